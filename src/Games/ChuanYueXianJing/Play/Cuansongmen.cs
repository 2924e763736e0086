namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>The portal (chuansong men): the car that reaches it ends the question.</summary>
public sealed class Cuansongmen : Component
{
    /// <summary>How long the arrival plays before the result.</summary>
    public const float ArrivalSeconds = 1.6f;

    /// <summary>The portal's animations: the swirl's turning, and the glow's breath.</summary>
    public const string Idle = "idle", Glow = "glow";

    public CarController car = null!;

    /// <summary>The portal's own figure.</summary>
    public Figure swirl = null!;
    public ChuanYueXianJingGameView gameView = null!;
    public readonly Vector2[] rtCorners = new Vector2[4];
    public Vector2 startPos;

    /// <summary>The question's shortest number of steps; kept for the record.</summary>
    public int step;

    /// <summary>Shows the portal, its swirl starting afresh with the tutorial's hand.</summary>
    public void Showelf()
    {
        Object.SetActive(true);
        PlayIdle(swirl);
    }

    public static void PlayIdle(Figure swirl)
    {
        swirl.Play(Idle, loop: true);
        swirl.Play(Glow, loop: true, track: 1);
    }

    public void HideSelf() => Object.SetActive(false);

    public bool ContainsCar() => WorldCorners.HoldsCar(rtCorners, car);

    protected override void OnFirstFrame()
    {
        gameView = InParents<ChuanYueXianJingGameView>()!;
        step = gameView.config.stepCount;
        ConsoleLog.Info($"{gameView.config.targetPosArray.Replace("[", "").Replace("]", "")}");
        var portal = gameView.board.Portal;
        Object.Position = startPos = gameView.CentreOf(portal.X, portal.Y);
        WorldCorners.Record(Object, rtCorners);
        if (gameView.level >= GuankaRoot.LateLevel)
            HideSelf();
    }

    protected override void OnFrame()
    {
        if (Time.Scale == 0 || gameView.curTimuDone || !car.Object.IsActiveInScene || !ContainsCar())
            return;

        ConsoleLog.Info($"score {gameView.score}");
        gameView.shenli.WorldPosition = Object.WorldPosition;
        gameView.shenli.SetActive(true);
        gameView.shenli.Get<AudioSource>()?.Play();
        gameView.curTimuDone = true;
        gameView.OnArrived();
        car.canDrag = false;
        car.audioSource.Stop();
        car.PlayArrive();
        Run(showResult());
    }

    private IEnumerable<Wait> showResult()
    {
        yield return Wait.Seconds(ArrivalSeconds);
        gameView.shenli.SetActive(false);
        gameView.ShowGameLevelResult();
    }
}
