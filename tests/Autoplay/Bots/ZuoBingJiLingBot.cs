using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Looks at the order, and taps its dispensers bottom scoop first.</summary>
public sealed class ZuoBingJiLingBot : Bot
{
    private const float LookingSeconds = 1.5f;
    private const float ThinkingSeconds = 0.7f;

    public override string Game => "ZuoBingJiLing";

    /// <summary>Two scoops from three dispensers show both the choosing and the order.</summary>
    public override (int Level, int Question) Showcase => (2, 3);

    public override void Act(TestApp app)
    {
        if (app.Question is not MakingIceCreamView { iceCreamMiddle: { } area })
            return;

        if (area.startButton.Object.IsActive)
        {
            app.Advance(LookingSeconds);
            app.Tap(area.startButton);
        }
        else if (area.iceXiangyings.Find(column => column.IsRight) is { } next && next.Get<HitArea>()!.IsRunning)
        {
            app.Advance(ThinkingSeconds);
            app.TapAt(area.iceTargets[area.iceXiangyings.IndexOf(next)].Object.WorldPosition);
        }
    }
}
