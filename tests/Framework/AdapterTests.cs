/*
 * Checks how the adapters size, place and turn what lies on a canvas of 1920 by 1080. Each test
 * shows an object that carries an adapter, then reads its size, its place or the screen's state.
 * The orientation test also collects the size broadcasts, and listens before the canvas is shown
 * so that an early one would be caught too.
 */
namespace Vornwise.Tests.Framework;

public sealed class AdapterTests : StageTest
{
    [Fact]
    public void A_canvas_turns_with_the_screen_and_announces_its_size()
    {
        List<(PemriOrientation, float, float)> announced = [];
        EventManager.AddListener<PemriOrientation, float, float>(PemriEventType.changeScreen, (o, w, h) => announced.Add((o, w, h)));
        var adapter = App.Show(Group("canvas").With(new Canvas()).As<CanvasAdapter>());
        Assert.Equal(PemriOrientation.Landscape, adapter.orientation);

        adapter.SetOrientation(PemriOrientation.Portrait);
        // None keeps the portrait screen and is not announced, so three calls leave two entries in
        // the list.
        adapter.SetOrientation(PemriOrientation.None);
        Assert.True(Screen.IsPortrait);
        adapter.SetOrientation(PemriOrientation.Landscape);

        Assert.Equal([(PemriOrientation.Portrait, 1080, 1920), (PemriOrientation.Landscape, 1920, 1080)], announced);
    }

    /// <summary>
    /// The element starts 300 by 200 at x = 10. Under None the side replaces that x: centred gives
    /// -300 / 2 = -150, left gives -1920 / 2 = -960. The other rules keep the offset, as in -1000 /
    /// 2 + 10 = -490.
    /// </summary>
    [Theory]
    [InlineData(AdapterType.None, Alignment.Center, -150, 300, 800)]
    [InlineData(AdapterType.None, Alignment.Left, -960, 300, 800)]
    [InlineData(AdapterType.FullScreen, Alignment.Center, -950, 1920, 1080)]
    [InlineData(AdapterType.SafeArea, Alignment.Center, -490, 1000, 800)]
    [InlineData(AdapterType.ScreenWidth, Alignment.Left, -950, 1920, 800)]
    public void An_element_is_sized_and_anchored_by_its_rule(AdapterType rule, Alignment side, float left, float width, float height)
    {
        var element = Group("element").Sized(300, 200).At(10, 0)
            .With(new RectTransformAdapter { adapterType = rule, alignment = side, safeWidth = 1000, safeHight = 800 });

        App.Show(Group("canvas", element).With(new Canvas()));

        Assert.Equal(new Rect(new Vector2(left, -height / 2), new Vector2(width, height)), element.WorldRect);
    }

    /// <summary>
    /// The height of 1200 already exceeds the design's 1080, so it stays in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 1920)]
    [InlineData(false, 1800)]
    public void A_background_grows_to_the_design_size_but_never_shrinks(bool adaptsWidth, float width)
    {
        var background = Group("background").Sized(1800, 1200).With(new BackgroundAdapter { adapterWidth = adaptsWidth });

        App.Show(Group("canvas", background).With(new Canvas()));

        Assert.Equal(new Vector2(width, 1200), background.Size);
    }
}
