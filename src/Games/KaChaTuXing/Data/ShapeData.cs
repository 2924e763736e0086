namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The shapes in the candidate (beixuan) and the preview (yulan) slots of a saved board, -1 for an empty slot.</summary>
public sealed class ShapeData
{
    public KaChaTuXingRoundData beixuanData = new();
    public KaChaTuXingRoundData yulanData = new();
}
