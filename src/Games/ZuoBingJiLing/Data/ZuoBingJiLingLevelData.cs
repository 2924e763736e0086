namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>One ice-cream question.</summary>
public sealed class ZuoBingJiLingLevelData
{
    /// <summary>Its rounds, of which the first is played.</summary>
    public List<ZuoBingJiLingRoundData> datas = [];
}
