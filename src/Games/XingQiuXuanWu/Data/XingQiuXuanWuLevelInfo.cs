namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>A level of the hopping game, which lays out its questions: a number sequence on a hidden path of balls.</summary>
public sealed partial class XingQiuXuanWuLevelInfo : LevelInfo
{
    /// <summary>At this level the hero makes the first hop by itself, from the first to the second term.</summary>
    public const int RecurrenceLevel = 4;

    public const string TooManyFours = "4个选项的数量一定要小于等于位置12的总数 因为4个选项一定出现在位置12，请检查配置文件！";

    /// <summary>Stays empty.</summary>
    public List<object> levelDatas = [];

    public List<int> xList = [.. BallGrid.xList];
    public List<int> yList = [.. BallGrid.yList];
    public List<int> optionIndexList = [0, 1, 2, 3];

    /// <summary>Builds a question, a round for each row; null after a logged error, when the model tries again.</summary>
    public XingQiuXuanWuLevelData? InitLevelAnswer(XingQiuXuanWuModel? model, List<XingQiuXuanWuLevelTypeConfig> levelTypeConfigs) =>
        TryBuild(() =>
        {
            var data = new XingQiuXuanWuLevelData { newFindingsIndex = levelTypeConfigs[0].newFindingsIndex };
            foreach (var row in levelTypeConfigs)
            {
                if (BuildRound(row) is not { } round)
                    return null;
                data.datas.Add(round);
            }

            return data;
        });

    /// <summary>How many of the hops offer 1, 2, 3 and 4 balls: one split within the bounds, drawn at random.</summary>
    /// <param name="answerCountWeight">Four pairs of tenths, both ends included.</param>
    public static List<int> GetAnswerCountList(int stepCount, List<List<int>> answerCountWeight)
    {
        var low = new int[4];
        var high = new int[4];
        for (var k = 0; k < 4; k++)
        {
            low[k] = Share(answerCountWeight[k][0], stepCount);
            high[k] = Share(answerCountWeight[k][1], stepCount);
        }

        var splits = new List<List<int>>();
        for (var a = low[0]; a <= high[0]; a++)
        {
            for (var b = low[1]; b <= high[1]; b++)
            {
                for (var c = low[2]; c <= high[2]; c++)
                {
                    for (var e = low[3]; e <= high[3]; e++)
                    {
                        if (a + b + c + e == stepCount)
                            splits.Add([a, b, c, e]);
                    }
                }
            }
        }

        var indexes = Enumerable.Range(0, splits.Count).ToList();
        return splits.Count == 0
            ? throw new InvalidDataException($"no split of {stepCount} hops fits {Json.Write(answerCountWeight)}")
            : splits[indexes.GetRandomItem()];
    }

    /// <summary>A share in tenths of a count, rounded in single precision with halves to even.</summary>
    internal static int Share(int tenths, int count) => (int)MathF.Round(tenths / 10f * count);

    private static T Parse<T>(string text, string field) where T : class =>
        Json.Read<T>(text) ?? throw new InvalidDataException($"{field} is empty");

    /// <summary>An integer from a pair, both ends included.</summary>
    private static int Draw(List<int> pair) => Rng.Range(pair[0], pair[1] + 1);
}
