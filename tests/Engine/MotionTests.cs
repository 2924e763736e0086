/*
 * Checks how motions share and release the properties they write. Each test starts tweens, clips
 * or a timeline on a shown object, advances the app past chosen moments and compares position,
 * time or notes with values worked out from the durations. Completion callbacks write to notes, so
 * a motion that was replaced or whose owner died shows by its absence.
 */
namespace Vornwise.Tests.Engine;

/// <summary>Tweens, figures, animators and timelines: who wins, and what is left when they end.</summary>
public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// "nudge" has its keys in seconds and lies still from 1 to 2; "nudgeThenRest" spreads three
    /// keys over 1 s and rests for another. Both thus peak at 0.5 s and have a lap of 2 s.
    /// </summary>
    private static readonly FigureData Hand = new("Common/hand",
        new Clip("right", 0.5f, Whole.X(0, 100)),
        new Clip("up", 0.5f, Whole.Y(0, 100)),
        new Clip("nudge", 2, Whole.X((0, 0), (0.5f, 100), (1, 0), (2, 0))),
        new Clip("nudgeThenRest", 1, Whole.X(0, 100, 0)) { Rest = 1 });

    private readonly TestApp app = new();
    private readonly List<string> notes = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_wins()
    {
        var piece = app.Show(Group("piece"));
        piece.MoveYTo(1000, 2).OnComplete(() => notes.Add("first"));
        piece.MoveXTo(100, 1);
        app.Advance(0.5f);
        // After half its time the tween has covered 75 of 100 units, not 50, so the default easing
        // starts fast.
        Assert.Equal(75, piece.Position.X, 1);

        piece.MoveYTo(-50, 0.2f);
        app.Advance(2);

        // The first tween runs on to its 2 s and completes, but must not write its 1000 over the
        // later tween's -50.
        Assert.Equal(new Vector2(100, -50), piece.Position);
        Assert.Equal(["first"], notes);
    }

    [Fact]
    public void Pausing_a_targets_tweens_spares_the_next_one()
    {
        var piece = app.Show(Group("piece"));
        piece.MoveXTo(100, 0.5f);
        piece.PauseTweens();
        // The pause holds for the tweens that exist when it is called; this one starts afterwards
        // and runs.
        piece.MoveYTo(100, 0.5f);

        app.Advance(1);

        Assert.Equal(new Vector2(0, 100), piece.Position);
    }

    [Fact]
    public void A_sequence_keeps_its_order_through_a_long_frame_and_dies_with_its_owner()
    {
        var piece = app.Show(Group("piece"));
        new Sequence(piece)
            .Then(piece.MoveXTo(100, 0.2f))
            .Call(() => notes.Add($"at {piece.Position.X}"))
            .Wait(1)
            .Call(() => notes.Add("too late"))
            .Unscaled();
        Time.Scale = 0;

        // One frame passes the end of the 0.2 s move, and the call after it must still see the
        // piece at 100. The wait then lasts until 1.2 s, but the piece is destroyed at 0.7 s.
        app.Step(0.7f);
        piece.Destroy();
        app.Advance(2);

        Assert.Equal(["at 100"], notes);
        Assert.Equal(0, app.Stage.PendingWork);
    }

    [Fact]
    public void A_looping_sequence_plays_each_lap_whole()
    {
        var piece = app.Show(Group("piece"));
        new Sequence(piece).Then(piece.MoveXTo(100, 0.25f)).Then(piece.MoveXTo(0, 0.25f)).Call(() => notes.Add("lap")).Looped(3);

        // A lap lasts 0.5 s, so 0.75 s is the turning point of the second. The three laps end at
        // 1.5 s, well within the time below.
        app.Advance(0.75f);
        Assert.Equal(100, piece.Position.X, 0);
        app.Advance(2);
        Assert.Equal(["lap", "lap", "lap"], notes);
    }

    [Fact]
    public void A_replaced_animation_never_completes_and_a_finished_one_holds_its_pose()
    {
        var figure = app.Show(Actor(Hand));
        var rest = figure.Bounds.Center;
        figure.Play("right", onComplete: () => notes.Add("right"));
        app.Advance(0.3f);
        figure.Play("up", onComplete: () => notes.Add("up"));

        app.Advance(2);

        Assert.Equal(["up"], notes);
        // "up" moves only Y, so the X that "right" had reached at 0.3 s must go back to rest.
        Assert.Equal(new Vector2(0, 100), Vector2.Round(figure.Bounds.Center - rest));
    }

    [Theory]
    [InlineData("nudge")]
    [InlineData("nudgeThenRest")]
    public void A_looping_clip_asks_for_drawing_only_while_its_pose_changes(string clip)
    {
        var figure = app.Show(Actor(Hand));
        var rest = figure.Bounds.Center;
        figure.Play(clip, loop: true);
        app.Advance(0.5f);
        Assert.Equal(100, MathF.Round(figure.Bounds.Center.X - rest.X));
        app.Advance(0.7f);
        app.Render(longSide: 320).Dispose();

        // The clock goes from 1.2 s, where the picture was drawn, to 1.8 s, all within the rest.
        // The next 0.4 s leads into the second lap, where the pose moves again.
        app.Advance(0.6f);
        Assert.False(app.Stage.NeedsDrawing);
        app.Advance(0.4f);
        Assert.True(app.Stage.NeedsDrawing);
    }

    [Fact]
    public void An_interrupted_shake_leaves_the_object_where_others_have_put_it()
    {
        var animator = app.Show(Group("piece").As<Animator>());
        animator.Controller = new AnimatorController(new Clip("idle", 1), new Clip("error", 1, Whole.X(0, 30, -30, 0)));
        animator.SetFlag("error", true);
        app.Advance(0.3f);
        Assert.True(animator.Object.Position.X > 20);

        animator.Object.Position += new Vector2(500, 0);
        animator.SetFlag("error", false);

        // Clearing the flag takes back only the shake's own offset, at once and without a step, so
        // the 500 added by others stays.
        Assert.Equal(500, animator.Object.Position.X, 2);
    }

    [Fact]
    public void A_timeline_holds_at_its_end_writes_nothing_more_and_restarts_at_once()
    {
        var door = Group("door");
        var player = app.Show(Group("house", door).As<TimelinePlayer>());
        player.Play(new Timeline(new Clip("open", 0.25f, Part("door").X(0, 80)), new Cue(0.25f, "door", _ => notes.Add("cue"))));

        // Frames of 0.1 s pass 0.25 s in the third one, yet the time stops exactly at the end and
        // the cue there is called once.
        app.Advance(1, frameSeconds: 0.1f);
        Assert.Equal((0.25f, 80f), (player.Time, door.Position.X));
        Assert.Equal(["cue"], notes);

        door.At(5, 0);
        app.Step();
        Assert.Equal(5, door.Position.X);

        player.Play();
        Assert.Equal(0, player.Time);
    }
}
