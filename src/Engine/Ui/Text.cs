namespace Vornwise.Engine.Ui;

/// <summary>Bold text. It wraps at its rectangle's width, or not at all while that is 0.</summary>
/// <remarks>Understands tabs, line breaks and <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>.</remarks>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestFont = 12;

    [NotCopied] private TextBlock? block;
    private (string, float, float, float, Vector2) blockKey;

    public Text() => Color = Color.Hex(0x5B3A29);

    public string Value { get; set => SetVisible(ref field, value); } = "";

    public float FontSize { get; set => SetVisible(ref field, value); } = 40;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set => SetVisible(ref field, value); } = 1.35f;

    public TextAnchor Alignment { get; set => SetVisible(ref field, value); } = TextAnchor.MiddleCenter;

    /// <summary>How far the outline stands out from the glyphs; 0 for none.</summary>
    public float OutlineWidth { get; set => SetVisible(ref field, value); }

    public Color OutlineColor { get; set => SetVisible(ref field, value); } = Color.Hex(0x5B3A29);

    /// <summary>Uses a smaller font where the text would overflow its rectangle.</summary>
    public bool ShrinksToFit { get; set => SetVisible(ref field, value); }

    /// <summary>The room that the text takes when wrapped at the present width.</summary>
    public Vector2 PreferredSize => Block.Size;

    /// <summary>The words that a line never cuts, to be found in the program's own texts.</summary>
    public static IReadOnlyList<string> UnbrokenWords => TextBlock.Words;

    /// <summary>What each line says, as the text is broken at the present width.</summary>
    public IReadOnlyList<string> Lines => Block.Lines;

    /// <summary>The width that the text would take without wrapping.</summary>
    public float UnwrappedWidth => new TextBlock(Value, FontSize, LineSpacing, width: 0).Size.X;

    private TextBlock Block
    {
        get
        {
            var room = ShrinksToFit ? Object.Size : Object.Size with { Y = 0 };
            var key = (Value, FontSize, LineSpacing, OutlineWidth, room);
            if (block != null && key == blockKey)
                return block;

            block?.Release();
            blockKey = key;
            var size = FontSize;
            do
            {
                block = new TextBlock(Value, size, LineSpacing, room.X);
                size *= ShrinkStep;
            }
            while (room.Y > 0 && size > SmallestFont && (block.Size.Y > room.Y || (room.X > 0 && block.Size.X > room.X)));
            return block;
        }
    }

    protected internal override void OnDisable() => block?.Release();

    protected internal override void Draw(Painter painter)
    {
        if (OutlineWidth > 0)
            DrawRuns(painter, asOutline: true);
        DrawRuns(painter, asOutline: false);
    }

    private void DrawRuns(Painter painter, bool asOutline)
    {
        var (text, rect, shares) = (Block, Object.Rect, Alignment.Shares());
        var top = rect.Max.Y - (rect.Height - text.Size.Y) * shares.Y;
        foreach (var run in text.Runs)
        {
            var at = new Vector2(rect.Min.X + (rect.Width - run.LineWidth) * shares.X + run.X, top - run.Baseline);
            var color = asOutline ? OutlineColor : run.Color ?? Color.WithAlpha(1);
            painter.DrawText(asOutline ? run.Outline(OutlineWidth) : run.Glyphs, at, color.WithAlpha(color.A * Color.A));
        }
    }
}
