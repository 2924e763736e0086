namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>One question: its scrolls, the fragments in the ground with their layout, its animals and its lights.</summary>
public sealed class KaoGuZhuanJiaLevelData
{
    public List<KaoGuZhuanJiaRoundData> datas = [];
    public int animalId;

    /// <summary>One an animal: -1 without a box, else the box's gift.</summary>
    public List<int> props = [];

    /// <summary>One height an animal.</summary>
    public List<int> animalYList = [];

    /// <summary>The right fragments of all scrolls.</summary>
    public int allPieceCount;

    /// <summary>Every fragment of every scroll, shuffled; option k lies in slot k.</summary>
    public List<string> options = [];

    /// <summary>The slots used, by slot group.</summary>
    public List<List<int>> posList = [];

    public int lightStartTime = -1;
}

/// <summary>One scroll: the key of its picture in the model's <see cref="KaoGuZhuanJiaModel.chipInfoDic"/>.</summary>
public sealed class KaoGuZhuanJiaRoundData
{
    public string key = "";
}
