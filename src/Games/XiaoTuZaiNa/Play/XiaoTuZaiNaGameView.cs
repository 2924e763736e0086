using Vornwise.Game.Widgets;
using Vornwise.Games.XiaoTuZaiNa.Data;

namespace Vornwise.Games.XiaoTuZaiNa.Play;

/// <summary>The shell game's play view: the houses open, swap, perhaps get a dragon's hint, and then take taps.</summary>
public sealed partial class XiaoTuZaiNaGameView : PlayView<XiaoTuZaiNaModel, XiaoTuZaiNaLevelData>
{
    private const int LastVillageLevel = 2;

    private static readonly Vector2 ProgressBarPlace = new(-41.1f, 0);

    /// <summary>The village of the first two levels, and the glade of the others.</summary>
    public Image bg1 = null!;
    public Image bg2 = null!;

    /// <summary>The bar (jindutiao) that shows how far the level has got.</summary>
    public Func<JinDuTiao> pre_jinDuTiao = null!;
    public SceneObject top = null!;

    public Dictionary<Sound, AudioClip> audioClips = [];
    public AudioSource bgm = null!;

    private JinDuTiao? jinDuTiao;

    private XiaoTuZaiNaRoundData Round => data.datas[0];

    public static void StopAudio(AudioSource audioSource) => audioSource.Stop();

    /// <summary>Plays one of the game's sounds on a source, in place of its last one.</summary>
    public void PlayAudio(AudioSource audioSource, Sound sound, bool isLoop = false) =>
        audioSource.Play(audioClips[sound], isLoop);

    public override void InitView()
    {
        base.InitView();
        FangZi.BoFangEnd1 += BoFangEnd;
        FangZi.BoFangEnd2 += DetectRefreshIndex;
    }

    protected override void InitData(int level, int timuIndex, XiaoTuZaiNaLevelData data)
    {
        bg1.SetActive(level <= LastVillageLevel);
        bg2.SetActive(level > LastVillageLevel);
        ShowSideScenery((level <= LastVillageLevel ? bg1 : bg2).Sprite!);
        InsHouses();

        zongfen = PointsPerRabbit * Round.targetCount;
        ConsoleLog.Info($"总分为::  {zongfen}");

        jinDuTiao = top.Add(pre_jinDuTiao().At(ProgressBarPlace));
        FillProgress(jinDuTiao.XiaoTuZaiNaInit);
        PlayAudio(bgm, Sound.Music, isLoop: true);
        InsJinDuTiao_Di(nowRightCount_tip);
    }

    protected override void DestroyView()
    {
        base.DestroyView();
        FangZi.BoFangEnd1 -= BoFangEnd;
        FangZi.BoFangEnd2 -= DetectRefreshIndex;
    }
}
