namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// A pit (keng). Hidden in play, it catches the car that stands on it: the fall costs points, shows an explosion and
/// sends the car back to its start.
/// </summary>
public sealed class KengController : Component
{
    /// <summary>The pit's name, by which the radar's beam knows it.</summary>
    public const string Name = "keng";

    /// <summary>The car of a fall's explosion, which drops into the pit the way that the car faced.</summary>
    public const string FallenCar = "fallen";

    private const float FadeSeconds = 0.5f;
    private const float BackSeconds = 0.5f;

    /// <summary>How long a pit that took the car stays in sight, at the levels that show it at all.</summary>
    private const float ShownSeconds = 0.2f;

    /// <summary>At this level a fall never gives the pit away.</summary>
    private const int SecretLevel = 3;

    private const float FlashOpacity = 0.5f;

    public GuankaRoot guankaRoot = null!;
    public CarController car = null!;
    public ChuanYueXianJingGameView gameView = null!;

    /// <summary>The world corners, recorded once: the board never moves, and resizing the window leaves the canvas alone.</summary>
    public readonly Vector2[] rtCorners = new Vector2[4];

    /// <summary>The car radar points at it.</summary>
    public bool flash;

    public Image image = null!;
    public AudioSource audioSource = null!;

    public void showSelf()
    {
        image.KillTweens();
        image.Color = Color.White;
    }

    public void disableSelf()
    {
        image.KillTweens();
        image.Color = Color.White.WithAlpha(0);
    }

    public void showSelfWithAlpha() => image.TintTo(Color.White, FadeSeconds);

    public void disableSelfWithAlpha() => image.TintTo(Color.White.WithAlpha(0), FadeSeconds);

    public void showSelfWithPunch()
    {
        showSelf();
        Object.Scale = Vector2.One;
        Object.ScaleTo(1.1f, 0.25f).Looped(4, yoyo: true);
    }

    public void EnableFlash() => flash = true;

    public void DisableFlash()
    {
        flash = false;
        disableSelf();
    }

    public bool ContainsCar() => WorldCorners.HoldsCar(rtCorners, car);

    protected override void OnFirstFrame()
    {
        guankaRoot = InParents<GuankaRoot>()!;
        car = guankaRoot.carController;
        gameView = InParents<ChuanYueXianJingGameView>()!;
        WorldCorners.Record(Object, rtCorners);
    }

    protected override void OnFrame()
    {
        if (Time.Scale > 0 && !gameView.TimuRest && !gameView.curTimuDone && car.Object.IsActiveInScene && ContainsCar())
            Fall();
        if (flash)
            image.Color = Color.White.WithAlpha(MathF.Abs(MathF.Sin((float)Time.Now)) * FlashOpacity);
    }

    private void Fall()
    {
        gameView.TakeFall();
        gameView.TimuRest = true;
        var explosion = Object.Add(gameView.baozhaVfx[gameView.level - 1]());
        explosion.Position = Vector2.Zero;
        explosion.Child(FallenCar)!.Rotation = car.Object.Rotation;
        explosion.SetActive(true);
        gameView.startCheckCell = false;
        guankaRoot.DisKengFlash();
        car.Object.SetActive(false);
        var fallen = car;
        MonoTimer.After(BackSeconds, () => fallen.Live()?.ResetPos());
        audioSource.Play();
        if (gameView.level != SecretLevel)
            showSelf();
        gameView.huangdong.Play(ChuanYueXianJingGameView.Shake);
        MonoTimer.After(ShownSeconds, () => this.Live()?.disableSelf());
        foreach (var cell in gameView.kuaiList)
            cell.image.Enabled = false;
        gameView.kuaiList.Clear();
    }
}
