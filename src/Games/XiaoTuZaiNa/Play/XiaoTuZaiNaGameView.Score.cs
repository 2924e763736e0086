using Vornwise.Game.Widgets;

namespace Vornwise.Games.XiaoTuZaiNa.Play;

// Counting rabbits and points, up to the result.
public sealed partial class XiaoTuZaiNaGameView
{
    private const int PointsPerRabbit = 10;
    private const int WrongTapCost = 2;

    /// <summary>However many taps go wrong, this much of the pool is left, so every question earns a star.</summary>
    private const int FewestPoints = 2;

    /// <summary>The counter of found rabbits.</summary>
    public Func<JinDuTiao> pre_jindutiao = null!;
    public SceneObject jindutiaoParent = null!;

    private JinDuTiao? jinDuTiao2;
    private int rightCount;

    /// <summary>The rabbits that the counter shows, and those that count towards locking (jinyong) the row.</summary>
    private int nowRightCount_tip;
    private int nowRightCount_jinyong;

    /// <summary>The rabbits whose feedback has also ended.</summary>
    private int nowRightCount;

    /// <summary>The pool of points (zongfen), what wrong taps took from it, and the score (defen) out of 100.</summary>
    private int zongfen;
    private int errorScore;
    private int defen;

    public bool IsEveryRabbitFound => nowRightCount_jinyong >= rightCount;

    public void CountWrongTap()
    {
        errorScore += WrongTapCost;
        yixuanFangzi.Clear();
    }

    public void CountFoundRabbit()
    {
        CountRabbit();
        ConsoleLog.Info($"{nowRightCount_jinyong}   //   {rightCount}");
        if (IsEveryRabbitFound)
            SetFangziButtomEnable(false);
    }

    public void UpdateScore() => defen = Scoring.Percent(Math.Max(zongfen - errorScore, FewestPoints), zongfen);

    protected override void LogResult(GameLevelResultData result) => ConsoleLog.Info($"{Json.Write(result)}");

    /// <summary>The dragon's rabbit counts as a right tap whose feedback is already over.</summary>
    private void CountRevealedRabbit()
    {
        nowRightCount++;
        curRightCount++;
        continueRightCount++;
        CountRabbit();
    }

    private void CountRabbit()
    {
        nowRightCount_jinyong++;
        InsJinDuTiao_Di(++nowRightCount_tip);
    }

    private void InsJinDuTiao_Di(int found)
    {
        jinDuTiao2 = Hud.Renew(jinDuTiao2, jindutiaoParent, pre_jindutiao());
        jinDuTiao2.BaoPoQiQiuInit(found, rightCount);
    }

    private void DetectRefreshIndex()
    {
        ConsoleLog.Info("选择正确反馈播放完成");
        nowRightCount++;
        ConsoleLog.Info($"{nowRightCount}   ///   {rightCount}");
        if (nowRightCount < rightCount)
            return;

        ConsoleLog.Info("弹出结算界面");
        score = defen;
        ShowGameLevelResult();
    }
}
