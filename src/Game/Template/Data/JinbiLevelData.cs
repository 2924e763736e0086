namespace Vornwise.Game.Template.Data;

/// <summary>The progress of a level in a game that pays gold coins (jinbi); only its keys differ.</summary>
[StoredAs(nameof(coin), "jinbi")]
[StoredAs(nameof(sumCoin), "sumJinbi")]
[Within(nameof(coin), 0, int.MaxValue)]
public sealed class JinbiLevelData<TTimu> : UserLevelData<TTimu> where TTimu : JinbiTimuData, new();
