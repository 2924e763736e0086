namespace Vornwise.Engine;

/// <summary>The canvas that games see, whatever the size of the window.</summary>
public static class Screen
{
    public static readonly Vector2 Landscape = new(1920, 1080);
    public static readonly Vector2 Portrait = new(1080, 1920);

    public static Vector2 Size => Stage.Current.Root.Size;
    public static bool IsPortrait => Size.Y > Size.X;

    /// <summary>Swaps the canvas; the window stays as it is.</summary>
    public static void Turn(bool portrait) => Stage.Current.Root.SizeDelta = portrait ? Portrait : Landscape;
}
