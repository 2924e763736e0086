using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vornwise.Tests.WholeApp;

/// <summary>
/// What of a screen's backdrop draws the eye, a sun, a moon, a cloud or a lamp, and where it shows on the canvas. Such a
/// prop is known by its name: an object or a picture so named ("sun", "cloudA", "props#cloud"), or a drawing inside a
/// picture whose id, or the id of the drawing that it uses, is so named (<c>&lt;g id="sun1"&gt;</c>,
/// <c>&lt;use href="#cloud"/&gt;</c>). A name is the word alone or followed by a digit, a capital or a dash: "cloudA" and
/// "lamp_2" are props, "sunset" and "moonground" are not. Whatever lies in a button is something to tap, not scenery.
/// </summary>
internal sealed partial class BackdropProps(string game)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Where on its picture's frame, from 0 to 1 and downwards, each prop drawn inside a picture lies.</summary>
    private readonly Lazy<Dictionary<Sprite, List<(string Name, SKRect Share)>>> drawn = new(() => DrawnProps(game));

    public static bool IsPropName(string? name) => name != null && PropName().IsMatch(name);

    /// <summary>Each prop that shows in the tree, by name, with the box round what it draws on the canvas.</summary>
    public List<(string Name, Rect Rect)> In(SceneObject tree)
    {
        var found = new List<(string, Rect)>();
        Visit(tree, found);
        return found;
    }

    private void Visit(SceneObject part, List<(string, Rect)> found)
    {
        if (!part.IsActiveInScene || part.Get<Button>() != null)
            return;

        if (IsPropName(part.Name))
        {
            if (ShownGraphics(part).Select(DrawnRect).Aggregate((Rect?)null, (all, rect) => all?.Union(rect) ?? rect) is { } whole)
                found.Add((part.Name, whole));
            return;
        }

        if (part.Get<Image>() is { Sprite: { } sprite, Border: 0 } image && IsShown(image))
        {
            if (IsPropName(sprite.Name))
                found.Add((sprite.Name, DrawnRect(image)));
            else if (drawn.Value.TryGetValue(sprite, out var props))
                found.AddRange(props.Select(prop => (prop.Name, OnCanvas(part, prop.Share))));
        }

        foreach (var child in part.Children)
            Visit(child, found);
    }

    /// <summary>
    /// The props of the picture that a window of this size mirrors in its bands, above and below the canvas, that reach
    /// across a band's outer edge and so are cut there by the window. An upright window's band is taller than the
    /// canvas and shows the whole picture mirrored; only a window wider than tall is asked about.
    /// </summary>
    public IEnumerable<string> CutByTheWindow(SceneObject view, Sprite scenery, int width, int height)
    {
        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var band = (height / scale - Screen.Size.Y) / 2;
        var edge = Screen.Size.Y / 2;
        return
            from image in view.AllInChildren<Image>(includeInactive: false)
            where image.Sprite == scenery
            from prop in In(image.Object)
            let top = (From: edge - prop.Rect.Max.Y, To: edge - prop.Rect.Min.Y)
            let foot = (From: prop.Rect.Min.Y + edge, To: prop.Rect.Max.Y + edge)
            where (top.From < band && top.To > band) || (foot.From < band && foot.To > band)
            select $"the {prop.Name} at {prop.Rect} at {width}x{height}, whose band reaches {band:0} beyond the canvas";
    }

    /// <summary>Where a graphic draws on the canvas: a picture where its pixels are, and not its clear rim.</summary>
    public Rect DrawnRect(Graphic graphic) => graphic is Image { Sprite: { } sprite, Border: 0 }
        ? OnCanvas(graphic.Object, inked.TryGetValue(sprite, out var share) ? share : inked[sprite] = InkOf(sprite))
        : graphic.Object.WorldRect;

    private readonly Dictionary<Sprite, SKRect> inked = [];

    private static SKRect InkOf(Sprite sprite)
    {
        var scale = Math.Min(1, MeasuredSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        using var bitmap = sprite.ToBitmap((int)MathF.Ceiling(sprite.Size.X * scale), (int)MathF.Ceiling(sprite.Size.Y * scale));
        var ink = Ink(bitmap, pixel => bitmap.GetPixel(pixel.X, pixel.Y).Alpha);
        return new SKRect(ink.Left / bitmap.Width, ink.Top / bitmap.Height, ink.Right / bitmap.Width, ink.Bottom / bitmap.Height);
    }

    /// <summary>The box round the pixels that show, in pixels; empty where none does.</summary>
    private static SKRect Ink(SKBitmap bitmap, Func<SKPointI, byte> alphaAt)
    {
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (alphaAt(new SKPointI(x, y)) > Unseen)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        return right < 0 ? SKRect.Empty : new SKRect(left, top, right, bottom);
    }

    private static IEnumerable<Graphic> ShownGraphics(SceneObject part) =>
        part.AllInChildren<Graphic>(includeInactive: false).Where(IsShown);

    private static bool IsShown(Graphic graphic) => graphic.Enabled && graphic.Color.A > 0.02f && graphic.Object.WorldOpacity > 0.02f;

    /// <summary>A box on a picture's frame, taken to the canvas through the object over which the picture is stretched.</summary>
    private static Rect OnCanvas(SceneObject part, SKRect share)
    {
        var rect = part.Rect;
        Vector2 At(float u, float v) => part.ToWorld(new Vector2(rect.Min.X + u * rect.Width, rect.Max.Y - v * rect.Height));
        Vector2[] corners = [At(share.Left, share.Top), At(share.Right, share.Top), At(share.Left, share.Bottom), At(share.Right, share.Bottom)];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The props drawn inside the pictures of the game's pack and of the common one.</summary>
    private static Dictionary<Sprite, List<(string, SKRect)>> DrawnProps(string game)
    {
        var props = new Dictionary<Sprite, List<(string, SKRect)>>();
        foreach (var (pack, folder) in new[] { (game, Path.Combine("Games", game, "pictures")), ("Common", Path.Combine("Common", "pictures")) })
        {
            var root = Path.Combine(StageOptions.ShippedResources, folder);
            if (!Directory.Exists(root))
                continue;

            foreach (var file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
            {
                var svg = XElement.Load(file);
                if (svg.Descendants().Any(element => element.Attribute("data-pivot") != null || element.Attribute("data-skin") != null))
                    continue;

                var name = $"{pack}/{Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')}";
                var frames = svg.Elements().Any(IsDrawn)
                    ? [(name, svg)]
                    : svg.Elements(Svg + "symbol").Where(symbol => symbol.Attribute("viewBox") != null).Select(symbol => ($"{name}#{(string?)symbol.Attribute("id")}", symbol));
                foreach (var (spriteName, frame) in frames)
                {
                    var found = PropsDrawnIn(svg, frame).ToList();
                    if (found.Count > 0 && Assets.FindSprite(spriteName) is { } sprite)
                        props[sprite] = found;
                }
            }
        }

        return props;
    }

    /// <summary>The props among a frame's drawings, in document order; what lies inside a prop is part of it.</summary>
    private static IEnumerable<(string, SKRect)> PropsDrawnIn(XElement svg, XElement frame)
    {
        var box = Array.ConvertAll(((string)frame.Attribute("viewBox")!).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse);
        return PropsAmong(frame);

        IEnumerable<(string, SKRect)> PropsAmong(XElement parent)
        {
            foreach (var drawing in parent.Elements().Where(IsDrawn))
            {
                if (PropNameOf(drawing) is not { } name)
                {
                    foreach (var inner in PropsAmong(drawing))
                        yield return inner;
                }
                else if (Bounds(svg, frame, drawing, box) is { IsEmpty: false } bounds)
                {
                    yield return (name, new SKRect(bounds.Left / box[2], bounds.Top / box[3], bounds.Right / box[2], bounds.Bottom / box[3]));
                }
            }
        }
    }

    private static string? PropNameOf(XElement drawing) =>
        new[] { (string?)drawing.Attribute("id"), drawing.Attribute("href")?.Value.TrimStart('#') }.FirstOrDefault(IsPropName);

    /// <summary>
    /// The box round what one drawing of a frame draws, in the frame's units from its top left: the frame drawn with that
    /// drawing alone, inside the groups that hold it.
    /// </summary>
    private static SKRect Bounds(XElement svg, XElement frame, XElement drawing, float[] box)
    {
        var kept = new XElement(drawing);
        for (var holder = drawing.Parent!; ; holder = holder.Parent!)
        {
            var look = holder.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration
                && attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height" or "x" or "y" or "version"));
            kept = new XElement(Svg + "g", look, holder.Elements().Where(child => !IsDrawn(child) && child.Name != Svg + "symbol"), kept);
            if (holder == frame || holder == svg)
                break;
        }

        var document = new XElement(Svg + "svg",
            new XAttribute("width", box[2]), new XAttribute("height", box[3]), new XAttribute("viewBox", string.Join(' ', box)),
            svg.Elements().Where(child => !IsDrawn(child) && child != frame),
            frame == svg ? kept : new XElement(Svg + "g", svg.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration
                && attribute.Name.LocalName is not ("viewBox" or "width" or "height")), kept));

        // Drawn small, and measured by the pixels that it covers: a group's layer or clip may reach far beyond them.
        var scale = Math.Min(1, MeasuredSide / Math.Max(box[2], box[3]));
        using var bitmap = new SKBitmap((int)MathF.Ceiling(box[2] * scale), (int)MathF.Ceiling(box[3] * scale), SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            lock (Parser)
            {
                using var reader = new SKSvg();
                if (reader.FromSvg(document.ToString(SaveOptions.DisableFormatting)) is { } picture)
                    canvas.DrawPicture(picture);
            }
        }

        var alpha = bitmap.GetPixelSpan().ToArray();
        var ink = Ink(bitmap, pixel => alpha[pixel.Y * bitmap.RowBytes + pixel.X]);
        return ink.IsEmpty ? SKRect.Empty : new SKRect(ink.Left / scale, ink.Top / scale, ink.Right / scale, ink.Bottom / scale);
    }

    /// <summary>The longer side of the small picture in which a drawing is measured, and the alpha below which it shows nothing.</summary>
    private const float MeasuredSide = 480;

    private const byte Unseen = 6;

    private static readonly Lock Parser = new();

    private static bool IsDrawn(XElement element) => element.Name.LocalName is not
        ("defs" or "symbol" or "title" or "desc" or "style" or "linearGradient" or "radialGradient" or "clipPath" or "pattern" or "stop");

    [GeneratedRegex("^(sun|moon|cloud|lamp|lantern)s?([A-Z0-9_-].*)?$")]
    private static partial Regex PropName();
}
