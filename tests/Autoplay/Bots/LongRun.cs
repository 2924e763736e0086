namespace Vornwise.Autoplay.Bots;

/// <summary>How the bench plays far into an endless run.</summary>
/// <param name="Player">A bot that does not tire.</param>
/// <param name="Name">Where the run is timed again, such as "500 pillars".</param>
/// <param name="IsReached">Whether the running question has got there.</param>
public sealed record LongRun(Bot Player, string Name, Func<TestApp, bool> IsReached);
