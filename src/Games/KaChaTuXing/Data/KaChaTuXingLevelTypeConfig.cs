namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A row of "LevelTypeConfig": what is dealt at one unlock stage of a question, and the shape that the stage opens.</summary>
public sealed class KaChaTuXingLevelTypeConfig : TimuConfig
{
    /// <summary>Not read.</summary>
    public int typeIndex;

    /// <summary>Only shapes whose least score in the level is at most this are dealt; also the threshold of the unlock.</summary>
    public int score;

    /// <summary>A JSON list of <see cref="GroupTypeConfig"/> indexes, one of which is drawn for each batch.</summary>
    public string groupTypeIndexArrary = "";

    /// <summary>The compound shape that the level's best reaching <see cref="score"/> opens; -1 for none.</summary>
    /// <remarks>0 is a shape, so a row that opens nothing must say -1.</remarks>
    public int unlockShapeId;
}
