namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>
/// Shows the destination planet only while it stands wholly below the bars. It waits past the end ball, and while the
/// hero is still far below it the screen would show it behind Pause and the score: there it fades out, and it fades in
/// again as the hero climbs towards it.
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

    private float Wanted => Object.WorldRect.Max.Y <= XingQiuXuanWuGameView.BarsBottom ? 1 : 0;
}
