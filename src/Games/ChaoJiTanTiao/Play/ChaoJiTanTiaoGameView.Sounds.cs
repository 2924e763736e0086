namespace Vornwise.Games.ChaoJiTanTiao.Play;

// The sound sources and the places of the effect clips among the view's 18.
public sealed partial class ChaoJiTanTiaoGameView
{
    public const int ClipCount = 18;

    public const int AmbientClip3 = 0, FlightClip3 = 1, BoostClip = 2, FallClip = 4, LastHeartClip = 5, LandingClip = 6,
        CostumeClip = 7, RocketPickClip = 8, FlightClip1 = 12, ChargeClip = 14, JumpClip = 15, AmbientClip2 = 16, FlightClip2 = 17;

    /// <summary>The music of each level.</summary>
    public AudioClip[] bgms = null!;

    /// <summary>By the places above; the others are empty.</summary>
    public AudioClip?[] audioClips = new AudioClip?[ClipCount];

    public AudioSource bgm = null!, texiao_audio = null!, jiasu_audio = null!, shibai_audio = null!, kaixin_audio = null!,
        huanzhuang_audio = null!, jiandaoju_audio = null!, xuli_audio = null!, tiao_audio = null!;

    public void PlayAudio(AudioSource source, int clip) => source.PlayAlone(audioClips[clip]);

    private AudioClip? AmbientClip(int level) => level switch
    {
        2 => audioClips[AmbientClip2],
        3 => audioClips[AmbientClip3],
        _ => null,
    };
}
