namespace Vornwise.Engine.Animation;

/// <summary>Something that a timeline does once, at a moment, to a named object below its player ("" is the player's own).</summary>
public sealed record Cue(float Time, string Target, Action<SceneObject> Act)
{
    public static Cue Show(float time, string target) => new(time, target, o => o.SetActive(true));

    public static Cue Hide(float time, string target) => new(time, target, o => o.SetActive(false));

    /// <summary>Starts an animation of the figure on the target.</summary>
    public static Cue Play(float time, string target, string animation, bool loop = false) =>
        new(time, target, o => o.Get<Figure>()!.Play(animation, loop));

    /// <summary>Plays a sound on the audio source at or below the target.</summary>
    public static Cue Sound(float time, string target, string sound) =>
        new(time, target, o => o.InChildren<AudioSource>()!.PlayOneShot(sound));
}
