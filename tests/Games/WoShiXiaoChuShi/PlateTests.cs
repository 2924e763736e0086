using SkiaSharp;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>The wok's serving plates are told apart by a child who cannot tell red from green.</summary>
public sealed class PlateTests
{
    private static readonly string[] Plates = ["pangxie", "boluo", "heye", "beike"];

    /// <summary>The least difference in lightness (CIE L*, 0 to 100) that reads at a glance.</summary>
    private const double Apart = 8;

    [Fact]
    public void The_four_plates_differ_in_lightness_not_in_hue_alone()
    {
        using var app = TestApp.Selecting(Kitchen.Game);
        var lightness = Plates.Select(plate => (plate, L: Lightness(BodyColour($"WoShiXiaoChuShi/tools#plate-{plate}")))).ToList();

        for (var a = 0; a < lightness.Count; a++)
        {
            for (var b = a + 1; b < lightness.Count; b++)
            {
                Assert.True(Math.Abs(lightness[a].L - lightness[b].L) >= Apart,
                    $"{lightness[a].plate} {lightness[a].L:F0} and {lightness[b].plate} {lightness[b].L:F0}");
            }
        }
    }

    /// <summary>The colour that covers most of a plate, leaving out the ink and the paper of its middle.</summary>
    private static SKColor BodyColour(Sprite plate)
    {
        using var bitmap = plate.ToBitmap((int)plate.Size.X, (int)plate.Size.Y);
        return bitmap.Pixels
            .Where(pixel => pixel.Alpha == 255 && pixel != Ink && pixel != Paper)
            .GroupBy(pixel => pixel)
            .MaxBy(group => group.Count())!.Key;
    }

    private static readonly SKColor Ink = new(0x5B, 0x3A, 0x29), Paper = new(0xFF, 0xF6, 0xE0);

    private static double Lightness(SKColor colour)
    {
        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        var y = 0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue);
        return y > 0.008856 ? 116 * Math.Cbrt(y) - 16 : 903.3 * y;
    }
}
