/*
 * Checks how the balloons move: the random pushes, where they come to rest, and what a wrong tap
 * does to one that is still climbing. The tests advance the app's time by hand and then read
 * positions, sleep and animator states from the play view. Tests that depend on chance repeat over
 * several seeds, each with a fresh app, and name the seed when they fail.
 */
using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Tests.Games.BaoPoQiQiu;

public sealed class FloatTests
{
    /// <summary>
    /// Between -25 and 25 any step will do. Between -60 and 60 neighbouring pushes must lie at
    /// least 26 apart, so a push of 10 may be followed by -16 or 36 but not by 20.
    /// </summary>
    [Theory]
    [InlineData(-25, 25, 0)]
    [InlineData(-60, 60, 26)]
    public void Pushes_differ_from_one_to_the_next_where_their_range_allows(int min, int max, int leastChange)
    {
        using var app = new TestApp();
        var view = new ExplodeBallonView { minRotationZ = min, maxRotationZ = max };
        var pushes = Enumerable.Range(0, 200).Select(_ => view.NextPush()).ToList();

        Assert.All(pushes, push => Assert.InRange(push, min, max));
        Assert.All(pushes.Zip(pushes.Skip(1)), pair => Assert.True(Math.Abs(pair.First - pair.Second) >= leastChange));
    }

    [Fact]
    public void Seven_of_the_largest_balloons_come_to_rest_in_reach_and_clear_of_banner_and_buttons()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var app = TestApp.Playing(BalloonGame.Name, level: 4, question: 14, new TestAppOptions { Seed = seed });
            var view = (ExplodeBallonView)app.Question;
            // The scale is written into the options before NextTarget is called, and the twelve
            // seconds after it are twice the usual settling time.
            view.Round.options[0].options.ForEach(option => option.scale = 0.7);
            view.NextTarget();
            app.Advance(12);

            Assert.Equal(7, view.ballons.Count);
            foreach (var picture in view.ballons.Select(balloon => balloon.picture))
            {
                var rubber = new Rect(picture.WorldPosition, default).Grown(155);
                // With 155 units to each side, a balloon's centre has to stay left of 805 and
                // below 145.
                var isClear = app.Stage.Root.Rect.Contains(rubber.Min) && rubber.Max.X < 960 && rubber.Max.Y < 300;
                // The topmost hit at the centre must be the balloon itself, so none may lie
                // covered where a child would tap.
                Assert.True(isClear && Collider.AtPoint(rubber.Center)?.Object == picture, $"{rubber} (seed {seed})");
            }
        }
    }

    [Fact]
    public void Balloons_that_have_gathered_under_the_awning_hang_still_until_nudged()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var app = TestApp.Playing(BalloonGame.Name, level: 4, options: new TestAppOptions { Seed = seed });
            var view = app.SettledView();

            Assert.All(view.ballons, balloon => Assert.True(balloon.rigidbody2D1.IsSleeping, $"{balloon.Object.Name} (seed {seed})"));
        }
    }

    [Theory]
    [InlineData(-200, true)]
    [InlineData(-600, false)]
    public void A_wrong_balloon_halts_on_its_way_up_but_never_out_of_sight(float tappedAtY, bool halts)
    {
        using var app = TestApp.Playing(BalloonGame.Name);
        var view = (ExplodeBallonView)app.Question;
        // The tap has to come during the climb, so time runs only until a wrong balloon has passed
        // the given height.
        app.AdvanceUntil(() => view.ballons.Exists(b => !view.IsRight(b) && b.picture.WorldPosition.Y > tappedAtY));
        var wrong = view.WrongOne();

        app.TapAt(wrong.picture.WorldPosition + new Vector2(0, 90));
        app.Advance(BalloonGame.SettleSeconds);

        // One mistake adds 2 to errorScore at either height. A halted balloon is still in the
        // lower half after the settling time; one tapped too low has climbed on past the middle.
        Assert.Equal((2, halts), (view.errorScore, wrong.picture.WorldPosition.Y < 0));
    }

    /// <summary>
    /// Level 1 is the ordering level: there the mistaken balloon stays "idle", while in level 2 it
    /// goes on to "rotate" like the others.
    /// </summary>
    [Theory]
    [InlineData(1, "idle")]
    [InlineData(2, "rotate")]
    public void Only_in_an_ordering_round_does_an_early_mistake_keep_a_balloon_from_swaying(int level, string state)
    {
        using var app = TestApp.Playing(BalloonGame.Name, level);
        var view = (ExplodeBallonView)app.Question;
        app.AdvanceUntil(() => view.ballons.Exists(b => !view.IsRight(b) && b.picture.WorldPosition.Y > -600));
        var wrong = view.WrongOne();

        app.TapAt(wrong.picture.WorldPosition + new Vector2(0, 90));
        app.Advance(BalloonGame.SettleSeconds);

        Assert.Equal((2, state), (view.errorScore, wrong.animator.State));
        Assert.All(view.ballons.Where(view.IsRight), right => Assert.Equal("rotate", right.animator.State));
    }
}
