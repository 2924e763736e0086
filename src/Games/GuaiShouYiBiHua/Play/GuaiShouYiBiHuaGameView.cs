using Vornwise.Games.GuaiShouYiBiHua.Data;
using Vornwise.Game.Widgets;

namespace Vornwise.Games.GuaiShouYiBiHua.Play;

/// <summary>The one-stroke puzzle's play view: a board of blocks, a hungry monster to lead through all of them, and a clock.</summary>
public sealed partial class GuaiShouYiBiHuaGameView : PlayView<GuaiShouYiBiHuaModel, GuaiShouYiBiHuaLevelData>
{
    public const string SegmentAnimation = "animation";

    /// <summary>How often the monster and its body breathe: the length of their idle clips.</summary>
    private const float BreathSeconds = 4;

    /// <summary>
    /// Loops an idle clip from the next breath on, so that the monster and every piece of its body move in the same
    /// frames and keep still together between; until then the figure rests.
    /// </summary>
    public static Routine BreatheWithTheRest(Figure figure, string clip)
    {
        figure.Stop();
        var untilBeat = BreathSeconds - (float)(Time.Now % BreathSeconds);
        return figure.After(untilBeat, () => figure.Play(clip, loop: true));
    }

    /// <summary>Joins the breath of the rest where it has got to, as a new piece of body does, which has no pose to leave.</summary>
    public static void BreatheInStep(Figure figure, string clip) =>
        figure.Play(clip, loop: true, from: (float)(Time.Now % BreathSeconds));

    private const int Foods = 4;
    private const float WinPause = 2, QuietFanfare = 0.3f;
    private const int FastScore = 100, SlowScore = 61, SlowestScore = 2;

    /// <summary>Where the question's new finding is shown first: level, question, finding.</summary>
    private static readonly (int Level, int Timu, int Finding)[] Findings = [(1, 8, 0), (2, 10, 1), (3, 10, 2)];

    public Func<SceneObject>[] bg_pre = [];

    /// <summary>Beside the canvas of a window of another shape: each level's own place, and the colour of its bars.</summary>
    public Sprite[] sideSceneries = [];
    public Color[] sideBars = [];
    public SceneObject bgParent = null!, dianParent = null!;
    public Func<SceneObject> dian_pre = null!;
    public Func<GuaiShouYiBiHuaFangKuai>[] kuang_pre = [];
    public Func<SceneObject> kuangParent_pre = null!;
    public SceneObject fangkuaiParent = null!;
    public List<SceneObject> fangkuaiParents = [];
    public int dianCount = YiBiHuaData.Side * YiBiHuaData.Side;
    public Button tipButton = null!;
    public List<GuaiShouYiBiHuaFangKuai> fangKuais = [];
    public Func<GuaiShouYiBiHuaMonster> monster_pre = null!;
    public GuaiShouYiBiHuaMonster monster = null!;
    public Dictionary<string, GuaiShouYiBiHuaFangKuai> fangkuangDic = [];
    public Text time_text = null!;
    public JinDuTiao jinDuTiao = null!;
    public int timeIndex;
    public bool isJiShi;
    public Func<SceneObject> qizi_pre = null!;
    public SceneObject? qizi;
    public FigureData[] guaishou_skeles1 = [], guaishou_skeles2 = [];
    public List<TeShuGuanQia> teShuGuanQias = [];
    public bool isDianJi = true;
    public List<int> timeDengJi = [];
    public Func<SceneObject>[] texiaos = [];
    public SceneObject texiaoParent = null!;

    public Dictionary<Sound, AudioClip> audioClips = [];
    public AudioSource bgm = null!, chi = null!, dainji = null!, baji = null!, manping = null!, houtui = null!;

    public Color[] bodyColor1 = [], bodyColor2 = [];
    public Color bodyColor;
    public string[] pifu1 = ["l1a", "l2a", "l3a", "l4a"];
    public string[] pifu2 = ["l1b", "l2a", "l3b", "l4b"];
    public string thisPifu = "";
    public List<List<int>> thisFangKuai = [];
    public List<int> thisHandIndex = [];
    public YiBiHuaData yiBiHuaData = new();

    private GuaiShouYiBiHuaUserData Progress => model.userData;

    public static string FormatTime(int totalSeconds)
    {
        var (minutes, seconds) = (totalSeconds % 3600 / 60, totalSeconds % 60);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Stops the source, then plays one of the game's clips on it.</summary>
    public void PlayAudio(AudioSource audioSource, Sound sound, bool isLoop = false)
    {
        audioSource.Stop();
        audioSource.Play(audioClips[sound], isLoop);
    }

    public void ShowJieSuan() => ShowGameLevelResult();

    /// <summary>For a control of the scene; nothing calls it.</summary>
    public void GameOverButton() => ShowGameLevelResult();

    public GuaiShouYiBiHuaUserData GetUserData() => Progress;

    public override void InitView()
    {
        base.InitView();
        tipButton.Clicked += TipButton;
    }

    protected override void InitData(int level, int timuIndex, GuaiShouYiBiHuaLevelData data)
    {
        thisFangKuai = yiBiHuaData.GetFangKuai(level)!;
        thisHandIndex = yiBiHuaData.GetHandIndex(level);
        timeDengJi = yiBiHuaData.timeData[level - 1];
        teShuGuanQias = yiBiHuaData.GetTeShuGuanQia(level - 1, timuIndex);

        bgParent.Add(bg_pre[level - 1]());
        ShowSideScenery(sideBars[level - 1], sideSceneries[level - 1]);
        BuildBoard();
        isJiShi = true;
        Run(StartJiShi());
        FillProgress(jinDuTiao.GuaiShouYiBiHuaInit);
        StartGuide();
        PlayAudio(bgm, Sound.Music, isLoop: true);

        var finding = Array.Find(Findings, f => f.Level == level && f.Timu == timuIndex);
        if (finding != default)
            ShowNewFindingOnce(finding.Finding, Progress.hasShowNewFindings);
    }

    private void BuildBoard()
    {
        var food = Rng.Range(0, Foods);
        for (var k = 0; k < dianCount; k++)
        {
            dianParent.Add(dian_pre());
            fangkuaiParents.Add(fangkuaiParent.Add(kuangParent_pre()));
        }

        var path = thisFangKuai[timuIndex];
        for (var i = 0; i < path.Count; i++)
        {
            var cell = path[i];
            var block = fangkuaiParents[cell].Add(kuang_pre[level - 1]());
            block.Object.Name = $"fangkuai_{cell}";
            block.InitData(this, cell, teShuGuanQias, isLast: i == path.Count - 1);
            block.SetImageColor(0);
            fangKuais.Add(block);
            if (cell == thisHandIndex[timuIndex])
                CreateMonster(block);
            else
                block.SetShiWu(food);
            fangkuangDic[block.pos] = block;
        }

        // Beside its block in the slot, where the head's arrival on the block does not crowd it.
        foreach (var block in fangKuais)
            block.PrepareBody(fangkuaiParents[block.index].Add(body_pre()), bodyColor, thisPifu);
    }

    private void CreateMonster(GuaiShouYiBiHuaFangKuai block)
    {
        monster = block.Add(monster_pre());
        var second = Rng.Range(0, 2) == 1;
        bodyColor = (second ? bodyColor2 : bodyColor1)[level - 1];
        thisPifu = (second ? pifu2 : pifu1)[level - 1];
        monster.InitData(this, block, (second ? guaishou_skeles2 : guaishou_skeles1)[level - 1]);
    }

    /// <summary>Counts whole seconds of game time; it stops as soon as the board is full, even within a second.</summary>
    private IEnumerable<Wait> StartJiShi()
    {
        while (isJiShi)
        {
            yield return Wait.Seconds(1);
            if (!isJiShi)
                yield break;

            timeIndex++;
            time_text.Value = FormatTime(timeIndex);
        }
    }

    /// <summary>The board is full: the time sets the score, and the result follows after a moment of cheering.</summary>
    private IEnumerable<Wait> RightFanKui()
    {
        // Nothing may change the won board, nor win it twice.
        isDianJi = false;
        tipButton.Interactable = false;
        Run(ScaleAnim());
        if (timeIndex <= timeDengJi[0])
        {
            score = FastScore;
            PlayAudio(manping, Sound.Fanfare, isLoop: true);
            texiaoParent.Add(texiaos[level == 4 ? 1 : 0]());
        }
        else
        {
            score = timeIndex <= timeDengJi[1] ? SlowScore : SlowestScore;
        }

        isJiShi = false;
        yield return Wait.Seconds(WinPause);

        manping.Volume = QuietFanfare;
        ShowJieSuan();
    }

    private IEnumerable<Wait> ScaleAnim()
    {
        const float Half = 0.3f, Swell = 1.2f;
        var grown = new List<SceneObject> { monster.Object };
        grown.AddRange(bodyInFangKaung.Select(block => block.body!));
        foreach (var part in grown)
            part.ScaleTo(Swell, Half);
        yield return Wait.Seconds(Half);

        foreach (var part in grown.Where(part => !part.IsDying))
            part.ScaleTo(1, Half);
    }
}
