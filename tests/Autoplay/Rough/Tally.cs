namespace Vornwise.Autoplay.Rough;

/// <summary>How much happened in rough play. The seconds are game time in undecided questions.</summary>
public readonly record struct Tally(double Seconds, int Gestures, int Won, int Lost, int Rests, int Visits)
{
    public static Tally operator +(Tally a, Tally b) => new(
        a.Seconds + b.Seconds, a.Gestures + b.Gestures, a.Won + b.Won, a.Lost + b.Lost, a.Rests + b.Rests, a.Visits + b.Visits);
}
