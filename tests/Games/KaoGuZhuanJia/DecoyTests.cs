using SkiaSharp;
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>A wrong fragment is told from the right ones by more than its hue, as a child who confuses red and green sees them.</summary>
public sealed class DecoyTests
{
    /// <summary>A difference of lightness that a child sees at a glance, in CIE L* (0 black, 100 white).</summary>
    private const float SeenAtAGlance = 10;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_wrong_fragments_of_level_3_differ_from_the_right_ones_in_lightness_under_deuteranopia(int question)
    {
        using var app = DigGame.ReadyToDig(level: 3, question);
        var pieces = app.View.Pieces().ToList();
        var right = Lightness(pieces.Where(piece => app.View.curChip.rightList.Contains(piece.option)));
        var wrong = Lightness(pieces.Where(piece => !app.View.curChip.rightList.Contains(piece.option)));

        Assert.True(MathF.Abs(right - wrong) >= SeenAtAGlance, $"{app.View.curChip.groupName}: L* {right:0.0} right, {wrong:0.0} wrong.");
    }

    /// <summary>The lightness, as a deuteranope sees it, of the colour that covers most of these fragments' drawings.</summary>
    private static float Lightness(IEnumerable<PieceItem> pieces)
    {
        var counts = new Dictionary<SKColor, int>();
        foreach (var piece in pieces)
        {
            using var bitmap = piece.image.Sprite!.ToBitmap(150, 150);
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    var pixel = bitmap.GetPixel(x, y);
                    if (pixel.Alpha == 255 && !Near(pixel, Card) && !Near(pixel, Ink) && pixel.Red + pixel.Green + pixel.Blue < 700)
                        counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
                }
            }
        }

        var main = counts.MaxBy(count => count.Value).Key;
        return DeuteranopeLightness(main);
    }

    private static readonly SKColor Card = SKColor.Parse("#E9D2A6"), Ink = SKColor.Parse("#5B3A29");

    private static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 60;

    /// <summary>L* of a colour after the simulation of deuteranopia by Machado, Oliveira and Fernandes (2009), at full severity.</summary>
    private static float DeuteranopeLightness(SKColor colour)
    {
        static double Linear(byte value) => value / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        var (r, g, b) = (Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue));
        var (dr, dg, db) = (0.367322 * r + 0.860646 * g - 0.227968 * b, 0.280085 * r + 0.672501 * g + 0.047413 * b, -0.011820 * r + 0.042940 * g + 0.968881 * b);
        var luminance = Math.Max(0, 0.2126 * dr + 0.7152 * dg + 0.0722 * db);
        var f = luminance > 0.008856 ? Math.Cbrt(luminance) : 7.787 * luminance + 16.0 / 116;
        return (float)(116 * f - 16);
    }
}
