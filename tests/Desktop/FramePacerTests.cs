using Vornwise.Desktop.Windowing;

namespace Vornwise.Tests.Desktop;

/// <summary>How soon the loop looks again: at once after input, less often while nothing is touched or moves.</summary>
public sealed class FramePacerTests
{
    private static readonly TimeSpan Busy = FramePacer.Busy, Idle = FramePacer.Idle, Still = FramePacer.Still;

    /// <summary>Seconds untouched, seconds the picture stood still, the shortest wait of a routine, the period.</summary>
    public static TheoryData<double, double, double, TimeSpan> Cases => new()
    {
        { 0, 0, double.PositiveInfinity, Busy },
        { 0.5, 5, double.PositiveInfinity, Busy },
        { 2, 0.2, double.PositiveInfinity, Idle },
        { 2, 5, double.PositiveInfinity, Still },
        { 2, 5, 0.05, Idle },
        { 2, 5, 0.01, TimeSpan.FromSeconds(0.01 * 1.05) },
        { 0, 0, 0.01, TimeSpan.FromSeconds(0.01 * 1.05) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_next_frame_comes_as_soon_as_the_screen_needs_it(double untouched, double still, double wait, TimeSpan period) =>
        Assert.Equal(period.TotalMilliseconds, FramePacer.PeriodAfter(untouched, still, less => wait < less.TotalSeconds, wait).TotalMilliseconds, 3);
}
