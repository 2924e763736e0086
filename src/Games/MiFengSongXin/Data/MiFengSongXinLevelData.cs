namespace Vornwise.Games.MiFengSongXin.Data;

/// <summary>One question: a round for each of its rows, of which the first is played.</summary>
public sealed class MiFengSongXinLevelData
{
    public List<MiFengSongXinRoundData> datas = [];

    /// <summary>The finding of the question's first row; -1 for none.</summary>
    public int newFindingsIndex = -1;
}
