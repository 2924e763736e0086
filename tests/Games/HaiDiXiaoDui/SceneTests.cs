/*
 * Checks the undersea game at two depths: the model's rows and the parsing of their count texts,
 * and the scene that a started question builds from them. Tests of the model stop at the select
 * screen, while the others start a level and look at sprites, labels and positions. Questions are
 * numbered from zero in code and from one on the label.
 */
using Vornwise.Games.HaiDiXiaoDui.Data;
using Vornwise.Games.HaiDiXiaoDui.Play;

namespace Vornwise.Tests.Games.HaiDiXiaoDui;

/// <summary>The undersea scene: its rows, its backdrops and bar, and the one button that wins a question.</summary>
public sealed class SceneTests
{
    private const string Game = "HaiDiXiaoDui";

    [Fact]
    public void Every_shipped_row_builds_and_each_level_counts_ten_questions()
    {
        using var app = TestApp.Selecting(Game);
        var model = (HaiDiXiaoDuiModel)app.Host.model;

        Assert.Equal([10, 10, 10, 10], model.levelInfos.Select(info => info.total));
        Assert.All(model.levelInfos, info => Assert.True(info.sigma > 0));
        Assert.Equal(40, model.levelTypeConfigs.Count);
        // Parsing each row's two count texts here finds a malformed row without having to play all
        // forty questions.
        Assert.All(model.levelTypeConfigs, row =>
        {
            Assert.NotEmpty(HaiDiXiaoDuiModel.FirstNumbers(row.halobioCount));
            Assert.NotEmpty(HaiDiXiaoDuiModel.FirstNumbers(row.moveCount));
        });
    }

    /// <summary>
    /// Each inner list gives one number, its first, so [2,1] counts as 2. Cutting toward zero
    /// differs from rounding down only below zero: -1.5 becomes -1, not -2.
    /// </summary>
    [Theory]
    [InlineData("[[2.9],[0]]", new[] { 2, 0 })]
    [InlineData("[[3],[2,1]]", new[] { 3, 2 })]
    [InlineData("[[-1.5]]", new[] { -1 })]
    [InlineData("[]", new int[0])]
    public void A_count_is_the_first_number_of_its_list_cut_toward_zero(string text, int[] counts) =>
        Assert.Equal(counts, HaiDiXiaoDuiModel.FirstNumbers(text));

    /// <summary>
    /// The four ways to be malformed are no text at all, an inner list without a first number, a
    /// first item that is not a number, and an object in place of the outer list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[[]]")]
    [InlineData("""[["two"]]""")]
    [InlineData("{}")]
    public void A_row_that_is_no_list_of_lists_of_numbers_keeps_its_question_from_starting(string text)
    {
        using var app = TestApp.Selecting(Game);
        ((HaiDiXiaoDuiModel)app.Host.model).levelTypeConfigs[0].moveCount = text;

        // The text was replaced after the model had loaded and before this call, so it is the
        // start of the question that meets the bad row; row 0 belongs to the first question of
        // level 1.
        app.StartLevel(1);

        app.AssertRefused();
    }

    [Theory]
    [InlineData(1, 0, "reef", "L1-1", "pink")]
    [InlineData(2, 4, "reef", "L2-5", "fan")]
    [InlineData(3, 9, "deep", "L3-10", "tube")]
    [InlineData(4, 2, "deep", "L4-3", "glow")]
    public void The_backdrop_and_the_coral_follow_the_level_and_the_bar_counts_in_tens(
        int level, int question, string backdrop, string label, string coral)
    {
        using var app = new TestApp();
        app.StoreProgress(Game, level, question);
        app.LoadGame(Game);
        app.StartLevel(level);

        var view = (HaiDiXiaoDuiGameView)app.Question;
        Assert.Equal(question, view.timuIndex);
        Assert.EndsWith(backdrop, view.bgImage.Sprite!.Name);
        Assert.Equal(label, view.jinDuTiao!.levelIndex.Value);
        // The bar includes the question being played: question 4 is labelled 5 and fills 0.5, and
        // question 9 fills it wholly.
        Assert.Equal((question + 1) / 10f, view.jinDuTiao.tiao.FillAmount, tolerance: 0.001f);
        Assert.Single(view.shanhus);
        Assert.Equal([coral], view.shanhus[0].skeletonGraphic.Skins);
        Assert.Equal(level == 4, app.Shows("level4"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_button_and_not_the_bar_cover_the_starfish_on_the_reef(int level)
    {
        using var app = TestApp.Playing(Game, level);
        app.Advance(1);

        var starfish = app.Find("starfish").WorldRect;
        // Only active buttons are gathered, since a hidden one covers nothing; the progress bar is
        // no button and is added by name.
        var covers = app.Question.Object.AllInChildren<Button>(includeInactive: false).ConvertAll(button => button.Object)
            .Append(app.Find("progress"));
        Assert.All(covers, cover => Assert.False(cover.WorldRect.Overlaps(starfish), $"{cover.Name} covers the starfish"));
    }

    [Fact]
    public void Done_wins_three_stars_and_a_second_win_adds_no_more()
    {
        using var app = TestApp.Playing(Game);
        var data = (HaiDiXiaoDuiUserData)app.Host.model.userData;
        Assert.Empty(data.hasGuides);

        app.TapWhenReady("done");
        Assert.Equal(100, app.AwaitScore());
        app.TapWhenReady("again");
        app.TapWhenReady("done");
        app.AwaitScore();

        // The second win replays the same question, so its stars stay at 3 and so does the level's
        // sum, and the unlocked count stays at 2 instead of moving on to 3.
        Assert.Equal((3, 3, 2), (data.GetCoin(1, 0), data.GetSumCoin(1), data.GetUserLevelData(1)!.unlockTimuCount));
    }
}
