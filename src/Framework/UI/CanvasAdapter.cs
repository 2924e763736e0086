/*
 * Turns the screen, reorders the sides of the canvas's reference resolution to match, then
 * broadcasts changeScreen. Waking only derives the orientation from the authored resolution;
 * nothing turns until SetOrientation is called.
 */
namespace Vornwise.Framework.UI;

/// <summary>Turns the screen and the canvas on its object to an orientation, and announces the new size.</summary>
public sealed class CanvasAdapter : PemriMono
{
    public PemriOrientation orientation = PemriOrientation.Portrait;
    public float screenWidth;
    public float screenHeight;

    private Canvas canvasScaler => Get<Canvas>()!;
    /// <summary>
    /// Read afresh from the canvas, so the order of its sides doesn't matter: 1920 by 1080 gives
    /// 1080 by 1920 in portrait, and turning back restores it.
    /// </summary>
    private float resolutionMin => Math.Min(canvasScaler.ReferenceResolution.X, canvasScaler.ReferenceResolution.Y);
    private float resolutionMax => Math.Max(canvasScaler.ReferenceResolution.X, canvasScaler.ReferenceResolution.Y);

    public void SetOrientation(PemriOrientation orientation)
    {
        if (orientation == PemriOrientation.None)
            return;

        this.orientation = orientation;
        var portrait = orientation == PemriOrientation.Portrait;
        Screen.Turn(portrait);
        (screenWidth, screenHeight) = portrait ? (resolutionMin, resolutionMax) : (resolutionMax, resolutionMin);
        canvasScaler.ReferenceResolution = new Vector2(screenWidth, screenHeight);
        // Sent last, so listeners find the new resolution already set.
        EventManager.Broadcast(PemriEventType.changeScreen, orientation, Object.Size.X, Object.Size.Y);
    }

    protected override void OnAwakeAfter()
    {
        // A square resolution counts as portrait.
        var authored = canvasScaler.ReferenceResolution;
        orientation = authored.X > authored.Y ? PemriOrientation.Landscape : PemriOrientation.Portrait;
    }
}
