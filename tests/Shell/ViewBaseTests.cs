/*
 * Checks the parts that screens are built on: showing, hiding and closing a view, turning the
 * canvas, components that follow the orientation, and the marker of a press. Each test builds a
 * small scene by hand and puts it on the bare stage of app, with no menu or game started. xUnit
 * makes a new instance for each case and calls Dispose after it, so no scene reaches the next one.
 */
using Vornwise.Shell.Adapter;
using Vornwise.Shell.Base;

namespace Vornwise.Tests.Shell;

public sealed class ViewBaseTests : IDisposable
{
    private readonly TestApp app = new();

    [Fact]
    public void A_back_button_hides_only_the_screen_that_it_sits_in()
    {
        // Set 600 apart, so that the two back buttons do not overlap and each tap meets its own.
        var (left, right) = (app.Show(NewScreen("left", x: -300)), app.Show(NewScreen("right", x: 300)));
        left.Show();
        right.Show();

        app.Tap("left/back");
        Assert.Equal((false, true), (app.Shows("left/back"), app.Shows("right/back")));

        left.Close();
        app.Tap("right/back");
        // Close removes the screen for good, whereas the back button only hides it.
        Assert.Null(left.Live());
        Assert.False(app.Shows("back"));
    }

    [Theory]
    [InlineData(PemriOrientation.Portrait, 1080)]
    [InlineData(PemriOrientation.None, 0)]
    public void Showing_a_screen_turns_the_canvas_unless_it_has_no_orientation(PemriOrientation orientation, float announcedWidth)
    {
        var view = NewScreen("screen");
        // The orientation must be set before Show, which is when the canvas around the view is
        // turned.
        var binder = view.Get<BaseUIBinder>()!.Set(b => b.orientation = orientation);
        app.Show(Group("canvas", view).With(new Canvas(), new CanvasAdapter()));

        view.Show();

        // Portrait announces a width of 1080 to the binder; None leaves the screen as it was and
        // the width at 0.
        Assert.Equal((orientation == PemriOrientation.Portrait, announcedWidth), (Screen.IsPortrait, binder.cavasWidth));
    }

    [Fact]
    public void Orientation_components_pick_their_values_ignore_none_and_apply_again_at_the_key()
    {
        // In each pair the first value is for landscape and the second for portrait.
        var thing = app.Show(Group("thing").With(
            new ScaleOrientation { scales = [new(1), new(2)] },
            new SizeDeltaOrientation { deltas = [new(3), new(4)] },
            new AanchoredPositionOrientation { poss = [new(5), new(6)] },
            new ActiveOrientation { orientation = PemriOrientation.Portrait }));
        void Apply(PemriOrientation orientation) =>
            thing.AllInChildren<OrientationComponent>().ForEach(c => c.InitData(orientation));
        (float, float, float, bool) State() => (thing.Scale.X, thing.Size.X, thing.Position.X, thing.IsActive);

        Apply(PemriOrientation.Landscape);
        Assert.Equal((1, 3, 5, false), State());

        Apply(PemriOrientation.Portrait);
        // None must leave the portrait values in place.
        Apply(PemriOrientation.None);
        // Moves the thing away from its place, so that the 6 below can only come from the key
        // applying portrait again.
        thing.Position = default;
        app.Stage.Input.PressKey(Key.A);
        app.Step();
        Assert.Equal((2, 4, 6, true), State());
    }

    [Fact]
    public void The_press_marker_flashes_only_after_space()
    {
        // Starts transparent; an alpha of 0 is how the test knows that the marker is hidden.
        var mark = Fill(Color.Clear, 40, 40);
        app.Show(Group("marker", mark).With(new UIFollowMouse()));
        app.HoldAt(new Vector2(10, 20), seconds: 0.5f);
        Assert.Equal(0, mark.Color.A);

        app.Stage.Input.PressKey(Key.Space);
        // After 0.45 seconds the marker is still almost opaque at the pressed point; 0.6 seconds
        // later it must be gone.
        app.HoldAt(new Vector2(300, 200), seconds: 0.45f);
        Assert.Equal(new Vector2(300, 200), mark.Object.WorldPosition);
        Assert.True(mark.Color.A > 0.9f);

        app.Advance(0.6f);
        Assert.Equal(0, mark.Color.A);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The name leads the path by which a test finds the button, as in "left/back", and x moves
    /// only the button.
    /// </summary>
    private static BaseUIView NewScreen(string name, float x = 0) =>
        Layer(name, Body(RoundButton(Icons.Back).At(x, 0).With(new BackButton()))).With(new BaseUIBinder()).As<BaseUIView>();
}
