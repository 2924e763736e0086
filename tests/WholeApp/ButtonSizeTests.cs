namespace Vornwise.Tests.WholeApp;

/// <summary>Every button of a game's select screen and result is a child's size in a window of the usual shape.</summary>
public sealed class ButtonSizeTests : EveryGame
{
    private const int Width = 1280, Height = 720;

    /// <summary>The least picture of a button, in a wide game's units; its hit area is at least <see cref="ButtonSize"/>.</summary>
    private const float LeastPicture = 128;

    [Theory]
    [MemberData(nameof(Games))]
    public void Its_select_screen_and_result_offer_buttons_of_a_childs_size(string game)
    {
        using var app = TestApp.Selecting(game);
        app.Render(Width, Height).Dispose();
        app.Advance(1);
        AssertChildSized(app, app.Host.selectView.Object);

        app.StartLevel(1);
        app.Play(GameBots.For(game));
        app.AdvanceUntil(() => app.CanTap("again"));
        app.Advance(1);
        AssertChildSized(app, app.Find("GameoverUIView"));
    }

    /// <summary>Measured in the window's pixels, as drawn, and turned into a wide game's units.</summary>
    private static void AssertChildSized(TestApp app, SceneObject scope)
    {
        app.Render(Width, Height).Dispose();
        var units = Math.Min(Width / Screen.Size.X, Height / Screen.Size.Y) / Math.Min(Width / Screen.Landscape.X, Height / Screen.Landscape.Y);
        var buttons = scope.AllInChildren<Button>(includeInactive: false).FindAll(app.CanTap);
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button =>
        {
            var (picture, graphic) = (button.Object.WorldRect.Size * units, button.Object.Get<Graphic>());
            var hit = picture + new Vector2(2 * (graphic?.HitMargin ?? 0) * button.Object.WorldScale.X * units);
            Assert.True(
                MathF.Min(picture.X, picture.Y) >= LeastPicture - 0.01f && MathF.Min(hit.X, hit.Y) >= ButtonSize - 0.01f,
                $"{scope.Name}: {button.Object.Name} is {picture.X:F1} by {picture.Y:F1}, and takes hits over {hit.X:F1} by {hit.Y:F1}");
        });
    }
}
