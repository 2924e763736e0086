using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The shape game's words for tests.</summary>
internal static class Game
{
    public const string Name = "KaChaTuXing";

    /// <summary>The game's folder of resources in the repository.</summary>
    public static string Resources => Path.Combine(RootAbove(AppContext.BaseDirectory), "Resources", "Games", Name);

    extension(TestApp app)
    {
        public KaChaTuXingModel ShapeModel => (KaChaTuXingModel)app.Host.model;
    }

    private static string RootAbove(string folder) =>
        File.Exists(Path.Combine(folder, "Vornwise.slnx")) ? folder : RootAbove(Path.GetDirectoryName(folder)!);
}
