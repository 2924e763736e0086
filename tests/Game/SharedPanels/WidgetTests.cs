/*
 * Checks the small parts that games share: progress bar, countdown and stopwatch, praise effect,
 * and the sound switches. Tests put a widget on the stage of an otherwise empty app with app.Show,
 * call its methods directly and read texts, fill and sounds. Where time matters, it moves only
 * through app.Advance, so the moments just before and after a change can be told apart.
 */
using Vornwise.Game.Widgets;

namespace Vornwise.Tests.Game.SharedPanels;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp app = new();

    [Fact]
    public void The_bar_adds_to_its_fill_and_a_count_leaves_it_alone()
    {
        var bar = app.Show(Hud.ProgressBar());

        // Two calls with 3 of 10 make 0.6. The call with a maximum of 0 must add nothing rather
        // than divide by it, and the last one changes the text to 4/10 but not the fill.
        bar.InitData(maxValue: 10, tiIndex: 3, levelIndex: 2);
        Assert.Equal("L2-3", app.TextOf("progress"));
        bar.IceCreamInitData(10, 3, 2);
        bar.IceCreamInitData(0, 3, 2);
        bar.YongChuangJiGuanDaoInit(4, 10);

        Assert.Equal("4/10", app.TextOf("progress"));
        Assert.Equal(0.6, bar.tiao.FillAmount, precision: 5);
    }

    [Fact]
    public void The_fireworks_follow_the_level()
    {
        var bar = app.Show(Hud.ProgressBar());

        bar.ChaoRenLaiLeInit(15, 1, levelIndex: 1);
        Assert.Equal([true, true, false, false], bar.images_yanhua.Select(image => image.Object.IsActive));
        // The same bar is used again, so the second firework, lit for level 1, has to be put out
        // for level 3 and not just the others lit.
        bar.MiFengSongXinInit(15, 1, levelIndex: 3);
        Assert.Equal([true, false, true, true], bar.images_yanhua.Select(image => image.Object.IsActive));
    }

    /// <summary>
    /// Zero and the action come together between 2.9 and 3.1 seconds. A start at 0 runs the action
    /// with no time passed. Without an action the text stops at 1, however long one waits.
    /// </summary>
    [Theory]
    [InlineData(3, true, 2.9f, "1", 0)]
    [InlineData(3, true, 3.1f, "0", 1)]
    [InlineData(0, true, 0, "0", 1)]
    [InlineData(3, false, 5, "1", 0)]
    public void A_countdown_shows_zero_only_together_with_its_action(int from, bool hasAction, float after, string shown, int runs)
    {
        var ran = 0;
        app.Show(Hud.Countdown()).PlayDaoJiShi(from, hasAction ? () => ran++ : null);

        app.Advance(after);

        Assert.Equal((shown, runs), (app.TextOf("countdown"), ran));
    }

    [Fact]
    public void The_countdown_and_the_stopwatch_stop_apart_and_the_stopwatch_adds_up_its_runs()
    {
        var timer = app.Show(Hud.Countdown());
        // Seven seconds pass in all, more than the countdown's five, so this action would fail the
        // test if the stop after 3.5 seconds did not hold.
        timer.PlayDaoJiShi(5, () => Assert.Fail("The countdown was stopped."));
        timer.PlayJiShiQi();

        app.Advance(2.5f);
        Assert.Equal(2, timer.StopJiShiQi());
        app.Advance(1);
        timer.PlayJiShiQi();
        timer.Stopdaojishi();
        app.Advance(3.5f);

        // The countdown stopped after 3.5 seconds, three whole ones down from 5, at 2. The
        // stopwatch drops each run's fraction: 2.5 gives 2 and 3.5 gives 3, so the sum is 5 and
        // not 6, and the second between the runs is not counted.
        Assert.Equal(("2", 5), (app.TextOf("countdown"), timer.StopJiShiQi()));
    }

    /// <summary>
    /// The clip lasts 0.5 seconds: the effect is still there in its skin at 0.4 and gone at 0.6.
    /// </summary>
    [Fact]
    public void An_effect_wears_its_skin_and_lives_as_long_as_its_animation()
    {
        var effect = app.Show(Hud.Praise(new FigureData("Shell/mascot", new Clip("idle1", 0.5f))));

        effect.InitData("crown", "idle1");
        app.Advance(0.4f);
        Assert.Equal(["crown"], app.Find<Figure>().Skins);

        app.Advance(0.2f);
        Assert.Null(effect.Live());
    }

    [Fact]
    public void Buttons_and_music_obey_their_own_switch_from_their_first_moment()
    {
        // The switches are set before the screen exists, so the music must read them as it
        // appears, with no broadcast to tell it. The first click is heard because effects have a
        // switch of their own; the second is muted after the broadcast.
        AudioManager.instance.InitData(musicIsOn: false, effectIsOn: true);
        app.Show(Group("screen", RoundButton(Icons.Play), Music("Common/select")));

        app.Tap("play");
        EventManager.Broadcast(PemriEventType.switchEffect, false);
        app.Tap("play");

        Assert.Equal(["Common/click"], app.SoundsPlayed);
        Assert.Equal(["Common/select", "Common/click"], app.SoundsMuted);
    }

    public void Dispose() => app.Dispose();
}
