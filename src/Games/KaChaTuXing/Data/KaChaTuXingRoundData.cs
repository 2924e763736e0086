namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The compound shapes of one round, one for each slot; a negative id leaves its slot empty.</summary>
public sealed class KaChaTuXingRoundData
{
    public List<int> ids = [];
}
