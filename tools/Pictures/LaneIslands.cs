using System.Globalization;
using System.Text;
using Vornwise.Games.YongChuangJiGuanDao.Scenes;

namespace Vornwise.Tools.Pictures;

/// <summary>
/// Writes the lane runner's islands, one still picture a level: the island seen from above and in front, its track
/// narrowing towards a far gate in the same perspective as the play screen's lamps, arrows and props, its cliffs
/// dropping to the sea on both sides; and, apart, the traps and plants that the play screen moves along beside the track.
/// </summary>
internal static class LaneIslands
{
    private const float Width = 1920, Height = 1080;

    /// <summary>Picture rows, y down: the horizon and the far end of the track.</summary>
    private const float Horizon = 150, FarEnd = 214;

    /// <summary>How far the island's top reaches beyond the track, and how far out and down its cliffs go, at the runner's line.</summary>
    private const float Verge = 230, CliffOut = 250, CliffDown = 190;

    private static readonly IslandTheme[] Themes =
    [
        new(("#7FD3F7", "#E6F8FF"), ("#8AD8F2", "#4FB3DE"), ("#B4E27A", "#7CC84E"), "#68B847", ("#F9C38A", "#EE9A50"), "#D9783A",
            "#FFF6E0", "#FF6B6B", ("#D9A26E", "#9E6A45"), "#8A5A3A", "#BFE6D2", "#FFE77A", "bush", "#4FA04A"),
        new(("#8FDCFA", "#FFF1D6"), ("#7FE0E8", "#2FA9C9"), ("#FBE7B4", "#F0CC80"), "#E2B86A", ("#A9DEF5", "#58AFD8"), "#3D8FC0",
            "#FFF6E0", "#FFA53E", ("#E8C08A", "#B98A55"), "#A57A48", "#CDEBD8", "#FFE77A", "palm", "#3F9A5A"),
        new(("#B9D9F7", "#F4FAFF"), ("#8CC4E0", "#4F8DB8"), ("#FFFFFF", "#DCEBFA"), "#C6DAF0", ("#CDBBFA", "#9A7CEB"), "#7E60D6",
            "#FFFFFF", "#7FD3F7", ("#B9CDE6", "#7F9CC0"), "#6F88AE", "#E0ECF8", "#FFF6C0", "pine", "#8FB3D8"),
        new(("#6A5AB0", "#FFB27A"), ("#4E72B8", "#26407A"), ("#8C76C2", "#5E4C8C"), "#4E3E7E", ("#FFB48A", "#F27A48"), "#D95E30",
            "#FFE7A8", "#FFC93C", ("#C98A6A", "#8A4E3E"), "#6E3A30", "#9C84C8", "#FFD9A0", "rock", "#3E3070"),
    ];

    private const string Parts = """
        <g id="cloud" fill="#fff"><rect x="-120" y="-10" width="240" height="58" rx="29"/><circle cx="-40" cy="-6" r="44"/><circle cx="28" cy="-20" r="58"/></g>
            <path id="islet" d="M-150 0q30-70 90-80q40-40 90-10q50 0 70 90z"/>
            <g id="gear"><path d="M-9-62h18l3 14q9 3 16 8l13-6 13 13-6 13q5 7 8 16l14 3v18l-14 3q-3 9-8 16l6 13-13 13-13-6q-7 5-16 8l-3 14h-18l-3-14q-9-3-16-8l-13 6-13-13 6-13q-5-7-8-16l-14-3v-18l14-3q3-9 8-16l-6-13 13-13 13 6q7-5 16-8z" fill="#D9A452"/><circle r="30" fill="#B8843E"/><circle r="12" fill="#FFE3A6"/><path d="M-34-30a46 46 0 0 1 30-20" fill="none" stroke="#fff" stroke-width="6" opacity=".5"/></g>
            <g id="pole"><rect x="-10" y="-120" width="20" height="124" rx="8" fill="#FFF6E0"/><path d="M-10-100h20M-10-60h20M-10-20h20" stroke="#FF8F7A" stroke-width="16"/><circle cy="-128" r="16" fill="#FFC93C"/><circle cx="-5" cy="-133" r="5" fill="#fff"/><ellipse cy="4" rx="24" ry="7" fill="#000" opacity=".12"/></g>
            <g id="spring"><ellipse cy="6" rx="44" ry="12" fill="#000" opacity=".12"/><rect x="-38" y="-20" width="76" height="26" rx="8" fill="#9C84D0"/><path d="M-22-24q22-10 44 0M-22-40q22-10 44 0M-22-56q22-10 44 0" fill="none" stroke="#7486A0" stroke-width="8"/><rect x="-30" y="-80" width="60" height="18" rx="8" fill="#FF9B8A"/></g>
            <g id="bush"><circle cx="-34" r="34" fill="#5AA535"/><circle cx="18" cy="-14" r="44" fill="#67B540"/><circle cx="52" cy="6" r="28" fill="#5AA535"/><circle cx="8" cy="-32" r="14" fill="#fff" opacity=".25"/><g fill="#FF8F7A"><circle cx="-30" cy="-12" r="7"/><circle cx="30" cy="-2" r="7"/></g></g>
            <g id="palm"><path d="M-8 60q6-60 0-110h14q6 50-2 110z" fill="#C98B4E"/><path d="M0-50q-60-20-90 10q40-10 90-10q-40-40-80-40q50 0 80 40q10-50 60-50q-40 20-60 50q60-10 90 20q-50-10-90-20z" fill="#4FA83A"/><circle cx="-6" cy="-46" r="9" fill="#8A5A3A"/><circle cx="8" cy="-42" r="9" fill="#8A5A3A"/></g>
            <g id="pine"><path d="M0-90l50 70h-24l36 50h-124l36-50h-24z" fill="#5FA8A0"/><path d="M0-90l20 28h-40z" fill="#fff"/><path d="M-30-20h60l-8 10h-44z" fill="#fff" opacity=".8"/><rect x="-8" y="30" width="16" height="24" fill="#A0704E"/></g>
            <g id="rock"><path d="M-56 30q-6-50 26-70q40-20 62 4q30 26 22 66z" fill="#4A3D75"/><path d="M-30-30q20-14 40-6" fill="none" stroke="#8C7BC0" stroke-width="8"/><circle cx="20" cy="10" r="8" fill="#FFC93C" opacity=".7"/></g>
            <g id="flower"><g fill="#fff"><circle cy="-11" r="8"/><circle cx="11" cy="-3" r="8"/><circle cx="7" cy="9" r="8"/><circle cx="-7" cy="9" r="8"/><circle cx="-11" cy="-3" r="8"/></g><circle r="6" fill="#FFC93C"/></g>
            <g id="shell"><path d="M-20 10q0-30 20-30t20 30z" fill="#FFB3A7"/><path d="M-10 8l4-22M0 8v-26M10 8l-4-22" stroke="#fff" stroke-width="3" opacity=".7"/></g>
            <g id="crystal"><path d="M0-40l14 30-14 30-14-30z" fill="#DDF3FF"/><path d="M0-40l14 30h-14z" fill="#fff"/></g>
            <g id="leaves"><circle cx="-60" cy="20" r="90"/><circle cx="50" cy="-10" r="80"/><circle cx="140" cy="40" r="70"/></g>
        """;

    public static void Write(string folder)
    {
        // The first island is held all along as the select screen's backdrop; the others only while their level plays.
        File.WriteAllText(Path.Combine(folder, "backdrops.svg"), Pictures(1..1, "The select screen's backdrop, and the first level's island."));
        File.WriteAllText(Path.Combine(folder, "island.svg"), Pictures(2..Themes.Length, "The islands of the later levels, each held only while its level plays."));
        File.WriteAllText(Path.Combine(folder, "sides.svg"), Sides());
    }

    /// <summary>
    /// The traps and plants beside the track, each a picture of its own standing on the foot of its frame: the play
    /// screen moves them towards the runner while it runs, so they are not part of the still island.
    /// </summary>
    private static string Sides()
    {
        var text = new StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n");
        text.AppendLine("  <!-- Written by ./dev lanepictures; change the tool, not this file. The things beside the track, which come towards the runner. -->");
        text.Append("  <defs>\n    ").Append(Parts.Trim()).Append("\n  </defs>\n");
        foreach (var (kind, frame) in SideFrames)
            text.AppendLine($"  <symbol id=\"{kind}\" viewBox=\"{frame}\"><use href=\"#{kind}\"/></symbol>");
        return text.Append("</svg>\n").ToString();
    }

    /// <summary>The frame of each thing beside the track, in the coordinates of its drawing: its foot is the frame's foot.</summary>
    private static readonly (string Kind, string Frame)[] SideFrames =
    [
        ("gear", "-64 -64 128 128"), ("pole", "-26 -146 52 158"), ("spring", "-46 -82 92 100"), ("bush", "-70 -60 152 96"),
        ("palm", "-92 -102 184 164"), ("pine", "-64 -92 128 148"), ("rock", "-58 -44 116 76"), ("flower", "-20 -20 40 40"),
        ("shell", "-22 -22 44 34"), ("crystal", "-16 -42 32 64"),
    ];

    private static string Pictures(Range levels, string comment)
    {
        var text = new StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n");
        text.AppendLine($"  <!-- Written by ./dev lanepictures; change the tool, not this file. {comment} -->");
        text.Append("  <defs>\n    ").Append(Parts.Trim()).Append("\n  </defs>\n");
        for (var level = levels.Start.Value; level <= levels.End.Value; level++)
            text.Append($"  <symbol id=\"{level}\" viewBox=\"0 0 {Width} {Height}\">\n").Append(Scene(level)).Append("  </symbol>\n");
        return text.Append("</svg>\n").ToString();
    }

    /// <summary>How large a thing on this picture row is drawn, as the play screen has it.</summary>
    private static float Depth(float row) => PlayScene.Depth(Height / 2 - row);

    /// <summary>The picture's column of a point that lies x from the middle at the runner's line, on this row.</summary>
    private static float Column(float x, float row) => Width / 2 + x * Depth(row);

    private static string Scene(int level)
    {
        var theme = Themes[level - 1];
        var random = new Random(level);
        var lanes = level == 4 ? PlayScene.FiveLanes : PlayScene.FourLanes;
        var pitch = lanes[1] - lanes[0];
        var half = lanes[^1] + pitch / 2;
        var edge = half + Verge;
        var scene = new StringBuilder();
        void Add(string line) => scene.Append("      ").AppendLine(line);

        Add($"<defs>{Gradient("sky", level, theme.Sky)}{Gradient("sea", level, theme.Sea)}{Gradient("top", level, theme.Top)}{Gradient("track", level, theme.Track)}{Gradient("cliff", level, theme.Cliff)}</defs>");

        // Far: the sky, the sun, clouds, and islets on the horizon.
        Add($"<rect width=\"{Width}\" height=\"{Horizon + 4}\" fill=\"url(#sky{level})\"/>");
        Add($"<circle cx=\"1560\" cy=\"70\" r=\"90\" fill=\"{theme.Sun}\" opacity=\".45\"/><circle cx=\"1560\" cy=\"70\" r=\"58\" fill=\"{theme.Sun}\"/>");
        Add("<use href=\"#cloud\" transform=\"translate(300 62) scale(.7)\" opacity=\".85\"/><use href=\"#cloud\" transform=\"translate(1260 96) scale(.45)\" opacity=\".7\"/>");
        Add($"<rect y=\"{Horizon}\" width=\"{Width}\" height=\"{Height - Horizon}\" fill=\"url(#sea{level})\"/>");
        Add($"<g fill=\"{theme.Far}\"><use href=\"#islet\" transform=\"translate(190 {Horizon + 2}) scale(.8 .5)\"/><use href=\"#islet\" transform=\"translate(1730 {Horizon + 2}) scale(1 .6)\"/><use href=\"#islet\" transform=\"translate(1500 {Horizon + 2}) scale(.4 .3)\"/></g>");

        // The sea's waves, shrinking into the distance, where the island does not cover them; in three bands of
        // strokes, the nearest the thickest. Each many-part path is one element, cheap to read and to draw.
        var waves = new[] { new StringBuilder(), new StringBuilder(), new StringBuilder() };
        for (var i = 0; i < 60; i++)
        {
            var (row, x) = (Between(random, Horizon + 8, Height), Between(random, 0, Width));
            var depth = Depth(row);
            if (MathF.Abs(x - Width / 2) >= (edge + CliffOut + 80) * depth)
                waves[Math.Min(2, (int)(depth * 3))].Append(Scaled(Wave, x - 30 * depth, row, depth));
        }

        for (var band = 0; band < waves.Length; band++)
            Add($"<path d=\"{waves[band]}\" fill=\"none\" stroke=\"#fff\" stroke-width=\"{2 + 2 * band}\" opacity=\".45\"/>");

        // The island: beneath each side a cliff down to the sea, with strata and foam; then its top.
        var rows = Enumerable.Range(0, 25).Select(i => FarEnd - 34 + i * (Height + 340 - FarEnd) / 24).ToArray();
        foreach (var side in (int[])[-1, 1])
        {
            var top = rows.Select(row => (Column(side * edge, row), row));
            var foot = rows.Select(row => (Column(side * (edge + CliffOut), row), row + CliffDown * Depth(row))).Reverse();
            Add($"<polygon points=\"{Points(top.Concat(foot))}\" fill=\"url(#cliff{level})\"/>");
            foreach (var part in (float[])[0.38f, 0.7f])
            {
                var stratum = rows.Select(row => (Column(side * (edge + CliffOut * part), row), row + CliffDown * Depth(row) * part));
                Add($"<polyline points=\"{Points(stratum)}\" fill=\"none\" stroke=\"{theme.Strata}\" stroke-width=\"10\" opacity=\".35\"/>");
            }

            var foam = rows.Select(row => (Column(side * (edge + CliffOut + 12), row), row + (CliffDown + 6) * Depth(row)));
            Add($"<polyline points=\"{Points(foam)}\" fill=\"none\" stroke=\"#fff\" stroke-width=\"14\" opacity=\".6\"/>");
        }

        var left = rows.Select(row => (Column(-edge, row), row));
        var right = rows.Select(row => (Column(edge, row), row)).Reverse();
        Add($"<polygon points=\"{Points(left.Concat(right))}\" fill=\"url(#top{level})\"/>");
        foreach (var side in (int[])[-1, 1])
            Add($"<polyline points=\"{Points(rows.Select(row => (Column(side * (edge - 8), row), row)))}\" fill=\"none\" stroke=\"#fff\" stroke-width=\"8\" opacity=\".35\"/>");

        var tufts = new StringBuilder();
        for (var i = 0; i < 70; i++)
        {
            var row = Between(random, FarEnd - 20, Height);
            var x = (random.Next(2) * 2 - 1) * Between(random, half + 50, edge - 30);
            tufts.Append(Scaled(Tuft, Column(x, row) - 16 * Depth(row), row, Depth(row), closed: true));
        }

        Add($"<path d=\"{tufts}\" fill=\"{theme.Tuft}\"/>");

        // The track: its rows are of one length on the ground, so they shorten into the distance.
        var seams = new List<float> { FarEnd };
        while (seams[^1] < Height)
            seams.Add(seams[^1] + 70 * Depth(seams[^1]));
        var (red, white) = (new StringBuilder(), new StringBuilder());
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i + 1 < seams.Count; i++)
                (i % 2 == 0 ? red : white).Append(QuadPath(side * half, side * (half + 34), seams[i], seams[i + 1]));
        }

        Add($"<path d=\"{red}\" fill=\"{theme.Curb}\"/><path d=\"{white}\" fill=\"#FFF6E0\"/>");
        Add($"<polygon points=\"{Quad(-half, half, FarEnd, Height)}\" fill=\"url(#track{level})\"/>");
        var shaded = new StringBuilder();
        for (var lane = 1; lane < lanes.Length; lane += 2)
            shaded.Append(QuadPath(-half + lane * pitch, -half + (lane + 1) * pitch, FarEnd, Height));
        Add($"<path d=\"{shaded}\" fill=\"{theme.Lane}\" opacity=\".22\"/>");
        Add($"<path d=\"{string.Concat(seams.Skip(1).SkipLast(1).Select(row => $"M{N(Column(-half, row))} {N(row)}H{N(Column(half, row))}"))}\" stroke=\"#5B3A29\" stroke-width=\"3\" opacity=\".1\"/>");
        var dashes = new StringBuilder();
        for (var lane = 1; lane < lanes.Length; lane++)
        {
            var x = -half + lane * pitch;
            for (var i = 0; i + 1 < seams.Count; i += 2)
                dashes.Append(QuadPath(x - 5, x + 5, seams[i], seams[i + 1]));
        }

        Add($"<path d=\"{dashes}\" fill=\"{theme.Line}\" opacity=\".9\"/>");
        Add(Specks(random, half, 120, 7, "#5B3A29", ".09"));
        Add(Specks(random, half, 50, 6, "#fff", ".18"));

        // The far gate: a tower with a flag on each side.
        foreach (var side in (int[])[-1, 1])
        {
            Add($"<g transform=\"translate({N(Column(side * (half + 120), FarEnd))} {FarEnd}) scale({N(Depth(FarEnd))})\"><rect x=\"-40\" y=\"-150\" width=\"80\" height=\"160\" rx=\"12\" fill=\"{theme.Cliff.Item1}\"/>"
                + $"<path d=\"M-40-150h80v-24h-16v12h-16v-12h-16v12h-16v-12h-16z\" fill=\"{theme.Cliff.Item1}\"/><rect x=\"-14\" y=\"-110\" width=\"28\" height=\"40\" rx=\"14\" fill=\"{theme.Strata}\" opacity=\".6\"/>"
                + $"<path d=\"M0-174v-70\" stroke=\"#8A5A3A\" stroke-width=\"6\"/><path d=\"M0-244l56 18-56 18z\" fill=\"{theme.Curb}\"/></g>");
        }

        // Near: rocks in the water beside the cliffs, and large leaves in the bottom corners.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(70, 300, 34), (1860, 380, 42), (150, 250, 20)])
        {
            Add($"<g transform=\"translate({x} {y})\"><ellipse cy=\"{N(r * 0.45f)}\" rx=\"{N(r * 1.5f)}\" ry=\"{N(r * 0.35f)}\" fill=\"#fff\" opacity=\".5\"/><ellipse rx=\"{r}\" ry=\"{N(r * 0.7f)}\" fill=\"{theme.Cliff.Item2}\"/>"
                + $"<ellipse cx=\"{N(r * 0.3f)}\" cy=\"{N(-r * 0.1f)}\" rx=\"{N(r * 0.7f)}\" ry=\"{N(r * 0.5f)}\" fill=\"{theme.Cliff.Item1}\"/><path d=\"M{N(-r * 0.5f)} {N(-r * 0.3f)}q{N(r * 0.3f)} {N(-r * 0.3f)} {N(r * 0.7f)} {N(-r * 0.3f)}\" fill=\"none\" stroke=\"#fff\" stroke-width=\"5\" opacity=\".45\"/></g>");
        }

        Add($"<g fill=\"{theme.Near}\"><use href=\"#leaves\" transform=\"translate(40 1100) scale(1.1)\"/><use href=\"#leaves\" transform=\"translate(1880 1100) scale(-1.1 1.1)\"/></g>");
        return scene.ToString();
    }

    private static string Specks(Random random, float half, int count, float size, string colour, string opacity)
    {
        var specks = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            var (row, x) = (Between(random, FarEnd + 10, Height), Between(random, -half + 20, half - 20));
            var (rx, ry) = (size * Depth(row), size / 2 * Depth(row));
            specks.Append($"M{N(Column(x, row) - rx)} {N(row)}a{N(rx)} {N(ry)} 0 1 0 {N(2 * rx)} 0a{N(rx)} {N(ry)} 0 1 0 {N(-2 * rx)} 0z");
        }

        return $"<path d=\"{specks}\" fill=\"{colour}\" opacity=\"{opacity}\"/>";
    }

    // Shapes baked into many-part paths: curves relative to the first point, so that they scale about it.
    private static readonly (char Command, float[] Values)[] Wave = [('q', [15, -12, 30, 0]), ('t', [30, 0])];
    private static readonly (char Command, float[] Values)[] Tuft =
        [('q', [2, -16, -6, -24]), ('q', [13, 4, 16, 16]), ('q', [0, -19, 6, -28]), ('q', [6, 10, 6, 28]), ('q', [4, -12, 16, -16]), ('q', [-7, 9, -6, 24])];

    /// <summary>A wave or a tuft drawn from (x, y) at a size.</summary>
    private static string Scaled((char Command, float[] Values)[] shape, float x, float y, float size, bool closed = false)
    {
        var path = new StringBuilder($"M{N(x)} {N(y)}");
        foreach (var (command, values) in shape)
            path.Append(command).AppendJoin(' ', values.Select(value => N(value * size)));
        return closed ? path.Append('z').ToString() : path.ToString();
    }

    /// <summary>As <see cref="Quad"/>, as one part of a path: a move, three implied lines and a close.</summary>
    private static string QuadPath(float x0, float x1, float from, float to) => $"M{Quad(x0, x1, from, to)}z";

    private static string Gradient(string name, int level, (string Far, string Near) colours) =>
        $"<linearGradient id=\"{name}{level}\" x2=\"0\" y2=\"1\"><stop stop-color=\"{colours.Far}\"/><stop offset=\"1\" stop-color=\"{colours.Near}\"/></linearGradient>";

    /// <summary>The stretch of ground between x0 and x1 at the runner's line, from one row to another.</summary>
    private static string Quad(float x0, float x1, float from, float to) =>
        Points([(Column(x0, from), from), (Column(x1, from), from), (Column(x1, to), to), (Column(x0, to), to)]);

    private static string Points(IEnumerable<(float X, float Y)> points) => string.Join(" ", points.Select(point => $"{N(point.X)} {N(point.Y)}"));

    private static float Between(Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);

    /// <summary>A number as short as the picture needs: whole where it is nearly so, else to a tenth.</summary>
    private static string N(float value) => MathF.Round(value, 1).ToString("0.#", CultureInfo.InvariantCulture);
}
