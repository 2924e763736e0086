/*
 * Checks the rules, the route finder, the stored layouts and the random boards of the command
 * game. Small boards are written as text, with rows from top to bottom and windows numbered from 0
 * along each row, so on three columns window 5 ends the second row. AssertDrawsSoundBoards draws
 * many rounds from one row of settings and hands each to AssertSound, which the test of the stored
 * layouts shares. The tests that need loaded data open an app first, then read or spoil its model
 * before they ask for a round or start a level.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Data.Layouts;
using static Vornwise.Games.ChaoRenLaiLe.Data.Command;

namespace Vornwise.Tests.Games.ChaoRenLaiLe;

public sealed class DataTests
{
    /// <summary>
    /// Boards are drawn at random, so a single one proves little. With ten questions in level one,
    /// this makes 1500 boards for that level.
    /// </summary>
    private const int Draws = 150;

    /// <summary>
    /// An obstacle belongs to the edge between two windows and stops a step from either side: the ^
    /// on window 4 blocks 4 going up and 1 going down, but leaves 4 free to the right and down. The
    /// &gt; on window 0 closes the edge to window 1, and the + on window 9 closes both its upper
    /// and its right edge. A monster fills its whole window, so window 8 stops a step from 5, 7 and
    /// 11 alike.
    /// </summary>
    [Theory]
    [InlineData(1, Up, StepOutcome.OffTheBuilding)]
    [InlineData(10, Down, StepOutcome.OffTheBuilding)]
    [InlineData(3, Left, StepOutcome.OffTheBuilding)]
    [InlineData(5, Right, StepOutcome.OffTheBuilding)]
    [InlineData(4, Up, StepOutcome.Obstacle)]
    [InlineData(1, Down, StepOutcome.Obstacle)]
    [InlineData(4, Right, StepOutcome.Free)]
    [InlineData(4, Down, StepOutcome.Free)]
    [InlineData(0, Right, StepOutcome.Obstacle)]
    [InlineData(1, Left, StepOutcome.Obstacle)]
    [InlineData(9, Up, StepOutcome.Obstacle)]
    [InlineData(10, Left, StepOutcome.Obstacle)]
    [InlineData(5, Down, StepOutcome.Monster)]
    [InlineData(7, Right, StepOutcome.Monster)]
    [InlineData(11, Up, StepOutcome.Monster)]
    public void A_step_meets_what_lies_on_its_way(int from, Command step, StepOutcome expected) =>
        Assert.Equal(expected, CommandGame.Parse(">.T .^. H.M +..").Judge(from, step).Outcome);

    /// <summary>
    /// The pairs 2, 5 and 5, 2 hold the same codes yet give All and Right, so the order in the list
    /// decides and no kind outranks another.
    /// </summary>
    [Theory]
    [InlineData(ObstacleType.UPandRight, 0, 1)]
    [InlineData(ObstacleType.All, 2, 5)]
    [InlineData(ObstacleType.Right, 5, 2)]
    [InlineData(ObstacleType.UP, 1, 8)]
    public void Of_several_codes_on_a_window_the_last_known_one_decides(ObstacleType expected, params int[] codes) =>
        Assert.Equal(expected, new WindowsInfo { ObstaclePos = [.. codes] }.obstacleType);

    /// <summary>
    /// In the first board the route passes the friend on window 1, grabs the food on 2 and comes
    /// back, because the friend counts only once the food is in hand. In the second the monster on
    /// 1 forces a way round through the row below. In the third a full row of monsters cuts off the
    /// food, and the result is null rather than a partial route.
    /// </summary>
    [Theory]
    [InlineData("HTF ... ... ...", "RRGL")]
    [InlineData("HMT ... ... ...", "DRRU")]
    [InlineData("HT. ... MMM F..", null)]
    public void The_shortest_route_fetches_the_food_and_ends_with_a_step_to_the_friend(string board, string? expected)
    {
        var route = RouteFinder.Shortest(CommandGame.Parse(board));

        // Each command is shortened to the first letter of its name, which works as long as those
        // letters differ.
        Assert.Equal(expected, route == null ? null : string.Concat(route.Select(command => $"{command}"[0])));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_layout_is_sound_and_none_is_shorter_than_the_one_before(int level)
    {
        using var app = new TestApp();
        var layouts = ChaoRenLaiLeTest.instance;
        // Level 4 falls under the default arm, so a further InlineData level would silently test
        // the layouts of level 4 unless it gets an arm of its own.
        Func<int, ChaoRenLaiLeRoundData> get = level switch
        {
            2 => layouts.GetRoundDataL2,
            3 => layouts.GetRoundDataL3,
            _ => layouts.GetRoundDataL4,
        };

        var rounds = Enumerable.Range(0, 15).Select(get).ToList();

        // Soundness comes first because it also proves that a route exists, which the lengths
        // below take for granted.
        Assert.All(rounds, round => AssertSound(round, hasFood: level > 2, distractors: level == 4 ? 1 : 0));
        var lengths = rounds.ConvertAll(round => RouteFinder.Shortest(round)!.Length);
        // Equal to its own sorted copy means that the list never falls; equal neighbours are
        // allowed.
        Assert.Equal(lengths.Order(), lengths);
    }

    [Fact]
    public void Every_question_has_one_row_and_those_of_level_one_draw_what_they_ask_for()
    {
        using var app = TestApp.Selecting(CommandGame.Name);
        var model = (ChaoRenLaiLeModel)app.Host.model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        // Both sides are ordered sequences, so a missing row, a second row for a question or a row
        // out of place each fails here.
        Assert.Equal(
            model.levelInfos.SelectMany(info => Enumerable.Range(0, info.total).Select(question => (info.level, question))),
            model.levelTypeConfigs.Select(row => (row.level, row.timuIndex)));
        // An index of -1 passes as well as any position in the list of findings.
        Assert.All(model.levelTypeConfigs, row => Assert.InRange(row.newFindingsIndex, -1, model.newFindingInfos.Count - 1));
        Assert.All(model.levelTypeConfigs.Where(row => row.level == 1), AssertDrawsSoundBoards);
    }

    [Fact]
    public async Task A_question_holds_the_picture_of_its_own_finding_and_those_of_the_finale_only_if_it_ends_in_it()
    {
        using var app = TestApp.SelectingPrepared(CommandGame.Name, level: 1, question: 4);
        string[] names =
        [
            .. Enumerable.Range(0, 5).Select(index => $"ChaoRenLaiLe/findings#{index}"),
            "ChaoRenLaiLe/city#sky", "ChaoRenLaiLe/building#cloud", "ChaoRenLaiLe/fireworks#0",
        ];

        // Pictures outlive the stage, so an earlier test may have left one drawn.
        Array.ForEach(names, Assets.Release);
        // Gives one character per name, in the order of the list: five findings, then the three
        // pictures of the finale.
        string Held() => string.Concat(names.Select(name => Assets.Sprite(name).HoldsPixels ? 'x' : '.'));

        // The order matters. Question 4 follows 3 to show that an earlier finding is let go, and
        // question 1 comes last to show that the finale's pictures go too. The space in each
        // pattern only parts the two groups and is removed before comparing.
        foreach (var (question, held) in new[] { (0, "x.... ..."), (3, ".x... ..."), (4, "..... xxx"), (1, "..... ...") })
        {
            await app.Host.PrepareScenery(1, ((ChaoRenLaiLeModel)app.Host.model).InitTimuData(1, question)!);
            Assert.Equal(held.Replace(" ", ""), Held());
        }
    }

    /// <summary>
    /// The settings are tight enough that many draws fail, so a generator that kept its first draw
    /// would soon be caught over 150 rounds. The empty obstacle text also checks that no obstacle
    /// turns up unasked.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, "[2,2]")] // Half of these boards have no way through.
    [InlineData(4, 7, 1, "[4,4]")]
    [InlineData(4, 4, 1, "")] // Half of these leave no steps for the way from the food to the friend.
    public void A_board_that_cannot_be_won_is_drawn_again(int columns, int steps, int rewards, string obstacles)
    {
        using var app = new TestApp();

        AssertDrawsSoundBoards(new ChaoRenLaiLeLevelTypeConfig
        {
            row = 4,
            column = columns,
            stepCount = steps,
            rewardCount = rewards,
            hinderCount = 3,
            obstaclePosCountArrary = obstacles,
        });
    }

    /// <summary>
    /// The first two faults sit in the first row of the settings and so need level 1; the other two
    /// sit in the stored layouts of levels 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("too many steps", 1)]
    [InlineData("three counts", 1)]
    [InlineData("no layout", 3)]
    [InlineData("a window outside", 4)]
    public void A_question_that_cannot_be_built_is_refused(string fault, int level)
    {
        using var app = TestApp.Selecting(CommandGame.Name);
        var firstRow = ((ChaoRenLaiLeModel)app.Host.model).levelTypeConfigs[0];
        // The data is spoilt in memory after loading and before the level starts, so the refusal
        // has to come from building the question.
        switch (fault)
        {
            case "too many steps": firstRow.stepCount = 9; break;
            case "three counts": firstRow.obstaclePosCountArrary = "[1,0,1]"; break;
            case "no layout": ChaoRenLaiLeTest.instance.chaoRenLaiLeDataL3Arraries.Clear(); break;
            default: ChaoRenLaiLeTest.instance.chaoRenLaiLeDataL4Arraries[0].target.targetIndex = 16; break;
        }

        // Taken just before the start, so that any change to the saved progress is due to the
        // refused question.
        var progress = Json.Write(app.Host.userData);
        app.StartLevel(level);

        app.AssertRefused();
        Assert.Equal(progress, Json.Write(app.Host.userData));
    }

    private static void AssertDrawsSoundBoards(ChaoRenLaiLeLevelTypeConfig row)
    {
        var rounds = Enumerable.Range(0, Draws).Select(_ => RoundGenerator.Generate(row)).ToList();
        foreach (var round in rounds)
        {
            // A row may ask for more distractors than a board gets: a hinderCount of 3 still
            // yields two.
            AssertSound(round, hasFood: row.rewardCount == 1, distractors: Math.Min(row.hinderCount, 2));
            // Without food the hero's own window stands in, which makes the first distance 0 and
            // leaves the direct way to the friend.
            var by = row.rewardCount == 1 ? round.rewardIndex : round.heroIndex;
            // The step count is a distance in windows that leaves out obstacles and the grab. With
            // the hero on 0, food on 2 and the friend on 1 it is 2 + 1 = 3, while the route RRGL
            // has four commands.
            Assert.Equal(row.stepCount, Distance(round.heroIndex, by) + Distance(by, round.targetIndex));
        }

        // Asked of all the rounds together, since a single board may come out without an obstacle
        // even when the row wants some.
        Assert.Equal(row.obstaclePosCountArrary != "", rounds.Exists(round => round.windowsInfos.Exists(w => w.haveObstacle)));
        // At least three different starting windows must occur, which a generator stuck on one
        // place would fail.
        Assert.True(rounds.DistinctBy(round => round.heroIndex).Count() > 2);

        // Dividing by the number of columns gives the row and the remainder gives the column: on
        // three columns, windows 2 and 3 are 1 + 2 = 3 apart although their numbers are
        // neighbours.
        int Distance(int a, int b) => Math.Abs(a / row.column - b / row.column) + Math.Abs(a % row.column - b % row.column);
    }

    /// <summary>
    /// Holds the rules for any round, stored or drawn: the right number of foods, no two pieces on
    /// one window, no obstacle on the outer wall, and a route that fits the queue.
    /// </summary>
    private static void AssertSound(ChaoRenLaiLeRoundData round, bool hasFood, int distractors)
    {
        var windows = round.windowsInfos.Index().ToList();
        // A window counts once even if it is both a distractor and the reward, so such an overlap
        // shows up as a count that is too low. A negative rewardIndex matches no window.
        var foods = windows.Where(w => w.Item.hinder >= 0 || w.Index == round.rewardIndex).Select(w => w.Index).ToList();
        var monsters = windows.Where(w => w.Item.obstacleType == ObstacleType.All).Select(w => w.Index);
        Assert.Equal(hasFood, round.rewardIndex >= 0);
        Assert.Equal(distractors + (hasFood ? 1 : 0), foods.Count);
        Assert.Distinct<int>([round.heroIndex, round.targetIndex, .. foods, .. monsters]);
        foreach (var (index, window) in windows)
        {
            var kinds = window.ObstaclePos.ConvertAll(ObstacleCode.KindOf);
            Assert.Distinct(kinds);
            // A monster already closes its window, so no edge obstacle may share it.
            Assert.False(kinds.Contains(ObstacleType.All) && kinds.Count > 1);
            // The top row has no window above it, so an upper obstacle there would close nothing.
            Assert.False(kinds.Contains(ObstacleType.UP) && index < round.column);
            // On three columns, window 5 gives (5 + 1) % 3 = 0 and is the last of its row, with no
            // neighbour to the right.
            Assert.False(kinds.Contains(ObstacleType.Right) && (index + 1) % round.column == 0);
        }

        // A missing route counts as 0 and fails the lower bound, so this one range covers both a
        // board without a way and one that needs too many commands.
        Assert.InRange(RouteFinder.Shortest(round)?.Length ?? 0, 1, ChaoRenLaiLeRoundData.MostCommands);
    }
}
