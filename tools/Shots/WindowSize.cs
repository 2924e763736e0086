namespace Vornwise.Tools.Shots;

/// <summary>The size of the window that a screenshot shows, written as 1280x720.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Held upright for a screen that is upright; a size given by hand is taken as it stands.</summary>
    public static readonly WindowSize Default = new(1280, 720) { TurnsWithScreen = true };

    /// <summary>Swaps width and height to hold the window as the screen is held, upright or wide.</summary>
    public bool TurnsWithScreen { get; init; }

    /// <summary>Answers null for anything but two positive numbers joined by an x.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
            ? new WindowSize(w, h)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
