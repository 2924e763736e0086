namespace Vornwise.Game.Template.Data;

/// <summary>A game's model. The game names its four kinds of record and says how rows become a question.</summary>
/// <typeparam name="TLevel">A row of "Config".</typeparam>
/// <typeparam name="TRow">A row of "LevelTypeConfig".</typeparam>
/// <typeparam name="TTimu">One built question, as the play view gets it.</typeparam>
/// <typeparam name="TUserData">The progress file.</typeparam>
public abstract class TemplateModel<TLevel, TRow, TTimu, TUserData> : TemplateModel
    where TLevel : LevelInfo
    where TRow : LevelTypeConfig
    where TTimu : class
    where TUserData : UserData, new()
{
    protected TemplateModel(GameModel entry) : base(entry)
    {
        levelInfos = ReadRows<TLevel>(GameConst.GameConfigSuffix);
        levelTypeConfigs = ReadRows<TRow>(GameConst.GameLevelTypeConfigSuffix);
        levelInfoDic = Index(levelInfos, info => info.level);
        maxLevel = levelInfoDic.Keys.DefaultIfEmpty().Max();
    }

    public override List<TLevel> levelInfos { get; }

    public Dictionary<int, TLevel> levelInfoDic { get; }

    public override TLevel curLevelInfo => levelInfoDic[curLevel];

    public List<TRow> levelTypeConfigs { get; }

    /// <summary>The rows of each question in file order, by level and question index.</summary>
    public Dictionary<int, Dictionary<int, List<TRow>>> levelTypeConfigDic => field ??= GroupRows();

    public override TUserData userData => (TUserData)base.userData;

    public override TTimu? InitTimuData(int level, int timuIndex) =>
        InitTimuData(level, timuIndex, rows => BuildTimu(rows, timuIndex));

    /// <summary>The same checks round another builder, for a game whose questions take further arguments.</summary>
    protected TTimu? InitTimuData(int level, int timuIndex, Func<List<TRow>, TTimu?> build)
    {
        if (RefusalOf(level, timuIndex) is { } refusal)
        {
            ConsoleLog.Error(refusal);
            return null;
        }

        var before = (userData.curLevel, curLevel);
        EnterLevel(level);
        var timu = LevelInfo.TryBuild(() => build(RowsOf(timuIndex)));
        if (timu == null)
            (userData.curLevel, curLevel) = before;
        return timu;
    }

    /// <summary>Builds a question of <see cref="curLevelInfo"/> from its rows, of which there is at least one.</summary>
    /// <remarks>To refuse a question that can't be built, throw: the message is logged.</remarks>
    protected abstract TTimu? BuildTimu(List<TRow> rows, int timuIndex);

    private protected override UserData? Read(StoredFile file) => file.Read<TUserData>();

    private protected override UserData NewUserData() => new TUserData();

    // Loops, because grouping by numbers is not precompiled, and would be compiled as the first question starts.
    private Dictionary<int, Dictionary<int, List<TRow>>> GroupRows()
    {
        var levels = new Dictionary<int, Dictionary<int, List<TRow>>>();
        var rowCounts = new Dictionary<int, int>();
        foreach (var row in levelTypeConfigs)
        {
            if (levels.TryAdd(row.level, []))
                rowCounts[row.level] = 0;

            var place = rowCounts[row.level]++;
            var timuIndex = (row as TimuConfig)?.timuIndex ?? place;
            levels[row.level].TryAdd(timuIndex, []);
            levels[row.level][timuIndex].Add(row);
        }

        return levels;
    }

    private List<TRow> RowsOf(int timuIndex) => levelTypeConfigDic.GetValueOrDefault(curLevel)?.GetValueOrDefault(timuIndex)
        ?? throw new InvalidDataException($"level {curLevel} timuIndex {timuIndex} has no rows");
}
