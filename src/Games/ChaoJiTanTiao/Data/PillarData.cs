namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>One pillar (zhuzi) to place: its picture, the gap before the next one, and whether it shows the timing bar.</summary>
public sealed class PillarData
{
    public string name = "";

    /// <summary>Canvas units between this pillar and the next.</summary>
    public int gap;

    /// <summary>The timing bar shows while the jumper stands here, in the first level.</summary>
    public bool withBar;

    /// <summary>For the JSON reader.</summary>
    public PillarData() { }

    /// <summary>Draws one of the pictures that the catalogue has for the level and classes.</summary>
    public PillarData(ChaoJiTanTiaoModel model, int level, int w, int h, int gap, bool withBar)
    {
        var pictures = model.pillarDic[level][PillarInfo.KeyOf(w, h)];
        (name, this.gap, this.withBar) = (pictures.GetRandomItem()!.name, gap, withBar);
    }
}
