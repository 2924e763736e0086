/*
 * Builds a game's scene as one node tree and returns the HostView that runs it. What the scene
 * needs only later is handed over as delegates: the host calls newModel when it sets up its model,
 * pre_GameView for a fresh question view and newFindingViewTemplate for a finding's card. The
 * layers it adds those views to are stored in it while the tree is put together.
 */
using Vornwise.Game.UI.Scenes;

namespace Vornwise.Game.Template.Scenes;

/// <summary>The scene that every game has: its select screen, its play view, and the panels above them.</summary>
internal static class GameScene
{
    public static HostView Build(GameModule game)
    {
        var look = game.Look;
        var host = game.NewHostView();
        host.orientation = look.Orientation;
        host.gameIndex = game.Index;
        host.newModel = game.NewModel;
        host.pre_GameView = game.NewPlayView;
        host.levelScenery = game.LevelScenery;
        // Without such a level selectPictures stays empty, so HostView releases none of the select
        // screen's scenery and Home need not wait for it.
        if (game.GivesBackSelectSceneryFrom is { } level)
        {
            (host.givesBackSelectSceneryFrom, host.selectScenery) = (level, game.SelectScenery);
            host.selectPictures = [Assets.Sprite(look.Backdrop), .. look.LevelPictures];
        }
        host.newFindingViewTemplate = () => FindingCard.Build(look);

        return Group(game.Name)
            .With(new Canvas { ReferenceResolution = look.Orientation.Pick([Screen.Landscape, Screen.Portrait]) })
            .With(new CanvasAdapter(), new Camera { SideBars = look.SideBars, SideScenery = look.Backdrop })
            .As(host)
            .With(new CommonButtonHandler(), new DeveloperHandler { tipTemplate = SelectScreen.ResetTip })
            .Holding(Layer("parent",
                SelectScreen.Build(look),
                host.gameViewParent = Layer("play"),
                Layer("panels",
                    ResultFrame.Handler(),
                    host.newFindingParent = Layer("findings"),
                    Panels.Pause(look.HasTutorial)).Ordered(DrawOrders.GamePanels)));
    }
}
