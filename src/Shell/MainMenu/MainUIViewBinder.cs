using Vornwise.Shell.Base;

namespace Vornwise.Shell.MainMenu;

/// <summary>The kinds of game, in their order on screen, and the list that shows them.</summary>
public sealed class MainUIViewBinder : BaseUIBinder
{
    public List<GameTypeInfo> gameTypeInfos = [];
    public GameGroupScroller gameGroupScroller = null!;

    /// <summary>What the bands beside the menu show while it does, landscape first.</summary>
    public Sprite[] sideScenery = [];

    public bool IsShown => parent?.IsActiveInScene == true;
}
