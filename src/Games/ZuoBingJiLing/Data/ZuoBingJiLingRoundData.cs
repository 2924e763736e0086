namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>One customer's order, and the dispensers from which it is made.</summary>
public sealed class ZuoBingJiLingRoundData
{
    /// <summary>The scoops as the customer shows them, bottom first.</summary>
    public List<ZuoBingJiLingAnswerOption> targets = [];

    /// <summary>The answer records; a round has exactly one.</summary>
    public List<ZuoBingJiLingAnswerInfo> options = [];
}
