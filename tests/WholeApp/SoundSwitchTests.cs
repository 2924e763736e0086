namespace Vornwise.Tests.WholeApp;

/// <summary>A parent who switches the sound off hears nothing more.</summary>
public sealed class SoundSwitchTests : EveryGame
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_audio_source_obeys_a_switch(string game, int level)
    {
        const int FramesBetweenLooks = 10;
        var bot = GameBots.For(game);
        using var app = TestApp.AtMenu();
        app.OpenSettings();
        app.Tap("music switch");
        app.Tap("effect switch");
        app.Tap("close");
        app.SoundsPlayed.Clear();

        // Also the sources that stay silent in a faultless game. A video's own follows its player.
        app.FrameEnded += () =>
        {
            if (app.Stage.Clock.Frame % FramesBetweenLooks == 0)
            {
                Assert.Empty(app.Stage.Root.AllInChildren<AudioSource>()
                    .Where(source => source.Get<AudioSourceMuteItem>() == null && source.Get<VideoPlayer>() == null)
                    .Select(source => $"{source.Object} has no switch"));
            }
        };
        app.StoreProgress(game, level, question: bot.QuestionsByLevel[level - 1] - 1);
        app.OpenGame(game);
        app.StartLevel(level);
        app.Play(bot);
        app.Advance(seconds: 3);

        Assert.Empty(app.SoundsPlayed);
        Assert.Contains(app.SoundsMuted, name => name.StartsWith(game));
    }
}
