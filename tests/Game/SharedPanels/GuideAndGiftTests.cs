/*
 * Checks the guide overlay and the gift box in a bare running game. The tests drive a TestApp by
 * taps and by advancing its clock, then read Time.Scale, the objects that can be tapped and the
 * callbacks that ran. Rows builds the guide texts, and InitGuide must be given them before
 * ShowGuide is called. xUnit makes a new instance of the class for each test case, so the app
 * field is fresh each time and Dispose ends it.
 */
using Vornwise.Game.UI;

namespace Vornwise.Tests.Game.SharedPanels;

public sealed class GuideAndGiftTests : IDisposable
{
    private readonly TestApp app = BareGame.Playing();

    private GuideView Guide => app.Find<GuideView>();

    /// <summary>
    /// Rows numbers its texts from zero, so "第1步" belongs to guide 1: the second ShowGuide takes
    /// over the single node instead of adding another.
    /// </summary>
    [Fact]
    public void A_guide_pauses_the_game_and_leaves_only_the_guided_object_within_reach()
    {
        var toy = app.Find("toy");
        Guide.InitGuide(Rows(2), [false, false]);

        Assert.True(Guide.ShowGuide(toy, 0));
        Assert.True(Guide.ShowGuide(toy, 1));
        app.Step();

        var node = Assert.Single(app.FindAll<GuideNode>());
        Assert.Equal(("第1步", new Vector2(0, 150)), (node.guideText.Value, node.guideText.Object.WorldPosition));
        Assert.Equal(0, Time.Scale);
        Assert.Same(toy, Assert.Single(app.FindAll<Button>(), app.CanTap).Object);

        // Guide 1 is the one showing, so ending guide 0 must leave the node alive although the
        // pause button is back in reach. Ending guide 1 is what removes it.
        Guide.EndGuide(0);
        app.Step();
        Assert.NotNull(node.Live());
        Assert.True(app.CanTap("pause"));

        Guide.EndGuide(1);
        app.Step();
        Assert.Null(node.Live());
    }

    /// <summary>
    /// A null error marks the row whose input is valid but whose flag says the guide was already
    /// shown: ShowGuide returns false without a complaint. The other rows are refused with one
    /// message, and in none does Time.Scale leave 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "请初始化guideInfos")]
    [InlineData(1, 0, 0, "请初始化hasGuides")]
    [InlineData(2, 1, 0, "guideInfos与hasGuides数量不一致")]
    [InlineData(2, 2, 2, "guideIndex越界:2")]
    [InlineData(2, 2, -1, "guideIndex越界:-1")]
    [InlineData(2, 2, 1, null)]
    public void A_guide_that_is_faulty_or_done_does_not_pause(int rows, int flags, int index, string? error)
    {
        Guide.InitGuide(Rows(rows), [.. Enumerable.Repeat(true, flags)]);

        Assert.False(Guide.ShowGuide(app.Find("toy"), index));

        Assert.Equal(error, app.Errors.SingleOrDefault());
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_box_opens_once_on_real_time(bool needDestroy)
    {
        var (gifts, opened) = (new List<Gift>(), 0);
        // The pause stops scaled time, so whatever happens after this line has to run on unscaled
        // time.
        app.Question.PauseGame(showView: false);
        app.Find<GiftView>().Show(prop: 7, Art.Coin, needDestroy, gifts.Add, () => opened++);

        // The second tap must not open the box again; the counts of 1 below would be 2 if it did.
        app.Tap("box");
        app.Tap("box");
        app.Advance(1.8f);
        Assert.Equal((7, Art.Coin.Size), (app.Find<Gift>().prop, app.Find<Gift>().image.Object.Size));
        Assert.Contains("Common/gift", app.SoundsPlayed);
        Assert.Empty(gifts);

        // The two callbacks come apart: at 2.3 seconds the gift has been handed over and opened is
        // still 0, and by 4.3 seconds opened is 1.
        app.Advance(0.5f);
        Assert.Equal((1, 0), (gifts.Count, opened));

        app.Advance(2);
        Assert.Equal((1, 1), (gifts.Count, opened));
        Assert.False(app.Shows("box"));
        Assert.Equal(needDestroy, gifts[0].Live() == null);
    }

    /// <summary>
    /// With 0.5 seconds asked, particles are there at 0.4, and at 0.6 the Particles component
    /// itself is gone, not merely empty.
    /// </summary>
    [Fact]
    public void A_gift_leaves_a_trail_for_the_time_asked()
    {
        var view = app.Find<GiftView>();
        var gift = app.Show(view.giftTemplate());

        gift.Get<Trail>()!.ShowTrail(0.5f);
        app.Advance(0.4f);
        Assert.True(gift.InChildren<Particles>()!.Count > 0);

        app.Advance(0.2f);
        Assert.Null(gift.InChildren<Particles>());
    }

    public void Dispose() => app.Dispose();

    private static List<GuideInfo> Rows(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new GuideInfo { guideIndex = i, guideString = $"第{i}步", y = 150 })];
}
