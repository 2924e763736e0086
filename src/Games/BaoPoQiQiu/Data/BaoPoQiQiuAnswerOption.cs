namespace Vornwise.Games.BaoPoQiQiu.Data;

/// <summary>One balloon of a round. Its size has nothing to do with its number.</summary>
public sealed class BaoPoQiQiuAnswerOption : GameAnswerOption
{
    public double scale;
    public int number;

    /// <summary>Which of the balloon pictures it has.</summary>
    public int ballIndex;

    public BaoPoQiQiuAnswerOption(double scale, int number, int ballIndex, string name) =>
        (this.scale, this.number, this.ballIndex, this.name) = (scale, number, ballIndex, name);

    public static int CompareAsc(BaoPoQiQiuAnswerOption a, BaoPoQiQiuAnswerOption b) => a.number.CompareTo(b.number);

    public static int CompareDesc(BaoPoQiQiuAnswerOption a, BaoPoQiQiuAnswerOption b) => CompareAsc(b, a);
}
