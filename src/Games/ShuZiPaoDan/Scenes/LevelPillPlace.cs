namespace Vornwise.Games.ShuZiPaoDan.Scenes;

/// <summary>
/// Lays the pill of the level and the clock in the band under Home where the window is wide enough, since there the
/// upright canvas is drawn smaller than the bar, which keeps a wide game's size, and the pill over the canvas's top
/// would cover the monsters' heads; over the canvas's top otherwise.
/// </summary>
internal sealed class LevelPillPlace : Component
{
    public const float Width = 560, Height = 120;

    /// <summary>Its place over an upright canvas, under the window's top.</summary>
    public const float TopY = -108;

    /// <summary>Home's lower edge, and the gap around the pill in the band.</summary>
    private const float UnderHome = 180, Gap = 28;

    /// <summary>Made no smaller than this to fit a band; a narrower band leaves it over the canvas.</summary>
    private const float LeastScale = 0.7f;

    private Vector2 laidOutFor = new(-1);

    protected override void OnFrame()
    {
        var window = WindowLayer.WindowOnCanvas();
        if (window == laidOutFor)
            return;

        laidOutFor = window;
        var pill = Object;
        var band = (window.X - Stage.Current.Root.Size.X) / (2 * WindowLayer.WideScaleOverCanvas());
        var scale = Math.Min(1, (band - 2 * Gap) / Width);
        if (!WindowLayer.HoldsWideRoom() || scale < LeastScale)
        {
            (pill.AnchorMin, pill.AnchorMax, pill.Scale) = (Anchor.Top, Anchor.Top, Vector2.One);
            pill.AnchoredPosition = new(0, TopY);
            return;
        }

        (pill.AnchorMin, pill.AnchorMax, pill.Scale) = (Anchor.TopLeft, Anchor.TopLeft, new Vector2(scale));
        pill.AnchoredPosition = new(Gap + Width * scale / 2, -(UnderHome + Gap + Height * scale / 2));
    }
}
