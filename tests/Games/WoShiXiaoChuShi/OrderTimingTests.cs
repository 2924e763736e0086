using Vornwise.Games.WoShiXiaoChuShi.Play;
using Vornwise.Tests.Voices;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>The kitchen sleeps while the customer says the order, and wakes as the order ends.</summary>
public sealed class OrderTimingTests
{
    /// <summary>Frames by which the stations may wake before or after the clip ends, as the mixer keeps its own time.</summary>
    private const int LateFrames = 2;

    [Theory]
    [InlineData(1, 9)]
    [InlineData(4, 14)]
    public void The_stations_wake_as_soon_as_the_order_is_said(int level, int question)
    {
        using var app = new TestApp();
        File.WriteAllText(app.ProgressPath(Kitchen.Game),
            $$"""{"userLevelDatas":[{"level":{{level}},"unlockTimuCount":{{question + 1}}}],"hasGuides":[true,true,true,true,true,true,true]}""");
        app.LoadGame(Kitchen.Game);
        app.StartLevel(level);
        var view = (WoShiXiaoChuShiGameView)app.Question;
        app.AdvanceUntil(() => app.Stage.Mixer.Audible.Any(clip => clip.Name.Contains("/order")));
        var order = app.Stage.Mixer.Audible.First(clip => clip.Name.Contains("/order"));

        // Frames from the start of the order until it has ended and until the stations have woken.
        int frames = 0, ended = -1, woke = -1;
        for (; ended < 0 || woke < 0; frames++)
        {
            if (ended < 0 && !app.Stage.Mixer.Audible.Contains(order))
                ended = frames;
            if (woke < 0 && !view.mengban.IsActive)
                woke = frames;
            app.Step();
        }

        Assert.InRange(woke - ended, -LateFrames, LateFrames);
        var said = ended * TestApp.FrameSeconds;
        Assert.InRange(said, 0, VoiceChecks.LongestClip);
    }
}
