namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A row's life-bar values, which no rule of play reads.</summary>
public sealed record LifebarInfo(int perCount, int repeatCount);
