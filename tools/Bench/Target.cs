namespace Vornwise.Bench;

/// <summary>The most that a figure may be.</summary>
internal sealed record Target(string Name, double Limit, string Unit, int Decimals)
{
    public static readonly Target Start = new("Start to first picture", 0.6, "s", 2);
    public static readonly Target StartOverBare = new("The same, against the bare window", 1.4, "times", 2);
    public static readonly Target StillMenu = new("Processor on the still menu", 3, "% of a core", 1);
    public static readonly Target MenuMemory = new("Resident memory at the menu", 200, "MiB", 0);
    public static readonly Target Folder = new("Published folder", 130, "MB", 0);

    public static readonly Target Frame = new("Frame p99*", 16.7, "ms", 1);
    public static readonly Target FarFrame = Frame with { Name = "Far into a run*" };
    public static readonly Target LargeFrame = new("1080p median*", 16.7, "ms", 1);
    public static readonly Target HugeFrame = Frame with { Name = "1440p p99*" };
    public static readonly Target Logic = new("Logic*", 0.5, "ms", 2);
    public static readonly Target LongestFrame = new("Longest*", 50, "ms", 0);
    public static readonly Target Allocation = new("Allocation*", 999, "B", 0);
    public static readonly Target Click = new("Click", 2, "frames", 1);

    /// <summary>The overlay's own count takes 103 frames, 1.7 s at 60 a second: see docs/performance.md.</summary>
    public static readonly Target Loading = new("Loading*", 1.25, "s", 2);

    // The processor time of all threads while a screen stays on show.
    public static readonly Target Home = new("Home alone*", 10, "%", 1);
    public static readonly Target Select = new("Select*", 10, "%", 1);
    public static readonly Target Untouched = new("Untouched*", 12, "%", 1);
    public static readonly Target Played = new("Played*", 40, "%", 1);
    public static readonly Target Paused = new("Paused*", 2, "%", 1);

    public static readonly Target GameMemory = new("Memory", 220, "MiB", 0);
    public static readonly Target PlayedMemory = GameMemory with { Name = "After a win*" };
    public static readonly Target Growth = new("20 rounds", 10, "%", 1);

    /// <summary>A figure that a game does not have, such as a long run of a game with questions, is left blank.</summary>
    public string Judge(double figure) =>
        double.IsNaN(figure) ? "-" : $"{figure.ToString($"F{Decimals}")} {(figure <= Limit ? "met" : "MISSED")}";

    public override string ToString() => $"{Limit} {Unit}";
}
