namespace Vornwise.Bench.Outside;

/// <summary>A sparse grid of a screen's pixels: enough to tell the screens apart, and cheap to take.</summary>
internal sealed class Glimpse
{
    private const int Spacing = 24;

    private readonly SKColor[] pixels;

    /// <param name="row">Reads the row of pixels at a height.</param>
    public Glimpse(Func<int, SKColor[]> row) => pixels =
    [
        .. from y in Enumerable.Range(0, Benchmark.UsualSize.Height / Spacing)
           from run in row(y * Spacing).Chunk(Spacing)
           select run[0],
    ];

    public static Glimpse Of(TestApp twin)
    {
        using var picture = twin.Render(Benchmark.UsualSize.Width, Benchmark.UsualSize.Height);
        var rows = picture.Pixels.Chunk(picture.Width).ToArray();
        return new Glimpse(y => rows[y]);
    }

    public int DistanceTo(Glimpse other) => pixels
        .Zip(other.pixels, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
        .Sum();
}
