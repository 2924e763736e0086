using Vornwise.Game.Widgets;
using Vornwise.Games.ZuoBingJiLing.Data;

namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>Serves every question with a fresh play area, and keeps the score of the cone that is being made.</summary>
public sealed class MakingIceCreamView : PlayView<ZuoBingJiLingModel, ZuoBingJiLingLevelData>
{
    private const int Penalty = 2;
    private const int LowestScore = 20;

    private static readonly Vector2 ProgressBarPlace = new(-250, -80);

    /// <summary>Holds the play area.</summary>
    public SceneObject middleParent = null!;

    /// <summary>Holds the progress bar, and the fruit until it goes onto the cone.</summary>
    public SceneObject middleParent1 = null!;

    public Func<IceCreamMiddle> pre_IceCreamMiddle = null!;
    public Func<JinDuTiao> pre_jinDuTiao = null!;
    public IceCreamMiddle? iceCreamMiddle;
    public JinDuTiao? jinDuTiao;

    /// <summary>The rounds finished.</summary>
    public int targetIndex;

    /// <summary>The right taps on this cone.</summary>
    public int rightNumber;

    /// <summary>The points at stake (zongfen).</summary>
    public int zongfen;

    public int errorScore;

    /// <summary>The score (defen) of the finished cone.</summary>
    public int defen;

    public ZuoBingJiLingRoundData Round => data.datas[0];

    public ZuoBingJiLingAnswerInfo Answers => Round.options[0];

    public bool IsOrderComplete => rightNumber >= Round.targets.Count;

    /// <summary>What the cone earns with the mistakes made so far.</summary>
    public int ConeScore => Math.Max(LowestScore, Scoring.Percent(zongfen - errorScore, zongfen));

    public void CountMistake() => errorScore += Penalty;

    /// <summary>Ends the round with its cone's score.</summary>
    public void DetectRefreshIndex(int defen)
    {
        this.defen = defen;
        if (++targetIndex < data.datas.Count)
        {
            ClearData();
            return;
        }

        score = defen;
        ShowGameLevelResult();
    }

    /// <summary>Plays the question again (chongwan), with a new order.</summary>
    public void Chongwan()
    {
        ClearData();
        targetIndex = 0;
        view.NextTimu(level, timuIndex);
    }

    public void NextTimu()
    {
        targetIndex = 0;
        ClearData();
        ShowProgress();
        view.NextTimu(level, timuIndex + 1);
    }

    public override void Home()
    {
        ClearAllData();
        Hide();
    }

    public bool InitLevelInfo(int level)
    {
        score = 0;
        return view.controller.InitLevelInfo(level);
    }

    public void InitData()
    {
        InsMiddle();
        InsJinDuTiao();
    }

    public void ClearData()
    {
        rightNumber = 0;

        // A fruit that has not reached its cone is not yet part of the play area.
        iceCreamMiddle.Live()?.iceCreamShuoGuo.Live()?.Destroy();
        middleParent.DestroyChildren();
    }

    public void ClearAllData()
    {
        jinDuTiao = null;
        defen = targetIndex = rightNumber = zongfen = errorScore = 0;
        iceCreamMiddle.Live()?.bgm.Stop();
        middleParent.DestroyChildren();
        middleParent1.DestroyChildren();
    }

    protected override void InitData(int level, int timuIndex, ZuoBingJiLingLevelData data)
    {
        InitData();
        GetZongfen();
    }

    private void GetZongfen()
    {
        zongfen = Answers.score * Round.targets.Count;
        errorScore = defen = 0;
    }

    private void InsMiddle()
    {
        iceCreamMiddle = middleParent.Add(pre_IceCreamMiddle());
        iceCreamMiddle.InitData(this, data, level);
    }

    private void InsJinDuTiao()
    {
        jinDuTiao = Hud.Renew(jinDuTiao, middleParent1, pre_jinDuTiao().At(ProgressBarPlace));
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (jinDuTiao.Live() is { } bar)
            FillProgress(bar.IceCreamInitData);
    }
}
