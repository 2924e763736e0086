/*
 * Reads the game's three extra tables into lists at construction, indexes each by id on first use,
 * and turns a question's rows into checked level data with the help of the monster index.
 */
namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>The merging game's configuration and progress.</summary>
public sealed class ShuZiPaoDanModel
    : TemplateModel<ShuZiPaoDanLevelInfo, ShuZiPaoDanLevelTypeConfig, ShuZiPaoDanLevelData, UserData<FindingTimuData>>
{
    public ShuZiPaoDanModel(GameModel entry) : base(entry)
    {
        ballInfos = ReadRows<BallInfo>("Ball");
        monsterInfos = ReadRows<MonsterInfo>("Monster");
        newFindingInfos = ReadRows<NewFindingInfo>(GameConst.NewFindingSuffix);
    }

    public List<BallInfo> ballInfos { get; }

    public List<MonsterInfo> monsterInfos { get; }

    /// <summary>In place of the template's rows, which go by an index that this game's table does not have.</summary>
    public new List<NewFindingInfo> newFindingInfos { get; }

    /// <summary>
    /// Built from the list on first access and then kept, as are the two below, so a row added to
    /// the list afterwards would not appear here.
    /// </summary>
    public Dictionary<int, BallInfo> ballInfoDic => field ??= Index(ballInfos, ball => ball.id);

    public Dictionary<int, MonsterInfo> monsterInfoDic => field ??= Index(monsterInfos, monster => monster.id);

    /// <summary>
    /// Hides the template's member rather than overriding it: code that holds this model as its
    /// base type still gets the template's dictionary.
    /// </summary>
    public new Dictionary<int, NewFindingInfo> newFindingInfoDic => field ??= Index(newFindingInfos, finding => finding.id);

    /// <summary>
    /// Monsters are drawn during the build, so the same rows can give different ones each time. A
    /// question that breaks a limit throws InvalidDataException here, before play starts.
    /// </summary>
    protected override ShuZiPaoDanLevelData BuildTimu(List<ShuZiPaoDanLevelTypeConfig> rows, int timuIndex) =>
        ShuZiPaoDanLevelInfo.InitLevelAnswer(monsterInfoDic, rows).Checked();
}
