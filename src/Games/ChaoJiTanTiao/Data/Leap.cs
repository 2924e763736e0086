using System.Numerics;

namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>
/// The physics of a jump, in canvas units and seconds. A hold of h seconds flies k·h² units on level ground, with
/// k = 9.6·Factor²/Gravity ≈ 335, in 1.06·h seconds, and 968 units at the longest hold that costs no heart. A hold of
/// more than 1.27 s would rise out of sight, and flies as far on a flatter way, in 1.34 s.
/// </summary>
public static class Leap
{
    public const float Gravity = 2000;

    /// <summary>The impulse a second of holding gives the jumper, whose mass is 1.</summary>
    public const float Factor = 264;

    public const float Mass = 1;

    /// <summary>The impulse's shares forward and upward.</summary>
    public const float Forward = 1.2f, Upward = 4;

    /// <summary>A hold this long or longer costs a heart.</summary>
    public const float MaxDownTime = 1.7f;

    /// <summary>The flip of a jump ends before a jump held for <see cref="MaxDownTime"/> comes down.</summary>
    public const float FlipSeconds = 1;

    /// <summary>The jumper lands in a pillar's centre with its x on the pillar within these, both included.</summary>
    public const float MinCentreX = -28, MaxCentreX = 12;

    /// <summary>
    /// The most a jump rises: the jumper's top, on the tallest pillar, comes no higher than just under the hearts and
    /// the score.
    /// </summary>
    public const float HighestRise = 450;

    /// <summary>The upward push that rises <see cref="HighestRise"/>.</summary>
    public static readonly float HighestPush = MathF.Sqrt(2 * Gravity * HighestRise) * Mass;

    /// <summary>
    /// The push of a hold, forward and up, which grows with the hold. One that would rise higher than
    /// <see cref="HighestRise"/> pushes that high and so much more forward that it flies as far on level ground
    /// (2·vx·vy/g), so that the child still sees the jumper and judges a long hold by the way it goes.
    /// </summary>
    public static Vector2 Impulse(float hold, float factor = Factor)
    {
        var push = new Vector2(hold * Forward * factor, hold * Upward * factor);
        return push.Y <= HighestPush ? push : new Vector2(push.X * push.Y / HighestPush, HighestPush);
    }

    /// <summary>
    /// The push of a hold that costs a heart: that of the longest such hold, and no higher than lets the jumper's top
    /// reach <paramref name="headroom"/> units above where it stands, so that it freezes in sight.
    /// </summary>
    public static Vector2 CostlyImpulse(float headroom)
    {
        var push = Impulse(MaxDownTime);
        var highest = MathF.Sqrt(2 * Gravity * MathF.Max(headroom, 0)) * Mass;
        return push with { Y = MathF.Min(push.Y, highest) };
    }

    /// <summary>How far a jump flies before it is back at the height it left.</summary>
    public static float Range(float hold) => 2 * Forward * Upward * Factor * Factor * hold * hold / Gravity;

    public static float FlightSeconds(float hold) => 2 * Impulse(hold).Y / Mass / Gravity;

    /// <summary>The hold that the level-1 timing bar marks for the gap before the next pillar, or null for none.</summary>
    public static (float Min, float Max)? WindowFor(int gap) => gap switch
    {
        120 => (0.56f, 0.85f),
        180 => (0.63f, 0.9f),
        240 => (1.02f, 1.34f),
        360 => (1.21f, 1.48f),
        _ => null,
    };
}
