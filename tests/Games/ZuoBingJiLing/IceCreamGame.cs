using Vornwise.Games.ZuoBingJiLing.Data;
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Tests.Games.ZuoBingJiLing;

/// <summary>The ice-cream game's words for its tests.</summary>
internal static class IceCreamGame
{
    public const string Name = "ZuoBingJiLing";

    extension(TestApp app)
    {
        public ZuoBingJiLingModel Recipes => (ZuoBingJiLingModel)app.Host.model;

        public MakingIceCreamView Shop => (MakingIceCreamView)app.Question;

        /// <summary>The play area, of which there must be just one.</summary>
        public IceCreamMiddle Stall => Assert.Single(app.FindAll<IceCreamMiddle>());

        public void AwaitOrder() => app.AdvanceUntil(() => app.Shows("order"));

        /// <summary>Sits out the memorising, and presses the start button if there is one.</summary>
        public void OpenDispensers()
        {
            if (app.Question.level == 1)
                app.TapWhenReady("start");
            app.AdvanceUntil(() => app.CanTap("column"), withinSeconds: 15);
        }

        public void TapDispenser(bool right)
        {
            app.AdvanceUntil(() => app.CanTap("column"));
            app.Tap(app.Stall.iceXiangyings.First(column => column.IsRight == right));
        }

        /// <summary>Taps the rest of the order without a mistake.</summary>
        public void CompleteOrder()
        {
            while (!app.Shop.IsOrderComplete)
                app.TapDispenser(right: true);
        }

        public void AwaitResult() => app.AwaitScore(withinSeconds: 10);
    }

    /// <summary>A question whose order has just been hidden.</summary>
    public static TestApp Tapping(int level, int question = 0)
    {
        var app = TestApp.Playing(Name, level, question);
        app.OpenDispensers();
        return app;
    }
}
