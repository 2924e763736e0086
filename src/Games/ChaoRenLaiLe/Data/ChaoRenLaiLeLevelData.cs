namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>One question. Only its first round is played.</summary>
public sealed class ChaoRenLaiLeLevelData
{
    public List<ChaoRenLaiLeRoundData> datas = [];
    public int newFindingsIndex = -1;

    /// <summary>Whether the question ends in the finale, in the sky with fireworks.</summary>
    public bool endsInTheSky;

    /// <summary>Every fifth question of a level ends in the sky.</summary>
    public static bool EndsInTheSky(int timuIndex) => (timuIndex + 1) % 5 == 0;
}
