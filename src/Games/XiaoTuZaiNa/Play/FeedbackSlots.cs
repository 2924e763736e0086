namespace Vornwise.Games.XiaoTuZaiNa.Play;

/// <summary>Where a level keeps the answers to a tap in its list of timelines.</summary>
/// <param name="Right">A rabbit is found.</param>
/// <param name="Streak">The last rabbit is found in a streak.</param>
/// <param name="Wrong">The house is empty.</param>
public readonly record struct FeedbackSlots(int Right, int Streak, int Wrong)
{
    public static FeedbackSlots Of(int level) => level switch
    {
        1 => new(Right: 4, Streak: 2, Wrong: 3),
        2 => new(Right: 2, Streak: 3, Wrong: 4),
        3 => new(Right: 2, Streak: 4, Wrong: 3),
        _ => new(Right: 2, Streak: 5, Wrong: 3),
    };
}
