namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>The jump game's configuration and progress, with its pillar catalogue and each question's unfinished run.</summary>
public sealed class ChaoJiTanTiaoModel
    : TemplateModel<ChaoJiTanTiaoLevelInfo, ChaoJiTanTiaoLevelTypeConfig, ChaoJiTanTiaoLevelData, ChaoJiTanTiaoUserData>
{
    public const string PillarInfoName = "PillarInfo";

    public ChaoJiTanTiaoModel(GameModel entry) : base(entry) => pillarInfos = ReadTable<PillarInfo>(PillarInfoName);

    public List<PillarInfo> pillarInfos { get; }

    /// <summary>Level, then "w_h", to the rows of that pair in text order.</summary>
    public Dictionary<int, Dictionary<string, List<PillarInfo>>> pillarDic => field ??= GroupPillars();

    /// <summary>The question last chosen on the select screen, whose unfinished run a play view takes up.</summary>
    public ChaoJiTanTiaoUserTimuData? userTimuData { get; private set; }

    /// <summary>The level's best score as it was when the running question began, against which a run is paid.</summary>
    public int bestBeforeRun { get; set; }

    public void InitUserTimuData(int level, int timuIndex) => userTimuData = userData.GetUserTimuData(level, timuIndex);

    /// <summary>A first batch of pillars (<paramref name="count"/> 0) or <paramref name="count"/> more of them.</summary>
    public ChaoJiTanTiaoLevelData? InitTimuData(int level, int timuIndex, int zzCount, int count) =>
        InitTimuData(level, timuIndex, rows => curLevelInfo.InitLevelAnswer(this, rows, zzCount, count));

    public int GetHighestScore() => userData.GetScore(curLevel);

    /// <summary>Stores the run that Home leaves, or none, and saves.</summary>
    public void RecordLastData(int level, int timuIndex, int score, RecordData? recordData)
    {
        userData.RecordLastData(level, timuIndex, score, recordData);
        UpdateUserData();
    }

    /// <summary>Forgets a question's unfinished run, in memory only.</summary>
    public void ClearLastData(int level, int timuIndex) => userData.ClearLastData(level, timuIndex);

    protected override ChaoJiTanTiaoLevelData BuildTimu(List<ChaoJiTanTiaoLevelTypeConfig> rows, int timuIndex) =>
        curLevelInfo.InitLevelAnswer(this, rows, zzCount: 0, count: 0);

    private Dictionary<int, Dictionary<string, List<PillarInfo>>> GroupPillars()
    {
        var levels = new Dictionary<int, Dictionary<string, List<PillarInfo>>>();
        foreach (var info in pillarInfos)
        {
            var keys = levels.TryGetValue(info.level, out var found) ? found : levels[info.level] = [];
            var key = PillarInfo.KeyOf(info.w, info.h);
            (keys.TryGetValue(key, out var rows) ? rows : keys[key] = []).Add(info);
        }

        return levels;
    }
}
