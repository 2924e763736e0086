using SkiaSharp;

namespace Vornwise.Tests.Engine;

public sealed class SvgImportTests
{
    [Fact]
    public void A_picture_draws_what_it_uses_from_another_file()
    {
        using var app = new TestApp();

        // The burst takes its colour from fireworks.svg, and the star in its middle from parts.svg.
        using var burst = Assets.Sprite("ChaoRenLaiLe/fireworks#0").ToBitmap(300, 300);

        Assert.Equal(SKColor.Parse("#FFF6E0"), burst.GetPixel(150, 150));
        Assert.Equal(SKColor.Parse("#FFC93C"), burst.GetPixel(150, 50));
    }
}
