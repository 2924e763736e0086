namespace Vornwise.Engine;

/// <summary>The run's random numbers: unseeded in the program, seeded under test.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => min + Source.NextSingle() * (max - min);

    private static Random Source => Stage.Current.Options.Random;
}
