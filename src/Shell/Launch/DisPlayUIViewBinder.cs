using Vornwise.Shell.Base;

namespace Vornwise.Shell.Launch;

/// <summary>The pages, figures, slots and dots of the intro carousel. Lists that end in 0 are for landscape.</summary>
public sealed class DisPlayUIViewBinder : BaseUIBinder
{
    /// <summary>Holds the button "开始玩吧！" (let us play; its name is from li ji ti yan, try it now).</summary>
    public SceneObject ljtyText = null!;

    public Vector2[] poss = [default, default];
    public Button goButton = null!;

    /// <summary>Shows the swipe while there is a further page.</summary>
    public SceneObject swipeHint = null!;

    /// <summary>The slots of the page before, the page shown and the page after.</summary>
    public SceneObject left = null!, center = null!, right = null!;

    /// <summary>A page: a picture with a headline, "title", and a line beneath it, "line".</summary>
    public Func<Image> imageTemplate = null!;

    public List<Sprite> sprites0 = [], sprites1 = [];

    /// <summary>What each page says, in the order of the pages.</summary>
    public List<(string Title, string Line)> captions = [];

    /// <summary>
    /// What the first page says instead in the app of a single game, which holds no collection: "#appName" becomes the
    /// game's name, and the line is its group's own, from <see cref="groupLines"/>, or this one for a group not there.
    /// </summary>
    public (string Title, string Line) singleGameCaption;

    /// <summary>A phrase of each group of games, by the group's name, that says what its games train.</summary>
    public Dictionary<string, string> groupLines = [];

    public Func<DisPlayItem> disPlayItemTemplate = null!;
    public List<FigureData> dataAssets0 = [], dataAssets1 = [];
    public string showAimation = "", idleAnimation = "";

    public Node DisPlayProgressItemParent = null!;
    public Func<DisPlayProgressItem> disPlayProgressItemTemplate = null!;
}
