namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>The dispensers from left to right, and those of them to tap, in order.</summary>
public sealed class ZuoBingJiLingAnswerInfo : GameAnswerInfo<ZuoBingJiLingAnswerOption>
{
    private const int ScoopScore = 10;

    public override int GetScore(int targetCount, int index) => ScoopScore;
}
