namespace Vornwise.Games.DaDiShu.Data;

/// <summary>How fast the moles of a round come and go, in seconds.</summary>
/// <param name="Rise">From the bottom of the hole to the top.</param>
/// <param name="StayUp">Waiting to be tapped, after the greeting.</param>
/// <param name="WaveGap">Between one wave of moles and the next.</param>
/// <param name="SmallestWave">The fewest moles in a wave.</param>
/// <param name="LargestWave">The most moles in a wave.</param>
public readonly record struct Pace(float Rise, float StayUp, float WaveGap, int SmallestWave = 1, int LargestWave = 1)
{
    public static Pace Of(int level, int roundIndex) => (level, roundIndex) switch
    {
        (1, <= 3) => new(Rise: 0.4f, StayUp: 1.5f, WaveGap: 1.3f),
        (1, _) => new(Rise: 0.3f, StayUp: 1.2f, WaveGap: 1.1f),
        (2, <= 2) => new(Rise: 0.2f, StayUp: 0.9f, WaveGap: 1.1f),
        (2, <= 5) => new(Rise: 0.2f, StayUp: 0.8f, WaveGap: 1.0f),
        (2, _) => new(Rise: 0.2f, StayUp: 0.7f, WaveGap: 0.9f),
        (3, _) => new(Rise: 0.2f, StayUp: 1.3f, WaveGap: 1.3f, LargestWave: 2),
        _ => new(Rise: 0.2f, StayUp: 1.3f, WaveGap: 1.3f, SmallestWave: 2, LargestWave: 2),
    };
}
