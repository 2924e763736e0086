namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A row of "Config": one level's pillars, points and gold coins (jinbi), with its pillar builder.</summary>
public sealed class ChaoJiTanTiaoLevelInfo : LevelInfo
{
    /// <summary>How many of a question's first pillars show the timing bar, which only the first level has.</summary>
    public int barEndIndex;

    /// <summary>Points for each pillar of a jump beyond the first, and for the first when off its centre.</summary>
    public int jumpScore;

    /// <summary>Points for the first pillar of a jump that lands in its centre.</summary>
    public int jumpCentreScore;

    /// <summary>Pillars that a rocket carries the jumper forward.</summary>
    public int flyCount;

    /// <summary>A run of up to this score earns one portion of coins.</summary>
    public int startScore;

    /// <summary>The points for each further portion.</summary>
    public int intervalScore;

    /// <summary>The most coins that a run earns.</summary>
    public int capJinbi;

    /// <summary>The coins of a portion.</summary>
    public int addJinbiCount;

    /// <summary>The coins of every run once the level has a best score.</summary>
    public int reJinbiCount;

    /// <summary>Not used: a run always starts with five hearts.</summary>
    public int life;

    /// <summary>JSON lists that random pillars draw their width and height classes from.</summary>
    public string wArrary = "", hArrary = "";

    /// <summary>A JSON list of gaps, drawn from until the run has passed <see cref="pillarMoreCount"/> pillars.</summary>
    public string gapArrary = "";

    /// <summary>-1 for never.</summary>
    public int pillarMoreCount;

    /// <summary>A JSON list of the gaps drawn from after that.</summary>
    public string gapArrary2 = "";

    /// <summary>The first batch, unless its question lists its widths. It is also how far ahead pillars stand.</summary>
    public int pillarCount = 24;

    /// <summary>Where the first prop of a question may stand, one drawn for each question.</summary>
    public List<int> rocketIndexList = [13, 14, 15];

    private List<int>? mWList, mHList, mGapList, mGapList2;

    public List<int> wList => mWList ??= Parse(wArrary);

    public List<int> hList => mHList ??= Parse(hArrary);

    public List<int> gapList => mGapList ??= Parse(gapArrary);

    public List<int> gapList2 => mGapList2 ??= Parse(gapArrary2);

    /// <summary>Builds a question's first batch of pillars (<paramref name="count"/> 0) or a random further batch.</summary>
    /// <param name="zzCount">Pillars passed so far, which choose the list of gaps.</param>
    public ChaoJiTanTiaoLevelData InitLevelAnswer(
        ChaoJiTanTiaoModel model, List<ChaoJiTanTiaoLevelTypeConfig> levelTypeConfigs, int zzCount, int count)
    {
        var data = new ChaoJiTanTiaoLevelData { rocketIndex = rocketIndexList.GetRandomItem() };
        var isFirst = count == 0;
        foreach (var row in levelTypeConfigs)
        {
            var widths = isFirst && row.firstWArrary != "" ? Parse(row.firstWArrary) : Draw(wList, isFirst ? pillarCount : count);
            var n = widths.Count;
            var heights = isFirst && row.firstHArrary != "" ? Parse(row.firstHArrary) : Draw(hList, n);
            var gaps = isFirst && row.firstGapArrary != "" ? Parse(row.firstGapArrary)
                : Draw(pillarMoreCount == -1 || zzCount <= pillarMoreCount ? gapList : gapList2, n);

            var round = new ChaoJiTanTiaoRoundData();
            for (var i = 0; i < n; i++)
            {
                var withBar = isFirst && i < model.curLevelInfo.barEndIndex;
                round.pillars.Add(new PillarData(model, level, widths[i], heights[i], gaps[i], withBar));
            }

            data.datas.Add(round);
        }

        return data;
    }

    /// <summary>The gold coins of a run's score: a portion for every <see cref="intervalScore"/> points above the start.</summary>
    public int GetJinbiByScore(int score)
    {
        if (score <= startScore)
            return addJinbiCount;

        var portions = (int)((score - startScore) / (float)intervalScore);
        return Math.Min(addJinbiCount * (portions + 1), capJinbi);
    }

    /// <summary>Pays a finished run and saves. A run that earns a coin passes and opens the next question.</summary>
    public override GameLevelResultData GetTimuResult(
        TemplateModel gameModel, int level, int timuIndex, int score, int? coin = null)
    {
        var model = (ChaoJiTanTiaoModel)gameModel;
        var userData = model.userData;
        var result = new GameLevelResultData();
        var best = model.bestBeforeRun;
        var coins = GetJinbiByScore(score);
        if (best == 0)
        {
            userData.AddJinbi(level, timuIndex, coins);
            result.curJinbi = result.jinbi = coins;
        }
        else if (best < score)
        {
            var more = coins - GetJinbiByScore(best);
            userData.AddJinbi(level, timuIndex, reJinbiCount + more);
            (result.curJinbi, result.jinbi) = (more, reJinbiCount + more);
        }
        else
        {
            userData.AddJinbi(level, timuIndex, reJinbiCount);
            result.jinbi = reJinbiCount;
        }

        result.sumJinbi = userData.GetSumJinbi(level, timuIndex);
        result.exceedPercent = GetExceedPercent(score);
        if (coins >= 1)
        {
            result.result = GameLevelResult.Successed;
            model.UnlockNextTimu(level, timuIndex);
        }

        // Saved now: leaving by the exit button or closing the window must not lose what the run has paid.
        model.UpdateUserData();
        return result;
    }

    /// <summary>Every draw is uniform over the list, so a value listed twice is twice as likely.</summary>
    private static List<int> Draw(List<int> list, int n)
    {
        var drawn = new List<int>(Math.Max(0, n));
        for (var i = 0; i < n; i++)
            drawn.Add(list.GetRandomItem());
        return drawn;
    }

    private static List<int> Parse(string json) => Json.Read<List<int>>(json) ?? [];
}
