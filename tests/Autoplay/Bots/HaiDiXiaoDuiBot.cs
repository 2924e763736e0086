namespace Vornwise.Autoplay.Bots;

/// <summary>Watches the coral grow, then taps "done", which is all the undersea scene asks.</summary>
public sealed class HaiDiXiaoDuiBot : Bot
{
    /// <summary>Long enough to see the coral grow, as a child would.</summary>
    private const float WatchingSeconds = 2.6f;

    public override string Game => "HaiDiXiaoDui";

    public override IReadOnlyList<int> QuestionsByLevel => [10, 10, 10, 10];

    public override void Act(TestApp app)
    {
        if (!app.CanTap("done"))
            return;

        app.Advance(WatchingSeconds);
        app.Tap("done");
    }
}
