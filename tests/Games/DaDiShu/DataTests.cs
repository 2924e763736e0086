/*
 * Checks the mole game's data before play: the configured questions against the Rounds table, the
 * rounds built from that table, the refusal of bad rows and the defaults of a stored file. A
 * question's row count is its number of rounds, and round n uses row n of its level's table.
 * Levels are numbered from 1 in the model but from 0 in Rounds and in the round builder, which is
 * why the tests subtract one.
 */
using Vornwise.Games.DaDiShu.Data;
using Vornwise.Games.DaDiShu.Play;
using static Vornwise.Games.DaDiShu.Data.StrikeHamsterLevelData;

namespace Vornwise.Tests.Games.DaDiShu;

/// <summary>The shipped configuration, the round builder and the progress file.</summary>
public sealed class DataTests
{
    [Fact]
    public void Every_question_fits_its_levels_table_and_is_longer_than_the_one_before()
    {
        using var app = TestApp.Selecting(MoleGame.Name);

        Assert.Equal([10, 15, 15, 15], app.Model.levelInfos.Select(info => info.total));
        foreach (var info in app.Model.levelInfos)
        {
            var questions = app.Model.levelTypeConfigDic[info.level];
            Assert.Equal(Enumerable.Range(0, info.total), questions.Keys);
            // More rounds than table rows would leave the last rounds with nothing to be built
            // from.
            Assert.All(questions.Values, rows => Assert.InRange(rows.Count, 1, Rounds[info.level - 1].Count));
            // Only the first row's guide index is checked; -1 means no guide.
            Assert.All(questions.Values, rows => Assert.InRange(rows[0].guideIndex, -1, app.Model.guideInfos.Count - 1));
            Assert.All(questions.Skip(1), entry => Assert.True(entry.Value.Count > questions[entry.Key - 1].Count));
        }
    }

    [Fact]
    public void Sundries_and_helmets_first_come_in_the_questions_that_open_with_their_findings()
    {
        using var app = TestApp.Selecting(MoleGame.Name);

        Assert.Equal(5, FirstQuestionWith(level: 1, row => row.Sundries));
        Assert.Equal(9, FirstQuestionWith(level: 2, row => row.Helmet));

        // A question with n rounds reaches the first n table rows, so this finds the earliest
        // question long enough to include a row with the feature.
        int FirstQuestionWith(int level, Func<RoundRow, bool> has) => app.Model.levelTypeConfigDic[level]
            .First(question => Rounds[level - 1].Take(question.Value.Count).Any(has)).Key;
    }

    [Fact]
    public void Every_picture_that_a_round_can_name_is_drawn()
    {
        using var app = new TestApp();
        var names =
            from family in tp1List_1.Concat(tp1List_2)
            from colour in tp2List
            from shape in tp3List
            select family + colour + shape;

        // Distinct pictures are counted, so two names that led to the same picture would fail as
        // well.
        Assert.Equal(70, names.Select(Gopher.PictureOf).Distinct().Count());
    }

    [Fact]
    public void Every_round_is_built_as_its_row_says()
    {
        using var app = new TestApp();
        var rounds =
            from level in Rounds.Index()
            from row in level.Item.Index()
            select (Level: level.Index, row.Index, Row: row.Item);

        Assert.All(rounds, entry =>
        {
            var round = SetStrikeHamsterData.GetSetStrikeHamsterData(entry.Level, entry.Index);
            var targets = round.targetDatas.ConvertAll(target => target.targetName);
            var wrong = round.wrongOption.ConvertAll(option => option.optionName!);
            // The wrong options come in a fixed order: first ConfuseType options of another shape,
            // then the colour twins.
            var (otherShapes, twins) = (wrong[..entry.Row.ConfuseType], wrong[entry.Row.ConfuseType..]);

            Assert.Equal(entry.Row.targetStrikeCount, round.targetDatas.Select(target => target.count));
            Assert.Equal(targets, round.rightOption.Select(option => option.optionName));
            // The first letter is the family: rows 0 to 3 draw from a and b, later rows from c, d
            // and e.
            Assert.Contains(targets[0][0], entry.Index <= 3 ? "ab" : "cde");
            Assert.All(targets.Concat(otherShapes), name => Assert.StartsWith(targets[0][..2], name));
            // There is at most one twin for each target: a ConfuseColor of 3 with 2 targets gives
            // 2 twins.
            Assert.Equal(Math.Min(entry.Row.ConfuseColor, targets.Count), twins.Count);
            // A twin shares family and shape with a target; the distinctness check below then
            // forces its colour to differ.
            Assert.All(twins, twin => Assert.Contains(targets, target => target[0] == twin[0] && target[2] == twin[2]));
            Assert.Distinct(targets.Concat(wrong));
            Assert.NotEmpty(wrong);
        });
    }

    [Theory]
    [InlineData(11, -1)]
    [InlineData(1, 7)]
    public void A_question_with_too_many_rounds_or_an_unknown_guide_is_refused(int rounds, int guideIndex)
    {
        using var app = TestApp.Selecting(MoleGame.Name);
        var row = new DaDiShuLevelTypeConfig { guideIndex = guideIndex };
        // Each case has a single fault: eleven rounds with the valid guide -1, or one round with
        // the unknown guide 7. The rows must be replaced before the level starts, since that is
        // when they are checked.
        app.Model.levelTypeConfigDic[1][0] = [.. Enumerable.Repeat(row, rounds)];

        app.StartLevel(1);

        app.AssertRefused();
    }

    [Fact]
    public void A_stored_file_without_flags_gets_one_for_each_finding_and_guide()
    {
        // This question opens with the sundries finding, so its flag is already saved as true
        // while the finding is still showing; the helmet's and the guide's stay false.
        using var app = TestApp.Playing(MoleGame.Name, level: 1, question: 5);

        Assert.EndsWith("""
            "hasShowNewFindings":[false,true],"hasGuides":[false]}
            """, File.ReadAllText(app.ProgressPath(MoleGame.Name)));
    }
}
