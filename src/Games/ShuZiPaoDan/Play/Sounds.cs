/*
 * Builds clips from names: fixed sounds go straight to the common path builder, while drops, hits
 * and monster voices first have a random variant number added to their name. Monster voices come
 * from a table that is indexed by id, so its order must match the ids.
 */
namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The sounds of the merging game.</summary>
internal static class Sounds
{
    /// <summary>In the order of the monsters' ids.</summary>
    private static readonly Voice[] Voices =
    [
        new("wolf", Calls: [0, 1], Cries: [2]),
        new("bat", Calls: [0, 1, 2], Cries: [3]),
        new("pig", Calls: [0, 1, 2], Cries: [2]),
        new("cat", Calls: [0, 1], Cries: [2]),
        new("girl", Calls: [0, 1, 2, 3, 4], Cries: [5, 6]),
        new("bomb", Calls: [0, 1, 2, 3], Cries: [4]),
        new("dragon", Calls: [0, 1, 2], Cries: [3]),
    ];

    public static AudioClip Music => Named("music");

    public static AudioClip Press => Named("press");

    public static AudioClip Merge => Named("merge");

    public static AudioClip Rainbow => Named("rainbow");

    /// <summary>Of the rising stone, and of a breath of fire.</summary>
    public static AudioClip Rumble => Named("rumble");

    public static AudioClip Fall => Named("fall");

    public static AudioClip Explosion => Named("explosion");

    public static AudioClip AnyDrop() => AnyOf("drop", [1, 2, 3]);

    public static AudioClip AnyHit() => AnyOf("hit", [1, 2, 3]);

    /// <summary>
    /// Ids count from 1, so id 5 reads entry 4 and gives one of girl0 to girl4. An id outside 1 to
    /// 7 throws.
    /// </summary>
    public static AudioClip AnyCall(int monsterId) => AnyOf(Voices[monsterId - 1].Name, Voices[monsterId - 1].Calls);

    /// <summary>What a monster says when it is hit.</summary>
    public static AudioClip AnyCry(int monsterId) => AnyOf(Voices[monsterId - 1].Name, Voices[monsterId - 1].Cries);

    /// <summary>
    /// The number is joined straight to the name, as in "hit" and 2 for "hit2".
    /// </summary>
    private static AudioClip AnyOf(string name, int[] variants) => Named(name + variants.GetRandomItem());

    /// <summary>
    /// The string becomes a clip by implicit conversion.
    /// </summary>
    private static AudioClip Named(string name) => $"ShuZiPaoDan/{name}";

    /// <summary>
    /// Calls and Cries hold name suffixes, which may overlap: pig2 is both.
    /// </summary>
    private sealed record Voice(string Name, int[] Calls, int[] Cries);
}
