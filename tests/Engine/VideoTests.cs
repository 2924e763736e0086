using SkiaSharp;

namespace Vornwise.Tests.Engine;

/// <summary>
/// Plays a film in which a white bar grows by one step a frame, and stands still for the middle third. Its smaller copy,
/// at half the size, draws the bar yellow, so that a picture tells which of them was decoded.
/// </summary>
public sealed class VideoTests : IDisposable
{
    private const int FramesPerSecond = 5, Seconds = 6, Width = 320, Height = 180, Step = 10;
    private const int StillFrom = 10, StillUntil = 20;

    private readonly DirectoryInfo resources = Directory.CreateTempSubdirectory("vornwise-video-");
    private readonly TestApp app;
    private readonly VideoPlayer player;

    public VideoTests()
    {
        var file = Path.Combine(resources.FullName, "Films", "videos", "bar");
        Film(1, SKColors.White).Save(file + ".webp");
        Film(2, SKColors.Yellow).Save(file + VideoClip.SmallerEnding + ".webp");
        File.Copy(Directory.GetFiles(StageOptions.ShippedResources, "*.ogg", SearchOption.AllDirectories)
            .MaxBy(sound => new FileInfo(sound).Length)!, file + ".ogg");

        app = new TestApp(new TestAppOptions { ResourceFolder = resources.FullName });
        player = app.Show(Layer("screen").As(new VideoPlayer { Clip = "videos/bar" }));
    }

    [Fact]
    public void A_written_film_plays_on_real_time_pauses_and_loops()
    {
        Assert.Equal(Seconds, player.Clip!.Duration);
        Time.Scale = 0;
        player.Play();
        app.Advance(1.1f);
        AssertShows(5);

        player.Pause();
        app.Advance(2);
        Assert.False(app.Stage.NeedsDrawing);

        player.Play();
        app.Advance(Seconds - 0.4f);
        AssertShows(3);
    }

    [Fact]
    public void Seeking_finds_the_frame_forwards_backwards_and_after_a_release()
    {
        foreach (var (seconds, bar) in new[] { (5.5f, 27), (4.3f, 21), (3f, StillFrom), (0.5f, 2), (99f, 29) })
        {
            player.Time = seconds;
            AssertShows(bar);
        }

        player.Release();
        AssertShows(29);
    }

    /// <summary>A player no wider than the film's smaller copy decodes the copy; a wider one, the film.</summary>
    [Fact]
    public void A_player_decodes_the_smaller_copy_where_it_shows_the_film_no_larger()
    {
        player.Time = 3;
        foreach (var (width, isCopy) in new[] { (Width / 4, true), (Width / 2, true), (Width, false), (Width / 4, true) })
        {
            AssertShows(StillFrom, width);
            using var picture = app.Render(width);
            Assert.Equal(isCopy, picture.GetPixel(1, picture.Height / 2).Blue < 127);
        }
    }

    /// <summary>A small player decodes its frames at the size it shows them, each built on the last at that size.</summary>
    [Fact]
    public void A_small_player_shows_the_same_film_reduced()
    {
        foreach (var (seconds, bar) in new[] { (0.5f, 2), (1.3f, 6), (3f, StillFrom), (5.5f, 27) })
        {
            player.Time = seconds;
            AssertShows(bar, width: Width / 4);
        }
    }

    [Fact]
    public void The_sound_track_follows_the_player()
    {
        player.Loop = false;
        player.Time = 2;
        player.Play();
        app.Advance(1);
        Assert.Equal(player.Time, player.Get<AudioSource>()!.Time, tolerance: 0.02);

        AssertSilencedBy(on => player.Mute = on);
        AssertSilencedBy(on => player.Enabled = !on);
        AssertSilencedBy(on => (on ? (Action)player.Pause : player.Play)());

        app.Advance(Seconds);
        Assert.False(player.IsPlaying);
        Assert.Empty(app.Stage.Mixer.Audible);
    }

    private static VideoWriter Film(int reduced, SKColor bar)
    {
        var writer = new VideoWriter(Width / reduced, Height / reduced, FramesPerSecond);
        using var paint = new SKPaint { Color = bar };
        for (var frame = 0; frame < Seconds * FramesPerSecond; frame++)
        {
            var length = Step * (frame is > StillFrom and < StillUntil ? StillFrom : frame) / reduced;
            writer.AddFrame(canvas => canvas.DrawRect(0, 0, length, Height, paint));
        }

        return writer;
    }

    public void Dispose()
    {
        app.Dispose();
        resources.Delete(recursive: true);
    }

    private void AssertSilencedBy(Action<bool> silence)
    {
        silence(true);
        Assert.Empty(app.Stage.Mixer.Audible);
        silence(false);
        app.Step();
        Assert.Single(app.Stage.Mixer.Audible);
    }

    // The frame comes from a worker, and the player asks for pictures until it has.
    private void AssertShows(int bar, int width = Width)
    {
        var isSettled = SpinWait.SpinUntil(() =>
        {
            app.Render(width).Dispose();
            app.Step(seconds: 0);
            return !app.Stage.NeedsDrawing;
        }, TimeSpan.FromMinutes(1));
        Assert.True(isSettled);

        using var picture = app.Render(width);
        var lit = Enumerable.Range(0, width).Count(x => picture.GetPixel(x, picture.Height / 2).Green > 127);
        Assert.Equal(bar * Step * width / Width, lit, tolerance: 1);
    }
}
