namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>
/// Shows the destination planet only while it stands wholly below the bars and inside the screen's edges. It waits past
/// the end ball, and while the hero is still far below it the screen would show it behind Pause and the score, or, while
/// the end lies far ahead or low, cut by the right edge or the foot: there it fades out, and it fades in again as it comes into sight.
/// </summary>
public sealed class GoalInSight : Component
{
    private const float FadeSeconds = 0.3f;

    protected override void OnFirstFrame() => Object.Opacity = Wanted;

    protected override void OnFrame()
    {
        var (now, wanted) = (Object.Opacity, Wanted);
        if (now != wanted)
            Object.Opacity = now < wanted ? Math.Min(wanted, now + Time.Delta / FadeSeconds) : Math.Max(wanted, now - Time.Delta / FadeSeconds);
    }

    private float Wanted
    {
        get
        {
            var rect = Object.WorldRect;
            var edges = Screen.Size / 2;
            return rect.Max.Y <= XingQiuXuanWuGameView.BarsBottom && rect.Min.Y >= -edges.Y && rect.Min.X >= -edges.X && rect.Max.X <= edges.X ? 1 : 0;
        }
    }
}
