namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A level: its grid, its aids, and how its points turn into gold coins (jinbi).</summary>
public sealed class KaChaTuXingLevelInfo : LevelInfo
{
    /// <summary>Points up to which a result pays one share of coins.</summary>
    public int startScore;

    /// <summary>Points above <see cref="startScore"/> for each further share; positive.</summary>
    public int intervalScore;

    /// <summary>The most coins that one result pays.</summary>
    public int capJinbi;

    /// <summary>One share of coins.</summary>
    public int addJinbiCount;

    /// <summary>What a result pays that does not beat the best.</summary>
    public int reJinbiCount;

    /// <summary>Undo (revoke) uses that a question starts with.</summary>
    public int revokeCount;

    public int refreshCount;

    /// <summary>Points from which a gift box (lihe) can be earned; -1 for none.</summary>
    public int liheScore = -1;

    public List<KaChaTuXingLevelData> levelDatas = [];

    public bool HasGifts => liheScore != -1;

    /// <summary>The coins of a score: one share up to the start, then a share more for every interval, up to the cap.</summary>
    public int GetJinbiByScore(int score)
    {
        if (score <= startScore)
            return addJinbiCount;

        var shares = (int)((score - startScore) / (float)intervalScore);
        return Math.Min(addJinbiCount * (shares + 1), capJinbi);
    }

    /// <summary>Pays the coins of a finished board against the best as it stood when the board was started.</summary>
    /// <remarks>Nothing is saved here: the play view saves once the result is known.</remarks>
    public override GameLevelResultData GetTimuResult(
        TemplateModel gameModel, int level, int timuIndex, int score, int? coin = null)
    {
        var model = (KaChaTuXingModel)gameModel;
        var record = model.userData;
        var result = new GameLevelResultData();
        var best = model.highestScoreAtStart;
        var curJinbi = GetJinbiByScore(score);
        if (best == 0)
            (result.curJinbi, result.jinbi) = (curJinbi, curJinbi);
        else if (best < score)
            (result.curJinbi, result.jinbi) = (curJinbi - GetJinbiByScore(best), reJinbiCount + curJinbi - GetJinbiByScore(best));
        else
            (result.curJinbi, result.jinbi) = (0, reJinbiCount);

        // Saturating, so that no file can turn a question's coins negative or beyond what a child can earn.
        record.AddJinbi(level, timuIndex, result.jinbi);
        result.sumJinbi = record.GetSumJinbi(level, timuIndex);
        result.exceedPercent = GetExceedPercent(score);
        if (curJinbi > 0)
        {
            result.result = GameLevelResult.Successed;
            model.UnlockNextTimu(level, timuIndex);
        }

        return result;
    }

    /// <summary>Deals one batch of rounds for the question's unlock stage; a failure is logged and answers null.</summary>
    public KaChaTuXingLevelData? InitLevelAnswer(
        KaChaTuXingModel model, List<KaChaTuXingLevelTypeConfig> levelTypeConfigs, int curGameScore, int unlockShapeIndex, int shapeId) =>
        TryBuild(() => ShapeDealer.Deal(model, level, levelTypeConfigs[unlockShapeIndex], shapeId));
}
