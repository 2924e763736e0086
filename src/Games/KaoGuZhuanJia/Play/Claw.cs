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
    public Animal? animal;

    /// <summary>The aim marker that follows a walking animal.</summary>
    public SceneObject? target;

    public bool lookAt;
    public Func<SceneObject> daoju_zhadanTemplate = null!;
    public Func<Boom> boomTemplate = null!;

    public float defaultHeight = 65, defaultMaxHeight = 1300, singleTime = 2, speed = 1;

    /// <summary>The rope's length.</summary>
    public float height;

    public Tween? sequenceOut, sequenceBack;

    /// <summary>The rope is at rest and upright: a new take may start.</summary>
    public bool isHome = true;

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

    public void Take(Animal animal, SceneObject target, string clawTag)
    {
        Clear();
        isHome = false;
        PlayAudio(shengziAudio, true);
        (this.clawTag, this.animal, this.target, lookAt) = (clawTag, animal, target, true);
        Lengthen();
    }

    public void Lengthen()
    {
        var to = defaultMaxHeight;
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

    public void Clear()
    {
        target.Live()?.Destroy();
        (target, pieceItem, animal, lookAt) = (null, null, null, false);
    }

    public void CatchAnimal(Animal animal)
    {
        sequenceOut?.Kill();
        sequenceOut = null;
        lookAt = false;
        target.Live()?.Destroy();
        target = null;
        animal.GetCaught();
        animal.Object.SetParent(animalParent);
        animal.Object.Position = Vector2.Zero;
        RotateClaw();
    }

    /// <summary>Throws a stick of dynamite at what the claw brings back.</summary>
    public void Boom(DaoJu daoJu)
    {
        var held = pieceItem.Live() is { } piece ? piece.boomParent : animal.Live()?.boomParent;
        if (held == null || sequenceBack == null)
            return;
        gameView.UseBoom();
        var dynamite = daoJu.daojuParent.Add(daoju_zhadanTemplate());
        held.SetParent(boomParent);
        dynamite.SetParent(held);
        dynamite.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.Linear).OnComplete(() =>
        {
            dynamite.Destroy();
            var boom = held.Add(boomTemplate());
            if (pieceItem.Live() is { } fragment)
            {
                if (gameView.IsNeeded(fragment))
                    KaoGuZhuanJiaGameView.ReturnToSlot(fragment);
                else
                {
                    // It goes with the explosion, which always goes too, and takes no more taps meanwhile.
                    fragment.isDoomed = true;
                    fragment.Object.FadeTo(0, 0.3f);
                    boom.InitData(fragment.Object);
                }
            }
            else if (animal.Live() is { } caught)
            {
                caught.FreeToNormal();
            }

            Clear();
            gameView.ClearBoom();
        });
    }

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
        if (lookAt && target.Live() is { } aim && animal.Live() is { } walking)
        {
            aim.WorldPosition = walking.Object.WorldPosition;
            shengzi.Rotation = AimAngle(aim.Position);
        }

        // The first touch ends the extension, so that a second can never start another pull.
        if (sequenceOut == null)
            return;
        if (pieceItem.Live() is { } piece && height >= piece.Object.Position.Length() - Grip)
        {
            gameView.EnableBoomDaoju();
            CatchPieceItem();
        }
        else if (animal.Live() is { } prey && lookAt && height >= clickParent.ToLocal(prey.Object.WorldPosition).Length() - Grip)
        {
            gameView.EnableBoomDaoju();
            CatchAnimal(prey);
        }
        else if (height >= WallDistance(Direction()))
            ShortenWall();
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

        if (animal.Live() is { } caught)
        {
            Run(gameView.CaughtAnimal(caught));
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
