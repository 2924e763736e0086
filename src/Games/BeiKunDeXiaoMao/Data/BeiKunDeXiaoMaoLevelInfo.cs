using System.Globalization;

namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>A row of "Config": one level, whose puzzles are read from their rows as they stand.</summary>
public sealed class BeiKunDeXiaoMaoLevelInfo : LevelInfo
{
    /// <summary>Stays empty: every puzzle is authored.</summary>
    public List<BeiKunDeXiaoMaoLevelData> levelDatas = [];

    /// <summary>Makes a round of each row and draws its gifts. Throws if a list or number text is malformed.</summary>
    public static BeiKunDeXiaoMaoLevelData InitLevelAnswer(List<BeiKunDeXiaoMaoLevelTypeConfig> levelTypeConfigs)
    {
        var levelData = new BeiKunDeXiaoMaoLevelData();
        foreach (var item in levelTypeConfigs)
        {
            var roundData = new BeiKunDeXiaoMaoRoundData
            {
                w = item.w,
                h = item.h,
                d = item.d,
                y = ParseNumber(item.y),
                catX = ParseNumber(item.catX),
                guide = item.guide,
            };
            if (item.redPropArrary != "")
                roundData.redProp = ReadList<int>(item.redPropArrary).GetRandomItem();

            ConsoleLog.Info($"item.bluePropArrary {item.bluePropArrary}");
            if (item.bluePropArrary != "")
            {
                levelData.newFindingsIndex = roundData.blueProp = ReadList<int>(item.bluePropArrary).GetRandomItem();
                ConsoleLog.Info($"roundData.blueProp {roundData.blueProp}");
                ConsoleLog.Info($"levelData.newFindingsIndex {levelData.newFindingsIndex}");
            }

            if (item.obstacleArrary != "")
                roundData.obstacles = ReadList<List<double>>(item.obstacleArrary).ConvertAll(numbers => new ObstacleInfo(numbers));
            if (item.moveArrary != "")
                roundData.moves = ReadList<List<int>>(item.moveArrary).ConvertAll(numbers => new ObstacleMoveInfo(numbers));
            levelData.datas.Add(roundData);
        }

        return levelData;
    }

    // Read as single precision and widened, with a point for the decimals whatever the machine's language.
    private static double ParseNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static List<T> ReadList<T>(string text) =>
        Json.Read<List<T>>(text) ?? throw new InvalidDataException($"\"{text}\" is not a list");
}
