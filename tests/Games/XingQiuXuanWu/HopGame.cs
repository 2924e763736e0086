using Vornwise.Games.XingQiuXuanWu.Data;
using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Tests.Games.XingQiuXuanWu;

/// <summary>The hopping game's words for its tests: questions made to order, and tapping right and wrong balls.</summary>
internal static class HopGame
{
    public const string Name = "XingQiuXuanWu";

    /// <summary>A row that counts on from 1 in steps of one, along a path of plain hops that offer two balls each.</summary>
    public static XingQiuXuanWuLevelTypeConfig Counting(int level = 2, int hops = 6) => new()
    {
        level = level,
        startNumber1 = 1,
        addNumberArrary = "[[1]]",
        addCountArrary = $"[{hops}]",
        showAddNumbers = true,
        hWeightArrary = "[5,5]",
        hTopWeightArrary = "[5,5]",
        vTopWeightArrary = "[10,10]",
        answerCountWeightArrary = "[[0,0],[10,10],[0,0],[0,0]]",
    };

    /// <summary>A level's first question with a row of our own, just started.</summary>
    public static TestApp Started(XingQiuXuanWuLevelTypeConfig row)
    {
        var app = TestApp.Selecting(Name);
        app.Model.levelTypeConfigDic[row.level][0] = [row];
        app.StartLevel(row.level);
        return app;
    }

    extension(TestApp app)
    {
        public XingQiuXuanWuModel Model => (XingQiuXuanWuModel)app.Host.model;

        public XingQiuXuanWuGameView View => (XingQiuXuanWuGameView)app.Question;

        /// <summary>Waits until a ball may be tapped, then taps the right one.</summary>
        public XingQiuBall TapRight()
        {
            app.AdvanceUntil(() => XingQiuXuanWuBot.RightBall(app) != null);
            var right = XingQiuXuanWuBot.RightBall(app)!;
            app.Tap(right.button);
            return right;
        }

        /// <summary>Waits until a ball may be tapped, then taps an offered one that is wrong.</summary>
        public XingQiuBall TapWrong()
        {
            app.AdvanceUntil(() => XingQiuXuanWuBot.RightBall(app) != null);
            var wrong = app.View.GetBalls().First(ball => ball != app.View.curRightBall);
            app.Tap(wrong.button);
            return wrong;
        }

        /// <summary>Taps the right ball at every step until the hero stands on the end ball.</summary>
        public void HopToTheEnd()
        {
            while (app.View.curIndex < app.View.Round.targets.Count - 1)
            {
                var before = app.View.curIndex;
                app.TapRight();
                app.AdvanceUntil(() => app.View.curIndex > before);
            }
        }
    }
}
