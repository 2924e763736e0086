namespace Vornwise.Shell.Kit;

// The pointing hand that shows a child what to do.
public static partial class Widgets
{
    /// <summary>The hand's animation for pressing and staying down; move the hand meanwhile to show a swipe.</summary>
    public const string HandHolds = "idle01";

    public const string HandTaps = "idle02";

    /// <summary>The animator state of <see cref="CarryingHand"/>.</summary>
    public const string HandCarries = "carry";

    /// <summary>The fingertip is at the origin.</summary>
    public static readonly FigureData HandFigure = new("Common/hand",
        new Clip(HandHolds, 1f,
            Part("hand").Scale(0.92f, 0.88f, 0.92f),
            Part("ripple").Scale(0.7f, 0.95f, 0.7f).Alpha(0.9f)),
        new Clip(HandTaps, 1f,
            Part("hand").X((0, 20), (0.3f, 0), (0.5f, 0), (1, 20)).Y((0, -34), (0.3f, 0), (0.5f, 0), (1, -34))
                .Scale((0, 1.05f), (0.3f, 0.88f), (0.5f, 0.88f), (1, 1.05f)),
            Part("ripple").Scale((0.28f, 0.3f), (0.85f, 1.3f)).Alpha((0.27f, 0), (0.32f, 1), (0.6f, 1), (0.85f, 0))));

    /// <summary>A hand that points at its own place. It takes no hits and keeps moving during a pause.</summary>
    public static Figure PointingHand(string? animation = HandTaps) =>
        Actor(HandFigure, animation).Set(hand => hand.Unscaled = true);

    /// <summary>
    /// A hand that presses at its own place, carries by <paramref name="by"/> and lets go, over and over: it shows a
    /// drag. It runs on game time, so it waits during a pause; <c>Animator.Play(HandCarries)</c> starts it afresh.
    /// </summary>
    public static Figure CarryingHand(Vector2 by, float pressSeconds, float carrySeconds, float restSeconds)
    {
        var end = pressSeconds + carrySeconds;
        var carry = new Clip(HandCarries, end, Whole.X((0, 0), (pressSeconds, 0), (end, by.X)).Y((0, 0), (pressSeconds, 0), (end, by.Y)))
        {
            Rest = restSeconds,
            Loops = true,
        };
        return PointingHand(HandHolds).Set(hand => hand.Unscaled = false).With(new Animator { Controller = new AnimatorController(carry) });
    }
}
