namespace Vornwise.Shell.Kit;

/// <summary>The draw orders that are taken. Whatever a game lifts above its own scenery stays below these.</summary>
public static class DrawOrders
{
    /// <summary>The result, finding and pause panels.</summary>
    public const int GamePanels = 100;

    /// <summary>The shell's screens and overlays, which also cover a running game.</summary>
    public const int ShellOverlays = 100_000;
}
