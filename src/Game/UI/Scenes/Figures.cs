/*
 * Holds the gift box as data: three clips that key the box, lid and glow, named by GiftView's
 * constants so that view and figure agree on the names.
 */
namespace Vornwise.Game.UI.Scenes;

/// <summary>The figures of the shared panels.</summary>
internal static class Figures
{
    /// <summary>
    /// The opening ends with the lid at alpha 0 and the glow at 1, and the opened clip starts from
    /// those same values, so neither part jumps between them.
    /// </summary>
    public static readonly FigureData GiftBox = new("Common/gift",
        new Clip(GiftView.ildeAnimationName, 1.2f,
            Part("box").Squash(1, 0.92f, 1.08f, 1, 1, 1, 1).Turn(0, 0, 5, -5, 3, 0, 0),
            Part("lid").Y(0, 0, 18, 6, 0, 0, 0)),
        new Clip(GiftView.openAnimationName, 1,
            Part("box").Turn(0, 7, -7, 9, -9, 0, 0, 0).Squash(1, 1, 0.95f, 0.9f, 0.85f, 0.75f, 1.15f, 1),
            Part("lid").X((0.72f, 0), (1, 340)).Y((0.72f, 0), (1, 260)).Turn((0.72f, 0), (1, -50)).Alpha((0.9f, 1), (1, 0)),
            Part("glow").Alpha((0.75f, 0), (1, 1)).Scale((0.75f, 0.3f), (1, 1))),
        new Clip(GiftView.openedAnimationName, 1.5f,
            Part("lid").Alpha(0),
            Part("glow").Alpha(1).Turn(0, -50).Eased(Ease.Linear)));
}
