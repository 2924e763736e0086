using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The words for what lets an item or a plate say its name when a child presses it.</summary>
internal static class Naming
{
    extension<T>(T node) where T : Node
    {
        /// <summary>
        /// Says a clip on a source of the node's own, which rings out after a lifted item goes back and vanishes, as a
        /// quick drop makes it do before a long name ends. No clip says nothing.
        /// </summary>
        public T Saying(string? clip) => clip == null
            ? node
            : node.WithEffect().With(new ShiCaiAudio { audioName = clip }).Set(n => n.Object.Get<AudioSource>()!.RingsOut = true);

        /// <summary>Says a clip when pressed, for something that is not lifted: a plate.</summary>
        public T SayingWhenPressed(string? clip) => clip == null ? node : node.Saying(clip).With(new SaysItsName());
    }

    /// <summary>Every name, for the resource manager that plays them.</summary>
    public static List<AudioClip> Clips() => [.. FoodNames.Clips.Select(clip => (AudioClip)clip)];
}
