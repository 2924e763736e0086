using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>A plank (banzi), 2 or 3 cells long, that slides only along its own length.</summary>
public sealed class BanZi : PlankPiece, IHoverHandler
{
    public const string Idle = "idle";
    public const string Boom = "boom";

    /// <summary>The question of level 1 whose long planks are of plain wood.</summary>
    public const int WoodenQuestion = 3;

    private const float DragSoundSeconds = 0.9f;

    /// <summary>Its display scale, which the level sets.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>The figure of a long wooden plank, worn in <see cref="WoodenQuestion"/>.</summary>
    public FigureData? hengban3_mu;

    /// <summary>Its key in the play view's planks: its index in the question's planks.</summary>
    public int banziIndex;

    /// <summary>The glow that says a prop would work here; its animator plays "toumindubianhua".</summary>
    public Animator faguangAnim = null!;

    public static event Action<BanZi>? OnTargetEnter;

    public static event Action<BanZi>? OnTargetExit;

    public float thisPos => SnappedPos;

    /// <summary>A prop has struck it; it takes no touch from then on.</summary>
    public bool isStruck { get; private set; }

    public void InitData(int banziIndex, BeiKunDeXiaoMaoGameView view, ObstacleInfo obstacleInfo, float parentSize, float geziSize)
    {
        (this.banziIndex, beiKunDeXiaoMaoGameView, this.geziSize) = (banziIndex, view, geziSize);
        this.obstacleInfo = new ObstacleInfo(obstacleInfo);
        UpdateBlocks();
        SetPosition();
        SetDragRange();
    }

    public void SetPosition() => Object.AnchoredPosition = geziSize * new Vector2((float)obstacleInfo.x, (float)obstacleInfo.y);

    /// <summary>Shows the plank somewhere without moving its record or cells, as the demo does.</summary>
    public void SetMoRenPosition(float x, float y) => Object.AnchoredPosition = geziSize * new Vector2(x, y);

    /// <summary>Dresses and sizes the plank for the level.</summary>
    public void SetDragRange()
    {
        var (level, round) = (view.level, view.round);
        var isLong = obstacleInfo.l == 3;
        (skePiFu, var along, var across) = level switch
        {
            1 when isLong && view.timuIndex == WoodenQuestion && hengban3_mu != null => ("l2", 1f, 1f),
            1 => ("l1", 1f, 1f),
            2 when round.w == 5 => ("l2", isLong ? 0.76f : 0.74f, 0.74f),
            2 => ("l2", isLong ? 0.64f : 0.62f, 0.62f),
            3 => ("l3", 0.66f, 0.66f),
            _ => (skePiFu, isHeng ? scale.X : scale.Y, isHeng ? scale.Y : scale.X),
        };
        if (level == 1 && skePiFu == "l2")
            skeletonGraphic.Data = hengban3_mu!;

        scale = isHeng ? new Vector2(along, across) : new Vector2(across, along);
        Object.Scale = scale;
        if (level is >= 1 and <= BoardCheck.Levels)
            PlayAnim(Idle, loop: true);
    }

    /// <summary>Glides by a move of the demo; the record and cells stay.</summary>
    public void YanShiMove(int x, int y)
    {
        var target = (thisPos + (isHeng ? x : y)) * geziSize;
        Object.MoveAnchoredTo(isHeng ? Object.AnchoredPosition with { X = target } : Object.AnchoredPosition with { Y = target }, GlideSeconds);
    }

    /// <summary>Bursts under the bomb.</summary>
    public void ZhaDan() => Strike(afterwards: null);

    /// <summary>Splits under the axe; the play view puts a short plank in its place.</summary>
    public void FuTou() => Strike(afterwards: () => view.RemoveBanzi3(this));

    public void ShowGlow(bool on)
    {
        faguangAnim.Object.SetActive(on);
        if (on)
            faguangAnim.Play("toumindubianhua");
    }

    void IHoverHandler.OnPointerEnter(PointerEvent e) => OnTargetEnter?.Invoke(this);

    void IHoverHandler.OnPointerExit(PointerEvent e) => OnTargetExit?.Invoke(this);

    protected override void Settle(float snapped)
    {
        var at = snapped * geziSize;
        var (x, y) = isHeng ? (snapped, (float)obstacleInfo.y) : ((float)obstacleInfo.x, snapped);
        MovePos(isHeng ? Object.AnchoredPosition with { X = at } : Object.AnchoredPosition with { Y = at }, x, y);
    }

    protected override void PlayDragSound() => routine = Run(DragSound());

    private void MovePos(Vector2 position, float a, float b) => MoveTo(position, () => (obstacleInfo.x, obstacleInfo.y) = (a, b));

    private IEnumerable<Wait> DragSound()
    {
        if (Sounds.MoveOf(view.level) is { } clip)
            view.yidong_audio.PlayAlone(view.audioClips[clip]);
        yield return Wait.Seconds(DragSoundSeconds);
        routine = null;
    }

    // Its touch goes at once, so that a click during the burst cannot take its cells back (it keeps none).
    private void Strike(Action? afterwards)
    {
        isStruck = true;
        SetRaycastTarget(false);
        ShowGlow(false);
        Rrelieve();
        skeletonGraphic.Play(Boom, onComplete: () =>
        {
            Object.SetActive(false);
            afterwards?.Invoke();
        });
    }
}
