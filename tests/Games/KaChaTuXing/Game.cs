using Vornwise.Games.KaChaTuXing.Data;
using Vornwise.Games.KaChaTuXing.Play;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The shape game's words for tests.</summary>
internal static class Game
{
    public const string Name = "KaChaTuXing";

    /// <summary>The game's folder of resources in the repository.</summary>
    public static string Resources => Path.Combine(RootAbove(AppContext.BaseDirectory), "Resources", "Games", Name);

    /// <summary>A level's board, opened from its card by a child who has done the tutorial.</summary>
    public static TestApp PastTheTutorial(int level)
    {
        var app = TestApp.Selecting(Name);
        app.ShapeModel.userData.hasGuide = true;
        app.StartLevel(level);
        app.AdvanceUntil(() => app.Host.gameView is KaChaTuXingGameView, 10);
        return app;
    }

    extension(TestApp app)
    {
        public KaChaTuXingModel ShapeModel => (KaChaTuXingModel)app.Host.model;

        public KaChaTuXingGameView Board => (KaChaTuXingGameView)app.Question;
    }

    private static string RootAbove(string folder) =>
        File.Exists(Path.Combine(folder, "Vornwise.slnx")) ? folder : RootAbove(Path.GetDirectoryName(folder)!);
}
