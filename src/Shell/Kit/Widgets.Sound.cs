namespace Vornwise.Shell.Kit;

// Audio sources that obey the music and the effects switch. No scene makes a source in any other way.
public static partial class Widgets
{
    /// <summary>Music on an object of its own, which loops whenever that is switched on.</summary>
    public static AudioSource Music(AudioClip? clip = null) => Group("music").WithMusic(clip).Get<AudioSource>()!;

    /// <summary>A source of effects on an object of its own; it is silent until played.</summary>
    public static AudioSource Effect(AudioClip? clip = null) => Group("effect").WithEffect(clip).Get<AudioSource>()!;

    /// <summary>An effect that sounds whenever its object is switched on.</summary>
    public static AudioSource Chime(AudioClip clip) => Effect(clip).Set(source => source.PlaysOnActivation = true);

    extension<T>(T node) where T : Node
    {
        /// <summary>Puts a source of music on the node's own object.</summary>
        public T WithMusic(AudioClip? clip = null) =>
            Sounding(node, AudioType.music, new AudioSource { Clip = clip, Loop = true, PlaysOnActivation = true });

        /// <summary>Puts a source of effects on the node's own object.</summary>
        public T WithEffect(AudioClip? clip = null) => Sounding(node, AudioType.effect, new AudioSource { Clip = clip });

        /// <summary>Makes the object click when pressed.</summary>
        public T Clicking() =>
            Sounding(node, AudioType.effect, new AudioSource { Clip = "Common/click", Volume = 0.5f, RingsOut = true })
                .With(new ButtonAudio());
    }

    // The switch comes first, so that a sound which starts with its object starts muted.
    private static T Sounding<T>(T node, AudioType type, AudioSource source) where T : Node =>
        node.With(new AudioSourceMuteItem { audioType = type }, source);
}
