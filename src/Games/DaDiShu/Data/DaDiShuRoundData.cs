namespace Vornwise.Games.DaDiShu.Data;

/// <summary>One round of a question. Its pictures are drawn only when it starts.</summary>
public sealed class DaDiShuRoundData
{
    public int roundIndex;
}
