/*
 * Drives the command queue of a running game through taps, from the hero's landing to the reset.
 * Each test works on the app in the field, mostly on a small board that it opens in place of the
 * question's own. Helpers queue letters as commands, start a run and let time pass, after which
 * the test reads the tiles, sounds or score from the view. AssertTakesTapsOverASquare presses a
 * grid of points to check the area in which a target can be hit.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Tests.Games.ChaoRenLaiLe;

public sealed class QueueTests : IDisposable
{
    /// <summary>The house's smallest target, in canvas units.</summary>
    private const float TapSize = 128;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no queue or score carries over,
    /// and Dispose closes the app after each one.
    /// </summary>
    private readonly TestApp app = TestApp.Playing(CommandGame.Name, question: 1);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nothing_is_queued_before_the_hero_has_landed_and_an_empty_queue_costs_nothing()
    {
        // The letter is sent while the hero is still on his way, so it must be dropped and not
        // kept for later.
        app.Queue("U");
        app.WaitForHero();
        app.Run("");

        Assert.Empty(app.View.btnSamples);
        Assert.True(app.View.clearbutton.Interactable);
        Assert.Equal(0, app.View.errorScore);
    }

    [Fact]
    public void A_full_queue_shows_whole_and_every_tile_and_key_takes_taps_over_a_square_of_its_own()
    {
        var view = app.Open("HT .. .. ..");
        // One command more than the queue holds, to show that the surplus is ignored.
        app.Queue(new string('U', ChaoRenLaiLeRoundData.MostCommands + 1));
        app.Advance(1);

        Assert.Equal(ChaoRenLaiLeRoundData.MostCommands, view.btnSamples.Count);
        var tray = view.btnSampleParent.Object.WorldRect;
        // Rectangles have upright sides, so a tile with both its lowest and highest corner inside
        // the tray lies in it whole.
        Assert.All(view.btnSamples, tile =>
            Assert.True(tray.Contains(tile.Object.WorldRect.Min) && tray.Contains(tile.Object.WorldRect.Max)));
        Node[] targets =
            [.. view.btnSamples, .. view.commandButtons, view.clearbutton, view.OKbutton, .. view.windows.Select(w => w.button)];
        Assert.All(targets, target => AssertTakesTapsOverASquare(target, app.Stage.Input.Pointer));
    }

    [Fact]
    public void A_tapped_tile_leaves_the_queue_and_is_still_heard()
    {
        var view = app.Open("HT .. .. ..");
        app.Queue("UGR");
        app.Advance(1);

        app.Tap(view.btnSamples[1]);
        // Just one step after the tap, while the sound is playing and its tile has already left
        // the queue.
        app.Step();

        Assert.Equal([Command.Up, Command.Right], view.btnSamples.Select(tile => tile.moveTypeIndex));
        Assert.Contains(app.Stage.Mixer.Audible, clip => clip.Name == "ChaoRenLaiLe/tile");
    }

    [Fact]
    public void The_queue_is_locked_from_the_start_of_a_run_until_the_reset()
    {
        var view = app.Open("H. .. .. .T");
        // Two steps down end on window 4, short of the friend on 7, so the game now waits for a
        // reset.
        app.Run("DD");

        app.Queue("R");
        app.Tap(view.btnSamples[0]);
        app.Tap(view.clearbutton);
        Assert.Equal(2, view.btnSamples.Count);

        app.Tap(view.OKbutton);
        // The first tap resets; the second comes while the hero is returning and must not start a
        // run, which would cost another twenty points.
        app.Tap(view.OKbutton);
        app.WaitForHero();
        // The reset keeps the queue, so the new letters make DDDR, which leads from 0 over 2, 4
        // and 6 to 7. One miss leaves 80 points.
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

        // Looks once a second for twelve seconds, longer than the nine allowed above for the
        // friend's next turn, so a talk that had merely paused would be seen.
        for (var second = 0; second < 12; second++, app.Advance(1))
            Assert.False(app.Shows("emoji"));
    }

    [Fact]
    public void Waiting_for_the_child_allocates_nothing()
    {
        // This local app hides the field of the same name. Question 14 is the last of its level,
        // as they count from 0.
        using var app = TestApp.Playing(CommandGame.Name, level: 4, question: 14);
        app.WaitForHero();
        app.Queue("UDG");
        // Lets the work that follows the taps finish before the measured seconds begin.
        app.Advance(5);

        Assert.Equal(0, app.BytesAllocatedIn(seconds: 5));
    }

    /// <summary>Presses all over a square of the least tap size about the target's middle, and each hits it.</summary>
    private static void AssertTakesTapsOverASquare(Node target, Pointer pointer)
    {
        const int Probes = 9;
        // The half unit keeps the outermost presses just inside the square instead of on its edge:
        // 128 / 2 - 0.5 = 63.5.
        var (middle, half) = (target.Object.WorldRect.Center, TapSize / 2 - 0.5f);
        for (var i = 0; i < Probes; i++)
        {
            for (var j = 0; j < Probes; j++)
            {
                // Nine presses span 127 units in steps of 15.875, from -63.5 to +63.5 about the
                // middle.
                var point = middle + new Vector2(i, j) * (2 * half / (Probes - 1)) - new Vector2(half);
                // A press that hits nothing gives null and fails too; a hit on a child of the
                // target counts as a hit on the target.
                Assert.True(pointer.HitAt(point)?.IsWithin(target) == true, $"{target.Object} misses a press at {point}");
            }
        }
    }
}
