namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>The balloons of a round in the order of their release, and those that are right.</summary>
public sealed class BaoPoQiQiuAnswerInfo : GameAnswerInfo<BaoPoQiQiuAnswerOption>
{
    private const int PointsPerBalloon = 10;

    public override int GetScore(int targetCount, int index) => PointsPerBalloon;

    public bool IsAnswer(BaoPoQiQiuAnswerOption answerOption, int index) => rightAnswers[index] == answerOption;

    public bool IsInAnswer(BaoPoQiQiuAnswerOption answerOption) => rightAnswers.Contains(answerOption);
}
