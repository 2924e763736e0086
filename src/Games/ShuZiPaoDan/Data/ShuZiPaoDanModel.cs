namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>The merging game's configuration and progress.</summary>
public sealed class ShuZiPaoDanModel
    : TemplateModel<ShuZiPaoDanLevelInfo, ShuZiPaoDanLevelTypeConfig, ShuZiPaoDanLevelData, UserData<FindingTimuData>>
{
    public ShuZiPaoDanModel(GameModel entry) : base(entry)
    {
        ballInfoDic = Index(ReadRows<BallInfo>("Ball"), ball => ball.id);
        monsterInfoDic = Index(ReadRows<MonsterInfo>("Monster"), monster => monster.id);
        findingsById = Index(ReadRows<ShuZiPaoDanNewFindingInfo>(GameConst.NewFindingSuffix), finding => finding.id);
    }

    public Dictionary<int, BallInfo> ballInfoDic { get; }

    public Dictionary<int, MonsterInfo> monsterInfoDic { get; }

    public Dictionary<int, ShuZiPaoDanNewFindingInfo> findingsById { get; }

    protected override ShuZiPaoDanLevelData BuildTimu(List<ShuZiPaoDanLevelTypeConfig> rows, int timuIndex) =>
        ShuZiPaoDanLevelInfo.InitLevelAnswer(monsterInfoDic, rows).Checked();
}
