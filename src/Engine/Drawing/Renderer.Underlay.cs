using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>
/// A picture of the graphics at the bottom of the list that keep still while most of the window changes above them,
/// as when confetti fly over a result panel: each such frame draws that picture and only what lies above it, where it
/// would otherwise draw the game, the dimmer and the panel again beneath every flake.
/// </summary>
internal sealed partial class Renderer
{
    /// <summary>An underlay that no picture has drawn over for this many pictures is given back.</summary>
    private const int UnderlayUnusedFor = 60;

    /// <summary>Copies the underlay's pixels as they are, so that what is drawn over it matches a whole picture.</summary>
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How many graphics from the first shown were, in this picture, the same and in the same place as in the last.</summary>
    private int stillBeneath;

    private SKImage? underlay;

    /// <summary>How many graphics from the first shown the underlay holds, and the picture that last drew over it.</summary>
    private int underlayCount, underlayUsed;

    /// <summary>Whether the last picture was drawn whole because most of it had changed, and how much kept still in it.</summary>
    private bool wasMostlyChanged;

    private int stillBeneathBefore;

    /// <summary>Gives the underlay back when a graphic it holds has changed, when the picture is drawn anew, or when it has
    /// long gone unused.</summary>
    private void KeepUnderlay(bool isAnew)
    {
        if (underlay != null && (isAnew || stillBeneath < underlayCount || picture - underlayUsed > UnderlayUnusedFor))
            LetUnderlayGo();
    }

    /// <summary>
    /// Draws a picture most of which changed. The second such picture in a row makes an underlay of the graphics that
    /// kept still at the bottom in both, and later ones draw over it as long as they keep still. What keeps still in two
    /// pictures in a row beyond the underlay joins it, but a figure that moves in every other picture does not.
    /// </summary>
    /// <returns>Whether anything was drawn provisionally.</returns>
    private bool DrawMostlyChanged(Stage stage, SKCanvas canvas, Matrix3x2 toPixels, List<DrawList.Entry> entries, int first, SKRectI whole)
    {
        var isProvisional = false;
        var still = wasMostlyChanged ? Math.Min(stillBeneath, stillBeneathBefore) : 0;
        if (still > (underlay == null ? 0 : underlayCount))
        {
            // The graphics beneath are drawn on the underlay instead, and keep their states as drawn there.
            LetUnderlayGo();
            drawing.Clear();
            isProvisional = MakeUnderlay(stage, canvas, toPixels, entries, first, still, whole);
        }

        if (underlay == null)
        {
            drawing.Clear();
            return Pass(stage, canvas, toPixels, entries, first, entries.Count, whole, Coverage.WholeKept);
        }

        // Those beneath were found unchanged, and so have their states for this picture already.
        drawing.RemoveRange(underlayCount, drawing.Count - underlayCount);
        underlayUsed = picture;
        return Pass(stage, canvas, toPixels, entries, first + underlayCount, entries.Count, whole, Coverage.WholeKept, underlay)
            | isProvisional;
    }

    private bool MakeUnderlay(
        Stage stage, SKCanvas canvas, Matrix3x2 toPixels, List<DrawList.Entry> entries, int first, int count, SKRectI whole)
    {
        var info = new SKImageInfo(whole.Width, whole.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (canvas.Context is GRContext openGl ? SKSurface.Create(openGl, budgeted: true, info) : null)
            ?? SKSurface.Create(info);
        var isProvisional = Pass(stage, surface.Canvas, toPixels, entries, first, first + count, whole, Coverage.WholeKept);
        underlay = surface.Snapshot();
        (underlayCount, underlayUsed) = (count, picture);
        return isProvisional;
    }

    private void LetUnderlayGo()
    {
        underlay?.Dispose();
        underlay = null;
    }
}
