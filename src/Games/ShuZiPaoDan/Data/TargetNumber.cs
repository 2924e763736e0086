namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A number that a monster shows.</summary>
/// <param name="number">The sum that hits.</param>
/// <param name="count">How many hits it takes.</param>
/// <param name="optionNumbers">What the monster's balloons may carry meanwhile.</param>
public sealed record TargetNumber(int number, int count, List<int> optionNumbers);
