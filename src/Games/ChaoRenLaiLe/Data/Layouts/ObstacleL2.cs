namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>One obstacle of a layout.</summary>
public sealed class ObstacleL2
{
    public const int Monster = 2;

    /// <summary>Its window.</summary>
    public int obstacleIndex;

    /// <summary>0 on the top edge, 1 on the right edge, 2 a monster.</summary>
    public int obstaclePos;
}
