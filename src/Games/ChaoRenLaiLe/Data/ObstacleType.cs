namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>How a window bars the way: on its top edge, its right edge, both, or all round with a monster.</summary>
public enum ObstacleType
{
    Default,
    UP,
    Right,
    UPandRight,
    All,
}
