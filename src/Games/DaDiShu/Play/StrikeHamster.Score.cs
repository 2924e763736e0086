using Vornwise.Game.Widgets;

namespace Vornwise.Games.DaDiShu.Play;

// Points and the combo, which both run on across the rounds of a question.
public sealed partial class StrikeHamster
{
    private const int PointsPerMole = 10;
    private const int WrongTapCost = 2;

    /// <summary>A finished question always earns a star.</summary>
    private const int LowestScore = 2;

    /// <summary>The combo (liandui): moles completed since the last wrong tap.</summary>
    public int lianduiIndex;

    /// <summary>The praise (texiao) for a combo.</summary>
    public Func<HeChengTeXiao> pre_lianduitexiao = null!;

    /// <summary>The points (fenshu) on offer in the rounds started so far.</summary>
    private int thisTiMuFenShu;

    /// <summary>The points taken off (koufen).</summary>
    private int koufen;

    private bool isGameover;

    /// <summary>Any wrong tap ends the combo, but one on sundries is free.</summary>
    public void CountWrongTap(bool onSundries)
    {
        lianduiIndex = 0;
        if (!onSundries)
            koufen += WrongTapCost;
    }

    /// <summary>Ends the round, and goes on to the next one or to the question's result.</summary>
    public void CheckGameover(bool isSuccessed)
    {
        ConsoleLog.Info($"isGameover {isGameover}");
        if (isGameover)
            return;

        isGameover = true;
        ConsoleLog.Info("游戏结束检测");
        if (isSuccessed)
            WinRound();
        else
            LoseQuestion();
        ConsoleLog.Info("游戏结束检测3333");
    }

    private void WinRound()
    {
        ConsoleLog.Info("游戏结束检测2222");
        var defen = (int)((thisTiMuFenShu - koufen) / (float)thisTiMuFenShu * 100);
        score = Math.Max(LowestScore, defen);
        ConsoleLog.Info($"defen {defen} score {score}");

        // Every finished round counts for the best score, even if a later one is lost.
        model.UpdateHighestScore(score);
        if (++roundIndex == data.datas.Count)
        {
            ShowGameLevelResult();
            return;
        }

        InitData();
        ShowRoundNumber();
    }

    private void LoseQuestion()
    {
        ConsoleLog.Info("游戏结束检测4444");
        score = 0;
        ShowGameLevelResult();
    }
}
