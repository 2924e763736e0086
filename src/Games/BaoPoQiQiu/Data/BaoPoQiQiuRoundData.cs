namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>One banner and the balloons that are released under it.</summary>
public sealed class BaoPoQiQiuRoundData
{
    public string question = "";

    /// <summary>The right balloons.</summary>
    public List<BaoPoQiQiuAnswerOption> targets = [];

    /// <summary>The answer sets; a round has exactly one.</summary>
    public List<BaoPoQiQiuAnswerInfo> options = [];
}
