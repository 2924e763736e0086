namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>The numbers of the obstacles: two pictures for the top edge, two for the right edge, four monsters.</summary>
public static class ObstacleCode
{
    public const int FirstRightEdge = 2;
    public const int FirstMonster = 4;
    public const int Count = 8;

    /// <summary>What the code makes of a window that has no other; <see cref="ObstacleType.Default"/> if unknown.</summary>
    public static ObstacleType KindOf(int code) => code switch
    {
        < 0 or >= Count => ObstacleType.Default,
        < FirstRightEdge => ObstacleType.UP,
        < FirstMonster => ObstacleType.Right,
        _ => ObstacleType.All,
    };
}
