namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>A piece that is an animated figure.</summary>
public sealed class SudokuCellSkeletonGraphic : SudokuCellDrag
{
    private const int Landing = 0;
    private const int Rejoicing = 1;
    private const int Refused = 0;
    private const int InTheWay = 1;

    public string restingAnimation = "idle0";
    public string[] downAnimations = [];
    public string[] idleAnimations = [];

    /// <summary>Two: the landing, played once, and the rejoicing, played twice.</summary>
    public string[] rightAnimations = [];

    /// <summary>Two: being refused, which must outlast the error sounds, and being in the way.</summary>
    public string[] errorAnimations = [];

    private Action? idleAgain;

    public Figure skeleton => field ??= InChildren<Figure>()!;

    public override void ShowError()
    {
        // A piece that has only just landed would go on rejoicing over the flash.
        StopRoutines();
        skeleton.Play(errorAnimations[InTheWay], onComplete: Rest);
    }

    protected override void EnableRaycastTarget() => skeleton.TakesHits = true;

    protected override void DisableRaycastTarget() => skeleton.TakesHits = false;

    protected override void Rest()
    {
        if (restingAnimation != "")
            skeleton.Play(restingAnimation);
    }

    protected override void Idle()
    {
        if (idleAnimations.GetRandomItem() is { } animation)
            skeleton.Play(animation, onComplete: idleAgain ??= Idle);
    }

    protected override void Down()
    {
        base.Down();
        StopRoutines();
        if (downAnimations.GetRandomItem() is { } animation)
            skeleton.Play(animation, loop: true);
    }

    protected override void Right(SudokuCellTarget cell)
    {
        base.Right(cell);
        Run(Rejoice());
    }

    protected override void Error(SudokuCellTarget cell)
    {
        base.Error(cell);
        skeleton.Play(errorAnimations[Refused], onComplete: Destroy);
    }

    private IEnumerable<Wait> Rejoice()
    {
        yield return PlayOnce(rightAnimations[Landing]);
        yield return PlayOnce(rightAnimations[Rejoicing]);
        yield return PlayOnce(rightAnimations[Rejoicing]);
        Rest();
    }

    private Wait PlayOnce(string animation)
    {
        skeleton.Play(animation);
        return Wait.Seconds(skeleton.DurationOf(animation));
    }
}
