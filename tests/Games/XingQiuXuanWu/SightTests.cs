using Vornwise.Autoplay.Bots;
using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Tests.Games.XingQiuXuanWu;

/// <summary>
/// A number under the bars or past the screen's edge can't be read, and a ball there can't be tapped. Every shipped
/// question is walked, and at each step, once its tags and signs have come to rest, what shows is checked.
/// </summary>
public sealed class SightTests
{
    /// <summary>Long enough for a first tag or sign to be presented and fly to its ball; the board's sign is awaited.</summary>
    private const float SettleSeconds = 2.2f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 640)]
    public void What_the_child_reads_or_taps_and_the_goal_planet_stay_clear_of_the_bars_and_the_edges_in_every_question_and_the_goal_shows_at_the_end(int width, int height)
    {
        var (walked, shipped) = (0, 0);
        for (var level = 1; level <= 4; level++)
        {
            using var app = TestApp.Playing(HopGame.Name, level);
            app.Render(width, height).Dispose();
            shipped += app.Model.levelTypeConfigDic[level].Count;
            while (true)
            {
                WalkToTheEnd(app);
                app.AwaitScore();
                walked++;
                if (app.Question.isLastTimu)
                    break;
                app.TapWhenReady("next");
            }
        }

        Assert.Equal(shipped, walked);
    }

    private static void WalkToTheEnd(TestApp app)
    {
        while (app.View.curIndex < app.View.Round.targets.Count - 1)
        {
            app.AdvanceUntil(() => app.Shows<NewFindingView>() || XingQiuXuanWuBot.RightBall(app) != null);
            if (app.Shows<NewFindingView>())
            {
                app.CloseFinding();
                continue;
            }

            app.Advance(SettleSeconds);
            app.AdvanceUntil(() => !app.View.paiziStart.IsActiveInScene, what: "the sign board's sign to reach the top");
            AssertClear(app);
            var before = app.View.curIndex;
            app.Tap(XingQiuXuanWuBot.RightBall(app)!.button);
            app.AdvanceUntil(() => app.View.curIndex > before);
        }

        // The hero runs on to the destination planet, which must be there to be reached.
        app.Advance(0.9f);
        Assert.True(Goal(app.View).WorldOpacity == 1, $"The goal planet is out of sight as the hero reaches it in L{app.View.level}-{app.View.timuIndex + 1}");
    }

    private static SceneObject Goal(XingQiuXuanWuGameView view) => view.bgs.Single(place => place.IsActiveInScene).Child("destination")!;

    private static void AssertClear(TestApp app)
    {
        var view = app.View;
        var where = $"L{view.level}-{view.timuIndex + 1}, step {view.curIndex} of {view.Round.targets.Count - 1}";
        var bars = app.Find("bars").AllInChildren<Graphic>(includeInactive: false).ConvertAll(graphic => (graphic.Object.Name, graphic.Object.WorldRect));
        var canvas = Rect.Between(-Screen.Size / 2, Screen.Size / 2);

        // The path walked stays behind as a trail; at level 4 the ball before takes part in the sum.
        var read = view.allballs.Where(ball => ball.parent.IsActiveInScene && ball.skin != XingQiuBall.Walked).Append(view.curBall!);
        if (view.level == 4 && view.curLastBall is { } last)
            read = read.Append(last);
        var shown = read.SelectMany(ball => new[] { ball.parent.Child("tap")!, ball.addNumberText, ball.addImage })
            .Where(part => part.IsActiveInScene)
            .Select(part => (part.Parent!.Parent!.Name + "/" + part.Name, part.WorldRect))
            .ToList();
        foreach (var (name, rect) in shown)
        {
            Assert.True(canvas.Grown(1).Contains(rect.Min) && canvas.Grown(1).Contains(rect.Max), $"{name} at {rect} is cut by the edge in {where}");
            foreach (var (bar, under) in bars)
                Assert.False(under.Overlaps(rect), $"{name} at {rect} lies under the bars' {bar} in {where}");
        }

        // A tutorial's tip stands beside the balls that it asks the child to tap.
        var tip = view.xingQiuHero.tishi;
        if (tip.IsActiveInScene)
        {
            var bubble = tip.AllInChildren<Graphic>(includeInactive: false).ConvertAll(graphic => graphic.Object.WorldRect);
            foreach (var ball in view.GetBalls())
                Assert.False(bubble.Exists(part => part.Overlaps(ball.parent.Child("tap")!.WorldRect)), $"The tip covers {ball.Name} in {where}");
        }

        var goal = Goal(view);
        if (goal.WorldOpacity > 0)
        {
            foreach (var (bar, under) in bars)
                Assert.False(under.Overlaps(goal.WorldRect), $"The goal planet lies under the bars' {bar} in {where}");
            Assert.True(canvas.Grown(1).Contains(goal.WorldRect.Min) && canvas.Grown(1).Contains(goal.WorldRect.Max),
                $"The goal planet at {goal.WorldRect} is cut by the edge in {where}");
        }
    }
}
