using System.Xml.Linq;

namespace Vornwise.Engine.Drawing;

/// <summary>Lets a picture use a drawing from another file, by a relative path as in <c>href="parts.svg#star"</c>.</summary>
internal static class SvgImports
{
    /// <summary>Reads an SVG file and copies the definitions of the files that it refers to into it.</summary>
    public static XElement Load(string path)
    {
        var root = XElement.Load(path);
        var links = root.Descendants().Attributes("href").Where(link => link.Value.Contains(".svg#")).ToList();
        foreach (var linksToFile in links.GroupBy(link => link.Value[..link.Value.IndexOf('#')]))
        {
            var file = linksToFile.Key;

            // The prefix keeps the imported names apart from the picture's own.
            var prefix = Path.GetFileNameWithoutExtension(file) + "--";
            var definitions = XElement.Load(Path.Join(Path.GetDirectoryName(path), file))
                .Elements().Where(element => element.Name.LocalName == "defs").ToList();
            foreach (var attribute in definitions.Descendants().Attributes())
                attribute.Value = Prefixed(attribute, prefix);
            foreach (var link in linksToFile)
                link.Value = $"#{prefix}{link.Value[(linksToFile.Key.Length + 1)..]}";
            root.Add(definitions);
        }

        return root;
    }

    private static string Prefixed(XAttribute attribute, string prefix) => attribute.Name.LocalName switch
    {
        "id" => prefix + attribute.Value,
        "href" => $"#{prefix}{attribute.Value.TrimStart('#')}",
        _ => attribute.Value.Replace("url(#", $"url(#{prefix}"),
    };
}
