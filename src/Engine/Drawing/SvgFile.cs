/*
 * Loads an SVG file and offers its contents as sprites: the whole drawing, its symbols by id, or
 * the slices of a rig. Each sprite holds a function that has the shared composer write its SVG
 * text on demand, so loading composes nothing. The whole and the rig are created at first use, and
 * Release touches them only if they were.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Vornwise.Engine.Drawing;

/// <summary>One SVG file, which is a picture, a family of pictures or a figure.</summary>
internal sealed class SvgFile
{
    private readonly string name;
    private readonly XElement root;
    private readonly SvgComposer composer;
    private readonly Lazy<Sprite> whole;
    private readonly Lazy<Rig> rig;
    private readonly ConcurrentDictionary<string, Sprite> symbols = new();

    public SvgFile(string path)
    {
        name = Path.GetFileNameWithoutExtension(path);
        root = SvgImports.Load(path);
        composer = new SvgComposer(root);
        whole = new(() => NewSprite(name, FrameOf(root), trims: false, () => root.Elements().Where(IsDrawn)));
        rig = new(() => new Rig(this, root, FrameOf(root)));
        // Only symbols directly under the root count, and one without a viewBox is passed over
        // because FrameOf would throw. A repeated id keeps the last symbol.
        foreach (var symbol in root.Elements().Where(e => e.Name.LocalName == "symbol" && e.Attribute("viewBox") != null))
        {
            var id = (string?)symbol.Attribute("id") ?? "";
            symbols[id] = NewSprite(id, FrameOf(symbol), trims: false, () => [SvgComposer.GroupLike(symbol, symbol.Elements())]);
        }
    }

    public Sprite Whole => whole.Value;
    public Rig Rig => rig.Value;

    /// <summary>The pictures that the file is meant to be used as.</summary>
    public IEnumerable<Sprite> Sprites =>
        root.Descendants().Any(Rig.IsRigged) ? Rig.Slices.Select(slice => slice.Sprite)
        : root.Elements().Any(IsDrawn) ? [Whole]
        : symbols.Values;

    /// <summary>
    /// Definitions are left out of the whole picture; the composer fetches those that the drawn
    /// elements use.
    /// </summary>
    public static bool IsDrawn(XElement element) => element.Name.LocalName is not
        ("defs" or "symbol" or "title" or "desc" or "style" or "linearGradient" or "radialGradient" or "clipPath" or "pattern");

    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse);

    public Sprite? Symbol(string id) => symbols.GetValueOrDefault(id);

    /// <summary>
    /// The content function runs each time the sprite asks for its text, not here.
    /// </summary>
    public Sprite NewSprite(string spriteName, Rect frame, bool trims, Func<IEnumerable<XElement>> content) =>
        new(spriteName, frame, trims, () => composer.Compose(frame, content()));

    public void Release()
    {
        foreach (var sprite in symbols.Values)
            sprite.Release();
        // Asking for the value unchecked would create the sprite just to release it.
        if (whole.IsValueCreated)
            Whole.Release();
        if (rig.IsValueCreated)
            Rig.Slices.ForEach(slice => slice.Sprite.Release());
    }

    /// <summary>
    /// Turns y up: "0 5 20 30" gives a lower left corner of (0, -35) and a top of -5. Anything but
    /// four numbers throws.
    /// </summary>
    private Rect FrameOf(XElement element) =>
        Numbers((string?)element.Attribute("viewBox") ?? "") is [var left, var top, var width, var height]
            ? new Rect(new Vector2(left, -top - height), new Vector2(width, height))
            : throw new InvalidDataException($"The picture \"{name}\" has no viewBox.");
}
