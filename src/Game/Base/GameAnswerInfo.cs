namespace Vornwise.Game.Base;

/// <summary>The options of a round, those of them that are right, and what a right one is worth.</summary>
public class GameAnswerInfo<TOption> where TOption : GameAnswerOption
{
    /// <summary>The points of the right answers in order, for one to four targets.</summary>
    protected static readonly int[][] scoreList = [[5], [3, 2], [2, 1, 2], [1, 2, 1, 1]];

    public List<TOption> rightAnswers = [];
    public List<TOption> options = [];
    public int score;

    /// <summary>0 outside the table.</summary>
    public virtual int GetScore(int targetCount, int index) =>
        scoreList.ElementAtOrDefault(targetCount - 1)?.ElementAtOrDefault(index) ?? 0;
}
