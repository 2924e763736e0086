namespace Vornwise.Engine;

/// <summary>Lets process-wide state end with the stage, so that each run in a process starts clean.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers, once, from a static constructor, how a class forgets its static state.</summary>
    public static void ResetWith(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
