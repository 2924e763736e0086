namespace Vornwise.Game.Template.Data;

/// <summary>The progress of a question that pays gold coins (jinbi) in place of stars.</summary>
[StoredAs(nameof(coin), nameof(jinbi))]
[Within(nameof(coin), 0, UserLevelData.MostEarned)]
public class JinbiTimuData : UserTimuData
{
    /// <summary>All that the question has paid so far.</summary>
    public int jinbi { get => coin; set => coin = value; }
}
