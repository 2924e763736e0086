namespace Vornwise.Engine.Animation;

/// <summary>A named keyframe animation, for a figure, an animator or a timeline.</summary>
public sealed class Clip(string name, float duration, params Motion[] motions)
{
    public string Name => name;

    /// <summary>The motion's seconds and then the <see cref="Rest"/>.</summary>
    public float Duration => duration + Rest;

    /// <summary>Whether an animator repeats it. A figure is told so with each play.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// Seconds of stillness after the motion, in which every part holds its last value. A figure draws nothing in
    /// them, so an idle that rests between its moves costs little.
    /// </summary>
    public float Rest { get; init; }

    internal Curve[] Curves => field ??= [.. motions.SelectMany(motion => motion.Curves).Select(Spread)];

    /// <summary>Values without times are spread over the motion's seconds, not over the rest.</summary>
    private Curve Spread(Curve curve) => Rest == 0 || curve.Times != null || curve.Values.Length < 2
        ? curve
        : curve with { Times = [.. curve.Values.Select((_, key) => duration * key / (curve.Values.Length - 1))] };
}
