namespace Vornwise.Games.GuaiShouYiBiHua.Play;

/// <summary>A step's direction on the board: up is towards the next row, which is higher on the screen.</summary>
public enum MoveType
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
