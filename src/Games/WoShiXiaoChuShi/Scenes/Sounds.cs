namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The game's sounds by name, and its clip list by the places the stations play them from.</summary>
internal static class Sounds
{
    public static AudioClip Named(string name) => Assets.Sound($"WoShiXiaoChuShi/{name}");

    /// <summary>Twenty-seven places; those that no station plays stay empty.</summary>
    public static AudioClip?[] Clips()
    {
        var clips = new AudioClip?[27];
        (clips[0], clips[2], clips[3], clips[4], clips[6]) = (Named("sprinkle"), Named("pourL"), Named("pourM"), Named("pourS"), Named("fry"));
        (clips[8], clips[9], clips[11], clips[12], clips[13]) = (Named("ding"), Named("bake"), Named("ovenshut"), Named("ovenopen"), Named("place"));
        (clips[14], clips[15], clips[18], clips[20], clips[26]) = (Named("egg"), Named("sizzle"), Named("eat"), Named("wrong"), Named("right"));
        return clips;
    }

    /// <summary>The spoken order of every question, in both voices.</summary>
    public static List<Play.WoShiXiaoChuShiTimuAudioInfo> Orders(IReadOnlyList<int> questionsByLevel) =>
    [
        .. from sex in new[] { 0, 1 }
           from level in Enumerable.Range(1, questionsByLevel.Count)
           from timu in Enumerable.Range(0, questionsByLevel[level - 1])
           select new Play.WoShiXiaoChuShiTimuAudioInfo(sex, level, timu, Named(OrderClip(sex, level, timu))),
    ];

    public static string OrderClip(int sex, int level, int timuIndex) => $"order{sex}_{level}_{timuIndex}";
}
