using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>
/// Draws a speck in each way that games draw, one way at a time, for frames with nothing else to do. OpenGL compiles a
/// shader for each, which takes longer than a frame and would otherwise happen in the middle of play.
/// </summary>
public sealed class Rehearsal
{
    /// <summary>No power of two, for which some drivers make shaders of their own.</summary>
    private const int Side = 24;

    private static readonly Rect Speck = new(Vector2.Zero, new Vector2(Side));

    private readonly Queue<(Action<Painter, Color> Draw, float Scale, float Turn, Color Color)> ways = new(
        from draw in new[] { DrawPicture, DrawText, DrawDot }
        from scale in new[] { 1, 0.9f }
        from turn in new[] { 0, 0.5f }
        from color in new[] { Color.White, Color.White.WithAlpha(0.5f), Color.Black }
        select (draw, scale, turn, color));

    public bool IsOver => ways.Count == 0;

    public void DrawNext(SKCanvas canvas, int width, int height)
    {
        var (draw, scale, turn, color) = ways.Dequeue();
        using var restore = new SKAutoCanvasRestore(canvas);
        using var painter = new Painter { Opacity = 1 };
        painter.Begin(canvas, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(width / 2, height / 2));
        painter.Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn));
        draw(painter, color);
    }

    private static void DrawPicture(Painter painter, Color color)
    {
        using var pixels = SKImage.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888));
        using var texture = painter.Canvas.Context is GRContext openGl ? pixels.ToTextureImage(openGl) : null;
        painter.DrawImage(texture ?? pixels, Speck, color);
    }

    private static void DrawText(Painter painter, Color color)
    {
        using var font = Fonts.OfSize(Side);
        using var lettering = new Lettering("关", font, strokeWidth: 0);
        painter.DrawText(lettering, Vector2.Zero, color);
    }

    private static void DrawDot(Painter painter, Color color)
    {
        painter.Fill(Speck, color);
        painter.Fill(Speck, color, cornerRadius: Side / 2);
        painter.Fill(Speck, color, cornerRadius: Side / 4);
    }
}
