/*
 * Builds SVG text that holds only the chosen elements and what they refer to. Compose wraps copies
 * of the content in a group with the root's look, then follows references from element to element
 * and copies each missing definition in from the loaded tree. Once nothing is missing, it replaces
 * text with paths and serialises the result. The loaded tree is only read, since LINQ to XML
 * copies a node that already has a parent.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>Makes a small stand-alone SVG from some elements of a file and the definitions that they use.</summary>
internal sealed partial class SvgComposer(XElement root)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Built at the first reference that needs it. Elements without an id are grouped under null.
    /// </summary>
    private readonly Lazy<ILookup<string?, XElement>> byId =
        new(() => root.Descendants().ToLookup(element => (string?)element.Attribute("id")));

    /// <summary>A group with the look of <paramref name="model"/>, but other content.</summary>
    public static XElement GroupLike(XElement model, IEnumerable<XElement> content) => new(Svg + "g", Look(model), content);

    public string Compose(Rect frame, IEnumerable<XElement> content)
    {
        var definitions = new XElement(Svg + "defs");
        // The frame has y up and SVG has y down, so the top edge is -Max.Y: a frame from y -35 to
        // -5 gives a viewBox top of 5.
        var document = new XElement(Svg + "svg",
            new XAttribute("width", frame.Width),
            new XAttribute("height", frame.Height),
            new XAttribute("viewBox", $"{frame.Min.X} {-frame.Max.Y} {frame.Width} {frame.Height}"),
            definitions,
            GroupLike(root, content));

        var present = IdsIn(document).ToHashSet();
        var unread = new Queue<XElement>([document]);
        while (unread.TryDequeue(out var element))
        {
            // The array is needed because adding a definition below changes the document, which is
            // itself the first element read.
            foreach (var id in ReferencesIn(element).ToArray())
            {
                if (present.Contains(id))
                    continue;

                // An unknown id yields an empty group and so the exception; of duplicates, the
                // first in the file wins.
                var used = byId.Value[id].FirstOrDefault()
                    ?? throw new InvalidDataException($"A picture uses \"#{id}\", which it lacks.");
                // Ids nested in the copied element count too, so a later reference to one of them
                // adds no second copy.
                present.UnionWith(IdsIn(used));
                definitions.Add(used);
                unread.Enqueue(used);
            }
        }

        // Runs after the definitions are in, so that text inside them is outlined as well.
        foreach (var text in document.Descendants(Svg + "text").ToArray())
            text.ReplaceWith(Outline(text));
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Leaves out the id, which would otherwise occur twice, and the attributes that place or size
    /// the old element.
    /// </summary>
    private static IEnumerable<XAttribute> Look(XElement element) => element.Attributes().Where(attribute =>
        !attribute.IsNamespaceDeclaration && !attribute.Name.LocalName.StartsWith("data-") &&
        attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height" or "x" or "y" or "version"));

    private static IEnumerable<string> IdsIn(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(attribute => attribute.Value);

    /// <summary>
    /// Takes the first url(#...) of an attribute; a value without one gives an empty group, which
    /// is dropped.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let id = attribute.Name.LocalName == "href"
            ? attribute.Value.TrimStart('#')
            : PaintReference().Match(attribute.Value).Groups[1].Value
        where id.Length > 0
        select id;

    /// <summary>Turns text into a path in the app's own face; the SVG library would choose a face of its own.</summary>
    private static XElement Outline(XElement text)
    {
        // The nearest value wins, starting with the text's own attribute.
        string? Inherited(string name) => text.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

        using var font = Fonts.OfSize(float.Parse(Inherited("font-size") ?? "16"));
        var line = text.Value.Trim();
        var share = Inherited("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        var (x, y) = ((float?)text.Attribute("x") ?? 0, (float?)text.Attribute("y") ?? 0);
        // A path has no anchor, so the start is shifted: at x 100 and width 40, "middle" starts at
        // 80 and "end" at 60.
        var origin = new SKPoint(x - share * font.MeasureText(line), y);
        using var path = font.GetTextPath(line, origin);
        return new XElement(Svg + "path", text.Attribute("id"), Look(text), new XAttribute("d", path.ToSvgPathData()));
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintReference();
}
