namespace Vornwise.Engine.Ui;

/// <summary>
/// Covers the whole window, the side bars beside a canvas of another shape included, and lets what lies in it be drawn
/// and pressed there too: a dimmer that darkens the whole window, or a game's buttons laid out over the bars. Its parent
/// must be centred on the canvas, as a layer is.
/// </summary>
public sealed class WindowLayer : Layout
{
    /// <summary>
    /// Enlarges what it holds where the canvas is drawn smaller than a wide one would be, as an upright game's is in a
    /// wide window, so that buttons and texts keep at least the size they have in a wide game.
    /// </summary>
    public bool KeepsWideSize { get; init; }

    /// <summary>The window in canvas units; the canvas before anything has been drawn.</summary>
    public static Vector2 WindowOnCanvas()
    {
        var (canvas, window) = (Stage.Current.Root.Size, Assets.WindowSize);
        return window.X >= 1 && window.Y >= 1 ? window / Renderer.FitScale(canvas, window) : canvas;
    }

    /// <summary>How much a wide canvas would be drawn larger than this one, in this window: at least 1.</summary>
    public static float WideScaleOverCanvas()
    {
        var (canvas, window) = (Stage.Current.Root.Size, Assets.WindowSize);
        if (window.X < 1 || window.Y < 1)
            return 1;

        return Math.Max(1, Renderer.FitScale(Screen.Landscape, window) / Renderer.FitScale(canvas, window));
    }

    /// <summary>
    /// Whether an upright canvas is drawn smaller here than a wide one would be, so that a layer that keeps a wide
    /// game's size holds a wide game's room, in which a panel is better laid out as a wide game's is.
    /// </summary>
    public static bool HoldsWideRoom() => WideScaleOverCanvas() > 1;

    public override void Arrange()
    {
        var enlarged = KeepsWideSize ? WideScaleOverCanvas() : 1;
        var parentScale = Object.Parent?.WorldScale.X is > 0 and var scale ? scale : 1;
        (Object.AnchorMin, Object.AnchorMax, Object.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        Object.Scale = new Vector2(enlarged);
        Object.SizeDelta = WindowOnCanvas() / (parentScale * enlarged);
        Object.Position = default;
    }

    private protected override int HashInputs() =>
        HashCode.Combine(Assets.WindowSize, Stage.Current.Root.Size, Object.Parent?.WorldScale.X, KeepsWideSize);
}
