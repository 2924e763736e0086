/*
 * Turns layouts read as JSON from text assets into boards ready to play. The method of each level
 * picks a layout and a width by question number, and Round copies that layout onto an empty board,
 * drawing the friend, the distractor food and the obstacle pictures at random. Indexes taken from
 * a layout pass through Entry or Within, so one that is off the board throws InvalidDataException
 * instead of being used.
 */
using Vornwise.Framework.Extension;

namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>The boards of levels 2 to 4, laid out by hand. Only their looks are random.</summary>
public sealed class ChaoRenLaiLeTest : Singleton<ChaoRenLaiLeTest>
{
    // For each question of level 2: its layout, and the width of that layout.
    private static readonly int[] indexList2 = [0, 1, 5, 7, 2, 3, 10, 11, 6, 12, 4, 8, 9, 13, 14];
    /// <summary>
    /// Runs in step with indexList2: layouts 0 to 4 are 3 wide and 5 to 14 are 4 wide, so question
    /// 4, which plays layout 2, has a 3 here.
    /// </summary>
    private static readonly int[] columnList2 = [3, 3, 4, 4, 3, 3, 4, 4, 4, 4, 3, 4, 4, 4, 4];

    // The width for each question of levels 3 and 4.
    private static readonly int[] columnList3 = [4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4];
    private static readonly int[] columnList4 = [4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4];

    /// <summary>The codes for each <see cref="ObstacleL2.obstaclePos"/>.</summary>
    private static readonly List<int>[] obstaclePosList = [[0, 1], [2, 3], [4, 5, 6, 7]];

    // Each is read when its level is first played: all three at once make that frame a long one.
    public List<ChaoRenLaiLeDataL2Data> chaoRenLaiLeDataL2Datas => field ??= Load<ChaoRenLaiLeDataL2Data>("L2");
    public List<ChaoRenLaiLeDataL3Arrary> chaoRenLaiLeDataL3Arraries => field ??= Load<ChaoRenLaiLeDataL3Arrary>("L3");
    public List<ChaoRenLaiLeDataL4Arrary> chaoRenLaiLeDataL4Arraries => field ??= Load<ChaoRenLaiLeDataL4Arrary>("L4");

    public ChaoRenLaiLeRoundData GetRoundDataL2(int timuIndex)
    {
        // Layouts are numbered straight through the groups, so one added to an early group shifts
        // the numbers that indexList2 uses for those after it.
        var layouts = chaoRenLaiLeDataL2Datas.SelectMany(group => group.chaoRenLaiLeDataL2Arraries).ToList();
        var layout = Entry(layouts, Entry(indexList2, timuIndex));
        return Round(columnList2[timuIndex], Entry(layout.targets, 0), Entry(layout.obstacles, 0).obstacles);
    }

    public ChaoRenLaiLeRoundData GetRoundDataL3(int timuIndex)
    {
        var layout = Entry(chaoRenLaiLeDataL3Arraries, timuIndex);
        return Round(Entry(columnList3, timuIndex), layout.target, layout.obstacles);
    }

    public ChaoRenLaiLeRoundData GetRoundDataL4(int timuIndex)
    {
        var layout = Entry(chaoRenLaiLeDataL4Arraries, timuIndex);
        var monsters = layout.obstacles2
            .Select(window => new ObstacleL2 { obstacleIndex = window, obstaclePos = ObstacleL2.Monster });
        // Monsters come last because the last code decides a window's obstacleType: one that
        // shares a window with an edge obstacle bars it all round.
        return Round(Entry(columnList4, timuIndex), layout.target, layout.obstacles.Concat(monsters));
    }

    private static ChaoRenLaiLeRoundData Round(int columns, TargetL2 target, IEnumerable<ObstacleL2> obstacles)
    {
        var round = ChaoRenLaiLeRoundData.Empty(ChaoRenLaiLeRoundData.Rows, columns, Looks.targetTypeList.GetRandomItem());
        round.heroIndex = Within(round.windowsCount, target.heroIndex);
        round.targetIndex = Within(round.windowsCount, target.targetIndex);
        // A TargetL4 is also a TargetL3, so level 4 goes through both tests. None leaves the food
        // out.
        if (target is TargetL3 { rewardIndex: not ChaoRenLaiLeRoundData.None and var reward })
            round.rewardIndex = Within(round.windowsCount, reward);
        if (target is TargetL4 { hinderIndex: not ChaoRenLaiLeRoundData.None and var hinder })
            Entry(round.windowsInfos, hinder).AddHinder(Looks.hinderList.GetRandomItem());

        foreach (var obstacle in obstacles)
        {
            var code = Entry(obstaclePosList, obstacle.obstaclePos).GetRandomItem();
            Entry(round.windowsInfos, obstacle.obstacleIndex).AddObstaclePos(code);
        }

        return round;
    }

    private static T Entry<T>(IReadOnlyList<T> list, int index) => list[Within(list.Count, index)];

    private static int Within(int count, int index) =>
        index >= 0 && index < count ? index : throw new InvalidDataException($"A layout asks for {index} of {count}.");

    /// <summary>
    /// A JSON null becomes an empty list, so it surfaces as the exception of Within when the first
    /// layout is asked for.
    /// </summary>
    private static List<T> Load<T>(string level) => Json.Read<List<T>>(Assets.Text($"ChaoRenLaiLeLayouts{level}")) ?? [];
}
