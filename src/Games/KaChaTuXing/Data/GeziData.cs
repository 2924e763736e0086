namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>One cell (gezi) as a saved board or the tutorial's board holds it.</summary>
public sealed class GeziData
{
    /// <summary>The base piece's kind and turn; -1 for an empty cell.</summary>
    public int id = -1;
    public int d = -1;

    public int geZiType;
    public string thisKey = "";

    /// <summary>The colour of the shape that started the cell.</summary>
    public string skin = "";

    /// <summary>The pieces in the cell, oldest first.</summary>
    public List<ShapeState> chips = [];

    /// <summary>The base piece's open combinations; null without any.</summary>
    public List<ShapeSaveInfoArrary>? saveInfos;

    public int lastGeZiType;
    public int lastXiaoChuGeZiType;
    public string lastThisKey = "";
    public string lastPifu = "";
}
