namespace Vornwise.Games.ZuoBingJiLing.Scenes;

/// <summary>The game's sounds, as lists for its scenes.</summary>
internal static class Sounds
{
    public static AudioClip[] Named(params string[] names) =>
        Array.ConvertAll(names, name => Assets.Sound($"ZuoBingJiLing/{name}"));

    /// <summary>The takes of one sound, numbered from 1.</summary>
    public static AudioClip[] Takes(string name, int count) =>
        Named([.. Enumerable.Range(1, count).Select(take => $"{name}{take}")]);
}
