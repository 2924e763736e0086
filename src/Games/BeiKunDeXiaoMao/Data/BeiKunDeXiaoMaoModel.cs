namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>The plank puzzle's configuration and progress. Its puzzles are all authored.</summary>
public sealed class BeiKunDeXiaoMaoModel
    : TemplateModel<BeiKunDeXiaoMaoLevelInfo, BeiKunDeXiaoMaoLevelTypeConfig, BeiKunDeXiaoMaoLevelData, BeiKunDeXiaoMaoUserData>
{
    public BeiKunDeXiaoMaoModel(GameModel entry) : base(entry) { }

    protected override BeiKunDeXiaoMaoLevelData BuildTimu(List<BeiKunDeXiaoMaoLevelTypeConfig> rows, int timuIndex)
    {
        var data = BeiKunDeXiaoMaoLevelInfo.InitLevelAnswer(rows);

        // Refused now: the pieces take their cells unchecked, and a plank off the board would break the question midway.
        BoardCheck.Check(data.datas[0], curLevel);
        return data;
    }

    /// <summary>A new file gets a flag for each finding; a stored one keeps the flags it was saved with.</summary>
    protected override void StartExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);
}
