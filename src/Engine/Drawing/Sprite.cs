using SkiaSharp;
using Svg.Skia;

namespace Vornwise.Engine.Drawing;

/// <summary>A named picture. Its size is known at once; it is rasterised when first needed, for the window's scale.</summary>
public sealed partial class Sprite
{
    /// <summary>The SVG library keeps state between documents.</summary>
    private static readonly Lock Parser = new();

    private readonly Lock gate = new();
    private readonly Func<string> source;
    private readonly Rect frame;
    private readonly bool trims;
    private Rect? inkedRect;
    private SKPicture? picture;

    /// <param name="name">The short name.</param>
    /// <param name="frame">The area that the SVG shows, y up.</param>
    /// <param name="trims">Whether the picture shrinks to what is drawn in it, as a figure's part does.</param>
    /// <param name="source">Makes the SVG text.</param>
    internal Sprite(string name, Rect frame, bool trims, Func<string> source)
    {
        Name = name;
        this.frame = frame;
        this.trims = trims;
        this.source = source;
    }

    /// <summary>The last part of its resource name: "aa1" for "DaDiShu/shapes#aa1".</summary>
    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => frame.Size;

    /// <summary>The area that the raster covers, in the coordinates of the file.</summary>
    internal Rect DrawnRect => trims ? inkedRect ??= MeasureInk() : frame;

    public static implicit operator Sprite(string name) => Assets.Sprite(name);

    /// <summary>Parses a tiny picture, so that the library's start-up cost falls on a worker.</summary>
    public static void WarmUp() => new Sprite("", new Rect(default, Vector2.One), trims: false, () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><path d="M0 0q1 1 1 0" stroke="#000"/></svg>""")
        .Compile().Dispose();

    /// <summary>A new bitmap of the picture, for use outside the stage.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        lock (gate)
            return Rasterise(width, height);
    }

    private SKBitmap Rasterise(int width, int height)
    {
        var area = DrawnRect;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(frame.Min.X - area.Min.X, area.Max.Y - frame.Max.Y);
        canvas.DrawPicture(picture ??= Compile());
        return bitmap;
    }

    private Rect MeasureInk()
    {
        // A clear rim, so that the edge of a turned part is smoothed by its own pixels.
        const float Rim = 3;
        lock (gate)
        {
            var ink = (picture ??= Compile()).CullRect;
            var corner = new Vector2(frame.Min.X + ink.Left, frame.Max.Y - ink.Bottom);
            return ink.IsEmpty ? default : new Rect(corner, new Vector2(ink.Width, ink.Height)).Grown(Rim);
        }
    }

    private SKPicture Compile()
    {
        var text = source();
        lock (Parser)
        {
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();

            // With a search tree, the recorder shrinks the picture's bounds to what is drawn.
            var canvas = recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height), useRTree: true);
            svg.FromSvg(text)?.Playback(canvas);
            return recorder.EndRecording();
        }
    }
}
