namespace Vornwise.Games.MiFengSongXin.Data;

/// <summary>The address game's configuration and progress. Each question remembers whether its finding was shown.</summary>
public sealed class MiFengSongXinModel(GameModel entry)
    : TemplateModel<MiFengSongXinLevelInfo, MiFengSongXinLevelTypeConfig, MiFengSongXinLevelData, UserData<FindingTimuData>>(entry)
{
    protected override MiFengSongXinLevelData? BuildTimu(List<MiFengSongXinLevelTypeConfig> rows, int timuIndex) =>
        curLevelInfo.InitLevelAnswer(this, rows);
}
