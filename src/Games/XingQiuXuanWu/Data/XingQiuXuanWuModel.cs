namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>The hopping game's configuration and progress. A question is laid out anew each time it is played.</summary>
public sealed class XingQiuXuanWuModel
    : TemplateModel<XingQiuXuanWuLevelInfo, XingQiuXuanWuLevelTypeConfig, XingQiuXuanWuLevelData, UserData<FindingTimuData>>
{
    /// <summary>A layout is drawn at random and may be refused, so a question is tried this often before it is.</summary>
    public const int Attempts = 3;

    public XingQiuXuanWuModel(GameModel entry) : base(entry) { }

    protected override XingQiuXuanWuLevelData? BuildTimu(List<XingQiuXuanWuLevelTypeConfig> rows, int timuIndex)
    {
        var registry = BallInfoManager.Instance;
        XingQiuXuanWuLevelData? data = null;
        for (var attempt = 0; attempt < Attempts && data == null; attempt++)
        {
            registry.ClearData();
            data = curLevelInfo.InitLevelAnswer(this, rows);
        }

        return data;
    }
}
