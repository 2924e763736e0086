/*
 * Fills the catalog with builder functions under fixed names; registering passes the functions on
 * without calling them.
 */
using Vornwise.Game.UI.Gameover;
using Vornwise.Game.UI.Scenes;

namespace Vornwise.Game;

/// <summary>Registers the named templates that all games share: the result frames, panels and particles.</summary>
public sealed class CommonModule : IModule
{
    public void Register(Catalog catalog)
    {
        // Build needs an orientation, so a lambda supplies it for each frame.
        catalog.AddTemplate(GameoverViewHandler.LandscapeFrame, () => ResultFrame.Build(PemriOrientation.Landscape));
        catalog.AddTemplate(GameoverViewHandler.PortraitFrame, () => ResultFrame.Build(PemriOrientation.Portrait));
        catalog.AddTemplate(GameoverUIView.SuccessedParticle, Celebration.Confetti);
        catalog.AddTemplate(GameoverUIView.FailedParticle, Celebration.Leaves);
        // The panel keys are the class names, so renaming a class changes its key, and lookups
        // must use the same spelling.
        catalog.AddTemplate(nameof(SuccessedUIPanel), ResultPanels.Successed);
        catalog.AddTemplate(nameof(PassedUIPanel), ResultPanels.Passed);
        catalog.AddTemplate(nameof(FailedUIPaenl), ResultPanels.Failed);
    }
}
