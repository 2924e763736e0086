/*
 * Checks the animator's feedback, resets, skins and timers on a red square that the constructor
 * shows at (30, 40). Tests start an animation, advance the clock part of the way, and compare the
 * square's pose with what it was or should become. Skins and timers are read from the figure's
 * list, the log and a string of calls.
 */
namespace Vornwise.Tests.Framework;

public sealed class FeedbackTests : StageTest
{
    private readonly PemriAnimator feedback;

    public FeedbackTests() => feedback = App.Show(Fill(new Color(1, 0, 0), 100, 100).At(30, 40).As<PemriAnimator>());

    /// <summary>
    /// Place and turn are rounded, so tiny remainders of an animation do not count; scale and
    /// opacity must match exactly.
    /// </summary>
    private (Vector2 Place, float Turn, Vector2 Scale, float Opacity) Pose =>
        (Vector2.Round(feedback.Object.Position), MathF.Round(feedback.Object.Rotation), feedback.Object.Scale, feedback.Object.Opacity);

    [Fact]
    public void Every_feedback_shows_and_leaves_the_object_as_it_was_even_when_cut_short_by_another()
    {
        var rest = Pose;
        Action<float>[] plays =
        [
            feedback.PlayShowAnimation, feedback.PlayScaleAnimation, feedback.PlayErrorAnimation,
            feedback.PlayBlinkAnimation, feedback.PlaySpring1Animation,
        ];

        // All 25 pairs, each feedback with itself included, run on the same object, so a pose left
        // slightly off by one pair would fail the next.
        foreach (var (first, second) in plays.SelectMany(first => plays.Select(second => (first, second))))
        {
            first(1);
            App.Advance(0.1f);
            // Makes sure that the first is under way, so the second really cuts it short.
            Assert.NotEqual(rest, Pose);
            second(1);
            App.Advance(1);
            Assert.Equal(rest, Pose);
        }
    }

    [Fact]
    public void Feedback_without_a_controller_leaves_the_running_one_alone()
    {
        // Without its controller the error feedback must do nothing. Had it stopped the hiding,
        // the scale would not reach zero.
        feedback.errorController = null;

        feedback.PlayHideAnimation(speed: 3);
        feedback.PlayErrorAnimation();
        App.Advance(0.15f);

        Assert.Equal(Vector2.Zero, Pose.Scale);
    }

    [Fact]
    public void A_reset_stops_the_animation_and_holds()
    {
        feedback.Object.Rotation = 30;
        feedback.PlayShowAnimation2();
        App.Advance(0.1f);
        feedback.Hide();
        // A show animation still running would bring the scale back up within this second.
        App.Advance(1);
        Assert.Equal((0, Vector2.Zero), (Pose.Turn, Pose.Scale));

        feedback.Transparent();
        // Transparent changes the alpha and keeps the red, while the second opaque reset replaces
        // the whole colour with white.
        Assert.Equal(new Color(1, 0, 0, 0), feedback.Get<Image>()!.Color);
        feedback.Opaque2();
        Assert.Equal(Color.White, feedback.Get<Image>()!.Color);
    }

    [Fact]
    public void A_custom_skin_combines_the_names_that_the_figure_has()
    {
        var figure = Actor(new FigureData("TianPinShuDu/dessert"));
        var custom = App.Show(Group("holder", figure).As<CustomSkin>());

        // Empty, null and unknown names are skipped without an error, and each skin used is
        // logged.
        custom.UpdateSkin(["donut", "", null, "broccoli", "lolly"]);
        Assert.Equal(["donut", "lolly"], figure.Skins);
        Assert.Equal(["UpdateSkin donut", "UpdateSkin lolly"], App.Logged);

        custom.UpdateSkin([]);
        Assert.Empty(figure.Skins);
    }

    [Fact]
    public void Only_an_independent_timer_runs_during_a_pause_and_none_outlives_its_owner()
    {
        var calls = "";
        feedback.To(0.5f, () => calls += "real ", isIndependentUpdate: true);
        feedback.To(0.5f, () => calls += "game ");
        feedback.To(1.5f, () => calls += "orphan ");

        Time.Scale = 0;
        App.Advance(1);
        Assert.Equal("real ", calls);

        Time.Scale = 1;
        // Game time now reaches 1: past the 0.5 of the second timer, short of the 1.5 of the
        // third. The owner is destroyed before the next second would fire that one.
        App.Advance(1);
        feedback.Destroy();
        App.Advance(1);
        Assert.Equal("real game ", calls);
    }
}
