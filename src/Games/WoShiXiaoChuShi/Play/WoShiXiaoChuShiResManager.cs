namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>One spoken order: who says it, for which question.</summary>
public sealed record WoShiXiaoChuShiTimuAudioInfo(int sex, int level, int timuIndex, AudioClip audioClip);

/// <summary>Holds the spoken orders and the foods' names. The newest in the scene serves.</summary>
public sealed class WoShiXiaoChuShiResManager : Component
{
    public List<WoShiXiaoChuShiTimuAudioInfo> timuAudioInfos = [];
    public List<AudioClip> shicaiAudios = [];
    public AudioSource timuAudioSource = null!;

    static WoShiXiaoChuShiResManager() => Statics.ResetWith(() => Instance = null);

    public static WoShiXiaoChuShiResManager? Instance { get; private set; }

    /// <summary>By "sex_level_timuIndex"; the first clip of a key wins.</summary>
    public Dictionary<string, AudioClip> timuAudioClipDic => field ??= timuAudioInfos
        .DistinctBy(info => KeyOf(info.sex, info.level, info.timuIndex))
        .ToDictionary(info => KeyOf(info.sex, info.level, info.timuIndex), info => info.audioClip);

    /// <summary>By the clip's name; the first of a name wins.</summary>
    public Dictionary<string, AudioClip> shicaiAudioDic => field ??= shicaiAudios.DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);

    public static string KeyOf(int sex, int level, int timuIndex) => $"{sex}_{level}_{timuIndex}";

    /// <summary>Says a question's order. A question without its clip cannot be presented, so this throws.</summary>
    public void PlayTimuAudio(int sex, int level, int timuIndex) =>
        timuAudioSource.Play(timuAudioClipDic[KeyOf(sex, level, timuIndex)]);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
