namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>A prop button (daoju): drag the bomb onto any plank to take it away, or the axe onto a long plank to shorten it.</summary>
public sealed partial class DaoJu : Component, IPressHandler, IDragHandler
{
    public const string BombAnimation = "animation";
    public const string AxeAnimation = "idle";

    /// <summary>The picture being dragged, or none.</summary>
    public SceneObject? rectTransform;

    public DaoJuType daoJuType;

    /// <summary>The animation inside the dragged picture: the bomb's blast or the axe's blow.</summary>
    public Figure? daoju_skele;

    /// <summary>The plank under the pointer, or none.</summary>
    public BanZi? target;

    public bool isMouseDown;

    /// <summary>The pointer is down on this button.</summary>
    public bool isMouseDown2;

    /// <summary>The picture has been dragged.</summary>
    public bool isOnDrag;

    public string thisAnimName = "";

    /// <summary>The still picture inside the dragged one.</summary>
    public SceneObject? daojuImage;

    public Func<SceneObject> zhadan_pre = null!;
    public Func<SceneObject> futou_pre = null!;
    public SceneObject? thisDaoJuGame;

    /// <summary>The button's own picture, which takes the touch.</summary>
    public Graphic icon = null!;

    public Text number_text = null!;

    /// <summary>Uses left.</summary>
    public int number;

    private BeiKunDeXiaoMaoGameView? mbeiKunDeXiaoMaoGameView;

    public BeiKunDeXiaoMaoGameView beiKunDeXiaoMaoGameView =>
        mbeiKunDeXiaoMaoGameView = mbeiKunDeXiaoMaoGameView.Live() ?? InParents<BeiKunDeXiaoMaoGameView>()!;

    private BeiKunDeXiaoMaoGameView view => beiKunDeXiaoMaoGameView;

    public void InitData(DaoJuType daoJuType, BeiKunDeXiaoMaoGameView view, int number)
    {
        (this.daoJuType, mbeiKunDeXiaoMaoGameView, this.number) = (daoJuType, view, number);
        thisAnimName = daoJuType == DaoJuType.FuTou ? AxeAnimation : BombAnimation;
        number_text.Value = $"{number}";
    }

    public void SetRaycastTarget(bool on) => icon.TakesHits = on;

    protected override void OnCreate()
    {
        BanZi.OnTargetEnter += OnTargetEnter;
        BanZi.OnTargetExit += OnTargetExit;
    }

    protected override void OnDestroy()
    {
        BanZi.OnTargetEnter -= OnTargetEnter;
        BanZi.OnTargetExit -= OnTargetExit;
    }

    private bool Suits(BanZi plank) => daoJuType == DaoJuType.ZhaDan || plank.obstacleInfo.l == 3;

    private void OnTargetEnter(BanZi plank)
    {
        target = plank;
        if (isMouseDown2 && number > 0 && Suits(plank))
            plank.ShowGlow(true);
    }

    private void OnTargetExit(BanZi plank)
    {
        if (target == null)
            return;

        target.ShowGlow(false);
        target = null;
    }
}
