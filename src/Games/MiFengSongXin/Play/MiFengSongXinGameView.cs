using Vornwise.Game.Widgets;
using Vornwise.Games.MiFengSongXin.Data;

namespace Vornwise.Games.MiFengSongXin.Play;

/// <summary>The address game's play view: the letter, the tower of houses, the bee's flight and the score.</summary>
public sealed partial class MiFengSongXinGameView : PlayView<MiFengSongXinModel, MiFengSongXinLevelData>
{
    /// <summary>Floors are a screen apart.</summary>
    public const float FloorHeight = 1080;

    /// <summary>The bar (jindutiao) that shows how far the level has got, and its parent in the top bar.</summary>
    public Func<JinDuTiao> pre_jinDuTiao = null!;
    public SceneObject top = null!;

    /// <summary>The bee (mifeng) and the jellyfish (shuimu).</summary>
    public Figure mifeng = null!;
    public Figure shuimu = null!;

    /// <summary>The letter (xin), and the template and parent of its characters.</summary>
    public SceneObject xin = null!;
    public Func<Text> xinText_pre = null!;
    public SceneObject xinText_Parent = null!;

    public AudioSource bgm = null!;

    /// <summary>The bubbling (qipao) of the sea.</summary>
    public AudioSource qipao = null!;

    public Dictionary<ViewSound, AudioClip> audioClips = [];

    /// <summary>The confetti (suixie) of the dance.</summary>
    public SceneObject suixie = null!;

    private JinDuTiao? jinDuTiao;

    public MiFengSongXinRoundData Round => data.datas[0];

    /// <summary>The address that the right window shows.</summary>
    public string Target => Round.target;

    /// <summary>Plays a sound on a source, in place of its last one.</summary>
    public static void PlayAudio(AudioSource audioSource, AudioClip audioClip, bool isLoop = false) =>
        audioSource.Play(audioClip, isLoop);

    /// <summary>The sea with its reefs and garden in one picture, for the bands beside the canvas.</summary>
    public Sprite sideScenery = null!;

    protected override void InitData(int level, int timuIndex, MiFengSongXinLevelData data)
    {
        ShowSideScenery(sideScenery);
        InsXinText();
        InsJinDuTiao();
        InsAllFangZi();
        Run(PlayGuoChangDongHua1());
        PlayAudio(bgm, audioClips[ViewSound.Music], isLoop: true);
        PlayAudio(qipao, audioClips[ViewSound.Bubbles], isLoop: true);
    }

    /// <summary>Writes the address on the letter, one character a copy, with the missing digit under its cover.</summary>
    private void InsXinText()
    {
        for (var i = 0; i < Target.Length; i++)
        {
            var character = xinText_Parent.Add(xinText_pre());
            character.Value = Target[i].ToString();
            character.Object.Children[0].SetActive(i == Round.missIndex);
        }
    }

    private void InsJinDuTiao()
    {
        jinDuTiao = Hud.Renew(jinDuTiao, top, pre_jinDuTiao());
        FillProgress(jinDuTiao.MiFengSongXinInit);
    }
}
