namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>The values of a question's <c>newFindType</c>, which are also the indexes of their findings.</summary>
public static class AidKind
{
    public const int None = -1;

    /// <summary>The drone (wurenji) flies over the board and lights the safe cells under it.</summary>
    public const int Drone = 0;

    /// <summary>A ring on the car makes the pit straight ahead flash.</summary>
    public const int CarRadar = 1;
}
