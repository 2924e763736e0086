/*
 * Checks the shipped level tables and the builder that turns their rows into rounds, mostly
 * without playing a question. The tests open the game at its selection screen, set the model's
 * current level and call InitLevelAnswer on rows, then examine the options, the target and the tip
 * indexes of the rounds it returns. Others call the address formatter and the option maker
 * directly with fixed digits. Broken rows go through AddressGame.Started instead, to see that the
 * game refuses them.
 */
using Vornwise.Games.MiFengSongXin.Data;
using Vornwise.Games.MiFengSongXin.Scenes;

namespace Vornwise.Tests.Games.MiFengSongXin;

/// <summary>The shipped configuration and the question builder.</summary>
public sealed class DataTests
{
    /// <summary>
    /// Rounds are partly drawn at random, so each row is built this many times to bring out rare
    /// bad draws.
    /// </summary>
    private const int Builds = 2000;

    [Fact]
    public void Every_shipped_question_builds_four_windows_of_which_exactly_one_is_the_letter()
    {
        using var app = TestApp.Selecting(AddressGame.Name);
        var model = app.Model;

        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.All(model.levelTypeConfigs, row =>
        {
            var codes = Json.Read<List<int>>(row.specialArrary) ?? [];
            // Level 1 has addresses of three digits, level 4 of six.
            Assert.Equal(row.level + 2, row.DigitCount);
            // A row with a missing digit may do without the four option types; any other row has
            // to name one for each window.
            Assert.True(codes.Contains(SpecialCode.MissingDigit) || Json.Read<List<List<int>>>(row.optionTypeArrary)!.Count == 4);
            for (var i = 0; i < Builds; i++)
            {
                model.curLevel = row.level;
                var round = model.levelInfoDic[row.level].InitLevelAnswer(model, [row])?.datas[0];
                Assert.NotNull(round);
                Assert.Equal(4, round.options.Distinct().Count());
                // Four different options with the target among them once: no second window can be
                // right, and the letter can always be delivered.
                Assert.Single(round.options, round.target);
                // A negative index means that the round has no such window or digit, so both
                // checks are skipped then.
                if (round.errTipIndex >= 0)
                    Assert.NotEqual(round.target, round.options[round.errTipIndex]);
                // With a digit covered, the visible ones must still single out the target. For 502
                // with its middle digit covered, an option 512 would look just as right.
                if (round.missIndex >= 0)
                    Assert.Single(round.options, option => Fits(option, round.target, round.missIndex));
            }
        });
    }

    [Fact]
    public void Each_finding_comes_with_what_it_explains_and_a_first_question_has_no_near_miss()
    {
        using var app = TestApp.Selecting(AddressGame.Name);
        var model = app.Model;
        // The position in this array is the newFindingsIndex of a row, so index 1 must come with
        // the web's code.
        int[] codeOfFinding = [SpecialCode.MissingDigit, SpecialCode.Web, SpecialCode.Cuttlefish];

        Assert.Equal(codeOfFinding.Length, model.newFindingInfos.Count);
        Assert.All(model.levelTypeConfigs.Where(row => row.newFindingsIndex >= 0), row =>
            Assert.Contains(codeOfFinding[row.newFindingsIndex], Json.Read<List<int>>(row.specialArrary)!));
        Assert.All(model.levelInfos, info =>
        {
            model.curLevel = info.level;
            var round = info.InitLevelAnswer(model, model.levelTypeConfigDic[info.level][0])!.datas[0];
            // Counts the positions where an option differs from the target. Against 502, an option
            // 512 differs in one place and is too close for a first question; 514 differs in two
            // and passes.
            Assert.All(round.options.Where(option => option != round.target), option =>
                Assert.InRange(option.Zip(round.target).Count(pair => pair.First != pair.Second), 2, option.Length));
        });
    }

    [Fact]
    public void The_countdown_leaves_the_intro_time_to_end_before_the_flight()
    {
        using var app = TestApp.Selecting(AddressGame.Name);

        Assert.InRange(Timelines.Intro.Duration, 3, 5);
        // The countdown starts two seconds into the intro, so this lower bound lets it end at most
        // one second before the intro does. An intro of 5 seconds would need a countdown of at
        // least 2. Level 1 is left out because it waits for OK.
        Assert.All(app.Model.levelInfos.Where(info => info.level > 1), info =>
            Assert.InRange(info.limitedSeconds, Timelines.Intro.Duration - 3, 20));
    }

    /// <summary>
    /// The first two numbers are the sizes of the leading groups, and the rest of the digits form
    /// the last. With 3 and 0, the digits 5028197 become 502-8197, as an empty group adds no dash
    /// of its own; with 2 and 2 and nothing left, the dash after the second group stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, "502")]
    [InlineData(3, 0, 4, "502-8197")]
    [InlineData(2, 2, 2, "50-28-19")]
    [InlineData(2, 2, 0, "50-28-")]
    public void An_address_is_written_in_its_groups(int a, int b, int c, string text) =>
        Assert.Equal(text, MiFengSongXinLevelInfo.TextOf(new[] { 5, 0, 2, 8, 1, 9, 7 }.Take(a + b + c), a, b));

    [Theory]
    [InlineData(1, 0, "4")]
    [InlineData(3, 0, "234")]
    [InlineData(4, 2, "0234")]
    [InlineData(5, 0, "01234")]
    [InlineData(8, 0, "234")]
    [InlineData(2, 1, "01")]
    [InlineData(4, 1, "0123")]
    public void Each_option_type_changes_the_positions_of_its_table(int type, int randType, string changed)
    {
        using var app = TestApp.Selecting(AddressGame.Name);
        List<int> address = [5, 0, 2, 8, 1];

        var digits = MiFengSongXinLevelInfo.GetOptionList(3, address, [3, 4, 6, 7, 9], [0, 1, 2, 3, 4], 2, type, randType);

        Assert.Equal(changed, string.Concat(Enumerable.Range(0, 5).Where(i => digits[i] != address[i])));
        // Types below 6 bring in at least one digit that the address lacks. Type 8 only
        // rearranges: its last three places change, yet all five digits of 50281 are still there.
        Assert.Equal(type < 6, digits.Intersect(address).Count() < address.Count);
    }

    /// <summary>
    /// Each row is unusable in its own way: the fourth names target 4 while its types run from 0 to
    /// 3, the seventh has JSON that breaks off, and the last has a single type and no digits.
    /// </summary>
    [Theory]
    [InlineData(1, "[[0],[4],[1],[2]]", "[0]", 0, 0, 0, 3)]
    [InlineData(4, "[[0],[5],[1],[2]]", "[0]", 0, 3, 0, 3)]
    [InlineData(1, "[[0],[9],[1],[2]]", "[0]", 0, 0, 0, 3)]
    [InlineData(1, "[[0],[1],[2],[3]]", "[4]", 0, 0, 0, 3)]
    [InlineData(1, "[[0],[8],[1],[2]]", "[0]", 0, 2, 0, 1)]
    [InlineData(4, "", "", 2, 3, 0, 4)]
    [InlineData(1, "[[0],", "[0]", 0, 0, 0, 3)]
    [InlineData(1, "[[0]]", "[0]", 0, 0, 0, 0)]
    public void A_question_that_cannot_be_built_is_refused(int level, string types, string targets, int code, int a, int b, int c)
    {
        using var app = AddressGame.Started(level, new MiFengSongXinLevelTypeConfig
        {
            specialArrary = code == 0 ? "" : $"[{code}]",
            optionTypeArrary = types,
            targetArrary = targets,
            aCount = a,
            bCount = b,
            cCount = c,
        });

        app.AssertRefused();
    }

    [Fact]
    public void Upper_houses_never_share_a_style_with_the_one_above_and_the_ground_floor_is_always_the_same()
    {
        using var app = TestApp.Selecting(AddressGame.Name);
        var model = app.Model;
        model.curLevel = 1;

        // Fifty rounds are enough for both patterns to turn up, and Distinct would reveal a third.
        // In 01014 the upper four houses alternate between styles 0 and 1, and the last entry, the
        // ground floor, is 4.
        var styles = model.levelInfoDic[1].InitLevelAnswer(model, [.. Enumerable.Repeat(AddressGame.Row(level: 1), 50)])!.datas
            .Select(round => string.Concat(round.bgIndexList)).Distinct().Order();

        Assert.Equal(["01014", "10104"], styles);
    }

    /// <summary>Whether an option agrees with the letter on every digit that the child can see.</summary>
    private static bool Fits(string option, string target, int covered) =>
        option.Length == target.Length && Enumerable.Range(0, target.Length).All(i => i == covered || option[i] == target[i]);
}
