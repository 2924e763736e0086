namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The progress file: coins and boards by question, the findings shown, and whether the tutorial was passed.</summary>
/// <remarks>Nothing here saves; the model does.</remarks>
public sealed class KaChaTuXingUserData : JinbiUserData<KaChaTuXingUserTimuData>
{
    public List<bool> hasShowNewFindings = [];

    /// <summary>The tutorial's start button has been pressed once.</summary>
    public bool hasGuide;

    public void ClearLastData(int level, int timuIndex) => GetUserTimuData(level, timuIndex)?.ClearLastData();

    public void RecordLastData(
        int level, int timuIndex, int score, MapData? mapData, ShapeData? shapeData, int removeCount, int revokeCount, int refreshCount) =>
        GetUserTimuData(level, timuIndex)?.RecordLastData(score, mapData, shapeData, removeCount, revokeCount, refreshCount);

    public void SetUnlockIndex(int level, int timuIndex, int unlockShapeIndex) =>
        GetUserTimuData(level, timuIndex)?.unlockShapeIndex = unlockShapeIndex;

    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count)
            hasShowNewFindings[index] = true;
    }
}
