namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The shape game's configuration and progress: levels, pieces, shapes, groups, and the unfinished boards.</summary>
public sealed class KaChaTuXingModel
    : TemplateModel<KaChaTuXingLevelInfo, KaChaTuXingLevelTypeConfig, KaChaTuXingLevelData, KaChaTuXingUserData>
{
    public KaChaTuXingModel(GameModel entry) : base(entry)
    {
        singShapeConfigs = ReadTable<SingShapeConfig>("SingShapeConfig");
        compoundShapeConfigs = ReadTable<CompoundShapeConfig>("CompoundShapeConfig");
        groupTypeConfigs = ReadTable<GroupTypeConfig>("GroupTypeConfig");
        groupConfigs = ReadTable<GroupConfig>("GroupConfig");
        singShapeInfos = singShapeConfigs.ConvertAll(row => new SingShapeInfo(row));
        compoundShapeInfos = compoundShapeConfigs.ConvertAll(row => new CompoundShapeInfo(row));

        // Read while the game loads: a first reading of cells would cost the tutorial's first frame.
        guideBoard = Json.Read<Dictionary<string, GeziData>>(Assets.Text(GuideBoardName)) ?? [];
    }

    /// <summary>The text of the tutorial's prepared board: cells by key, as a saved board is written.</summary>
    public const string GuideBoardName = "KaChaTuXingNewGuide";

    /// <summary>The tutorial's prepared board, which a board only reads.</summary>
    public readonly Dictionary<string, GeziData> guideBoard;

    /// <summary>The question record that the select screen opened last; Again and restart reuse its unlock stage.</summary>
    public KaChaTuXingUserTimuData? userTimuData;

    /// <summary>The level's best when the running board started, against which its result is paid.</summary>
    public int highestScoreAtStart;

    public List<SingShapeConfig> singShapeConfigs { get; }
    public List<CompoundShapeConfig> compoundShapeConfigs { get; }
    public List<GroupTypeConfig> groupTypeConfigs { get; }
    public List<GroupConfig> groupConfigs { get; }
    public List<SingShapeInfo> singShapeInfos { get; }
    public List<CompoundShapeInfo> compoundShapeInfos { get; }

    public Dictionary<int, SingShapeInfo> singleShapeDic => field ??= Index(singShapeInfos, info => info.id);

    public Dictionary<int, CompoundShapeInfo> compoundShapeDic => field ??= Index(compoundShapeInfos, info => info.id);

    public Dictionary<int, GroupTypeConfig> groupTypeConfigDic => field ??= Index(groupTypeConfigs, row => row.index);

    public Dictionary<int, GroupConfig> groupConfigDic => field ??= Index(groupConfigs, row => row.index);

    /// <summary>By level, the shapes that open as its best grows, in file order.</summary>
    public Dictionary<int, List<UnlockCompoundShapeInfo>> unlockCompoundShapeDic => field ??= UnlocksByLevel();

    /// <summary>Deals a batch for a stage of a question, after the template's checks; a refusal answers null.</summary>
    public KaChaTuXingLevelData? InitTimuData(int level, int timuIndex, int curGameScore, int unlockShapeIndex, int shapeId) =>
        InitTimuData(level, timuIndex, rows => curLevelInfo.InitLevelAnswer(this, rows, curGameScore, unlockShapeIndex, shapeId));

    public void InitUserTimuData(int level, int timuIndex) => userTimuData = userData.GetUserTimuData(level, timuIndex);

    public void ResetRevokeAndRefreshCount()
    {
        if (userTimuData == null)
            return;

        userTimuData.revokeCount = curLevelInfo.revokeCount;
        userTimuData.refreshCount = curLevelInfo.refreshCount;
    }

    public int GetHighestScore() => userData.GetScore(curLevel);

    /// <summary>Stores a question's unfinished board and saves.</summary>
    public void RecordLastData(
        int level, int timuIndex, int score, MapData? mapData, ShapeData? shapeData, int removeCount, int revokeCount, int refreshCount)
    {
        userData.RecordLastData(level, timuIndex, score, mapData, shapeData, removeCount, revokeCount, refreshCount);
        UpdateUserData();
    }

    /// <summary>The shapes of a type code that a level deals at a stage's score, in table order.</summary>
    public List<int> GetCompoundShapeList(int level, int score, string type)
    {
        var ids = new List<int>();
        foreach (var shape in compoundShapeDic.Values)
        {
            var least = shape.minScoreList[level - 1];
            if (least >= 0 && score >= least && shape.typeList[level - 1] == type)
                ids.Add(shape.id);
        }

        return ids;
    }

    protected override KaChaTuXingLevelData? BuildTimu(List<KaChaTuXingLevelTypeConfig> rows, int timuIndex) =>
        curLevelInfo.InitLevelAnswer(this, rows, 0, userData.GetUserTimuData(curLevel, timuIndex)?.unlockShapeIndex ?? 0, -1);

    protected override void FitExtras()
    {
        PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);

        // A question without a board takes its level's aids, as a new file has them. A board that does not fit the
        // tables, or a stage beyond what the level's best has opened, is damage: the board starts afresh, and the
        // best stays.
        var isDamaged = false;
        foreach (var info in levelInfos)
        {
            var level = userData.GetUserLevelData(info.level)!;
            level.highestScore = Math.Max(0, level.highestScore);
            var earned = StageOf(info.level, level.highestScore);
            foreach (var timu in level.Timus)
            {
                if (timu is not KaChaTuXingUserTimuData record)
                    continue;

                var question = $"level {info.level}, question {record.timuIndex},";
                var fault = record.unlockShapeIndex > earned
                    ? $"The stage {record.unlockShapeIndex} of {question} is past the {earned} that the best of "
                        + $"{level.highestScore} opens, and is taken as {earned}; its board starts afresh."
                    : record.HasBoard && SavedBoard.FaultOf(this, record) is { } misfit
                        ? $"The board of {question} {misfit}, and is taken as a fresh one."
                        : null;
                if (fault != null)
                {
                    ConsoleLog.Notice(fault);
                    record.ClearLastData();
                    isDamaged = true;
                }

                record.unlockShapeIndex = Math.Clamp(record.unlockShapeIndex, 0, earned);
                record.jinbi = Math.Max(0, record.jinbi);
                if (!record.HasBoard)
                    (record.score, record.revokeCount, record.refreshCount) = (0, info.revokeCount, info.refreshCount);
            }
        }

        if (isDamaged)
            KeepDamagedCopy();
    }

    /// <summary>How many of a level's shapes a best score has opened, as the board counts them at each drop.</summary>
    private int StageOf(int level, int best)
    {
        var unlocks = unlockCompoundShapeDic.GetValueOrDefault(level) ?? [];
        var stage = 0;
        for (var i = 1; i <= unlocks.Count; i++)
        {
            if (best >= unlocks[i - 1].score)
                stage = i;
        }

        return stage;
    }

    protected override void LogSave(string json) { }

    private Dictionary<int, List<UnlockCompoundShapeInfo>> UnlocksByLevel()
    {
        var levels = new Dictionary<int, List<UnlockCompoundShapeInfo>>();
        foreach (var row in levelTypeConfigs)
        {
            if (!levels.TryGetValue(row.level, out var unlocks))
                levels[row.level] = unlocks = [];
            if (row.unlockShapeId != -1)
                unlocks.Add(new UnlockCompoundShapeInfo(row.score, row.unlockShapeId));
        }

        return levels;
    }
}
