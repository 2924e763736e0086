using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>
/// Plays the jump game: it aims for the centre of the next pillar and holds for as long as that takes. Once it has
/// passed enough pillars it tires, and holds too long until the hearts are gone, which ends the run.
/// </summary>
public sealed class ChaoJiTanTiaoBot(int pillarsBeforeTiring = 18, float thinkingSeconds = 0.5f) : Bot
{
    /// <summary>How far the bench takes a run before it times it again.</summary>
    private const int FarPillars = 500;

    private const float TooLong = Leap.MaxDownTime + 0.1f;

    /// <summary>The middle of the centre zone, from the middle of a pillar.</summary>
    private const float Aim = (Leap.MinCentreX + Leap.MaxCentreX) / 2;

    /// <summary>A press is counted from the frame after it; the release frame adds one more.</summary>
    private const float FrameSeconds = 1 / 60f;

    private static readonly Vector2 Field = new(300, -200);

    public override string Game => "ChaoJiTanTiao";

    public override IReadOnlyList<int> QuestionsByLevel => [1, 1, 1];

    public override int? FullMarks => null;

    public override bool PaysGoldCoins => true;

    public override (int Level, int Question) Showcase => (1, 0);

    public override LongRun FarIntoTheRun => new(
        new ChaoJiTanTiaoBot(int.MaxValue, thinkingSeconds: 0.1f), $"{FarPillars} pillars",
        app => ((ChaoJiTanTiaoGameView)app.Question).zzCount >= FarPillars);

    /// <summary>The hold that brings a jump from where the jumper stands to the middle of another pillar.</summary>
    public static float HoldFor(PlayerJump jumper, ZhuZi target)
    {
        var from = jumper.thisZhuzi;
        var distance = target.X + Aim - from.X - jumper.Object.AnchoredPosition.X;
        var rise = target.Height - from.Height;
        var (low, high) = (0.05f, Leap.MaxDownTime);
        for (var step = 0; step < 30; step++)
        {
            var mid = (low + high) / 2;
            if (ReachAt(mid, rise) < distance)
                low = mid;
            else
                high = mid;
        }

        return low;
    }

    public override void Act(TestApp app)
    {
        var view = (ChaoJiTanTiaoGameView)app.Question;
        if (!IsReady(view) || !app.CanTap(view.jianCeMouseDown))
            return;

        app.Advance(thinkingSeconds);
        if (!IsReady(view))
            return;

        var jumper = view.playerJump;
        var hold = view.zzCount >= pillarsBeforeTiring || view.PillarAt(jumper.thisZhuzi.zhuziIndex + 1) is not { } next
            ? TooLong
            : HoldFor(jumper, next);
        app.PressAt(Field);
        app.Advance(Math.Max(0, hold - FrameSeconds));
        app.Release();
    }

    /// <summary>Still on a pillar, with nothing going on.</summary>
    private static bool IsReady(ChaoJiTanTiaoGameView view) =>
        view is { isCanDown: true, isGameover: false, HasResult: false }
        && view.playerJump is { routine: null, over: null } jumper
        && view.jianCeMouseDown.mouseTpye == MouseTpye.None
        && !view.playerFly.Object.IsActiveInScene
        && jumper._rigidbody.Velocity.Length() < 1;

    /// <summary>How far a jump of this hold has gone when it comes down to a pillar this much higher.</summary>
    private static float ReachAt(float hold, float rise)
    {
        var (vx, vy) = (Leap.Impulse(hold).X / Leap.Mass, Leap.Impulse(hold).Y / Leap.Mass);
        var discriminant = vy * vy - 2 * Leap.Gravity * rise;
        return discriminant < 0 ? 0 : vx * (vy + MathF.Sqrt(discriminant)) / Leap.Gravity;
    }
}
