namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The cone that the child fills. It moves from column to column, and at last into the customer's hand.</summary>
public sealed class IceCream : Component
{
    /// <summary>What each scoop adds to the height of the stack.</summary>
    public const float ScoopHeight = 80;

    private const float HandOverSeconds = 1;
    private const float HeldScale = 0.6f;

    private static readonly Vector2 PlaceInColumn = new(2, -320);

    public Figure iceSkeleton = null!;

    /// <summary>Where the fruit (shuiguo) sits on a single scoop.</summary>
    public SceneObject shuiguoparent = null!;

    private IceSkin skin = null!;
    private IceCreamMiddle? mIceCreamMiddle;

    private IceCreamMiddle iceCreamMiddle => mIceCreamMiddle = mIceCreamMiddle.Live() ?? InParents<IceCreamMiddle>()!;

    public void InitData()
    {
        if (!iceSkeleton.HasData)
            ConsoleLog.Info("iceSkeleton.Skeleton == null");
        skin = new IceSkin(iceSkeleton);
    }

    public void UpdateIceSkin(List<string> names) => skin.Stack(names);

    public void AddSplashSkins(string name) => skin.AddSplashOf(name);

    /// <summary>Lets the scoop at this position land.</summary>
    public void AddSplashSkin(int index)
    {
        skin.ShowSplash(index);
        iceSkeleton.Play(IceSkin.Position(index));
        iceCreamMiddle.PlayAudio(this, PlayAreaSound.ScoopLands);
    }

    public void SetParent(Node column)
    {
        Object.SetParent(column, keepPlace: false);
        Object.Position = PlaceInColumn;
    }

    public void MoveToMonser(Node hand)
    {
        Object.SetParent(hand);
        this.ScaleTo(HeldScale, HandOverSeconds);
        this.MoveTo(Vector2.Zero, HandOverSeconds);
    }
}
