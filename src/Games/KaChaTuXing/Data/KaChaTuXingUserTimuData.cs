namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The progress of a question: its coins, and the unfinished board that waits for the child.</summary>
public sealed class KaChaTuXingUserTimuData : JinbiTimuData
{
    /// <summary>More uses of an aid than its button's two digits show; gifts add one at a time.</summary>
    public const int MostAids = 99;

    /// <summary>The points of the saved board; 0 when there is nothing to resume.</summary>
    [Within(0, UserLevelData.MostEarned)]
    public int score;

    public MapData? mapData;
    public ShapeData? shapeData;

    /// <summary>Lines cleared so far; each earns at least 20 points, but an undo keeps the lines it takes back.</summary>
    [Within(0, UserLevelData.MostEarned)]
    public int removeCount;

    /// <summary>Undo (revoke) and refresh uses left.</summary>
    [Within(0, MostAids)]
    public int revokeCount;

    [Within(0, MostAids)]
    public int refreshCount;

    /// <summary>How many shapes of the level's unlock list are open; the model keeps it to the stages the level has.</summary>
    [Within(0, int.MaxValue)]
    public int unlockShapeIndex;

    public bool HasBoard => score > 0 && shapeData != null;

    /// <summary>Forgets the board and its counts; the coins and the unlock stage stay.</summary>
    public void ClearLastData() => RecordLastData(0, null, null, 0, 0, 0);

    public void RecordLastData(int score, MapData? mapData, ShapeData? shapeData, int removeCount, int revokeCount, int refreshCount) =>
        (this.score, this.mapData, this.shapeData, this.removeCount, this.revokeCount, this.refreshCount) =
        (score, mapData, shapeData, removeCount, revokeCount, refreshCount);
}
