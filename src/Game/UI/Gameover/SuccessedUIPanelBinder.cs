using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>The references of both success panels.</summary>
public sealed class SuccessedUIPanelBinder : BaseUIBinder
{
    public SceneObject decoration = null!;
    public Text titleText = null!;

    // The box for an extra text.
    public SceneObject otherPortraitParent = null!;
    public SizeFitter otherPortraitContent = null!;
    public Text otherPortraitText = null!;

    /// <summary>The box's parts, outermost first, that a text shorter than the box shortens to fit it.</summary>
    public SceneObject[] otherPortraitShortened = [];

    /// <summary>Over the extra text, a column of what follows a tab on each of its lines.</summary>
    public Text otherPortraitColumn = null!;

    /// <summary>The place for an extra object.</summary>
    public SceneObject otherLandscapeParent = null!;

    public SceneObject[] starParents = [];
    public Func<Node> starTemplate = null!;
}
