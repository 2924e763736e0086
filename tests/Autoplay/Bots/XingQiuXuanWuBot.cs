using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Plays the hopping game: it works out the next number, looks a moment, and taps the ball that carries it.</summary>
public sealed class XingQiuXuanWuBot : Bot
{
    private const float ThinkingSeconds = 0.7f;

    public override string Game => "XingQiuXuanWu";

    public override (int Level, int Question) Showcase => (2, 0);

    /// <summary>The ball that continues the sequence, once it may be tapped and can be reached.</summary>
    public static XingQiuBall? RightBall(TestApp app) =>
        app.Question is XingQiuXuanWuGameView { isJumping: false, curRightBall: { skin: XingQiuBall.Offered } right }
            && right.button.Enabled && app.CanTap(right.button)
            ? right
            : null;

    public override void Act(TestApp app)
    {
        if (RightBall(app) == null)
            return;

        app.Advance(ThinkingSeconds);
        if (RightBall(app) is { } right)
            app.Tap(right.button);
    }
}
