/*
 * Checks how raw presses, moves and releases become events on objects. Input is either queued on
 * the stage, where the tests control which frame takes it up, or sent through the helpers of
 * TestApp. Handlers on the objects write what they hear to notes, and the order of the notes is
 * the result. Hits depend on drawing order, masks and whether an object takes hits, so the layout
 * of each small scene is part of its test.
 */
namespace Vornwise.Tests.Engine;

/// <summary>What the pointer hits, and who hears of it.</summary>
public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Elsewhere = new(600, 0);

    private readonly TestApp app = new();
    private readonly List<string> notes = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Hits_follow_drawing_order_and_masks_and_pass_through_decoration()
    {
        app.Show(Group("top",
            Area("raised", 100, 100).At(-300, 0).Ordered(1),
            Area("floor", 1000, 1000),
            Clipped(100, 100, Area("peeking", 400, 400)),
            Fill(Color.Black, 1000, 1000)));

        Assert.Equal(
            ["raised", "peeking", "floor", null],
            new float[] { -300, 0, 150, 700 }.Select(x => Pointer.Current.HitAt(new Vector2(x, 0))?.Name));
    }

    [Fact]
    public void A_press_and_its_release_never_share_a_frame()
    {
        app.Show(Group("holder", Area("face", 100, 100)).As(new Spy(notes)));
        // Both are queued before a frame runs; the release is held over to the second one. The spy
        // sits on the holder while the hit is on its child, so the events pass up to the parent.
        app.Stage.Input.Press(default);
        app.Stage.Input.Release(default);

        app.Step();
        Assert.Equal(["holder:enter", "holder:press"], notes);
        app.Step();
        Assert.Equal(["holder:release", "holder:click"], notes[2..]);
    }

    [Fact]
    public void A_move_after_a_press_waits_for_the_frame_after_the_press()
    {
        var spy = app.Show(Group("holder", Area("face", 100, 100)).As(new Spy(notes)));
        spy.EachFrame = () => spy.Note($"at {Pointer.Current.Position.X}");
        app.Stage.Input.Press(default);
        // If the move were taken in the same frame, the press would be heard with the pointer
        // already elsewhere.
        app.Stage.Input.Move(Elsewhere);

        app.Step();
        Assert.Equal(["holder:enter", "holder:press", "holder:at 0"], notes);
        app.Step();
        Assert.Equal(["holder:exit", $"holder:at {Elsewhere.X}"], notes[3..]);
    }

    [Fact]
    public void The_pressed_object_keeps_the_gesture_and_hears_of_the_target_before_its_release()
    {
        var piece = Area("piece", 100, 100).With(new Spy(notes), new Follower());
        var target = Area("target", 100, 100).At(Elsewhere).With(new Spy(notes));
        var layer = Group("layer");
        app.Show(Group("top", target, piece, layer));

        app.Press(piece);
        // The piece no longer takes hits, so that targets can be found beneath it, and it changes
        // its parent; the gesture must stay with it all the same.
        piece.TakesHits = false;
        piece.Object.SetParent(layer);
        // Nine units are less than a drag needs, so the follower has not moved yet.
        app.MoveTo(new Vector2(9, 0));
        Assert.Equal(default, piece.Object.WorldPosition);

        app.Stage.Input.Release(Elsewhere);
        app.Step();
        // The release alone brings the new position, so the drag to it must be delivered before
        // the release. No click follows, as the pointer has left the piece.
        Assert.Equal(Elsewhere, piece.Object.WorldPosition);
        Assert.Equal(["piece:enter", "piece:press", "piece:exit", "target:enter", "piece:release"], notes);
    }

    /// <summary>A child's finger wobbles a little on a tap, and a drag must still begin as soon as it is meant.</summary>
    [Theory]
    [InlineData(6, "press release click")]
    [InlineData(9.5f, "press release click")]
    [InlineData(10.5f, "press begin drag release end")]
    [InlineData(30, "press begin drag release end")]
    public void A_press_becomes_a_drag_ten_units_from_where_it_began(float distance, string heard)
    {
        var piece = app.Show(Area("piece", 200, 200).With(new DragSpy(notes)));

        app.Press(piece);
        // Since 0.6² + 0.8² = 1, the pointer ends exactly the given distance away. For 10.5 that
        // is (6.3, 8.4): neither part reaches ten, so the straight distance must count.
        app.MoveTo(new Vector2(distance * 0.6f, distance * 0.8f));
        app.Release();

        Assert.Equal(heard, string.Join(' ', notes));
    }

    [Fact]
    public void Hover_is_re_evaluated_under_a_still_pointer()
    {
        var (first, second) = (Area("first", 100, 100).With(new Spy(notes)), Area("second", 100, 100).With(new Spy(notes)));
        app.Show(Group("top", first, second.At(Elsewhere)));
        app.MoveTo(default);

        // Only the object moves. As the later sibling it comes to lie on top, so the next frame
        // must find it under the unmoved pointer.
        second.At(0, 0);
        app.Step();

        Assert.Equal(["first:enter", "first:exit", "second:enter"], notes);
    }

    [Theory]
    [InlineData("a tap at its very edge", 1)]
    [InlineData("a wobbly tap", 1)]
    [InlineData("released outside", 0)]
    [InlineData("focus lost", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("under a modal panel", 0)]
    public void A_button_clicks_only_for_a_finished_tap(string gesture, int expected)
    {
        var clicks = 0;
        var button = Area("button", 200, 200).AsButton(() => clicks++);
        app.Show(Layer("top", button, Area("modal").Stretched().Set(modal => modal.SetActive(gesture == "under a modal panel"))));
        button.Interactable = gesture != "not interactable";

        // The button reaches 100 units from its centre, so 99 is just inside. The wobbly tap goes
        // from there to the centre, far more than the ten units that begin a drag elsewhere, and
        // still clicks.
        app.PressAt(new Vector2(99, 0));
        app.MoveTo(gesture switch { "a wobbly tap" => default, "released outside" => Elsewhere, _ => new Vector2(99, 0) });
        if (gesture == "focus lost")
            app.Stage.Input.Cancel();
        app.Release();

        Assert.Equal(expected, clicks);
        // However the gesture ended, the button must be back at its full size.
        Assert.Equal(Vector2.One, button.Object.WorldScale);
    }

    [Theory]
    [InlineData("a flick", 3000)]
    [InlineData("a drag that rests before its release", 0)]
    [InlineData("a tap where the pointer first appears", 0)]
    [InlineData("a tap of a hand that sped there", 0)]
    public void A_release_carries_the_velocity_of_its_last_tenth_of_a_second_since_the_press(string gesture, float expected)
    {
        var released = new List<Vector2>();
        app.Show(Area("plank", 2000, 1000).With(new ReleaseWatcher(released)));

        if (gesture == "a tap of a hand that sped there")
        {
            // Crosses 600 units in 0.05 s before the press; that speed of 12000 must not count in
            // the release.
            app.MoveTo(new Vector2(-900, 0));
            app.MoveTo(new Vector2(-300, 0), seconds: 0.05f);
        }

        app.PressAt(new Vector2(-300, 0));
        if (gesture is "a flick" or "a drag that rests before its release")
        {
            // 300 units in the last tenth of a second, after a slower start.
            app.MoveTo(new Vector2(-100, 0), seconds: 0.5f);
            // 300 units in 0.1 s make 3000 a second, while the 400 a second before it lie outside
            // the measured time. Resting for 0.2 s afterwards pushes the fast part out too.
            app.MoveTo(new Vector2(200, 0), seconds: 0.1f);
            if (gesture != "a flick")
                app.Advance(0.2f);
        }

        app.Release();

        var velocity = Assert.Single(released).X;
        // Frames do not cut the tenth of a second exactly, so 2400 to 3301 passes for a flick;
        // where 0 is expected, the added 1 leaves room for rounding.
        Assert.True(velocity >= expected * 0.8f && velocity <= expected * 1.1f + 1, $"{gesture}: {velocity}");
    }

    [Fact]
    public void Window_positions_become_canvas_units_in_either_orientation()
    {
        var window = new Vector2(1000, 1000);
        // The square window shows the long side of the canvas, 1920 units, over 1000 pixels. Its
        // right edge is therefore 960 from the centre, and after the turn its top edge is, with Y
        // pointing up.
        Assert.Equal(new Vector2(960, 0), Vector2.Round(app.Stage.ToCanvas(new Vector2(1000, 500), window)));

        Screen.Turn(portrait: true);
        Assert.Equal(new Vector2(0, 960), Vector2.Round(app.Stage.ToCanvas(new Vector2(500, 0), window)));
    }

    private sealed class ReleaseWatcher(List<Vector2> velocities) : Component, IPressHandler
    {
        public void OnRelease(PointerEvent e) => velocities.Add(e.Velocity);
    }

    private sealed class Follower : Component, IDragHandler
    {
        /// <summary>
        /// Takes the pointer's place as its own, so its position shows the last drag it heard of.
        /// </summary>
        public void OnDrag(PointerEvent e) => Object.WorldPosition = e.Position;
    }

    /// <summary>
    /// Notes bare words without the object's name, which the test joins into one line to compare.
    /// </summary>
    private sealed class DragSpy(List<string> notes) : Component, IPressHandler, IDragHandler
    {
        public void OnPress(PointerEvent e) => notes.Add("press");

        public void OnRelease(PointerEvent e) => notes.Add("release");

        public void OnClick(PointerEvent e) => notes.Add("click");

        public void OnBeginDrag(PointerEvent e) => notes.Add("begin");

        public void OnDrag(PointerEvent e) => notes.Add("drag");

        public void OnEndDrag(PointerEvent e) => notes.Add("end");
    }
}
