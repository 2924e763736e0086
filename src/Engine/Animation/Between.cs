namespace Vornwise.Engine.Animation;

/// <summary>A value drawn anew each time. Written as a pair, <c>(200, 400)</c>, or as one fixed number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Range(Min, Max);
}
