namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A saved board: each cell by its key, in the order the board was built.</summary>
public sealed class MapData
{
    public Dictionary<string, GeziData> mapDic = [];
}
