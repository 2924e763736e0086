/*
 * Holds the shipped tables of the merging game to limits on their questions, and pins how table
 * rows turn into the data of one question. Three tests go through Questions(), which walks the
 * levels, picks the rows of each question and builds its data, so a new row is checked without
 * touching the tests. The other two tests feed rows of their own: one builds data from written
 * rows, the other spoils a shipped row before the level starts and expects a refusal.
 */
using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The limits that the tables must keep, and how rows become a question.</summary>
public sealed class DataTests
{
    [Fact]
    public void Every_shipped_question_keeps_the_limits_that_make_it_winnable()
    {
        using var app = TestApp.Selecting(MergingGame.Name);

        Assert.All(Questions(app.Model), question =>
        {
            var (level, data) = question;
            var targets = data.datas.SelectMany(round => round.targetNumbers).ToList();
            var numbers = targets.ConvertAll(target => target.number);
            // Only the first monster of each round is looked at, so the Girl and Bomb limits below
            // rest on that entry.
            var ids = data.datas.ConvertAll(round => round.monsterInfos[0].id);

            foreach (var (sum, _, options) in targets)
            {
                // Each option needs its partner in the same list: for a sum of 9, an option 4 is
                // accepted only if 5 is an option too. Two dropped balloons can then always make
                // the target.
                Assert.All(options, option => Assert.Contains(sum - option, options));
                Assert.All(options, option => Assert.True(level.Admits(option, sum - option, numbers), $"{option} for {sum}"));

                // The first numbers come back whenever the pit runs low.
                Assert.Contains(data.firstNumbers![^4..], first => options.Contains(sum - first));
            }

            Assert.Equal(8, data.firstNumbers!.Count);
            // Skip(1) works within each round, so the first target of a round may need fewer than
            // three hits, but the ones after it may not.
            Assert.All(data.datas.SelectMany(round => round.targetNumbers.Skip(1)), later => Assert.True(later.count >= 3));
            // The hits of all rounds are added up, and a Bomb in any round lowers the ceiling from
            // 9 to 4.
            Assert.InRange(targets.Sum(target => target.count), 1, ids.Contains(MonsterInfo.Bomb) ? 4 : 9);
            // Girl and Bomb may lead only the first round of a question.
            Assert.DoesNotContain(ids.Skip(1), id => id is MonsterInfo.Girl or MonsterInfo.Bomb);
            Assert.NotEmpty(data.failedTip);
        });
    }

    [Fact]
    public void The_stone_never_rises_out_of_the_floor_or_above_a_dragged_balloon()
    {
        using var app = TestApp.Playing(MergingGame.Name);
        // The rise is bounded by the smaller of 600 units and the distance from the stone's parent
        // up to the line that stops a dragged balloon.
        var room = Math.Min(600, app.View.maxY.WorldPosition.Y - app.View.shengzhangshiParent.WorldPosition.Y);

        Assert.All(Questions(app.Model).Where(q => q.Data.balls?.Contains((int)BallKind.Stone) == true), question =>
        {
            var (level, data) = question;
            // An upper bound: one request every two seconds for each round over the whole time
            // limit, on top of the first numbers. With 8 first numbers, one round and 120 seconds
            // that is 8 + 60 = 68.
            var mostRequests = data.firstNumbers!.Count + data.datas.Count * level.limitedSeconds / 2;
            // A plan of special balloons starts again only after its last one, whose earliest
            // request is the largest lower bound. Requests count from 0, hence the + 1: lower
            // bounds 3 and 5 give 6 requests, and 68 requests give at most 11 rises.
            var shortestPlan = data.intervals!.Max(interval => interval[0]) + 1;
            Assert.InRange(MathF.Floor(mostRequests / shortestPlan) * app.View.moveY, 1, room);
        });
    }

    [Fact]
    public void Every_monster_balloon_and_finding_is_met()
    {
        using var app = TestApp.Selecting(MergingGame.Name);
        var questions = Questions(app.Model).ConvertAll(question => question.Data);
        var candidates = app.Model.levelTypeConfigs.ConvertAll(row => Json.Read<int[]>(row.monsterArrary)!);

        // Only rows with a single candidate guarantee that their monster appears, so those rows
        // alone must cover the whole dictionary.
        Assert.Equal(
            app.Model.monsterInfoDic.Keys,
            candidates.Where(ids => ids.Length == 1).Select(ids => ids[0]).Distinct().Order());
        Assert.All(candidates.Where(ids => ids.Length > 1), ids => Assert.True(ids.Max() < MonsterInfo.Girl));
        Assert.Equal([2, 3, 4], questions.SelectMany(data => data.balls ?? []).Distinct().Order());
        // There is no Distinct here on purpose of the check: a finding that two questions
        // introduce fails as surely as one that none does. An id of 0 means no finding.
        Assert.Equal(app.Model.newFindingInfoDic.Keys, questions.Select(data => data.newFindingsId).Where(id => id > 0).Order());
    }

    [Fact]
    public void The_first_row_gives_the_balloons_and_the_finding_and_the_last_one_the_tip()
    {
        using var app = TestApp.Selecting(MergingGame.Name);
        var rows = Json.Read<List<ShuZiPaoDanLevelTypeConfig>>("""
            [{"ballArrary": "[4]", "newFindingsId": 1},
             {"targetArrary": "[5,8]", "targetCountArrary": "[1,3]", "optionNumberArrary": "[[2,3],[4]]",
              "monsterArrary": "[1,2]", "firstNumberArrary": "[2,3]", "failedTip": "first"},
             {"targetArrary": "[10]", "targetCountArrary": "[2]", "optionNumberArrary": "[[5]]", "ballArrary": "[2]",
              "monsterArrary": "[3]", "firstNumberArrary": "[5]", "failedTip": "last", "newFindingsId": 3}]
            """)!;

        // The opening row has no targets and leaves no trace: neither a round, nor its balloon 4,
        // nor its finding 1. The first numbers come from the second row; balloon 2, finding 3 and
        // the tip come from the third.
        var data = ShuZiPaoDanLevelInfo.InitLevelAnswer(app.Model.monsterInfoDic, rows);

        // Sorting the ids keeps the order of candidates within a round out of the comparison.
        Assert.Equal(
            [[1, 2], [3]],
            data.datas.Select(round => round.monsterInfos.Select(monster => monster.id).Order().ToArray()));
        Assert.Equal([2, 3], data.firstNumbers);
        Assert.Equal([2], data.balls);
        Assert.Equal((3, "last"), (data.newFindingsId, data.failedTip));
    }

    [Theory]
    [InlineData("targetArrary", "[]")]
    [InlineData("targetArrary", "[5,6]")]
    [InlineData("targetCountArrary", "[0]")]
    [InlineData("firstNumberArrary", "[]")]
    [InlineData("monsterArrary", "[8]")]
    [InlineData("ballArrary", "[2]")]
    public void A_question_that_cannot_be_played_is_logged_and_refused(string key, string value)
    {
        using var app = TestApp.Selecting(MergingGame.Name);
        // The row object is changed in place, so this must happen before StartLevel reads it. A
        // key that names no field ends in a null reference here.
        typeof(ShuZiPaoDanLevelTypeConfig).GetField(key)!.SetValue(app.Model.levelTypeConfigs[0], value);

        app.StartLevel(1);

        app.AssertRefused();
    }

    /// <summary>
    /// Each question keeps its level beside it because Admits and limitedSeconds belong to the
    /// level, not to the question's data.
    /// </summary>
    private static List<(ShuZiPaoDanLevelInfo Level, ShuZiPaoDanLevelData Data)> Questions(ShuZiPaoDanModel model) =>
    [
        .. from level in model.levelInfos
           from index in Enumerable.Range(0, level.total)
           let rows = model.levelTypeConfigDic[level.level][index]
           select (level, ShuZiPaoDanLevelInfo.InitLevelAnswer(model.monsterInfoDic, rows).Checked()),
    ];
}
