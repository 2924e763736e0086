namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>What a tile tells the hero to do. The values also index the tile faces.</summary>
public enum Command
{
    Up,
    Down,
    Left,
    Right,
    Grab,
}
