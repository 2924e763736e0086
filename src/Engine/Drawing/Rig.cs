using System.Xml.Linq;

namespace Vornwise.Engine.Drawing;

/// <summary>A figure's SVG taken apart: the tree of parts that move, and the slices of drawing that they carry.</summary>
internal sealed class Rig
{
    /// <summary>A part may rest outside the figure's rectangle by this much and still be drawn.</summary>
    private const float Overhang = 1500;

    private readonly SvgFile file;

    public Rig(SvgFile file, XElement root, Rect frame)
    {
        this.file = file;
        Frame = frame;
        Parts.Add(new Joint("", Parent: -1, Pivot: default, IsHidden: false));
        Cut(root, part: 0, skins: []);
    }

    public Rect Frame { get; }

    /// <summary>Parents come before their children; the first, without a name, is the whole figure.</summary>
    public List<Joint> Parts { get; } = [];

    /// <summary>In drawing order.</summary>
    public List<Slice> Slices { get; } = [];

    /// <summary>For each part, the position in <see cref="Slices"/> at which it ends.</summary>
    public Dictionary<int, int> PartEnds { get; } = [];

    public HashSet<string> Skins { get; } = [];

    public static bool IsRigged(XElement element) =>
        element.Attribute("data-pivot") != null || element.Attribute("data-skin") != null;

    private void Cut(XElement group, int part, string[][] skins)
    {
        var run = new List<XElement>();
        foreach (var child in group.Elements().Where(SvgFile.IsDrawn))
        {
            if (!child.DescendantsAndSelf().Any(IsRigged))
            {
                run.Add(child);
                continue;
            }

            AddSlice(run, part, skins);
            run = [];
            var (childPart, childSkins) = (PartOf(child, part), SkinsOf(child, skins));
            if (child.Name.LocalName == "g")
                Cut(child, childPart, childSkins);
            else
                AddSlice([child], childPart, childSkins);
            PartEnds[childPart] = Slices.Count;
        }

        AddSlice(run, part, skins);
        PartEnds[part] = Slices.Count;
    }

    private int PartOf(XElement element, int parent)
    {
        if (element.Attribute("data-pivot") is not { } attribute)
            return parent;

        var pivot = SvgFile.Numbers(attribute.Value);
        var name = (string?)element.Attribute("id") ?? "";
        Parts.Add(new Joint(name, parent, new Vector2(pivot[0], -pivot[1]), element.Attribute("data-hidden") != null));
        return Parts.Count - 1;
    }

    private string[][] SkinsOf(XElement element, string[][] outer)
    {
        if (element.Attribute("data-skin") is not { } attribute)
            return outer;

        var names = attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Skins.UnionWith(names);
        return [.. outer, names];
    }

    private void AddSlice(List<XElement> run, int part, string[][] skins)
    {
        if (run.Count == 0)
            return;

        // The groups round the elements come along, for the strokes, fills and transforms that they hand down.
        var sprite = file.NewSprite(Parts[part].Name, Frame.Grown(Overhang), trims: true, () => run[0].Ancestors().SkipLast(1)
            .Aggregate(run.AsEnumerable(), (content, group) => [SvgComposer.GroupLike(group, content)]));
        Slices.Add(new Slice(part, sprite, skins));
    }

    public sealed record Joint(string Name, int Parent, Vector2 Pivot, bool IsHidden);

    /// <param name="Part">The part that carries it.</param>
    /// <param name="Sprite">Its drawing.</param>
    /// <param name="Skins">It shows while a skin of each of these sets is worn.</param>
    /// <param name="Place">Where an attached picture goes; a slice of the figure's own file knows its place.</param>
    public sealed record Slice(int Part, Sprite Sprite, string[][] Skins, Rect? Place = null)
    {
        public Rect Rect => Place ?? Sprite.DrawnRect;
    }
}
