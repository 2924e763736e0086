using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Tests.Shell;

/// <summary>The least game that is played in portrait, in the place of a listed one.</summary>
internal sealed class UprightGame : PemriMono, IModule
{
    public const string Name = "DaDiShu";

    public static TestAppOptions Options => new() { ExtraModules = [new UprightGame()] };

    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.OfGame(Name), () =>
        Group(Name, RoundButton(Icons.Exit).InCorner(Anchor.TopLeft).With(new ExitGameButton()))
            .With(new Canvas(), new CanvasAdapter(), new UprightGame()));

    protected override void OnStart() => Get<CanvasAdapter>()!.SetOrientation(PemriOrientation.Portrait);
}
