namespace Vornwise.Game.Base;

/// <summary>One difficulty level, as a row of a game's "Config" text, with the rules that turn a score into a result.</summary>
public class GameLevelInfo
{
    /// <summary>The stars of a perfect question.</summary>
    public const int MostStars = 3;

    /// <summary>The score of a perfect question.</summary>
    public const int MostScore = 100;

    public int level;
    public string levelName = "";
    public string subName = "";

    /// <summary>The number of questions.</summary>
    public int total;

    public int passScore;

    /// <summary>-1 for no limit.</summary>
    public float limitedSeconds = -1;

    public bool rightNext = true;
    public bool wrongNext;

    /// <summary>The estimated mean score of children of the same age.</summary>
    public int miu;

    /// <summary>The estimated standard deviation of that score.</summary>
    public int sigma;

    /// <summary>The stars of a score. Stars are counted in fields named coin throughout.</summary>
    public static int GetCoinByScore(int score)
    {
        var coin = score switch { <= 0 => 0, < 60 => 1, < 90 => 2, _ => MostStars };
        ConsoleLog.Info($"score {score} coin {coin}");
        return coin;
    }

    public virtual bool InitLevelInfo<TConfig>(List<TConfig> configs) => false;

    public virtual bool InitLevelInfo<TTypeConfig, TConfig>(
        List<TTypeConfig> levelTypeConfigs, Dictionary<int, TConfig> levelConfigDic) => false;

    /// <summary>The percentage of children of the same age that a score beats.</summary>
    public int GetExceedPercent(int score) =>
        (int)Math.Round(NormalDistributionTool.instance.Calculate((score - miu) / (double)sigma) * 100, MidpointRounding.ToEven);

    /// <summary>The result of a whole level, for games that are not played question by question.</summary>
    public virtual GameLevelResultData GetResult(GameModel gameModel, int score)
    {
        var result = new GameLevelResultData { highestScore = gameModel.UpdateHighestScore(score), coin = GetCoinByScore(score) };
        result.curCoin = gameModel.UpdateXing(result.coin);
        result.exceedPercent = GetExceedPercent(score);
        if (score >= passScore)
        {
            result.result = GameLevelResult.Successed;
            gameModel.Unlock();
        }

        gameModel.UpdateUserData();
        return result;
    }
}
