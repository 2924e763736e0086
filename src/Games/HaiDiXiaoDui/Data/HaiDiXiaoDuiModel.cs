using System.Text.Json;

namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>The undersea game's configuration and progress, and its question builder.</summary>
public sealed class HaiDiXiaoDuiModel(GameModel entry)
    : TemplateModel<LevelInfo, HaiDiXiaoDuiLevelTypeConfig, HaiDiXiaoDuiLevelData, HaiDiXiaoDuiUserData>(entry)
{
    /// <summary>Each row becomes a round, its two texts read as lists of lists of numbers.</summary>
    protected override HaiDiXiaoDuiLevelData BuildTimu(List<HaiDiXiaoDuiLevelTypeConfig> rows, int timuIndex) => new()
    {
        datas = rows.ConvertAll(row => new HaiDiXiaoDuiRoundData
        {
            halobioCount = FirstNumbers(row.halobioCount).ConvertAll(count => new HalobioCount { count = count }),
            moveCount = FirstNumbers(row.moveCount).ConvertAll(count => new MoveCount { count = count }),
        }),
    };

    protected override void FitExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);

    /// <summary>The first number of each inner list, cut toward zero; throws for any other text, or an empty inner list.</summary>
    public static List<int> FirstNumbers(string text)
    {
        try
        {
            using var lists = JsonDocument.Parse(text);
            return [.. lists.RootElement.EnumerateArray().Select(list => (int)list[0].GetDouble())];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"\"{text}\" is no list of lists of numbers", e);
        }
    }
}
