/*
 * Builds SVG sheets as text. Write turns each part name into a symbol that refers to parts.svg,
 * then writes the level 3 sheet from the Types table, and last has LaneIslands write into the same
 * folder. The table joins each body to four features, whose SVG fragments come from the small
 * drawing methods. Fragments are drawn around the origin in the parts' own units; Symbol alone
 * scales them, and Box shrinks the view box to match.
 */
using System.Text;
using Vornwise.Games.YongChuangJiGuanDao.Data;

namespace Vornwise.Tools.Pictures;

/// <summary>
/// Writes the lane runner's pictures from the drawn parts of its parts.svg: drawings.svg, a symbol for each part that
/// the sets of levels 1, 2 and 4 show, named as the part; and l3.svg, a symbol for each picture of level 3, named as
/// the game names it, a bare body with one feature added.
/// </summary>
internal static class LanePictures
{
    /// <summary>The parts are drawn 200 across; the pictures hold them at this scale, as small as they read well, since each is a raster of its own.</summary>
    private const float Shrink = 0.85f;

    /// <summary>
    /// These must stay above Types: static fields are set in the order they are written, and the
    /// table would otherwise take null boxes.
    /// </summary>
    private static readonly string Square = Box(200, 200), Wide = Box(220, 150), Tall = Box(150, 220);

    /// <summary>Level 3: a bare body for each type, and the one feature that tells its pictures "1" to "4" apart.</summary>
    private static readonly (string Body, string Box, string[] Features)[] Types =
    [
        ("fishBody", Wide, [Spots(-10, 0), Stripes(-10, 0, 3, 70), "", Zigzag(-10, 0)]),
        ("houseBody", Square, [Window(-36, 24, round: true), Window(-36, 24, round: false), "", Window(-52, 24, round: true) + Window(-20, 24, round: true, small: true)]),
        ("carBody", Wide, [Wheels("circle"), Wheels("square"), Wheels("star"), Wheels("triangle")]),
        ("catFace", Square, [Mouth("smile"), Mouth("frown"), Mouth("open"), Mouth("tongue")]),
        ("cupcake", Tall, [Cherry(), Topping("star"), Topping("heart"), ""]),
        ("wings", Wide, [WingMarks("dots"), "", WingMarks("stripes"), WingMarks("hearts")]),
        ("bottle", Tall, [Label("circle"), Label("square"), Label("triangle"), Label("star")]),
        ("clockFace", Square, [Hands(90), Hands(180), Hands(270), Hands(0)]),
        ("umbrellaTop", Square, [Spots(0, -40), "", Stripes(0, -36, 3, 40), Stars(0, -40)]),
        ("rocketBody", Tall, [Portholes(1), Portholes(2), Portholes(3), ""]),
    ];

    /// <summary>
    /// The pictures folder must already exist, since WriteAllText creates files but no folders.
    /// Sheets already there are replaced.
    /// </summary>
    public static void Write(string resources)
    {
        var folder = Path.Combine(resources, "Games", PictureSets.Pack, "pictures");
        // A part shown in several levels is kept once, as an id may occur only once in a file.
        // Ordinal order does not vary with the culture.
        var drawings = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var level in (int[])[1, 2, 4])
            drawings.UnionWith(PictureSets.DrawingsOf(level));
        File.WriteAllText(Path.Combine(folder, "drawings.svg"), Svg(drawings.Select(part => Symbol(part, Square, Use(part)))));
        File.WriteAllText(Path.Combine(folder, "l3.svg"), Featured());
        LaneIslands.Write(folder);
    }

    private static string Featured() => Svg(PictureSets.L3.Select((picture, i) =>
    {
        // L3 runs in fours in the order of Types, so reordering either list would pair names with
        // the wrong drawings. Index 5 takes 5 / 4 = 1, the house, and 5 % 4 = 1, its square
        // window; index 40 would run past the ten types and throw.
        var (body, box, features) = Types[i / 4];
        // The feature follows the body so that it is painted on top; an empty one leaves the bare
        // body as a picture of its own.
        return Symbol(picture, box, Use(body) + features[i % 4]);
    }));

    /// <summary>
    /// Symbols go in unescaped, so each must already be well-formed XML.
    /// </summary>
    private static string Svg(IEnumerable<string> symbols)
    {
        var text = new StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n");
        text.AppendLine("  <!-- Written by ./dev lanepictures from parts.svg; change that and the tool, not this file. -->");
        foreach (var symbol in symbols)
            text.Append("  ").AppendLine(symbol);
        return text.Append("</svg>\n").ToString();
    }

    /// <summary>
    /// The box passed in is already shrunk, so the group must be scaled by the same factor, or the
    /// picture would be cropped or gain a margin.
    /// </summary>
    private static string Symbol(string picture, string box, string content) =>
        FormattableString.Invariant($"<symbol id=\"{PictureSets.BareName(picture)}\" viewBox=\"{box}\"><g transform=\"scale({Shrink})\">{content}</g></symbol>");

    /// <summary>
    /// The corner is minus half the size, which puts the origin at the centre: 200 by 200 gives
    /// "-85 -85 170 170".
    /// </summary>
    private static string Box(float width, float height) =>
        FormattableString.Invariant($"{-width * Shrink / 2} {-height * Shrink / 2} {width * Shrink} {height * Shrink}");

    private static string Use(string part) => $"<use href=\"parts.svg#{part}\"/>";

    /// <summary>
    /// Goes inside a tag as two attributes. A shape that sets its own stroke must not take it as
    /// well, since XML forbids repeating an attribute in one tag.
    /// </summary>
    private const string Ink = "stroke=\"#5B3A29\" stroke-width=\"5\"";

    private static string Spots(float x, float y) =>
        $"<g fill=\"#FF6B6B\" {Ink}><circle cx=\"{x - 30}\" cy=\"{y - 14}\" r=\"11\"/><circle cx=\"{x + 10}\" cy=\"{y + 16}\" r=\"11\"/><circle cx=\"{x + 30}\" cy=\"{y - 18}\" r=\"11\"/></g>";

    /// <summary>
    /// The first stripe stands 30 left of x and the rest follow 30 apart, so three are centred on
    /// x: for x = -10 they stand at -40, -10 and 20.
    /// </summary>
    private static string Stripes(float x, float y, int count, float height)
    {
        var lines = Enumerable.Range(0, count).Select(i => x - 30 + i * 30)
            .Select(sx => $"M{sx} {y - height / 2}v{height}");
        return $"<path d=\"{string.Join("", lines)}\" stroke=\"#5B3A29\" stroke-width=\"10\"/>";
    }

    private static string Zigzag(float x, float y) =>
        $"<path d=\"M{x - 50} {y}l20-20 20 20 20-20 20 20 20-20\" fill=\"none\" stroke=\"#FF6B6B\" stroke-width=\"10\"/>";

    private static string Stars(float x, float y) =>
        $"<g fill=\"#FFE066\" {Ink}>{Star(x - 40, y + 4, 14)}{Star(x, y - 20, 14)}{Star(x + 40, y + 4, 14)}</g>";

    /// <summary>
    /// Nine relative lines start from the top point and z closes the tenth edge. Keep r positive:
    /// the minus signs are written into the text and double as separators, so a negative r would
    /// put two in a row. The path sets no fill; callers wrap it in a group that does.
    /// </summary>
    private static string Star(float x, float y, float r) =>
        $"<path d=\"M{x} {y - r}l{r * 0.3f} {r * 0.6f} {r * 0.7f} {r * 0.1f}-{r * 0.5f} {r * 0.5f} {r * 0.2f} {r * 0.7f}-{r * 0.7f}-{r * 0.4f}-{r * 0.7f} {r * 0.4f} {r * 0.2f}-{r * 0.7f}-{r * 0.5f}-{r * 0.5f} {r * 0.7f}-{r * 0.1f}z\"/>";

    /// <summary>
    /// Both shapes are centred on x and y with r as half their width, so they fill the same space:
    /// 44 across, or 28 when small.
    /// </summary>
    private static string Window(float x, float y, bool round, bool small = false)
    {
        var r = small ? 14 : 22;
        return round
            ? $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r}\" fill=\"#7FD3F7\" {Ink}/><path d=\"M{x - r} {y}h{2 * r}M{x} {y - r}v{2 * r}\" {Ink}/>"
            : $"<rect x=\"{x - r}\" y=\"{y - r}\" width=\"{2 * r}\" height=\"{2 * r}\" fill=\"#7FD3F7\" {Ink}/><path d=\"M{x - r} {y}h{2 * r}M{x} {y - r}v{2 * r}\" {Ink}/>";
    }

    private static string Wheels(string shape) => Wheel(shape, -54) + Wheel(shape, 54);

    /// <summary>
    /// The last arm takes any other name, so a misspelt shape draws a triangle instead of failing.
    /// </summary>
    private static string Wheel(string shape, float x) => shape switch
    {
        "circle" => $"<circle cx=\"{x}\" cy=\"40\" r=\"24\" fill=\"#5B3A29\"/><circle cx=\"{x}\" cy=\"40\" r=\"8\" fill=\"#ddd\"/>",
        "square" => $"<rect x=\"{x - 22}\" y=\"18\" width=\"44\" height=\"44\" rx=\"4\" fill=\"#5B3A29\"/>",
        "star" => $"<g fill=\"#5B3A29\">{Star(x, 40, 30)}</g>",
        _ => $"<path d=\"M{x} 12l26 46h-52z\" fill=\"#5B3A29\" stroke=\"#5B3A29\" stroke-width=\"4\"/>",
    };

    /// <summary>
    /// A quadratic curve goes half way to its control point: the smile dips from 34 to 47, and the
    /// frown rises from 50 to 37.
    /// </summary>
    private static string Mouth(string kind) => kind switch
    {
        "smile" => "<path d=\"M-26 34q26 26 52 0\" fill=\"none\" stroke=\"#5B3A29\" stroke-width=\"7\"/>",
        "frown" => "<path d=\"M-26 50q26-26 52 0\" fill=\"none\" stroke=\"#5B3A29\" stroke-width=\"7\"/>",
        "open" => $"<ellipse cx=\"0\" cy=\"44\" rx=\"18\" ry=\"22\" fill=\"#B5433C\" {Ink}/>",
        _ => $"<path d=\"M-26 34q26 20 52 0\" fill=\"none\" stroke=\"#5B3A29\" stroke-width=\"7\"/><path d=\"M-10 40v16q10 16 20 0v-16\" fill=\"#FF8FB0\" {Ink}/>",
    };

    /// <summary>
    /// The stem is drawn first so that the cherry covers its foot, which starts inside the circle.
    /// </summary>
    private static string Cherry() =>
        $"<path d=\"M4-84q6-16 20-22\" fill=\"none\" stroke=\"#5AA535\" stroke-width=\"6\"/><circle cx=\"0\" cy=\"-72\" r=\"18\" fill=\"#E8414F\" {Ink}/>";

    private static string Topping(string shape) => shape == "star"
        ? $"<g fill=\"#FFC93C\" {Ink}>{Star(0, -74, 26)}</g>"
        : $"<path d=\"M0-52q-34-20-34-40q0-14 16-14q12 0 18 12q6-12 18-12q16 0 16 14q0 20-34 40z\" fill=\"#FF8FB0\" {Ink}/>";

    /// <summary>
    /// Marks stand in pairs at equal distances from x = 0, so moving one means moving its twin.
    /// </summary>
    private static string WingMarks(string kind) => kind switch
    {
        "dots" => $"<g fill=\"#FFE066\" {Ink}><circle cx=\"-52\" cy=\"-28\" r=\"12\"/><circle cx=\"52\" cy=\"-28\" r=\"12\"/><circle cx=\"-40\" cy=\"26\" r=\"9\"/><circle cx=\"40\" cy=\"26\" r=\"9\"/></g>",
        "stripes" => "<path d=\"M-70-40l24 24M-54-50l26 26M70-40l-24 24M54-50l-26 26\" stroke=\"#FFE066\" stroke-width=\"9\"/>",
        _ => $"<g fill=\"#FF6B6B\" {Ink}><path d=\"M-50-10q-20-12-20-24q0-8 10-8q6 0 10 8q4-8 10-8q10 0 10 8q0 12-20 24z\"/><path d=\"M50-10q-20-12-20-24q0-8 10-8q6 0 10 8q4-8 10-8q10 0 10 8q0 12-20 24z\"/></g>",
    };

    private static string Label(string shape) => shape switch
    {
        "circle" => $"<circle cx=\"0\" cy=\"40\" r=\"30\" fill=\"#FFF6E0\" {Ink}/>",
        "square" => $"<rect x=\"-28\" y=\"12\" width=\"56\" height=\"56\" rx=\"4\" fill=\"#FFF6E0\" {Ink}/>",
        "triangle" => $"<path d=\"M0 8l34 62h-68z\" fill=\"#FFF6E0\" {Ink}/>",
        _ => $"<g fill=\"#FFF6E0\" {Ink}>{Star(0, 40, 36)}</g>",
    };

    /// <summary>Hands that point to three, six, nine or twelve o'clock: the angle of the long hand, clockwise from twelve.</summary>
    private static string Hands(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        // Rounding clears the tiny remainders that float sines and cosines leave near zero: 90
        // degrees gives exactly 56 and 0.
        var (x, y) = (MathF.Round(56 * MathF.Sin(radians)), MathF.Round(-56 * MathF.Cos(radians)));
        // The short hand is the long one turned a quarter back, at 0.6 of its length: at 90
        // degrees it ends at (0, -34), twelve o'clock. The hub comes last to cover the joint.
        return $"<path d=\"M0 0L{x} {y}M0 0L{MathF.Round(y * 0.6f)} {MathF.Round(-x * 0.6f)}\" stroke=\"#FF6B6B\" stroke-width=\"10\"/><circle r=\"9\" fill=\"#5B3A29\"/>";
    }

    /// <summary>
    /// Portholes run downwards 40 apart: three stand at y = -50, -10 and 30.
    /// </summary>
    private static string Portholes(int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
        $"<circle cx=\"0\" cy=\"{-50 + i * 40}\" r=\"15\" fill=\"#7FD3F7\" {Ink}/>"));
}
