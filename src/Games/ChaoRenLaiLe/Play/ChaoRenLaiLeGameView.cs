using Vornwise.Game.Widgets;
using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>One question: the building on the left, and on the right the console on which commands are queued.</summary>
public sealed partial class ChaoRenLaiLeGameView : PlayView<ChaoRenLaiLeModel, ChaoRenLaiLeLevelData>
{
    private const float RequestSeconds = 2.7f;
    private const float QuietSeconds = 8;

    /// <summary>Holds the building and the console side by side.</summary>
    public StackLayout gamePanel = null!;

    /// <summary>Builds the house front for a number of columns.</summary>
    public Func<int, Floor> pre_floor = null!;

    public Func<Window> pre_window = null!;
    public Func<Hero> pre_hero = null!;
    public JinDuTiao jinDuTiao = null!;

    /// <summary>The street, to which the hero floats down in a fall (diaoluo).</summary>
    public SceneObject diaoluoParent = null!;

    /// <summary>The skins of the distractor (ganrao) foods, by their codes.</summary>
    public string[] ganRao_skeleton_PiFus = [];

    public Floor floor = null!;
    public List<Window> windows = [];
    public Hero hero = null!;
    public Window haveTargetWindow = null!;
    public Window? haveRewardWindow;

    /// <summary>The skin of the food that the friend wants.</summary>
    public string rewardType = "";

    /// <summary>The child has touched nothing since the start or the last reset.</summary>
    private bool isFirstDuiHua = true;

    private Routine? routine_duihuaThis;

    public ChaoRenLaiLeRoundData round => data.datas[0];

    public bool isHaveReward => round.rewardIndex != ChaoRenLaiLeRoundData.None;

    /// <summary>Ends the idle talk and hides every speech bubble.</summary>
    public void SetEmoji()
    {
        isFirstDuiHua = false;
        routine_duihuaThis?.Stop();
        haveTargetWindow.emoji.Hide();
        hero.emoji.Hide();
    }

    protected override void InitData(int level, int timuIndex, ChaoRenLaiLeLevelData data)
    {
        BindButtons();
        SetAllButtonEnable(false);
        SetOKbuttonEnable(false);
        InsWindows();
        InsJinDuTiao();
        routine_duihuaThis = Run(ShowDuiHua());
        ShowNewFindingOnce(data.newFindingsIndex);
    }

    private void InsWindows()
    {
        floor = gamePanel.Add(pre_floor(round.column));
        floor.Object.SiblingIndex = 0;
        windows = round.windowsInfos.ConvertAll(_ => floor.windowParent.Add(pre_window()));
        InitWindows();
        InsHero(windows[round.heroIndex]);
    }

    private void InsJinDuTiao() => FillProgress(jinDuTiao.ChaoRenLaiLeInit);

    private void InitWindows()
    {
        for (var index = 0; index < windows.Count; index++)
            windows[index].InitData(round.windowsInfos[index], index, this);
    }

    private void InsHero(Window window)
    {
        hero.Live()?.Destroy();
        hero = window.Add(pre_hero());
        hero.InitData(this, window);
        SetOKbuttonFace(RunFace, OkButtonOnclick);
    }

    /// <summary>The idle talk (duihua): the friend asks, and the hero answers with what to do.</summary>
    private IEnumerable<Wait> ShowDuiHua()
    {
        while (isFirstDuiHua)
        {
            haveTargetWindow.ShowDuiHua();
            yield return Wait.Seconds(RequestSeconds);
            hero.ShowDuiHua();
            yield return Wait.Seconds(QuietSeconds);
        }
    }
}
