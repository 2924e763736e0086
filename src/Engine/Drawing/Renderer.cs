using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>Draws the stage into a surface, which may be a window's or a bitmap's.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly Painter painter = new();
    private Vector2 lastSize;

    public static float FitScale(Vector2 content, Vector2 room) => Math.Min(room.X / content.X, room.Y / content.Y);

    /// <summary>Answers false when the picture is provisional and should be drawn once more.</summary>
    public bool Draw(Stage stage, SKCanvas canvas, Vector2 size)
    {
        var isSharp = AdoptWindowSize(size);
        var scale = FitScale(stage.Root.Size, size);
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(size / 2);

        canvas.Clear(stage.SideBars.ToSkia());
        var outside = canvas.Save();
        painter.Begin(canvas, toPixels);
        painter.UploadPrepared();
        painter.Clip(stage.Root.WorldMatrix, stage.Root.Rect, cornerRadius: 0);

        var unmasked = canvas.Save();
        Mask? clippedBy = null;
        var entries = stage.DrawList.Entries;
        for (var i = Math.Max(0, entries.FindLastIndex(HidesAllBeneath)); i < entries.Count; i++)
        {
            var (graphic, mask, _, _) = entries[i];
            var opacity = graphic.Object.WorldOpacity;
            if (opacity * graphic.Color.A <= 0)
                continue;

            if (mask != clippedBy)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                for (var m = clippedBy = mask; m != null; m = m.Outer)
                    painter.Clip(m.Object.WorldMatrix, m.Object.Rect, m.CornerRadius);
            }

            painter.Opacity = opacity;
            painter.TurnTo(graphic);
            Stage.Guard((graphic, painter), static s => s.graphic.Draw(s.painter));
        }

        canvas.RestoreToCount(outside);
        return isSharp && !painter.IsProvisional;
    }

    public void Dispose() => painter.Dispose();

    /// <summary>Backdrops lie on one another, and without a graphics card each costs a good part of a frame.</summary>
    private static bool HidesAllBeneath(DrawList.Entry entry)
    {
        if (entry is not { Mask: null, Graphic: Image { IsOpaque: true, Object: { WorldOpacity: >= 1 } backdrop } })
            return false;

        var (area, canvas) = (backdrop.WorldRect, Stage.Current.Root.Rect);
        return backdrop.WorldMatrix is { M12: 0, M21: 0 } && area.Contains(canvas.Min) && area.Contains(canvas.Max);
    }

    /// <summary>The rasters stay as they are while the window is being dragged to size.</summary>
    private bool AdoptWindowSize(Vector2 size)
    {
        if (lastSize == default || lastSize == size)
            Assets.WindowSize = size;
        lastSize = size;
        return Assets.WindowSize == size;
    }
}
