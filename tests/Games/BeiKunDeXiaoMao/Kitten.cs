using Vornwise.Games.BeiKunDeXiaoMao.Data;
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Tests.Games.BeiKunDeXiaoMao;

/// <summary>The plank puzzle's words for tests.</summary>
internal static class Kitten
{
    public const string Name = "BeiKunDeXiaoMao";

    /// <summary>Canvas units of a pixel of a 1280x720 window, in which a child's quick drags were measured.</summary>
    public const float WindowPixel = 1920 / 1280f;

    /// <summary>How often a mouse in quick hands reports its moves.</summary>
    public const float HandStepSeconds = 0.01f;

    /// <summary>A way across a 1280x720 window, in pixels rightwards and downwards, as canvas units.</summary>
    public static Vector2 Pixels(float right, float down) => new Vector2(right, -down) * WindowPixel;

    /// <summary>Starts level 1's first question with a row of the test's own in its place.</summary>
    public static TestApp Puzzle(Action<BeiKunDeXiaoMaoLevelTypeConfig> change, int level = 1)
    {
        var app = TestApp.Selecting(Name);
        change(app.FirstRowOf(level));
        app.StartLevel(level);
        return app;
    }

    extension(TestApp app)
    {
        public BeiKunDeXiaoMaoModel PlankModel => (BeiKunDeXiaoMaoModel)app.Host.model;

        public BeiKunDeXiaoMaoGameView Board => app.Find<BeiKunDeXiaoMaoGameView>();

        public BeiKunDeXiaoMaoLevelTypeConfig FirstRowOf(int level) => app.PlankModel.levelTypeConfigs.First(row => row.level == level);

        /// <summary>Drags a piece by some cells along its axis; held still before the release unless it is flicked.</summary>
        /// <param name="settle">Waits for the glide that follows.</param>
        public void Slide(PlankPiece piece, float cells, bool flick = false, bool settle = true)
        {
            var from = app.PointOn(piece.skeletonGraphic);
            var axis = piece.isHeng ? Vector2.UnitX : Vector2.UnitY;
            app.PressAt(from);
            app.MoveTo(from + axis * cells * app.Board.CellOnScreen, seconds: 0.3f);
            if (!flick)
                app.Advance(0.2f);
            app.Release();
            if (settle)
                app.Advance(PlankPiece.GlideSeconds + 0.1f);
        }

        /// <summary>Presses a piece, moves the pointer by some canvas units in steps of a quick hand and lets go at once.</summary>
        public void Swipe(PlankPiece piece, Vector2 by, float seconds)
        {
            var from = app.PointOn(piece.skeletonGraphic);
            app.PressAt(from);
            app.MoveTo(from + by, seconds, HandStepSeconds);
            app.Release();
            app.Advance(PlankPiece.GlideSeconds + 0.1f);
        }
    }
}
