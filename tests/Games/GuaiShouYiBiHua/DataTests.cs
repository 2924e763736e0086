/*
 * Checks the one-stroke puzzle's built-in table, then the model and progress file that are loaded
 * beside it. A board is six cells wide and a cell is stored as one index, row times six plus
 * column. A path is a list of such indices, and a wall belongs to one cell and closes one of its
 * sides. GetFangKuai and GetHandIndex take the level from 1, but GetTeShuGuanQia takes it from 0.
 */
using Vornwise.Games.GuaiShouYiBiHua.Data;

namespace Vornwise.Tests.Games.GuaiShouYiBiHua;

/// <summary>The built-in table keeps its promises: every path is one stroke over its board, and the rows agree with it.</summary>
public sealed class DataTests
{
    private static readonly YiBiHuaData Table = new();

    [Theory]
    [InlineData(1, 10, 5, 14)]
    [InlineData(2, 15, 8, 12)]
    [InlineData(3, 15, 13, 20)]
    [InlineData(4, 15, 19, 27)]
    public void Every_path_is_one_stroke_of_its_level_s_length_that_crosses_no_wall(int level, int questions, int shortest, int longest)
    {
        var paths = Table.GetFangKuai(level)!;
        Assert.Equal(questions, paths.Count);
        // The hand must point at the cell where the path begins, question by question.
        Assert.Equal(paths.Select(path => path[0]), Table.GetHandIndex(level));
        for (var q = 0; q < questions; q++)
        {
            var path = paths[q];
            var walls = Table.GetTeShuGuanQia(level - 1, q).Where(item => item.teShuType == TeShuType.ZhangAi).ToList();
            Assert.InRange(path.Count, shortest, longest);
            // A repeated cell would mean that the stroke passes over itself.
            Assert.Equal(path.Count, path.Distinct().Count());
            Assert.All(walls, wall => Assert.Contains(wall.posIndex, path));
            for (var i = 1; i < path.Count; i++)
            {
                var (from, to) = (path[i - 1], path[i]);
                // Rows and columns are compared separately because neighbouring indices need not
                // be neighbouring cells: 5 and 6 differ by one, but lie at opposite ends of two
                // rows, a distance of 6.
                Assert.True(Math.Abs(from % 6 - to % 6) + Math.Abs(from / 6 - to / 6) == 1, $"L{level} Q{q}: {from} to {to}");
                // A wall is stored on one side only, so each step is tried in both directions: a
                // wall below cell 21 blocks 21 to 27 and also 27 to 21.
                Assert.DoesNotContain(walls, wall => Crosses(wall, from, to) || Crosses(wall, to, from));
            }
        }
    }

    [Fact]
    public void Special_items_come_new_each_time_a_flag_without_a_place_and_two_walls_on_one_cell_in_order()
    {
        // A new list each time means that a caller may change its copy without altering the table.
        Assert.NotSame(Table.GetTeShuGuanQia(1, 10), Table.GetTeShuGuanQia(1, 10));
        // A flag carries -1 for both cell and rotation, so code that uses posIndex must look at
        // the type first.
        Assert.Equal((TeShuType.QiZi, -1, -1), Single(Table.GetTeShuGuanQia(0, 8)));
        Assert.Empty(Table.GetTeShuGuanQia(3, 9));
        // Both walls stand on cell 21, one towards 27 and one towards 22, and their order in the
        // list is kept.
        Assert.Equal([(TeShuType.ZhangAi, 21, 0), (TeShuType.ZhangAi, 21, 3)], Table.GetTeShuGuanQia(3, 1).Select(Tuple));
        Assert.All(Enumerable.Range(0, 10), q => Assert.DoesNotContain(Table.GetTeShuGuanQia(0, q), item => item.teShuType == TeShuType.ZhangAi));

        static (TeShuType, int, int) Single(List<TeShuGuanQia> items) => Tuple(Assert.Single(items));
        static (TeShuType, int, int) Tuple(TeShuGuanQia item) => (item.teShuType, item.posIndex, item.rotationIndex);
    }

    [Fact]
    public void The_rows_and_levels_match_the_table_and_a_new_file_is_as_it_should_be()
    {
        using var app = TestApp.Selecting("GuaiShouYiBiHua");
        var model = (GuaiShouYiBiHuaModel)app.Host.model;
        var stored = model.userData;

        Assert.Equal(Table.timuCount, model.levelInfos.Select(info => info.total));
        Assert.All(model.levelInfos, info => Assert.Equal(Enumerable.Range(0, info.total), model.levelTypeConfigDic[info.level].Keys));
        Assert.Equal([0, 1, 2], model.newFindingInfos.Select(finding => finding.index));
        // A new file has three finding flags, one for each finding in the model, but an empty
        // guide list.
        Assert.Equal((false, 3, 0), (stored.hasShowGuide, stored.hasShowNewFindings.Count, stored.hasGuides.Count));
    }

    [Fact]
    public void A_file_from_before_the_findings_keeps_its_short_list_and_shows_nothing_past_it()
    {
        using var app = new TestApp();
        // With nine questions unlocked the level opens at index 8, the one with a flag among its
        // items. The stored list is empty, so looking up a finding there must not read past its
        // end, and the list is not filled up either.
        File.WriteAllText(app.ProgressPath("GuaiShouYiBiHua"), """{"userLevelDatas":[{"level":1,"unlockTimuCount":9}],"hasShowNewFindings":[]}""");
        app.LoadGame("GuaiShouYiBiHua");
        app.TapWhenReady("level1/start");
        app.Step();

        Assert.Empty(((GuaiShouYiBiHuaModel)app.Host.model).userData.hasShowNewFindings);
        Assert.Equal(8, app.Question.timuIndex);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Looks only from the wall's own cell, so callers must also try the step reversed. Rotation 0
    /// closes the side towards the next row, 1 the previous row, 2 the previous column and the rest
    /// the next column.
    /// </summary>
    private static bool Crosses(TeShuGuanQia wall, int from, int to) => wall.posIndex == from && wall.rotationIndex switch
    {
        0 => to == from + 6,
        1 => to == from - 6,
        2 => to == from - 1,
        _ => to == from + 1,
    };
}
