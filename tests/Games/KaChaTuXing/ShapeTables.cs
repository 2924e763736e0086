using System.Globalization;
using System.Text;
using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>
/// Where the piece tables, the shapes' four turns, their pictures and the tutorial's board come from. Each piece covers
/// some of the eight triangles between a cell's centre and its half sides; the tables follow from those masks.
/// </summary>
/// <remarks>The shipped files are this generator's output, which <see cref="TableTests"/> holds them to.</remarks>
internal static class ShapeTables
{
    public const int HalfTriangle = 1, QuarterTriangle = 2, HalfBar = 3;
    public const int FullMask = 0xFF;

    /// <summary>Draws a shape's cell this far apart, as the largest board does.</summary>
    public const int Pitch = 152;

    private const int Side = 150;
    private const string Ink = "#5B3A29";

    /// <summary>The kinds of piece, each turned 0, by the triangles it covers.</summary>
    /// <remarks>
    /// Triangle i lies on half side i, counted clockwise from the left half of the top side, so a quarter turn clockwise
    /// moves every triangle two places on.
    /// </remarks>
    public static readonly IReadOnlyList<(int Id, string Name, string Image, int Mask, Vector2[] Corners)> Kinds =
    [
        (SingShapeInfo.FullCell, "方块", "full", FullMask, [new(-75, -75), new(75, -75), new(75, 75), new(-75, 75)]),
        (HalfTriangle, "三角", "half", Bits(4, 5, 6, 7), [new(-75, -75), new(75, 75), new(-75, 75)]),
        (QuarterTriangle, "小三角", "quarter", Bits(4, 5), [new(-75, 75), new(0, 0), new(75, 75)]),
        (HalfBar, "半块", "bar", Bits(3, 4, 5, 6), [new(-75, 0), new(75, 0), new(75, 75), new(-75, 75)]),
    ];

    /// <summary>The shapes, each by its grid turned 0: rows from the bottom, "8" a full piece, "." a hole,
    /// and t, q or b for a half triangle, a quarter triangle or a half bar followed by its turn.</summary>
    public static readonly IReadOnlyList<Definition> Shapes =
    [
        new(1, "小方块", "FFA53EFF", [0, 0, 0], "AAA", ["8"]),
        new(2, "三连条", "7FD3F7FF", [0, 0, 0], "AAA", ["8 8 8"]),
        new(3, "双方块", "FFC93CFF", [0, 0, 0], "AAA", ["8 8"]),
        new(4, "大方块", "FF6B6BFF", [0, 0, 0], "BBA", ["8 8", "8 8"]),
        new(5, "小拐角", "7CC84EFF", [0, 0, 0], "AAA", ["8 8", "8 ."]),
        new(6, "长条", "4FB3E8FF", [-1, 0, 0], "-BB", ["8 8 8 8"]),
        new(7, "拐角", "A98BF0FF", [-1, 0, 0], "-BB", ["8 8 8", "8 . ."]),
        new(8, "小山", "F28AB8FF", [-1, 0, 0], "-BB", ["8 8 8", ". 8 ."]),
        new(9, "闪电", "FFB347FF", [-1, -1, 0], "--B", ["8 8 .", ". 8 8"]),
        new(10, "大拐角", "5FC9A8FF", [-1, -1, 0], "--B", ["8 8 8", "8 . .", "8 . ."]),
        new(11, "三角", "FF7F6BFF", [30, 50, 60], "CCC", ["t0"], Finding: 0),
        new(12, "超长条", "6A9CF2FF", [-1, -1, 0], "--B", ["8 8 8 8 8"]),
        new(13, "台阶", "9BD65CFF", [0, 0, 0], "BAA", ["8 8", ". 8"]),
        new(14, "小三角", "FFD54AFF", [380, 490, -1], "CC-", ["q0"], Finding: 1),
        new(15, "半块", "8FD0F5FF", [-1, -1, 620], "--C", ["b0"], Finding: 2),
        new(16, "小房子", "E8735AFF", [200, -1, 340], "C-C", ["8 8", "t3 t0"], Finding: 3),
        new(17, "钻石", "B99CF5FF", [-1, 270, -1], "-C-", ["t2 t1", "t3 t0"], Finding: 4),
        new(18, "滑梯", "F5A3C7FF", [560, -1, -1], "C--", ["8 t0"], Finding: 5),
        new(19, "小船", "F0A04BFF", [-1, -1, 900], "--C", ["t2 8 t1"], Finding: 6),
        new(20, "木板", "C9A27EFF", [-1, 930, -1], "-C-", ["b0 b0"], Finding: 7),
        new(21, "屋顶", "E85D5DFF", [-1, 710, -1], "-C-", ["t3 t0"], Finding: 8),
        new(22, "火箭", "7EC8F0FF", [-1, -1, 1180], "--C", ["8", "8", "q0"], Finding: 9),
        new(23, "小桥", "A4D37AFF", [-1, -1, 1460], "--C", ["8 . 8", "8 8 8"], Finding: 10),
    ];

    /// <summary>The tutorial's board: the two bottom rows full but for a gap for the bar and one for the step.</summary>
    public static readonly (int X, int Y)[] TutorialGaps = [(0, 0), (1, 0), (2, 0), (4, 0), (5, 0), (4, 1)];

    public const int TutorialSide = 6;
    public const string TutorialSkin = "A98BF0FF";

    public static int Bits(params int[] triangles) => triangles.Aggregate(0, (mask, i) => mask | 1 << i);

    /// <summary>The triangles of a kind turned d quarter turns clockwise.</summary>
    public static int MaskOf(int id, int d)
    {
        var mask = Kinds.Single(kind => kind.Id == id).Mask;
        var shift = 2 * (((d % 4) + 4) % 4);
        return ((mask << shift) | (mask >> (8 - shift))) & FullMask;
    }

    /// <summary>Every set of part pieces that fills exactly what a base piece turned 0 leaves open.</summary>
    public static List<List<(int Id, int D)>> Completions(int baseId)
    {
        var pieces = PartPieces.Where(piece => (MaskOf(piece.Id, piece.D) & MaskOf(baseId, 0)) == 0).ToList();
        var found = new List<List<(int, int)>>();
        Cover(MaskOf(baseId, 0), 0, []);
        return found;

        void Cover(int covered, int from, List<(int, int)> chosen)
        {
            if (covered == FullMask)
                found.Add([.. chosen]);
            for (var i = from; i < pieces.Count; i++)
            {
                var mask = MaskOf(pieces[i].Id, pieces[i].D);
                if ((mask & covered) == 0)
                    Cover(covered | mask, i + 1, [.. chosen, pieces[i]]);
            }
        }
    }

    /// <summary>The pieces that fit beside a base piece but belong to no completion. Only a base whose completions are
    /// single pieces gets them, since a dead piece is tried against the base alone and could overlap a second one.</summary>
    public static List<(int Id, int D)> Spoilers(int baseId)
    {
        var completions = Completions(baseId);
        if (completions.Exists(combination => combination.Count > 1))
            return [];

        return PartPieces.Where(piece => (MaskOf(piece.Id, piece.D) & MaskOf(baseId, 0)) == 0
            && !completions.Exists(combination => combination.Contains(piece))).ToList();
    }

    public static IEnumerable<(int Id, int D)> PartPieces =>
        Kinds.Where(kind => kind.Id != SingShapeInfo.FullCell).SelectMany(kind => Enumerable.Range(0, 4).Select(d => (kind.Id, d)));

    public static string SingShapeText() => Rows(Kinds.Select(kind => Json.Write(new SingShapeConfig
    {
        id = kind.Id,
        shapeName = kind.Name,
        imageName = kind.Image,
        chipArrary = kind.Id == SingShapeInfo.FullCell ? "" : Pairs(Completions(kind.Id)),
        deadArrary = Spoilers(kind.Id) is [_, ..] spoilers ? Pairs(spoilers.ConvertAll(piece => new List<(int, int)> { piece })) : "",
    })));

    public static string CompoundShapeText() => Rows(Shapes.Select(shape =>
    {
        var turns = Turns(shape.Grid);
        return Json.Write(new CompoundShapeConfig
        {
            id = shape.Id,
            shapeName = shape.Name,
            imageName = $"s{shape.Id}",
            w = turns[0][0].Count,
            h = turns[0].Count,
            newFindingsIndex = shape.Finding,
            shapeArrary0 = Grid(turns[0]),
            shapeArrary1 = Grid(turns[1]),
            shapeArrary2 = Grid(turns[2]),
            shapeArrary3 = Grid(turns[3]),
            minScoreArrary = Json.Write(shape.MinScores),
            typeArrary = Json.Write(shape.Types.Select(code => $"{code}").ToList()),
            skin = shape.Skin,
            isRect = LooksTheSameTurnedHalfway(turns),
        });
    }));

    /// <summary>The four turns of a grid, each the one before turned a quarter clockwise with every piece turned with it.</summary>
    public static List<List<List<(int Id, int D)>>> Turns(IReadOnlyList<string> rows)
    {
        var grid = rows.Select(row => row.Split(' ').Select(Piece).ToList()).ToList();
        var turns = new List<List<List<(int Id, int D)>>> { grid };
        for (var turn = 1; turn < 4; turn++)
        {
            var last = turns[^1];
            var (w, h) = (last[0].Count, last.Count);
            turns.Add([.. Enumerable.Range(0, w).Select(row => Enumerable.Range(0, h).Select(column => Turned(last[column][w - 1 - row])).ToList())]);
        }

        return turns;
    }

    /// <summary>Whether every cell of the half-turned grid holds a piece covering the same triangles.</summary>
    public static bool LooksTheSameTurnedHalfway(List<List<List<(int Id, int D)>>> turns) =>
        Enumerable.Range(0, turns[0].Count).All(row => Enumerable.Range(0, turns[0][0].Count).All(column =>
            MaskOrHole(turns[0][row][column]) == MaskOrHole(turns[2][row][column])));

    /// <summary>The tutorial's board, as a saved board is written.</summary>
    public static string TutorialText()
    {
        var map = new Dictionary<string, GeziData>();
        for (var y = 0; y < TutorialSide; y++)
        {
            for (var x = 0; x < TutorialSide; x++)
            {
                map[PieceKey.OfCell(x, y)] = y > 1 || TutorialGaps.Contains((x, y)) ? new GeziData() : new GeziData
                {
                    id = SingShapeInfo.FullCell,
                    d = 0,
                    geZiType = (int)GeZiType.full,
                    thisKey = PieceKey.Of(SingShapeInfo.FullCell, 0),
                    skin = TutorialSkin,
                    chips = [new ShapeState { id = SingShapeInfo.FullCell, skin = TutorialSkin }],
                    lastPifu = TutorialSkin,
                };
            }
        }

        return Json.Write(map) + "\n";
    }

    /// <summary>
    /// The pieces' pictures: white and grey, since each is tinted with its shape's colour, a cell in size, centred; the
    /// varnish's gloss of each kind in each turn, in white, which is not tinted and so stays the lightest part, drawn as
    /// the turned piece shows, so that every piece on the board is lit from the top left; and each kind's ring, the light
    /// edge that a shadow wears round its pieces, so that the place where a shape would land shows round the shape that
    /// the finger holds over it. A ring reaches past its cell, and so its picture is larger, about the same middle.
    /// </summary>
    public static string PiecePictures() => Svg(Kinds.SelectMany(kind =>
        new[]
        {
            $"""  <symbol id="{kind.Image}" viewBox="{CellBox}">{Piece(kind.Corners, "#C7C7C7", "#FFFFFF")}</symbol>""",
            $"""  <symbol id="{kind.Image}Ring" viewBox="{RingBox}"><path d="{Rounded(Scaled(kind.Corners, 1.06f), 18)}" """ +
                """fill="none" stroke="#FFF6E0" stroke-width="16" stroke-linejoin="round"/></symbol>""",
        }.Concat(GlossTurns(kind.Id).Select(d =>
            $"""  <symbol id="{GlossName(kind.Image, d)}" viewBox="{CellBox}">{Gloss(Turn(kind.Corners, d))}</symbol>"""))));

    /// <summary>The turns whose gloss differs: a full piece looks the same in all four.</summary>
    public static IEnumerable<int> GlossTurns(int id) => id == SingShapeInfo.FullCell ? [0] : [0, 1, 2, 3];

    public static string GlossName(string image, int d) => $"{image}Gloss{d}";

    /// <summary>The shapes' pictures, turned 0 and already coloured, at the pitch of the largest board.</summary>
    public static string ShapePictures() => Svg(Shapes.Select(shape =>
    {
        var grid = Turns(shape.Grid)[0];
        var (w, h) = (grid[0].Count, grid.Count);
        var colour = ShapeState.ColorOf(shape.Skin);
        var cells = new StringBuilder();
        for (var row = 0; row < h; row++)
        {
            for (var column = 0; column < w; column++)
            {
                var (id, d) = grid[row][column];
                if (id == ShapeState.Hole)
                    continue;

                var turned = Turn(Kinds.Single(kind => kind.Id == id).Corners, d);
                var (x, y) = ((column + 0.5f) * Pitch, (h - row - 0.5f) * Pitch);
                cells.Append(CultureInfo.InvariantCulture, $"""<g transform="translate({x} {y})">""")
                    .Append(Piece(turned, Hex(colour, ShadeShare), Hex(colour, 1))).Append(Gloss(turned)).Append("</g>");
            }
        }

        return $"""  <symbol id="s{shape.Id}" viewBox="0 0 {w * Pitch} {h * Pitch}">{cells}</symbol>""";
    }));

    /// <summary>How far a shadow's ring reaches past its shape's cells.</summary>
    private const int RingReach = 20;

    /// <summary>How dark a piece's rim is beside its face.</summary>
    private const float ShadeShare = 0.78f;

    private static readonly string CellBox = $"-{Side / 2} -{Side / 2} {Side} {Side}";

    private static readonly string RingBox = $"-{Side / 2 + RingReach} -{Side / 2 + RingReach} {Side + 2 * RingReach} {Side + 2 * RingReach}";

    private static (int Id, int D) Turned((int Id, int D) piece) => piece.Id == ShapeState.Hole ? piece : (piece.Id, (piece.D + 1) % 4);

    /// <summary>
    /// The clear effect: a flash, and a ring of sparks filled in white, which the cell tints in its shape's colour, and
    /// their ink; each a skin of its own, worn by a figure of its own.
    /// </summary>
    public static string ClearFigure()
    {
        var sparks = string.Concat(Enumerable.Range(0, 6).Select(i =>
            $"""<path d="M0,-64 L9,-82 L0,-100 L-9,-82 Z" transform="rotate({60 * i})"/>"""));
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-110 -110 220 220\">\n" +
            "  <g id=\"flash\" data-pivot=\"0 0\"><g data-skin=\"flash\"><rect x=\"-72\" y=\"-72\" width=\"144\" height=\"144\" rx=\"18\" fill=\"#FFFFFF\"/></g></g>\n" +
            "  <g id=\"sparks\" data-pivot=\"0 0\">\n" +
            $"""    <g data-skin="fill" fill="#FFFFFF">{sparks}</g>""" + "\n" +
            $"""    <g data-skin="ink" fill="none" stroke="{Ink}" stroke-width="4">{sparks}</g>""" + "\n" +
            "  </g>\n</svg>\n";
    }

    private static int MaskOrHole((int Id, int D) piece) => piece.Id == ShapeState.Hole ? -1 : MaskOf(piece.Id, piece.D);

    /// <summary>
    /// A painted wooden block: a soft shadow beneath, the rim in the shade and outlined in ink, the face a little up and
    /// to the left of it, and the grain of the wood across the face.
    /// </summary>
    private static string Piece(Vector2[] corners, string shade, string face)
    {
        var centre = Centre(corners);
        var faceCorners = Offset(Scaled(corners, 0.8f), new Vector2(-3, -4));
        var grain = Offset(Scaled(corners, 0.5f), new Vector2(2, 3));
        return $"""<path d="{Rounded(Offset(Scaled(corners, 0.96f), new Vector2(4, 6)), 14)}" fill="#000000" fill-opacity="0.18"/>""" +
            $"""<path d="{Rounded(Scaled(corners, 0.95f), 14)}" fill="{shade}" stroke="{Ink}" stroke-width="7" stroke-linejoin="round"/>""" +
            $"""<path d="{Rounded(faceCorners, 10)}" fill="{face}"/>""" +
            $"""<path d="{Grain(grain, centre)}" fill="none" stroke="#000000" stroke-opacity="0.1" stroke-width="4" stroke-linecap="round"/>""";
    }

    /// <summary>The varnish's gloss: a bright line along the face's edges that look up and to the left, and a glint in its upper left corner.</summary>
    private static string Gloss(Vector2[] corners)
    {
        var face = Offset(Scaled(corners, 0.64f), new Vector2(-3, -4));
        var centre = Centre(face);
        var path = new StringBuilder();
        for (var i = 0; i < face.Length; i++)
        {
            var (a, b) = (face[i], face[(i + 1) % face.Length]);
            var middle = (a + b) / 2;
            var normal = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            if (Vector2.Dot(normal, middle - centre) < 0)
                normal = -normal;
            if (Vector2.Dot(normal, Vector2.Normalize(new Vector2(-1, -1.2f))) < 0.3f)
                continue;

            var (from, to) = (Vector2.Lerp(a, b, 0.18f), Vector2.Lerp(a, b, 0.82f));
            path.Append(CultureInfo.InvariantCulture, $"M{from.X:0.#},{from.Y:0.#} L{to.X:0.#},{to.Y:0.#} ");
        }

        var corner = face.MinBy(c => c.X + 1.2f * c.Y);
        var g = Vector2.Lerp(corner, centre, 0.3f);
        var dot = string.Create(CultureInfo.InvariantCulture, $"""<circle cx="{g.X:0.#}" cy="{g.Y:0.#}" r="6" fill="#FFFFFF" fill-opacity="0.85"/>""");
        return $"""<path d="{path.ToString().TrimEnd()}" fill="none" stroke="#FFFFFF" stroke-opacity="0.7" stroke-width="9" stroke-linecap="round"/>""" + dot;
    }

    /// <summary>Two gentle waves of grain across the middle of a shape's face.</summary>
    private static string Grain(Vector2[] inner, Vector2 centre)
    {
        var (top, bottom) = (inner.Min(c => c.Y), inner.Max(c => c.Y));
        var path = new StringBuilder();
        foreach (var share in (float[])[0.35f, 0.75f])
        {
            var y = top + (bottom - top) * share;
            var (left, right) = Across(inner, y);
            if (right - left < 20)
                continue;

            var span = right - left;
            path.Append(CultureInfo.InvariantCulture,
                $"M{left + span * 0.1f:0.#},{y:0.#} q{span * 0.4f:0.#},-6 {span * 0.8f:0.#},0 ");
        }

        return path.ToString().TrimEnd();
    }

    /// <summary>Where a horizontal line at this height enters and leaves a convex polygon.</summary>
    private static (float Left, float Right) Across(Vector2[] corners, float y)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if ((a.Y - y) * (b.Y - y) > 0 || a.Y == b.Y)
                continue;

            var x = a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }

        return (left, right);
    }

    /// <summary>A polygon with its corners rounded by this much.</summary>
    private static string Rounded(Vector2[] corners, float radius)
    {
        var path = new StringBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var (before, at, after) = (corners[(i + corners.Length - 1) % corners.Length], corners[i], corners[(i + 1) % corners.Length]);
            var r = Math.Min(radius, Math.Min(Vector2.Distance(before, at), Vector2.Distance(at, after)) / 3);
            var (from, to) = (at + Vector2.Normalize(before - at) * r, at + Vector2.Normalize(after - at) * r);
            path.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? "M" : "L")}{from.X:0.#},{from.Y:0.#} Q{at.X:0.#},{at.Y:0.#} {to.X:0.#},{to.Y:0.#} ");
        }

        return path.Append('Z').ToString();
    }

    /// <summary>The corners turned d quarter turns clockwise, as a piece turned d shows.</summary>
    private static Vector2[] Turn(Vector2[] corners, int d) =>
        [.. corners.Select(c => d switch { 1 => new Vector2(-c.Y, c.X), 2 => -c, 3 => new Vector2(c.Y, -c.X), _ => c })];

    private static Vector2 Centre(Vector2[] corners) => corners.Aggregate(Vector2.Zero, (sum, c) => sum + c) / corners.Length;

    /// <summary>The polygon scaled about its own centre.</summary>
    private static Vector2[] Scaled(Vector2[] corners, float share)
    {
        var centre = Centre(corners);
        return [.. corners.Select(c => centre + (c - centre) * share)];
    }

    private static Vector2[] Offset(Vector2[] corners, Vector2 by) => [.. corners.Select(c => c + by)];

    private static string Hex(Color colour, float share) =>
        $"#{(int)(colour.R * share * 255):X2}{(int)(colour.G * share * 255):X2}{(int)(colour.B * share * 255):X2}";

    private static string Svg(IEnumerable<string> symbols) =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\">\n" + string.Join("\n", symbols) + "\n</svg>\n";

    private static (int Id, int D) Piece(string token) => token switch
    {
        "." => (ShapeState.Hole, 0),
        "8" => (SingShapeInfo.FullCell, 0),
        _ => (token[0] switch { 't' => HalfTriangle, 'q' => QuarterTriangle, _ => HalfBar }, token[1] - '0'),
    };

    private static string Grid(List<List<(int Id, int D)>> grid) =>
        "[" + string.Join(",", grid.Select(row => "[" + string.Join(",", row.Select(piece => $"[{piece.Id},{piece.D}]")) + "]")) + "]";

    private static string Pairs(List<List<(int Id, int D)>> combinations) => Grid(combinations);

    private static string Rows(IEnumerable<string> rows) => "[\n  " + string.Join(",\n  ", rows) + "\n]\n";

    /// <param name="MinScores">By level, the least stage score at which it is dealt; -1 keeps it out.</param>
    /// <param name="Types">By level, its type code: A small, B large, C opened by points; "-" where it is kept out.</param>
    public sealed record Definition(
        int Id, string Name, string Skin, int[] MinScores, string Types, IReadOnlyList<string> Grid, int Finding = -1);
}
