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

    /// <summary>
    /// An unfinished run holds what its play can: a prop on one of its own pillars, and gaps that its level deals. Any
    /// other is damage: it is brought into range, the prop one that stands nowhere, and the file is kept aside.
    /// </summary>
    protected override void FitExtras()
    {
        var isDamaged = false;
        foreach (var info in levelInfos)
        {
            var (least, most) = GapsOf(info);
            foreach (var timu in userData.GetUserLevelData(info.level)!.Timus)
            {
                if (timu is ChaoJiTanTiaoUserTimuData { recordData.data: { } run })
                    isDamaged |= Fit(run, $"level {info.level}, question {timu.timuIndex}", least, most);
            }
        }

        if (isDamaged)
            KeepDamagedCopy();
    }

    private static bool Fit(ChaoJiTanTiaoLevelData run, string question, int leastGap, int mostGap)
    {
        var isDamaged = false;
        var count = run.datas is [var first, ..] ? first.pillars.Count : 0;
        if (run.rocketIndex < 0 || (run.rocketIndex > 0 && run.rocketIndex >= count))
        {
            ConsoleLog.Notice($"The prop of the run of {question} stands on pillar {run.rocketIndex} of {count}, and is taken as none.");
            (run.rocketIndex, isDamaged) = (0, true);
        }

        foreach (var round in run.datas)
        {
            foreach (var pillar in round.pillars)
            {
                if (leastGap > mostGap || (pillar.gap >= leastGap && pillar.gap <= mostGap))
                    continue;

                var kept = Math.Clamp(pillar.gap, leastGap, mostGap);
                ConsoleLog.Notice($"A gap of the run of {question} was {pillar.gap}, outside {leastGap} to {mostGap}, and is taken as {kept}.");
                (pillar.gap, isDamaged) = (kept, true);
            }
        }

        return isDamaged;
    }

    /// <summary>
    /// The least and the most gap that a level's pillars are dealt with, its questions' first ones included; the least
    /// above the most where it deals none.
    /// </summary>
    private (int Least, int Most) GapsOf(ChaoJiTanTiaoLevelInfo info)
    {
        // Read from the texts, not from the level's lists, which keep what they were first read as.
        List<string> lists = [info.gapArrary, info.gapArrary2];
        var questions = levelTypeConfigDic.GetValueOrDefault(info.level) ?? [];
        foreach (var rows in questions.Values)
        {
            foreach (var row in rows)
                lists.Add(row.firstGapArrary);
        }

        List<int> gaps = [];
        foreach (var list in lists)
        {
            if (list != "")
                gaps.AddRange(Json.Read<List<int>>(list) ?? []);
        }

        // Loops: a query over numbers is compiled in the frame where it first runs.
        var (least, most) = (int.MaxValue, int.MinValue);
        foreach (var gap in gaps)
            (least, most) = (Math.Min(least, gap), Math.Max(most, gap));
        return (least, most);
    }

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
