namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>An animal that walks to and fro below the miner; a boxed one carries a gift.</summary>
public sealed class Animal : PemriMono
{
    public const string BoxSkin = "box";
    private const float FreeSeconds = 0.3f, FeedbackSeconds = 0.5f;

    public float speed = 100, curSpeed = 100;

    /// <summary>The length of the whole parade, shared among the question's animals, and the gap after each.</summary>
    public float duration = 1, intervalTime = 2;

    public string moveAnimationName = "walk";
    public AudioSource moveAudio = null!, effectAudio = null!;
    public AudioClip rightAudio = null!, errorAudio = null!;

    /// <summary>-1 without a box, else its gift.</summary>
    public int prop = -1;

    public SceneObject[] animalParents = [];
    public bool isMoveRight = true;
    public SceneObject? caughtParent;
    public Vector2 caughtPos;
    public SceneObject boomParent = null!;
    public Button button = null!;
    public Figure skeleton = null!;

    private Tween? walk;

    private KaoGuZhuanJiaGameView gameView => field ??= InParents<KaoGuZhuanJiaGameView>()!;

    public float moveSpeed => curSpeed;

    public void InitData(int prop, int y, SceneObject[] animalParents, bool isMoveRight, bool showGuide)
    {
        (this.prop, this.animalParents, this.isMoveRight) = (prop, animalParents, isMoveRight);
        skeleton.Object.Mirrored = !isMoveRight;
        skeleton.SetSkin(prop == -1 ? [FigureData.DefaultSkin] : [FigureData.DefaultSkin, BoxSkin]);
        curSpeed = prop == -1 ? speed + Rng.Range(10f, 40f) : speed;
        Object.Position = showGuide ? Vector2.Zero : new Vector2(0, y);
        if (!showGuide)
            Move();
    }

    public void Move()
    {
        PlayMoveAnimation();
        if (!moveAudio.IsPlaying)
            moveAudio.Play();
        Object.SetParent(animalParents[isMoveRight ? 1 : 0]);
        walk?.Kill();
        var distance = MathF.Abs(Object.Position.X);
        walk = Object.MoveXTo(0, distance / curSpeed).Eased(Ease.Linear).OnComplete(() =>
        {
            isMoveRight = !isMoveRight;
            skeleton.Object.Mirrored = !isMoveRight;
            Move();
        });
    }

    /// <summary>A tap: the walk starts afresh from here, which also sets a standing guide animal going.</summary>
    public void SetHasClick() => Move();

    public void PlayMoveAnimation() => skeleton.Play(moveAnimationName, loop: true);

    public void Right()
    {
        effectAudio.Play(rightAudio);
        skeleton.Play("happy", loop: true);
        skeleton.Speed = 1;
    }

    public void Error()
    {
        effectAudio.Play(errorAudio);
        skeleton.Play("shake", loop: true);
        skeleton.Speed = 1;
    }

    public void GetCaught()
    {
        caughtParent = Object.Parent;
        caughtPos = Object.Position;
        StopAudio();
        walk?.Kill();
        skeleton.Speed = 0;
    }

    public void Free()
    {
        PlayMoveAnimation();
        skeleton.Speed = 1;
        Object.SetParent(caughtParent.Live() ?? animalParents[0]);
        Object.Rotation = 0;
        Object.MoveTo(caughtPos, FreeSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Move();
            gameView.ResetTakeState();
        });
    }

    public void OpenBox() => gameView.OpenBox(prop, FreeToNormal);

    public void FreeToNormal()
    {
        prop = -1;
        skeleton.SetSkin(FigureData.DefaultSkin);
        curSpeed = speed;
        Free();
    }

    public void StopAudio() => moveAudio.Stop();

    /// <summary>How long a caught animal shows how it feels before it is let go.</summary>
    public const float FeedbackTime = FeedbackSeconds;

    protected override void OnAwake() => button.Clicked += () => gameView.Take(this);
}
