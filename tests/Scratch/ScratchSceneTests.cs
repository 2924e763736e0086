/*
 * Loads one scratch scene per test, works it with keys, taps and drags, and reads the component's
 * fields and the log. Open must come before any Find, and both it and PressKey run a step so that
 * the change takes effect. xUnit makes a new instance of the class for each case, so the shared
 * app starts afresh and Dispose ends it. The random test builds a second app, because it needs a
 * seed of its own.
 */
using Vornwise.DevTests;
using Vornwise.DevTests.Drag;
using Vornwise.DevTests.Generics;
using Vornwise.DevTests.Scenes;
using Vornwise.DevTests.Skins;

namespace Vornwise.Tests.Scratch;

/// <summary>The developer's scratch scenes, each driven as a developer would, by keys and the pointer.</summary>
public sealed class ScratchSceneTests : IDisposable
{
    private readonly TestApp app = new(new TestAppOptions { ExtraModules = [new ScratchModule()] });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_press_of_a_adds_a_topping_to_those_the_pizza_wears_over_its_body()
    {
        Open("skins");
        var test = app.Find<TestSkin>();
        Assert.Equal(["peiliao/a3-3", "body10cun"], test.skeleton.Skins);

        PressKey(Key.A);
        PressKey(Key.A);

        // The list keeps a topping that was drawn twice, while the skeleton wears it once and has
        // the body after the toppings.
        Assert.Equal(["peiliao/a3-3", "peiliao/a3-1", "peiliao/a3-1"], test.skinnames);
        Assert.Equal(["peiliao/a3-3", "peiliao/a3-1", "body10cun"], test.skeleton.Skins);
        Assert.Contains(app.Logged, line => line == "装扮 形态 body10cun");
    }

    [Fact]
    public void A_and_d_move_the_bar_between_empty_and_full_and_the_button_throws_the_box_up()
    {
        Open("fill");
        var test = app.Find<Test1>();

        // The bar is empty already, so this press must not take it below 0.
        PressKey(Key.A);
        Assert.Equal((0, 0f), (test.a, test.image.FillAmount));
        // Two presses more than the ten steps of the bar. The next A gives 9 at once, which shows
        // that the surplus was not stored.
        for (var i = 0; i < 12; i++)
            PressKey(Key.D);
        Assert.Equal((10, 1f), (test.a, test.image.FillAmount));
        PressKey(Key.A);
        Assert.Equal((9, 0.9f), (test.a, test.image.FillAmount));

        // Lets the box settle first, so that the height compared below is its resting place.
        app.Advance(1);
        var resting = test.Object.WorldPosition.Y;
        app.Tap("push");
        app.Advance(0.3f);
        Assert.True(test.Object.WorldPosition.Y > resting + 50, $"{resting} then {test.Object.WorldPosition.Y}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_random_order_keeps_the_set_and_the_picks_never_yield_five(int seed)
    {
        using var seeded = new TestApp(new TestAppOptions { ExtraModules = [new ScratchModule()], Seed = seed });
        seeded.Stage.LoadScene(ScratchScenes.Prefix + "random");
        seeded.Step();

        var drawn = seeded.Find<Test2>().Drawn;
        // Ordered by value, the four numbers occur 5, 7, 9 and 11 times, 32 in all, whatever the
        // shuffle.
        Assert.Equal([5, 7, 9, 11], drawn.CountBy(value => value).OrderBy(pair => pair.Key).Select(pair => pair.Value));
        Assert.Equal(32 + 10, seeded.Logged.Count(line => int.TryParse(line, out _)));
        // The first 32 lines are the shuffled set, which may hold a 5; the picks come after them.
        Assert.DoesNotContain("5", seeded.Logged.Skip(32));
        seeded.Tap("compare");
    }

    [Fact]
    public void A_bounded_piece_stays_on_the_screen_and_stops_for_good_at_the_wall()
    {
        Open("drag");
        var free = app.Find<ShuZiPD>();
        var bounded = app.Find<ShuZiPD1>();

        app.Drag(free.Object.WorldRect.Center, new Vector2(-600, -200));
        Assert.Equal(new Vector2(-600, -200), free.Object.WorldPosition);
        Assert.True(free is { isMouseDown: true, isOnDrag: true });

        app.Drag(bounded.Object.WorldRect.Center, new Vector2(-2000, 2000));
        // The drag aims beyond the upper left corner; the piece stops 130 from the left and 130
        // below the top, at 950.
        Assert.Equal(new Vector2(130, 1080 - 130), bounded.Object.Position);

        app.Drag(bounded.Object.WorldRect.Center, app.Find("wall").WorldRect.Center);
        Assert.True(bounded.ismove);
        Assert.Contains("触发器开始出发:wall", app.Logged);
        var stopped = bounded.Object.Position;
        // Moves away from the wall, so an unchanged position means that dragging is off and not
        // merely blocked on one side.
        app.Drag(bounded.Object.WorldRect.Center, new Vector2(-600, 0));
        Assert.Equal(stopped, bounded.Object.Position);

        // Set by code and without a drag, after the piece has stopped: one step must still bring
        // it back within the bounds.
        bounded.Object.Position = new Vector2(-500, 5000);
        app.Step();
        Assert.Equal(new Vector2(130, 1080 - 130), bounded.Object.Position);
    }

    private void Open(string scene)
    {
        app.Stage.LoadScene(ScratchScenes.Prefix + scene);
        app.Step();
    }

    private void PressKey(Key key)
    {
        app.Stage.Input.PressKey(key);
        app.Step();
    }
}
