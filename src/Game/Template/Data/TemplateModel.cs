namespace Vornwise.Game.Template.Data;

/// <summary>What the shared screens know of any game's model: its levels, its progress, and how a question is started.</summary>
public abstract partial class TemplateModel : GameModel
{
    private protected TemplateModel(GameModel entry)
    {
        (gameId, typeIndex, gameName, gameResourceName) = (entry.gameId, entry.typeIndex, entry.gameName, entry.gameResourceName);
        (gameType, package, screenModel, appName) = (entry.gameType, entry.package, entry.screenModel, entry.appName);
        userDataFilePath = Path.Combine(Stage.Current.Options.DataFolder, gameResourceName + GameConst.userDataSuffix);
        file = new StoredFile(userDataFilePath);

        var findings = Assets.FindText(gameResourceName + GameConst.NewFindingSuffix);
        newFindingInfos = Json.Read<List<NewFindingInfo>>(findings ?? "") ?? [];
    }

    /// <summary>The "Config" rows in file order.</summary>
    public abstract IReadOnlyList<LevelInfo> levelInfos { get; }

    /// <summary>The level of the running question.</summary>
    public abstract LevelInfo curLevelInfo { get; }

    /// <summary>Empty in a game without findings.</summary>
    public List<NewFindingInfo> newFindingInfos { get; }

    public Dictionary<int, NewFindingInfo> newFindingInfoDic => field ??= Index(newFindingInfos, info => info.index);

    /// <summary>Checks that a question may be played and builds it. A refusal is logged and answers null.</summary>
    public abstract object? InitTimuData(int level, int timuIndex);

    /// <summary>The members of the game's <see cref="GameModule.QuestionScenery"/> that a built question shows.</summary>
    public virtual IEnumerable<string> SceneryOf(object timu) => [];

    /// <summary>Rows by a key; the first row of a key wins.</summary>
    protected static Dictionary<int, T> Index<T>(IEnumerable<T> rows, Func<T, int> key) => rows.DistinctBy(key).ToDictionary(key);

    /// <summary>Reads a configuration text by its whole name.</summary>
    protected static List<T> ReadTable<T>(string name) =>
        Json.Read<List<T>>(Assets.Text(name)) ?? throw new MissingResourceException("list in the text", name);

    /// <summary>Reads the configuration text named by the game and a suffix.</summary>
    protected List<T> ReadRows<T>(string suffix) => ReadTable<T>(gameResourceName + suffix);

    private protected string? RefusalOf(int level, int timuIndex)
    {
        if (progress == null)
            return NotReadYet;
        if (progress.GetUserLevelData(level) is not { Timus: var timus })
            return $"难度等级异常 {level}";
        if (timuIndex < 0 || timuIndex >= timus.Count)
            return $"InitTimuData 题目下标越界 {timuIndex} {timus.Count}";
        return timus[timuIndex].unlocked ? null : $"InitTimuData 该题未解锁 {timuIndex}";
    }

    /// <summary>Makes a level the current one; one above the highest is played as the highest.</summary>
    private protected void EnterLevel(int level) => userData.curLevel = curLevel = Math.Min(level, maxLevel);
}
