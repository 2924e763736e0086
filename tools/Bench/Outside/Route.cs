namespace Vornwise.Bench.Outside;

/// <summary>
/// The way from the menu into a question and back, as a twin without a window found it: where to press, and what
/// shows then. The executable cannot be asked for either.
/// </summary>
internal sealed class Route : IDisposable
{
    private const float SettlingSeconds = 2;

    private readonly List<Stroke> strokes = [];
    private float scaleAtPress;

    public Route(string game)
    {
        Game = game;
        GetPastFirstTimeHelp();

        using var twin = TestApp.Returning(Data.Options);
        twin.FrameEnded += NoteStroke;
        var logo = Glimpse.Of(twin);
        twin.AdvanceUntil(() => twin.CanTap("settings"));
        FirstMenu = Settled(twin);
        var tile = twin.ScrollToGame(game);
        Swipes = [.. strokes];
        Menu = Settled(twin);

        twin.Tap(tile);
        Tile = strokes[^1];
        twin.Advance(SettlingSeconds / 4);
        var overlay = Glimpse.Of(twin);
        twin.WaitForLoad();
        Select = Settled(twin);
        Start = Tap(twin, "level1/start");
        Question = Settled(twin);
        Home = Tap(twin, "home");
        Exit = Tap(twin, "exit");
        Screens = [logo, FirstMenu, Menu, overlay, Select, Question];
    }

    public string Game { get; }
    public DataFolder Data { get; } = new();

    /// <summary>They bring the tile into view, where it then stays.</summary>
    public Stroke[] Swipes { get; }

    public Stroke Tile { get; }
    public Stroke Start { get; }
    public Stroke Home { get; }
    public Stroke Exit { get; }

    public Glimpse FirstMenu { get; }
    public Glimpse Menu { get; }
    public Glimpse Select { get; }
    public Glimpse Question { get; }

    /// <summary>All that shows on the way.</summary>
    public Glimpse[] Screens { get; }

    public void Dispose() => Data.Dispose();

    private static Glimpse Settled(TestApp twin)
    {
        twin.Advance(SettlingSeconds);
        return Glimpse.Of(twin);
    }

    /// <summary>Guides and findings cover Home, so the route is for a child who has seen them.</summary>
    private void GetPastFirstTimeHelp()
    {
        using var twin = TestApp.Playing(Game, options: Data.Options);
        var bot = GameBots.For(Game);
        twin.Play(bot);

        // A level of one endless run has no next question.
        twin.AdvanceUntil(() => twin.CanTap("next") || twin.CanTap("again"));
        twin.Tap(twin.CanTap("next") ? "next" : "again");
        twin.Advance(SettlingSeconds);
        twin.Play(bot, until: () => twin.CanTap("home"));
    }

    private Stroke Tap(TestApp twin, string path)
    {
        twin.TapWhenReady(path);
        return strokes[^1];
    }

    private void NoteStroke()
    {
        var pointer = Stage.Current.Input.Pointer;
        var size = new Vector2(Benchmark.UsualSize.Width, Benchmark.UsualSize.Height);

        // By the end of a tap, the canvas may have turned.
        if (pointer.WentDown)
            scaleAtPress = Math.Min(size.X / Screen.Size.X, size.Y / Screen.Size.Y);
        var pixel = size / 2 + pointer.Position * new Vector2(scaleAtPress, -scaleAtPress);
        if (pointer.WentDown)
            strokes.Add(new Stroke(pixel, pixel));
        else if (pointer.WentUp)
            strokes[^1] = strokes[^1] with { To = pixel };
    }
}
