/*
 * Checks the boards of the ChuanYueXianJing game as data, without driving the car. The first two
 * tests walk through the loaded rows of each level, compare their stored counts with the board
 * built from them, and look at how the number of pits grows. The others start from a playable row,
 * spoil it, place it in the model and expect InitTimuData to return null. Cells are written as
 * [x,y,0] and joined by &.
 */
using Vornwise.Games.ChuanYueXianJing.Data;

namespace Vornwise.Tests.Games.ChuanYueXianJing;

/// <summary>The shipped boards, and the rows that the question builder refuses.</summary>
public sealed class DataTests
{
    [Fact]
    public void Every_shipped_board_can_be_won_and_keeps_what_its_pieces_rely_on()
    {
        using var app = TestApp.Selecting(TrapGame.Name);
        var model = app.Model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.Equal([0, 1], model.newFindingInfos.Select(info => info.index));
        foreach (var info in model.levelInfos)
        {
            var questions = model.levelTypeConfigDic[info.level];
            // The keys must run from 0 without a gap and in this order.
            Assert.Equal(Enumerable.Range(0, info.total), questions.Keys);
            foreach (var (timuIndex, rows) in questions)
            {
                var row = Assert.Single(rows);
                var board = TrapBoard.Of(row, isFirstOfLevel: timuIndex == 0);
                // A board without a safe way would give null and break the test on the next line.
                var route = board.ShortestRoute()!;
                // The route lists cells and includes the start, so its steps are one fewer than
                // its cells.
                Assert.Equal(route.Count - 1, row.stepCount);
                Assert.Equal(board.Pits.Count, row.kengCount);
                Assert.Contains(row.newFindType, (int[])[AidKind.None, AidKind.Drone, AidKind.CarRadar]);

                // The tutorial's hand shows a way that is as short as any.
                if (timuIndex == 0)
                    Assert.Equal(BoardShape.TutorialRoutes[info.level - 1].Length, route.Count);
            }
        }
    }

    [Fact]
    public void The_questions_grow_harder_through_a_level()
    {
        using var app = TestApp.Selecting(TrapGame.Name);
        foreach (var info in app.Model.levelInfos)
        {
            // The first question is left out because it is the tutorial, whose board follows the
            // hand's route.
            var pits = app.Model.levelTypeConfigDic[info.level].Values.Skip(1).Select(rows => rows[0].kengCount).ToList();
            Assert.Equal(pits.Order(), pits);
            // The sorted check above would accept a level with the same number of pits throughout,
            // so the last question must also have more than the first.
            Assert.True(pits[^1] > pits[0], $"level {info.level} ends as it starts");
        }
    }

    /// <summary>
    /// Each entry changes the standard row, which starts on (0,0), has its portal on (2,0) and a
    /// pit on (1,1). Pits on (1,0) and (0,1) shut the start into its corner. The drone over a pit
    /// has an unbroken route that crosses (1,1), the jumping one skips (1,0), and the last stops
    /// one cell before the portal. The entries with a space, 1.0 or two numbers show that the text
    /// is read strictly.
    /// </summary>
    public static TheoryData<string, Action<ChuanYueXianJingLevelTypeConfig>> BadRows => new()
    {
        { "no pit", row => row.kengPosArray = "" },
        { "a pit twice", row => row.kengPosArray = "[1,1,0]&[1,1,0]" },
        { "a pit outside", row => row.kengPosArray = "[5,1,0]" },
        { "a pit on the start", row => row.kengPosArray = "[0,0,0]" },
        { "a pit on the portal", row => row.kengPosArray = "[2,0,0]" },
        { "the portal on the start", row => row.targetPosArray = "[0,0,0]" },
        { "no safe way", row => row.kengPosArray = "[1,0,0]&[0,1,0]" },
        { "a space in a pit", row => row.kengPosArray = "[1, 1,0]" },
        { "a pit of two numbers", row => row.kengPosArray = "[1,1]" },
        { "a pit written 1.0", row => row.kengPosArray = "[1.0,1,0]" },
        { "a start between two cells", row => row.playerPosArray = "[0.5,0,0]" },
        { "a drone without a route", row => row.newFindType = AidKind.Drone },
        { "a drone over a pit", row => (row.newFindType, row.path) = (AidKind.Drone, "[0,0,0]&[0,1,0]&[1,1,0]&[2,1,0]&[2,0,0]") },
        { "a drone that jumps", row => (row.newFindType, row.path) = (AidKind.Drone, "[0,0,0]&[2,0,0]") },
        { "a drone that ends short", row => (row.newFindType, row.path) = (AidKind.Drone, "[0,0,0]&[1,0,0]") },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_row_that_cannot_be_played_is_refused_with_progress_untouched(string fault, Action<ChuanYueXianJingLevelTypeConfig> spoil)
    {
        using var app = TestApp.Selecting(TrapGame.Name);
        var row = TrapGame.Row();
        spoil(row);
        app.Place(row);
        // Taken after the bad row is in place, so the comparison covers building the question and
        // nothing else.
        var before = Json.Write(app.Host.userData);

        Assert.Null(app.Model.InitTimuData(row.level, row.timuIndex));
        Assert.Equal(before, Json.Write(app.Host.userData));
        // A null alone is not enough: the refusal must also be reported, and the name of the fault
        // tells which case stayed silent.
        Assert.True(app.Errors.Count > 0, fault);
        app.Errors.Clear();
    }

    /// <summary>
    /// The portal stays on (3,1). The first case puts a pit on the straight way from (0,1); the
    /// second starts on another cell. In the third the drone's route is unbroken and misses the
    /// pit, and the question is still refused.
    /// </summary>
    [Theory]
    [InlineData("[0,1,0]", "[2,1,0]", "")]
    [InlineData("[0,0,0]", "[1,0,0]", "")]
    [InlineData("[0,1,0]", "[3,0,0]", "drone")]
    public void The_first_question_of_a_level_is_refused_unless_its_tutorial_leads_safely_to_its_portal(
        string start, string pits, string aid)
    {
        using var app = TestApp.Selecting(TrapGame.Name);
        // Index 0 makes this the tutorial question, which is held to stricter rules than the rest.
        var row = TrapGame.Row(level: 1, timuIndex: 0);
        (row.playerPosArray, row.targetPosArray, row.kengPosArray) = (start, "[3,1,0]", pits);
        if (aid == "drone")
            (row.newFindType, row.path) = (AidKind.Drone, "[0,1,0]&[1,1,0]&[2,1,0]&[3,1,0]");
        app.Place(row);

        Assert.Null(app.Model.InitTimuData(row.level, row.timuIndex));
        app.Errors.Clear();
    }
}
