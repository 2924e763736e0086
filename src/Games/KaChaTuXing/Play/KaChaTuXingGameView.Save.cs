using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

// The unfinished board, written into the question's record when the child leaves and read back on return.
public sealed partial class KaChaTuXingGameView
{
    public MapData mapData = new();
    public ShapeData shapeData = new();

    /// <summary>Lines being cleared whose score is not added yet; a board left meanwhile keeps it.</summary>
    private int pendingLines;

    public void RecordLastData()
    {
        if (isNewguide)
            return;

        if (isGameover)
        {
            model.RecordLastData(level, timuIndex, 0, mapData, shapeData, removeCount, revokeCount, refreshCount);
            return;
        }

        var cells = new MapData();
        foreach (var cell in geziList)
            cells.mapDic[cell.firstName] = cell.RecordLastData();
        var slots = new ShapeData
        {
            beixuanData = new KaChaTuXingRoundData { ids = CandidateIds() },
            yulanData = new KaChaTuXingRoundData { ids = PreviewIds() },
        };
        var (points, lines) = pendingLines > 0 ? (defen + host.GetScore(pendingLines), removeCount + pendingLines) : (defen, removeCount);
        model.RecordLastData(level, timuIndex, points, cells, slots, lines, revokeCount, refreshCount);
    }

    /// <summary>Applies saved cells to the board; a key that names no cell here is passed over.</summary>
    public void ShowLastData(Dictionary<string, GeziData> mapDic)
    {
        foreach (var (key, cell) in mapDic)
        {
            if (geziDic.TryGetValue(key, out var target))
                target.InitData(model, cell);
        }
    }
}
