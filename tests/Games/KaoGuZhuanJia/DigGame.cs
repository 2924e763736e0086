using Vornwise.Games.KaoGuZhuanJia.Data;
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>The dig game's words for its tests.</summary>
internal static class DigGame
{
    public const string Name = "KaoGuZhuanJia";

    /// <summary>A question of the later levels, whose scroll guide the child has seen, ready for the first take.</summary>
    public static TestApp ReadyToDig(int level, int question)
    {
        var app = TestApp.Playing(Name, level, question);
        app.View.userData.hasGuides[2] = true;
        app.AwaitTaking();
        return app;
    }

    extension(TestApp app)
    {
        public KaoGuZhuanJiaModel Model => (KaoGuZhuanJiaModel)app.Host.model;

        public KaoGuZhuanJiaGameView View => (KaoGuZhuanJiaGameView)app.Question;

        /// <summary>Waits until a fragment can be sent for, the guide ended.</summary>
        public void AwaitTaking(float withinSeconds = 20)
        {
            for (var waited = 0f; waited < withinSeconds; waited += 0.1f)
            {
                var view = app.View;
                if (view.curJuanZhou.Live() is { canClick: true } scroll && (view.curGuide == 1 || !scroll.isNormal))
                    app.Tap(scroll.button);
                else if (view is { canTake: true, isTaking: false } && view.kg.claw.isHome && (Time.Scale > 0 || view.curGuide == 0))
                    return;
                app.Advance(0.1f);
            }

            throw new TimeoutException("The claw never got ready.");
        }

        public PieceItem Fragment(bool right) =>
            app.View.Pieces().First(piece => app.View.curChip.rightList.Contains(piece.option) == right && !piece.isDoomed);

        /// <summary>Taps a fragment and waits until the claw is home and its judging is over.</summary>
        public void Dig(PieceItem piece)
        {
            app.Tap(piece.image);
            app.AwaitTaking();
        }
    }
}
