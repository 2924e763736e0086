using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Waits for the balloons to come up, and pops the right ones.</summary>
public sealed class BaoPoQiQiuBot : Bot
{
    private const float ThinkingSeconds = 0.5f;

    /// <summary>A balloon is tapped once it has risen this far up the canvas.</summary>
    private const float InViewY = -220;

    public override string Game => "BaoPoQiQiu";

    public override void Act(TestApp app)
    {
        if (app.Question is not ExplodeBallonView { isOnclickQiQiu: true } view)
            return;
        if (view.ballons.Find(b => IsInView(b) && view.IsRight(b)) is not { } next)
            return;

        app.Advance(ThinkingSeconds);
        app.TapAt(next.picture.WorldPosition);
    }

    // One that a wrong tap has halted comes no higher.
    private static bool IsInView(Ballon ballon) =>
        ballon.picture.IsActive && (ballon.picture.WorldPosition.Y > InViewY || ballon.rigidbody2D1.IsSleeping);
}
