namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>A row of "PosInfo": one ground layout, as the slots used in each slot group of the level's ground.</summary>
public sealed class PosInfo
{
    public int typeIndex;
    public int posIndex;

    /// <summary>A JSON array of int arrays.</summary>
    public string posArrary = "";

    public List<List<int>> Slots() => Json.Read<List<List<int>>>(posArrary)!;
}
