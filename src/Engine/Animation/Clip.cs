namespace Vornwise.Engine.Animation;

/// <summary>A named keyframe animation, for a figure, an animator or a timeline.</summary>
public sealed class Clip(string name, float duration, params Motion[] motions)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>Whether an animator repeats it. A figure is told so with each play.</summary>
    public bool Loops { get; init; }

    internal Curve[] Curves { get; } = [.. motions.SelectMany(motion => motion.Curves)];
}
