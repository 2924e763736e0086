namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>
/// The claw on its rope. It turns towards its target and grows until its head reaches the target or the edge of the
/// ground, grips, and pulls back. The reach is measured along the rope, so however fast the rope grows it cannot pass
/// its target, and an extension that reaches its full length counts as meeting the edge.
/// </summary>
public sealed class Claw : PemriMono
{
    public const string PieceTag = "piece", AnimalTag = "animal", WallTag = "wall";
    private const float TurnSeconds = 0.2f, GripSeconds = 0.02f;

    /// <summary>How far short of a fragment's centre the jaws close on it.</summary>
    private const float Grip = 45;

    /// <summary>The rope: its height is its length and its turn its aim.</summary>
    public SceneObject shengzi = null!;

    public Image rope = null!;
    public SceneObject head = null!, rightClaw = null!, leftClaw = null!;

    /// <summary>At the rope's root, unturned: a target's place in it is the aim.</summary>
    public SceneObject clickParent = null!;

    public SceneObject pieceParent = null!, animalParent = null!, boomParent = null!;
    public AudioClip shengziAudio = null!, jzAudio = null!;
    public AudioSource jzAudioSource = null!;

    /// <summary>The ground's edges in <see cref="clickParent"/>: left, bottom, right.</summary>
    public Rect walls;

    public string clawTag = "";
    public PieceItem? pieceItem;

    public float defaultHeight = 65, defaultMaxHeight = 1300, singleTime = 2, speed = 1;

    /// <summary>The rope's length.</summary>
    public float height;

    public Tween? sequenceOut, sequenceBack;

    /// <summary>The rope is at rest and upright: a new take may start.</summary>
    public bool isHome = true;

    private float reach;

    private KaoGuZhuanJiaGameView gameView => field ??= InParents<KaoGuZhuanJiaGameView>()!;
    private KuangGong kuangGong => field ??= InParents<KuangGong>()!;

    /// <summary>The turn, in degrees, that points straight down along (x, y).</summary>
    public static float AimAngle(Vector2 v)
    {
        if (v.Length() < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(-v.Y / v.Length(), -1, 1)) * 57.29578f;
        return v.X > 0 ? angle : -angle;
    }

    public void Take(Vector2 clickPos, string clawTag, PieceItem pieceItem)
    {
        Clear();
        isHome = false;
        PlayAudio(shengziAudio, true);
        (this.clawTag, this.pieceItem) = (clawTag, pieceItem);
        shengzi.TurnTo(AimAngle(clickPos), TurnSeconds).Eased(Ease.Linear).OnComplete(Lengthen);
    }

    public void Lengthen()
    {
        reach = pieceItem.Live() is { } piece ? clickParent.ToLocal(piece.Object.WorldPosition).Length() - Grip : float.MaxValue;
        var to = WallDistance(Direction());
        sequenceOut = Tween.Value(this, height, to, (to - height) / (defaultMaxHeight - defaultHeight) * singleTime / speed, SetHeight)
            .Eased(Ease.Linear).OnComplete(ShortenWall);
    }

    public void Shorten()
    {
        sequenceOut?.Kill();
        sequenceOut = null;
        var seconds = (height - defaultHeight) / (defaultMaxHeight - defaultHeight) * (singleTime + 1) / speed;
        sequenceBack = Tween.Value(this, height, defaultHeight, seconds, SetHeight).Eased(Ease.Linear).OnComplete(Back);
    }

    public void ShortenWall()
    {
        Clear();
        Shorten();
    }

    public void Clear() => pieceItem = null;

    public void CatchPieceItem()
    {
        sequenceOut?.Kill();
        sequenceOut = null;
        var piece = pieceItem!;
        piece.Opaque();
        piece.Object.SetParent(pieceParent);
        piece.SetPos();
        piece.Object.Rotation = 0;
        RotateClaw();
    }

    public void RotateClaw()
    {
        jzAudioSource.Play(jzAudio);
        new Sequence(this)
            .Then(rightClaw.TurnTo(40, GripSeconds).Eased(Ease.Linear))
            .With(leftClaw.TurnTo(-40, GripSeconds).Eased(Ease.Linear))
            .Then(rightClaw.TurnTo(-20, GripSeconds).Eased(Ease.Linear))
            .With(leftClaw.TurnTo(20, GripSeconds).Eased(Ease.Linear))
            .Call(Shorten);
    }

    public void ChangeSpeed(float times) => speed *= times;

    public void StopAudio() => audioSource?.Stop();

    protected override void OnAwake() => height = defaultHeight;

    protected override void OnFrame()
    {
        // The first touch ends the extension, so that a second can never start another pull.
        if (sequenceOut != null && height >= reach && pieceItem.Live() != null)
            CatchPieceItem();
    }

    private void SetHeight(float value)
    {
        height = value;
        rope.Object.SizeDelta = rope.Object.SizeDelta with { Y = value };
        head.Position = new Vector2(0, -value);
    }

    private void Back()
    {
        sequenceBack = null;
        gameView.isPause = true;
        gameView.DisableBoomDaoju();
        kuangGong.StopWork();
        StopAudio();
        shengzi.TurnTo(0, TurnSeconds).Eased(Ease.Linear).OnComplete(() => isHome = true);
        rightClaw.TurnTo(0, TurnSeconds).Eased(Ease.Linear);
        leftClaw.TurnTo(0, TurnSeconds).Eased(Ease.Linear);
        if (pieceItem.Live() is { } piece)
        {
            gameView.CheckPieceItem(piece);
            return;
        }

        gameView.isPause = false;
        gameView.ResetTakeState();
        Clear();
    }

    private Vector2 Direction()
    {
        var radians = shengzi.Rotation * MathF.PI / 180;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    /// <summary>How far the rope reaches along a direction before it meets an edge of the ground.</summary>
    private float WallDistance(Vector2 d)
    {
        var distance = defaultMaxHeight;
        if (d.X < 0)
            distance = MathF.Min(distance, walls.Min.X / d.X);
        if (d.X > 0)
            distance = MathF.Min(distance, walls.Max.X / d.X);
        if (d.Y < 0)
            distance = MathF.Min(distance, walls.Min.Y / d.Y);
        return distance;
    }
}
