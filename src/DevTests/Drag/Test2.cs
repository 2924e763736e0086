namespace Vornwise.DevTests.Drag;

/// <summary>Tries a random order of a fixed set: five 1s, seven 2s, nine 3s and eleven 4s.</summary>
public sealed class Test2 : Component
{
    public int[] shuzu = [.. Enumerable.Repeat(1, 5), .. Enumerable.Repeat(2, 7), .. Enumerable.Repeat(3, 9), .. Enumerable.Repeat(4, 11)];

    /// <summary>The last sequence drawn, as it was logged.</summary>
    public int[] Drawn { get; private set; } = [];

    /// <summary>Draws n of the first total values without putting any back. Sound only for the whole set.</summary>
    public int[] GetRandomSequence2(int total, int n)
    {
        var work = shuzu[..total];
        var output = new int[n];
        for (var i = 0; i < n; i++)
        {
            var r = Rng.Range(0, total - i);
            output[i] = work[r];
            work[r] = work[total - i - 1];
        }

        return output;
    }

    protected override void OnFirstFrame()
    {
        Drawn = GetRandomSequence2(shuzu.Length, shuzu.Length);
        foreach (var value in Drawn)
            ConsoleLog.Info($"{value}");
    }
}
