namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>The kinds of balloon, by their ids in the configuration.</summary>
public enum BallKind
{
    Plain = 1,

    /// <summary>A right sum that it takes part in hits three times.</summary>
    Rainbow = 2,

    /// <summary>Has no number and only takes up room.</summary>
    Sleeper = 3,

    /// <summary>The growth stone (shengzhangshi), which lifts the floor of the pit.</summary>
    Stone = 4,
}
