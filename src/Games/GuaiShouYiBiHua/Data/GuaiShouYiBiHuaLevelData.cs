namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>One question's rows; the board itself comes from <see cref="YiBiHuaData"/>.</summary>
public sealed class GuaiShouYiBiHuaLevelData
{
    public List<GuaiShouYiBiHuaRoundData> datas = [];
}
