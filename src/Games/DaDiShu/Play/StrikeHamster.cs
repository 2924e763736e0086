using Vornwise.Game.Widgets;
using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

/// <summary>The mole game's play view: it plays the rounds of one question, each against its own countdown.</summary>
public sealed partial class StrikeHamster : PlayView<DaDiShuModel, DaDiShuLevelData>
{
    private const int HelmetFinding = 0;
    private const int SundriesFinding = 1;
    private const int LastGardenLevel = 2;
    private const int NoTimeLimit = -1;

    /// <summary>The holes that moles (dishu) come out of.</summary>
    public Hole[] dishuParent = null!;

    /// <summary>The backdrops, and the holes (didong) to go with them: first the garden's, then the farm's.</summary>
    public Image[] bgs = null!;
    public HoleLook[] didongSprites = null!;

    /// <summary>The veil (mengban) that keeps taps from the moles between rounds.</summary>
    public Image mengban = null!;

    public JinDuTiao jinDuTiao = null!;
    public JiShiQi jiShiQi = null!;

    private StrikeHamsterData strikeHamsterData = null!;

    public Pace Pace => Pace.Of(level, roundIndex);

    protected override bool ShowsFailure => true;

    /// <summary>Stops the round: no more taps, moles or seconds.</summary>
    public void ResetData()
    {
        mengban.SetActive(true);
        isDiShuIns = false;
        insDishu?.Stop();
        StopStartDaoJiShi();
    }

    protected override void InitData(int level, int timuIndex, DaDiShuLevelData data)
    {
        ConsoleLog.Info($"level == {level}");

        // Each finding opens the first question that is long enough to reach a round with it.
        var finding = (level, timuIndex) switch { (2, 9) => HelmetFinding, (1, 5) => SundriesFinding, _ => -1 };
        ShowNewFindingOnce(finding, model.userData.hasShowNewFindings);

        ShowField(level <= LastGardenLevel ? 0 : 1);
        InitData();
        InsJinDuTiao();
    }

    private void ShowField(int field)
    {
        bgs[field].SetActive(true);
        ShowSideScenery(bgs[field].Sprite!);
        foreach (var hole in dishuParent)
            hole.Look = didongSprites[field];
    }

    private void InsJinDuTiao()
    {
        ConsoleLog.Info($"strikeHamsterData.tiMuCount == {strikeHamsterData.tiMuCount}");
        ShowRoundNumber();
    }

    private void ShowRoundNumber() => jinDuTiao.YongChuangJiGuanDaoInit(roundIndex + 1, data.datas.Count);

    /// <summary>Starts the round at <see cref="GameView.roundIndex"/>.</summary>
    private void InitData()
    {
        isGameover = false;
        isDiShuIns = true;
        mengban.SetActive(false);

        strikeHamsterData = SetStrikeHamsterData.GetSetStrikeHamsterData(level - 1, roundIndex);
        targetDatas = [.. strikeHamsterData.targetDatas];
        rightOption = [.. strikeHamsterData.rightOption];
        thisTiMuFenShu += PointsPerMole * targetDatas.Sum(target => target.count);
        InsTuXing();

        // What is left in the pool carries the last round's pictures, helmets and sundries.
        optionDatas.Clear();
        if (NeedsGuide)
            ShowGuide(data.guideIndex);
        else
            StartInsDishu();

        var jishiCount = (int)model.curLevelInfo.limitedSeconds;
        StartDaoJiShi(jishiCount, OverGame);
    }

    /// <summary>Starts the countdown (daojishi), if the level has one.</summary>
    private void StartDaoJiShi(int limitedSeconds, Action action)
    {
        jiShiQi.SetActive(limitedSeconds != NoTimeLimit);
        if (limitedSeconds != NoTimeLimit)
            jiShiQi.PlayDaoJiShi(limitedSeconds, action);
    }

    private void StopStartDaoJiShi() => jiShiQi.Stopdaojishi();

    private void OverGame()
    {
        ResetData();
        ConsoleLog.Info("游戏结束!!!");
        CheckGameover(isSuccessed: false);
    }
}
