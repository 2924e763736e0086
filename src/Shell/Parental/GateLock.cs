namespace Vornwise.Shell.Parental;

/// <summary>
/// Slows a guesser down at the parental gate: after three wrong answers in a row the keypad rests for a minute, and
/// only a right answer forgives them, however many new sums came between.
/// </summary>
public sealed class GateLock
{
    public const int WrongAnswersBeforeRest = 3;
    public const float RestSeconds = 60;

    private int wrongInARow;
    private double restsUntil = double.NegativeInfinity;

    public bool IsResting(double now) => now < restsUntil;

    /// <summary>Whole seconds left, rounded up, so that the count never shows 0 while it still rests.</summary>
    public int SecondsLeft(double now) => (int)Math.Ceiling(Math.Max(0, restsUntil - now));

    /// <summary>How long until <see cref="SecondsLeft"/> goes down by one, or the rest ends.</summary>
    public float SecondsToNextCount(double now)
    {
        var left = Math.Max(0, restsUntil - now);
        return (float)(left - (Math.Ceiling(left) - 1));
    }

    public void AnsweredWrong(double now)
    {
        if (++wrongInARow >= WrongAnswersBeforeRest)
            restsUntil = now + RestSeconds;
    }

    public void AnsweredRight() => wrongInARow = 0;
}
