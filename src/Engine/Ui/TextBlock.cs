using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vornwise.Engine.Ui;

/// <summary>A text broken into lines, and each line into runs of one colour.</summary>
internal sealed partial class TextBlock
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes, for characters and digits alike.</summary>
    private const float BaselineDrop = 0.37f;

    private const float TabWidth = 2;
    private const string NeverFirst = "，。、；：？！）》」』】”’…%,.;:?!)]";
    private const string NeverLast = "（《「『【“‘([";

    private readonly SKFont font;
    private readonly List<Glyph> glyphs = [];

    public TextBlock(string markup, float fontSize, float lineSpacing, float width)
    {
        font = Fonts.OfSize(fontSize);
        Parse(markup);
        var lineHeight = fontSize * lineSpacing;
        for (var start = 0; start < glyphs.Count;)
        {
            var end = LineEnd(start, width);
            var lineWidth = AddLine(start, end, Size.Y + lineHeight / 2 + fontSize * BaselineDrop);
            Size = new Vector2(Math.Max(Size.X, lineWidth), Size.Y + lineHeight);
            start = end < glyphs.Count && glyphs[end].Text is "\n" or " " ? end + 1 : end;
        }
    }

    public Vector2 Size { get; }

    public List<Run> Runs { get; } = [];

    /// <summary>Frees what was made for drawing. It is made again when next needed.</summary>
    public void Release() => Runs.ForEach(run => run.Release());

    private void Parse(string markup)
    {
        Color? color = null;
        foreach (Match token in Token().Matches(markup))
        {
            if (token.Groups["rgb"].Success)
            {
                var alpha = token.Groups["alpha"].Success ? Convert.ToByte(token.Groups["alpha"].Value, 16) / 255f : 1;
                color = Color.Hex(Convert.ToUInt32(token.Groups["rgb"].Value, 16), alpha);
            }
            else if (token.Value == "</color>")
            {
                color = null;
            }
            else
            {
                glyphs.Add(new Glyph(token.Value, font.MeasureText(token.Value), color));
            }
        }
    }

    private float After(float x, Glyph glyph) =>
        glyph.Text == "\t" ? (MathF.Floor(x / (TabWidth * font.Size)) + 1) * TabWidth * font.Size : x + glyph.Width;

    private int LineEnd(int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Text == "\n")
                return i;
            if (i > start && MayBreakBetween(glyphs[i - 1].Text[0], glyphs[i].Text[0]))
                lastBreak = i;

            x = After(x, glyphs[i]);
            if (width > 0 && x > width + 0.01f && i > start)
                return lastBreak > start ? lastBreak : i;
        }

        return glyphs.Count;
    }

    /// <summary>Chinese breaks anywhere, except before closing and after opening punctuation; Latin words stay whole.</summary>
    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsWordCharacter(before) && IsWordCharacter(after));

    private static bool IsWordCharacter(char c) => char.IsAscii(c) && !char.IsWhiteSpace(c);

    private float AddLine(int start, int end, float baseline)
    {
        var line = glyphs[start..end];
        var lineWidth = line.Aggregate(0f, After);
        var x = 0f;
        for (var i = 0; i < line.Count;)
        {
            var color = line[i].Color;
            var run = line.Skip(i).TakeWhile(glyph => glyph.Color == color && glyph.Text != "\t").ToList();
            if (run.Count > 0)
                Runs.Add(new Run(string.Concat(run.Select(glyph => glyph.Text)), font, color, x, baseline, lineWidth));
            else
                run.Add(line[i]);
            x = run.Aggregate(x, After);
            i += run.Count;
        }

        return lineWidth;
    }

    [GeneratedRegex(@"<color=#(?<rgb>[0-9A-Fa-f]{6})(?<alpha>[0-9A-Fa-f]{2})?>|</color>|[\uD800-\uDBFF].|.", RegexOptions.Singleline)]
    private static partial Regex Token();

    public sealed record Run(string Text, SKFont Font, Color? Color, float X, float Baseline, float LineWidth)
    {
        private Lettering? glyphs;
        private Lettering? outline;

        public Lettering Glyphs => glyphs ??= new Lettering(Text, Font, strokeWidth: 0);

        public Lettering Outline(float width) => outline ??= new Lettering(Text, Font, strokeWidth: 2 * width);

        public void Release()
        {
            glyphs?.Dispose();
            outline?.Dispose();
            glyphs = outline = null;
        }
    }

    private sealed record Glyph(string Text, float Width, Color? Color);
}
