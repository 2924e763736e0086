/*
 * Reads the swap plans once, at construction, and passes itself to the current level when a
 * question is built, so that the level can look up each row's plan by its swapIndex.
 */
namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>The shell game's configuration and progress, with its table of swap plans.</summary>
public sealed class XiaoTuZaiNaModel
    : TemplateModel<XiaoTuZaiNaLevelInfo, XiaoTuZaiNaLevelTypeConfig, XiaoTuZaiNaLevelData, UserData<UserTimuData>>
{
    public XiaoTuZaiNaModel(GameModel entry) : base(entry) => swapInfos = ReadRows<XiaoTuZaiNaSwapInfo>("Swap");

    public List<XiaoTuZaiNaSwapInfo> swapInfos { get; }

    /// <summary>
    /// Indexed on first use and then kept, so plans added to the list later would not be found
    /// here.
    /// </summary>
    public Dictionary<int, XiaoTuZaiNaSwapInfo> swapDic => field ??= Index(swapInfos, info => info.swapIndex);

    protected override XiaoTuZaiNaLevelData? BuildTimu(List<XiaoTuZaiNaLevelTypeConfig> rows, int timuIndex) =>
        curLevelInfo.InitLevelAnswer(this, rows);
}
