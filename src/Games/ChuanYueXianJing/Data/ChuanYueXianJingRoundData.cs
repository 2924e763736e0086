namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>One row of a question; the board lives in the question's first row alone.</summary>
public sealed class ChuanYueXianJingRoundData;
