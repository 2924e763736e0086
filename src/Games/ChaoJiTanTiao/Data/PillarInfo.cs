namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>A row of "PillarInfo": a pillar picture of a level's scenery, by its width and height class.</summary>
public sealed class PillarInfo
{
    public int level;
    public int w;
    public int h;

    /// <summary>The picture, as the play view's pillar pictures name it.</summary>
    public string name = "";

    public static string KeyOf(int w, int h) => $"{w}_{h}";
}
