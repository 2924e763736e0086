namespace Vornwise.Engine.Animation;

/// <summary>An authored little film: keyframes for named objects (X and Y are anchored positions), and cues.</summary>
public sealed class Timeline(Clip clip, params Cue[] cues)
{
    public string Name => clip.Name;

    public float Duration => clip.Duration;

    internal Clip Clip => clip;

    internal Cue[] Cues { get; } = [.. cues.OrderBy(cue => cue.Time)];
}
