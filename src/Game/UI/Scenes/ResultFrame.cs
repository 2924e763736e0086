/*
 * Builds two separate layers: a holder with an empty layer named "parent", and the modal frame
 * with its dimmer, its two canvas groups and its result sounds. Both are put together through
 * binder types, and As then gives the type that callers work with.
 */
using Vornwise.Game.UI.Gameover;
using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Scenes;

/// <summary>The modal frame round a result panel, and the place in a game's scene where it appears.</summary>
public static class ResultFrame
{
    public static GameoverViewHandler Handler() =>
        Layer("GameoverViewHandler", Layer("parent")).With(new BaseBinder()).As<GameoverViewHandler>();

    /// <summary>
    /// The orientation is set while the layer is still typed as the binder, before As.
    /// </summary>
    internal static GameoverUIView Build(PemriOrientation orientation) => Layer<GameoverUIViewBinder>("GameoverUIView", frame =>
    [
        Layer("parent",
            Dimmer(),
            frame.node = Layer<GameoverViewNodeBinder>("node", node =>
            [
                node.particleCCGroup = CanvasGroup("particles"),
                node.uiCCGroup = CanvasGroup("panels"),
            ]),
            Effect().With(new GameoverAudioBinder
            {
                successedAudios = ["Common/success1", "Common/success2", "Common/success3"],
                passedAudio = "Common/passed",
                failedAudio = "Common/failed",
            })),
    ]).Set(frame => frame.orientation = orientation).As<GameoverUIView>();

    /// <summary>
    /// Each call makes its own camera and canvas, so the particles and the panels do not share one.
    /// </summary>
    private static CCGroup CanvasGroup(string name) => Group(name).With(new Camera(), new Canvas()).As<CCGroup>();
}
