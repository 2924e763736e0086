/*
 * Drives a TestApp frame by frame and checks what runs, in what order, and when objects and
 * routines end. Components, tweens and routines write to the shared notes list, which a test
 * compares with the order it expects. A test shows its objects first, then lets time pass with
 * Step for one frame or Advance for a stretch of time, and only then reads the notes. Where notes
 * cannot tell, the stage itself is asked for its children, its load progress, its need for drawing
 * and its waits.
 */
namespace Vornwise.Tests.Engine;

/// <summary>The order of a frame, and the life of objects and routines.</summary>
public sealed class FrameTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> notes = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var button = app.Show(Area("button", 100, 100).AsButton(() => notes.Add("pointer")));
        app.Press(button);
        // Queued on the input directly, so that the click falls into the step measured below and
        // takes its place among the phases.
        app.Stage.Input.Release(default);

        var phases = app.Stage.Root.Add(Group("phases").As(new Phases(notes)));
        Tween.Timer(phases, 0, () => notes.Add("tween"));
        // A routine runs to its first yield at once, so "routine" can only be noted after the wait
        // for a frame is over.
        phases.Run(Steps());
        app.Step(0.03f);

        // Distinct keeps the first of equal notes, so a hook that runs more than once in this step
        // counts where it first ran.
        Assert.Equal(
            ["create", "pointer", "first frame", "physics", "tween", "animate", "frame", "routine", "end of frame", "destroy"],
            notes.Distinct());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            notes.Add("routine");
            yield return Wait.EndOfFrame;
            notes.Add("end of frame");
            phases.Destroy();
        }
    }

    [Fact]
    public void Hooks_wait_until_the_object_is_first_active()
    {
        var hidden = Group("hidden").Hidden().As(new Phases(notes));
        app.Show(Group("top", hidden));
        // Being shown inside an active parent is not enough: the object is hidden itself, so not
        // even OnCreate has run.
        Assert.Empty(notes);

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        // Two activations give one "create", and no "first frame" follows because no step has been
        // run.
        Assert.Equal(["create"], notes);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_survives_reparenting()
    {
        // The killer stands before the doomed object, so its frame hook runs first and the doomed
        // one's "frame" note must stay out.
        var (killer, doomed) = (NewSpy("killer"), NewSpy("doomed").Holding(Group("child")));
        app.Show(Group("top", killer, doomed));
        doomed.EachFrame = () => doomed.Note("frame");
        doomed.WhenDestroyed = () => doomed.Note($"destroyed with {doomed.Child("child").Live()?.Name}");
        killer.EachFrame = () =>
        {
            // The second call must not lead to a second "destroyed" note, and the new parent must
            // not rescue the object.
            doomed.Destroy();
            doomed.Destroy();
            doomed.Object.SetParent(killer);
            killer.Note($"alive {doomed.Live() != null}");
        };

        app.Step();

        // The object still counts as live within the frame that destroys it, and its child can
        // still be reached from its destroy hook.
        Assert.Equal(["killer:alive True", "doomed:destroyed with child"], notes);
        Assert.Null(doomed.Live());
        Assert.Empty(killer.Object.Children);
    }

    [Fact]
    public void A_fault_is_reported_and_the_frame_goes_on()
    {
        var (faulty, next) = (NewSpy("faulty"), NewSpy("next"));
        app.Show(Group("top", faulty, next));
        faulty.EachFrame = () => throw new FormatException();
        next.EachFrame = () => next.Note("frame");

        // The exception comes out of Step under its own type, yet the note below shows that the
        // next object had its frame although the faulty one stands before it.
        Assert.Throws<FormatException>(() => app.Step());
        Assert.Equal(["next:frame"], notes);
    }

    [Fact]
    public void Game_time_is_clamped_and_pauses_while_real_time_goes_on()
    {
        var spy = app.Show(NewSpy("timer"));
        spy.After(0.5f, () => spy.Note("game"));
        spy.AfterUnscaled(6, () => spy.Note("real"));

        // One frame of 5 real seconds must give less than 0.5 s of game time, or the game timer
        // would go off here. With the 2 s below, real time reaches 7 s and passes the 6 s timer,
        // while a scale of 0 adds nothing to game time.
        app.Step(5);
        Time.Scale = 0;
        app.Advance(2);
        Assert.Equal(["timer:real"], notes);

        Time.Scale = 1;
        // These 0.4 s complete the 0.5 s, so the long frame must have counted for about 0.1 s.
        app.Advance(0.4f);
        Assert.Equal(["timer:real", "timer:game"], notes);
    }

    [Fact]
    public void A_routine_finishes_the_step_that_stops_it_and_ends_with_its_object()
    {
        var spy = app.Show(NewSpy("spy"));
        // The routine stops itself in the middle of a step: it still notes "went on", but does not
        // come back after its next wait, so "first ended" is missing.
        var first = spy.Run(Steps("first", spy.StopRoutines));
        Assert.Equal(["spy:first began"], notes);
        app.Advance(0.1f);

        // Stopping a routine that has already ended must leave the running one alone, so the
        // second reaches its end.
        spy.Run(Steps("second", _ => first.Stop()));
        app.Step();
        app.Step();
        spy.Run(Steps("third", _ => { }));
        // Deactivation ends the third routine while it waits, and activation does not resume it.
        spy.SetActive(false);
        spy.SetActive(true);
        app.Advance(0.1f);

        Assert.Equal(
            ["first began", "first went on", "second began", "second went on", "second ended", "third began"],
            notes.Select(note => note["spy:".Length..]));

        IEnumerable<Wait> Steps(string name, Action<string?> meanwhile)
        {
            spy.Note($"{name} began");
            yield return Wait.Seconds(0);
            meanwhile(null);
            spy.Note($"{name} went on");
            yield return Wait.Frame;
            spy.Note($"{name} ended");
        }
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        var piece = Group("piece").Sized(80, 40).At(30, 10).Turned(20).Scaled(2).Anchored(Anchor.TopLeft);
        var target = Group("target").Sized(500, 300).At(-200, 50).Turned(-70).Scaled(0.5f).Flipped();
        app.Show(Group("top", Group("home", piece).Sized(200, 200).At(300, 100).Turned(15), target));
        // A corner is compared because it shifts with a wrong turn, scale or flip, which the
        // centre alone might not show.
        var corner = piece.ToWorld(piece.Rect.Max);

        piece.SetParent(target);

        Assert.True(Vector2.Distance(corner, piece.ToWorld(piece.Rect.Max)) < 0.01f);
    }

    [Fact]
    public void A_loaded_scene_waits_to_be_allowed_in_and_spares_what_survives()
    {
        Catalog.Current.AddScene("next", () => Group("new"));
        app.Show(Group("old"));
        app.Show(Group("lasting")).KeepAcrossScenes();

        // With activation held back, loading stops at SceneLoad.Prepared and the old scene stays
        // on show until the flag is set; one step then completes the change.
        var load = app.Stage.LoadSceneAsync("next", allowActivation: false);
        app.Advance(0.1f);
        Assert.Equal((SceneLoad.Prepared, true), (load.Progress, app.Shows("old")));

        load.AllowActivation = true;
        app.Step();
        Assert.True(load.IsDone);
        // The object marked to last keeps its place before the new scene's, and "old" is gone.
        Assert.Equal(["lasting", "new"], app.Stage.Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        var (shown, hidden) = (Fill(Color.Black, 10, 10), Fill(Color.Black, 10, 10).Hidden());
        app.Show(Row(10, shown, hidden));
        // Drawn once first, so that only what happens from here on can ask for a new picture.
        app.Render().Dispose();

        // None of these can be seen: a tween on a hidden object, a colour set to the value it has,
        // and a pointer moving over plain fills.
        hidden.MoveTo(new Vector2(100), 1);
        shown.Color = Color.Black;
        app.MoveTo(new Vector2(300), seconds: 0.2f);
        Assert.False(app.Stage.NeedsDrawing);

        shown.Color = Color.White;
        Assert.True(app.Stage.NeedsDrawing);
    }

    /// <summary>Each wait, whether it is shorter than a slow frame, and how long it lasts if a clock that runs ends it.</summary>
    public static TheoryData<string, bool, double> Waits => new()
    {
        { "a frame", true, double.PositiveInfinity },
        { "a real hundredth", true, 0.01 },
        { "a hundredth of game time", true, 0.01 },
        { "a hundredth of paused game time", false, double.PositiveInfinity },
        { "a second", false, 1 },
        { "a condition", false, double.PositiveInfinity },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_that_waits_less_than_a_slow_frame_asks_for_quick_ones_and_a_timed_wait_for_frames_as_short(
        string wait, bool isShort, double lasts)
    {
        var spy = app.Show(NewSpy("spy"));
        // Both game-time rows share the last case of the switch and differ only in this scale: at
        // 0 the clock that should end the wait stands still, so it is neither short nor of a known
        // length.
        Time.Scale = wait.Contains("paused") ? 0 : 1;
        spy.Run(Steps(wait switch
        {
            "a frame" => Wait.Frame,
            "a real hundredth" => Wait.RealSeconds(0.01f),
            "a second" => Wait.RealSeconds(1),
            "a condition" => Wait.Until(() => false),
            _ => Wait.Seconds(0.01f),
        }));

        // A slow frame is 1/30 s, about 0.033, so 0.01 is shorter. It is also above the floor of
        // 1/120 s, about 0.008, so it comes back unchanged. A wait for a frame is short too, but
        // no clock ends it, hence infinity.
        Assert.Equal(isShort, app.Stage.HasWaitShorterThan(1 / 30f));
        Assert.Equal(lasts, app.Stage.ShortestWait(atLeast: 1 / 120.0), precision: 6);

        static IEnumerable<Wait> Steps(Wait first)
        {
            yield return first;
        }
    }

    /// <summary>
    /// The spy puts its object's name before each note, as in "killer:alive True", so several spies
    /// can share one list.
    /// </summary>
    private Spy NewSpy(string name) => Group(name).As(new Spy(notes));

    /// <summary>
    /// Notes the bare name of each hook, so that the list reads as the order of the phases.
    /// </summary>
    private sealed class Phases(List<string> notes) : Component
    {
        protected override void OnCreate() => notes.Add("create");

        protected override void OnFirstFrame() => notes.Add("first frame");

        protected override void OnPhysicsStep() => notes.Add("physics");

        protected override void OnAnimate() => notes.Add("animate");

        protected override void OnFrame() => notes.Add("frame");

        protected override void OnDestroy() => notes.Add("destroy");
    }
}
