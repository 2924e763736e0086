using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vornwise.Engine.Ui;

/// <summary>A text broken into lines, and each line into runs of one colour.</summary>
/// <remarks>
/// A paragraph that needs n lines takes the narrowest width that still gives n lines, so that its lines come out even.
/// Among the ways to break it there, it avoids a line of two characters or fewer and prefers to end a line on a
/// comma or a stop. It never breaks inside a word of <see cref="Words"/>, a number and its unit, a Latin word and the
/// Chinese it is set against, a short quotation or "——" and "……". Where an author marks break points with a
/// zero-width space, which is not drawn, a paragraph breaks between Chinese characters only there, and a word of Latin
/// letters may break there too.
/// </remarks>
internal sealed partial class TextBlock
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes, for characters and digits alike.</summary>
    private const float BaselineDrop = 0.37f;

    private const float TabWidth = 2;
    private const float Tolerance = 0.01f;
    private const char MarkedBreak = '\u200B';
    private const string NeverFirst = "，。、；：？！）》」』】”’…—～·%,.;:?!)]";
    private const string NeverLast = "（《「『【“‘·([\u3000";
    private const string Openings = "（《「『【“‘";
    private const string Closings = "）》」』】”’";
    private const string ClauseEnds = "，。！？；：,";

    /// <summary>A quotation or a bracket of up to so many characters stays on one line.</summary>
    private const int ShortQuotation = 8;

    /// <summary>A line of so few characters, closing punctuation aside, stands alone where it can be helped.</summary>
    private const int Orphan = 2;

    private const float OrphanCost = 10;
    private const float ClauseEndReward = 0.3f;
    private const float LastLineSlack = 0.5f;
    private const int BalancingSteps = 16;

    private readonly SKFont font;
    private readonly List<Glyph> glyphs = [];
    private readonly List<string> lines = [];

    public TextBlock(string markup, float fontSize, float lineSpacing, float width)
    {
        font = Fonts.OfSize(fontSize);
        Parse(markup);
        var lineHeight = fontSize * lineSpacing;
        for (var start = 0; start < glyphs.Count;)
        {
            var end = start;
            while (end < glyphs.Count && glyphs[end].Text != "\n")
                end++;

            foreach (var (from, to) in new Paragraph(this, start, end, width).Lines())
            {
                var lineWidth = AddLine(from, to, Size.Y + lineHeight / 2 + fontSize * BaselineDrop);
                Size = new Vector2(Math.Max(Size.X, lineWidth), Size.Y + lineHeight);
            }

            start = end + 1;
        }
    }

    public Vector2 Size { get; }

    public List<Run> Runs { get; } = [];

    /// <summary>What each line says, without its colours.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Frees what was made for drawing. It is made again when next needed.</summary>
    public void Release() => Runs.ForEach(run => run.Release());

    private void Parse(string markup)
    {
        Color? color = null;
        var marked = false;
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
            else if (token.Value[0] == MarkedBreak)
            {
                marked = true;
            }
            else
            {
                glyphs.Add(new Glyph(token.Value, font.MeasureText(token.Value), color, marked));
                marked = false;
            }
        }
    }

    private float After(float x, Glyph glyph) =>
        glyph.Text == "\t" ? (MathF.Floor(x / (TabWidth * font.Size)) + 1) * TabWidth * font.Size : x + glyph.Width;

    private float AddLine(int start, int end, float baseline)
    {
        var line = glyphs[start..end];
        lines.Add(string.Concat(line.Select(glyph => glyph.Text)));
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

    private static bool IsHan(char c) => c is >= '\u3400' and <= '\u9FFF';

    private static bool IsWordCharacter(char c) => char.IsAscii(c) && !char.IsWhiteSpace(c);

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

    private sealed record Glyph(string Text, float Width, Color? Color, bool Marked)
    {
        public char First => Text[0];
    }
}
