using Vornwise.Autoplay;
using Vornwise.Autoplay.Bots;
using Vornwise.Engine.Video;

namespace Vornwise.Tools.Videos;

/// <summary>Films a game's bot for the select screen, where the video teaches a child who cannot read.</summary>
/// <remarks>
/// A bot's pointer jumps, but a hand must be seen on its way. So the same seeded question is played twice: a rehearsal
/// learns where the presses fall, and in the take the hand travels ahead of them.
/// </remarks>
internal static class PreviewVideo
{
    private const int MostBytes = 1_000_000;
    private const int StepsPerFrame = 4;
    private const int FramesPerSecond = SmallerCopy.FramesPerSecond;
    private const float UsualSeconds = 10;

    /// <summary>A game that begins with something to watch is filmed until this long after the first press.</summary>
    private const float SecondsOfPressing = 5;

    private const float SecondsOfResult = 2.2f;

    /// <summary>From the best down, each with the rough size of its files against the first's.</summary>
    private static readonly (int LongSide, int Quality, float Bulk)[] Formats =
        [(960, 65, 1), (960, 40, 0.76f), (800, 35, 0.56f), (640, 35, 0.42f), (512, 25, 0.25f)];

    public static void Record(string game, string resourceFolder)
    {
        var path = Path.Combine(resourceFolder, "Games", game, "videos", $"{game}.webp");
        var hand = Rehearse(game);
        var bytesAtBest = 0f;
        foreach (var (longSide, quality, bulk) in Formats)
        {
            // A take is slow, so a format that is bound to be too large is passed over.
            if (bytesAtBest * bulk > MostBytes)
                continue;

            Film(game, hand, longSide, quality).Save(path);
            var bytes = new FileInfo(path).Length;
            bytesAtBest = bytes / bulk;
            if (bytes >= MostBytes)
                continue;

            Console.WriteLine($"{path}: {hand.Steps * TestApp.FrameSeconds:0.0} s, {longSide} px, {bytes / 1000} KB");
            MakeSmallerCopy(path);
            return;
        }

        throw new InvalidOperationException($"{path} is too large even in the smallest format.");
    }

    /// <summary>The preview's own copy of a film, which its player decodes in place of the film.</summary>
    public static void MakeSmallerCopy(string film)
    {
        if (SmallerCopy.Make(film) is { } copy)
            Console.WriteLine($"{copy}: {SmallerCopy.LongSide} px, {new FileInfo(copy).Length / 1000} KB");
    }

    private static HandPath Rehearse(string game)
    {
        var hand = new HandPath();
        using var app = Begin(game);
        EachStep(app, () => hand.Add(Pointer.Current.Position, Pointer.Current.IsDown));
        Perform(app, game, isOver: () => hand.Steps * TestApp.FrameSeconds
            >= Math.Max(UsualSeconds, hand.FirstPress * TestApp.FrameSeconds + SecondsOfPressing));
        return hand;
    }

    private static VideoWriter Film(string game, HandPath path, int longSide, int quality)
    {
        using var app = Begin(game);
        var size = Screen.Size * longSide / Screen.Landscape.X;
        var video = new VideoWriter((int)size.X, (int)size.Y, FramesPerSecond, quality);
        var hand = app.Stage.Root.Add(PointingHand(animation: null).Ordered(int.MaxValue));
        var step = 0;
        EachStep(app, () =>
        {
            if (step++ % StepsPerFrame != 0 || step > path.Steps)
                return;

            path.Pose(hand, step - 1);
            using var frame = app.Render(longSide);
            video.AddFrame(canvas => canvas.DrawBitmap(frame, 0, 0, SkiaSharp.SKSamplingOptions.Default));
        });
        Perform(app, game, isOver: () => step >= path.Steps);
        return video;
    }

    private static TestApp Begin(string game)
    {
        var (level, question) = GameBots.For(game).Showcase;
        return TestApp.Playing(game, level, question);
    }

    // The card of a finding is cut out: it is no part of how the game is played.
    private static void EachStep(TestApp app, Action action) => app.FrameEnded += () =>
    {
        if (!app.Shows<NewFindingView>())
            action();
    };

    private static void Perform(TestApp app, string game, Func<bool> isOver)
    {
        while (!isOver())
        {
            app.Play(GameBots.For(game), until: () => isOver() || app.Question.HasResult);
            if (isOver())
                return;

            app.Advance(SecondsOfResult);
            if (!isOver())
                app.TapWhenReady(app.Shows("GameoverUIView/next") ? "GameoverUIView/next" : "GameoverUIView/again");
        }
    }
}
