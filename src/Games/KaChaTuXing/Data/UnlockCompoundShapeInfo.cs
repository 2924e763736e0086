namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A compound shape that opens once the level's best score reaches a threshold.</summary>
public sealed record UnlockCompoundShapeInfo(int score, int id);
