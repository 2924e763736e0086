namespace Vornwise.Game.Template.Data;

/// <summary>A level that is played question (timu) by question. A game adds its own keys and its question builder.</summary>
public class LevelInfo : GameLevelInfo
{
    /// <summary>Records and saves the result of a question. The stars follow the score unless a game gives them.</summary>
    public virtual GameLevelResultData GetTimuResult(
        TemplateModel gameModel, int level, int timuIndex, int score, int? coin = null)
    {
        var result = new GameLevelResultData { coin = coin ?? GetCoinByScore(score) };
        result.curCoin = gameModel.UpdateCoin(level, timuIndex, result.coin);
        result.sumCoin = gameModel.GetSumCoin(level);
        result.exceedPercent = GetExceedPercent(score);
        ConsoleLog.Info($"GetTimuResult score {score}");
        if (result.coin > 0)
        {
            result.result = GameLevelResult.Successed;
            ConsoleLog.Info($"解锁下一题 UnlockNextTimu {level} timuIndex {timuIndex}");
            gameModel.UnlockNextTimu(level, timuIndex);
        }

        gameModel.UpdateUserData();
        return result;
    }

    /// <summary>Runs a question builder. Whatever it throws is logged, and the question is refused.</summary>
    protected internal static T? TryBuild<T>(Func<T?> build, string step = "InitLevelAnswer") where T : class
    {
        try
        {
            return build();
        }
        catch (Exception exception)
        {
            ConsoleLog.Error($"{step} {exception.Message}");
            return null;
        }
    }
}
