namespace Vornwise.Game.Template.Data;

/// <summary>The progress of a level in a game that pays gold coins (jinbi): its keys differ, and its coins have no most but what a child can earn.</summary>
[StoredAs(nameof(coin), "jinbi")]
[StoredAs(nameof(sumCoin), "sumJinbi")]
[Within(nameof(coin), 0, MostEarned)]
public sealed class JinbiLevelData<TTimu> : UserLevelData<TTimu> where TTimu : JinbiTimuData, new()
{
    /// <summary>Coins have no most but what a child can earn.</summary>
    private protected override int MostCoinOfQuestion => MostEarned;
}
