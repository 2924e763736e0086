using Vornwise.Games.BaoPoQiQiu.Data;

namespace Vornwise.Games.BaoPoQiQiu.Play;

/// <summary>Plays one balloon question: it judges the taps, round after round, and scores the last round.</summary>
public sealed partial class ExplodeBallonView : PlayView<BaoPoQiQiuModel, BaoPoQiQiuLevelData>
{
    private const int Penalty = 2;
    private const int LowestScore = 20;
    private const float LastPopSeconds = 1;
    private const int PopFigure = 0, LastPopFigure = 1;

    public AudioSource bgm = null!;
    public Figure hedgehog = null!;
    public Func<BaoZhaTeXiao> pre_baozhatexiao = null!;

    /// <summary>What the balloons and their pops play; each names the places that it uses.</summary>
    public AudioClip?[] audioClips = [];

    /// <summary>The figures of the pop effect.</summary>
    public FigureData[] skeletonDataAssets = [];

    /// <summary>The running round, from 0.</summary>
    public int targetIndex;

    public int rightCount;

    /// <summary>The round's pool of points (zongfen).</summary>
    public int zongfen;

    public int errorScore;

    /// <summary>The question's score (defen) in percent, once its last round is over.</summary>
    public int defen;

    /// <summary>Whether taps on balloons (qiqiu) are judged.</summary>
    public bool isOnclickQiQiu;

    public BaoPoQiQiuRoundData Round => data.datas[targetIndex];

    private BaoPoQiQiuAnswerInfo Answers => Round.options[0];

    private bool IsRoundComplete => rightCount >= Round.targets.Count;

    public bool IsRight(Ballon ballon) =>
        data.isOrdinal ? Answers.IsAnswer(ballon.answerOption, rightCount) : Answers.IsInAnswer(ballon.answerOption);

    protected override void OnFrame()
    {
        // Balloons take no hits, so a press that hit anything was meant for a button or a panel above them.
        var pointer = Pointer.Current;
        if (!isOnclickQiQiu || !pointer.WentDown || !parent.IsActive || pointer.PressHitSomething || Time.Scale == 0)
            return;
        if (Collider.AtPoint(pointer.Position)?.Object.Parent?.Get<Ballon>() is not { } ballon)
            return;

        if (IsRight(ballon))
            Pop(ballon);
        else
            XiaoGuo1Cuowu(ballon);
    }

    /// <summary>Each round starts with a fresh pool and no penalty, so all but the last are practice.</summary>
    private void GetZongfen() => (zongfen, defen, errorScore) = (Answers.score * Answers.rightAnswers.Count, 0, 0);

    /// <summary>The effect (xiaoguo) of a mistake (cuowu).</summary>
    private void XiaoGuo1Cuowu(Ballon ballon)
    {
        if (data.isOrdinal)
            ballon.Error();
        else
            ballon.Halt();

        errorScore += Penalty;
        Run(ballon.PlayErrorPemri());
        hedgehog.PlayThenLoop("wonder", "idle");
    }

    private void Pop(Ballon ballon)
    {
        ballon.Object.Parent!.BringToFront();
        rightCount++;
        ShowCount();
        Run(FanKui(ballon));
    }

    /// <summary>The feedback (fankui) for a right balloon.</summary>
    private IEnumerable<Wait> FanKui(Ballon ballon)
    {
        var isLast = IsRoundComplete;
        var figure = skeletonDataAssets[isLast ? LastPopFigure : PopFigure];
        var baoZhaTeXiao = ballon.BurstInto(pre_baozhatexiao());
        baoZhaTeXiao.PlayAnimation(this, isLast, figure, ballon.Size, ballon.picture.Name);
        hedgehog.PlayThenLoop(isLast ? "cheer" : "clap", "idle");
        if (!isLast)
            yield break;

        isOnclickQiQiu = false;
        yield return Wait.Seconds(LastPopSeconds);
        DetectRefreshIndex();
    }

    private void DetectRefreshIndex()
    {
        if (++targetIndex < data.datas.Count)
        {
            NextTarget();
            return;
        }

        targetIndex = 0;
        defen = Math.Max(LowestScore, Scoring.Percent(zongfen - errorScore, zongfen));
        score = defen;
        bgm.Stop();
        ShowGameLevelResult();
    }
}
