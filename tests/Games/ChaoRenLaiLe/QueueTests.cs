using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Tests.Games.ChaoRenLaiLe;

public sealed class QueueTests : IDisposable
{
    private readonly TestApp app = TestApp.Playing(CommandGame.Name, question: 1);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nothing_is_queued_before_the_hero_has_landed_and_an_empty_queue_costs_nothing()
    {
        app.Queue("U");
        app.WaitForHero();
        app.Run("");

        Assert.Empty(app.View.btnSamples);
        Assert.True(app.View.clearbutton.Interactable);
        Assert.Equal(0, app.View.errorScore);
    }

    [Fact]
    public void The_tray_grows_at_seventeen_tiles_and_takes_twenty_five()
    {
        var view = app.Open("HT .. .. ..");
        var tray = view.btnSampleParent.Object;
        app.Queue(new string('U', 16));
        var normal = tray.Size;

        app.Queue("D");
        Assert.True(tray.Size.Y > normal.Y);
        app.Tap(view.btnSamples[0]);
        Assert.Equal(normal, tray.Size);

        app.Queue(new string('L', 10));
        app.Advance(0.5f);
        Assert.Equal(25, view.btnSamples.Count);
        Assert.All(view.btnSamples, tile =>
            Assert.True(app.CanTap(tile) && tray.WorldRect.Contains(tile.Object.WorldRect.Min)));

        app.Tap(view.clearbutton);
        Assert.Empty(tray.Children);
        Assert.Equal(normal, tray.Size);
    }

    [Fact]
    public void A_tapped_tile_leaves_the_queue_and_is_still_heard()
    {
        var view = app.Open("HT .. .. ..");
        app.Queue("UGR");
        app.Advance(1);

        app.Tap(view.btnSamples[1]);
        app.Step();

        Assert.Equal([Command.Up, Command.Right], view.btnSamples.Select(tile => tile.moveTypeIndex));
        Assert.Contains(app.Stage.Mixer.Audible, clip => clip.Name == "ChaoRenLaiLe/tile");
    }

    [Fact]
    public void The_queue_is_locked_from_the_start_of_a_run_until_the_reset()
    {
        var view = app.Open("H. .. .. .T");
        app.Run("DD");

        app.Queue("R");
        app.Tap(view.btnSamples[0]);
        app.Tap(view.clearbutton);
        Assert.Equal(2, view.btnSamples.Count);

        app.Tap(view.OKbutton);
        app.Tap(view.OKbutton);
        app.WaitForHero();
        app.Run("DR");
        Assert.Equal(80, view.score);
    }

    [Fact]
    public void The_friend_and_the_hero_take_turns_to_talk_until_the_first_command()
    {
        var view = app.Open("HF .. .. .T");
        Assert.Equal("face0", view.haveTargetWindow.emoji.face.Sprite!.Name);
        app.AdvanceUntil(() => view.hero.emoji.Object.IsActive && !view.haveTargetWindow.emoji.Object.IsActive, 3);
        app.AdvanceUntil(() => view.haveTargetWindow.emoji.Object.IsActive, 9);

        app.Queue("R");

        for (var second = 0; second < 12; second++, app.Advance(1))
            Assert.False(app.Shows("emoji"));
    }

    [Fact]
    public void Waiting_for_the_child_allocates_nothing()
    {
        using var app = TestApp.Playing(CommandGame.Name, level: 4, question: 14);
        app.WaitForHero();
        app.Queue("UDG");
        app.Advance(5);

        Assert.Equal(0, app.BytesAllocatedIn(seconds: 5));
    }
}
