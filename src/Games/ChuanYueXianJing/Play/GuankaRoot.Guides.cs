namespace Vornwise.Games.ChuanYueXianJing.Play;

// The openings of a question, with the tutorials of levels 1 and 2 and of levels 3 and 4. All waits are game time.
public sealed partial class GuankaRoot
{
    /// <summary>The tutorial flags: that of levels 1 and 2, and that of levels 3 and 4.</summary>
    private const int EarlyGuide = 0, LateGuide = 1;

    private const float PreviewDelay = 2;
    private const float MarkSeconds = 0.4f;
    private const float HandLapSeconds = 3;

    /// <summary>How long the hand holds still on the portal between its laps.</summary>
    public const float HandRestSeconds = 1.5f;
    private const int HandLaps = 50;
    private const float RouteAfterCarSeconds = 0.2f;

    private bool IsFirstQuestion => gameView.timuIndex <= 0;

    public void btnOkClick() => Run(btnOkIEnum());

    /// <summary>Runs the hand along the route marks, lap after lap, until the car is pressed.</summary>
    public void PlayHandAnim()
    {
        handPath = [.. luxianPos.Select(mark => mark.Object.WorldPosition)];
        handAnim.SetActive(true);
        handAnim.WorldPosition = handPath[0];

        // Between laps the hand holds still on the portal, so that an untouched board is not drawn anew all the time.
        var press = handAnim.Get<Figure>()!;
        var lap = new Sequence(handAnim).Call(() => press.Play(Widgets.HandHolds, loop: true));
        for (var i = 1; i < handPath.Count; i++)
            lap.Then(handAnim.MoveWorldTo(handPath[i], HandLapSeconds / (handPath.Count - 1)).Eased(Ease.Linear));
        pathTween = lap.Call(press.Stop).Wait(HandRestSeconds).Looped(HandLaps);
        Run(HandOver());
    }

    private IEnumerable<Wait> HandOver()
    {
        while (!hideHand)
            yield return Wait.EndOfFrame;

        pathTween?.Kill();
        handAnim.SetActive(false);
    }

    private IEnumerable<Wait> Guide1() => EarlyOpening(always: false);

    /// <summary>
    /// The opening of levels 1 and 2 that shows its tutorial on every first question, whatever the progress file
    /// says, and marks neither the tutorial nor the start cell. No level starts it.
    /// </summary>
    public IEnumerable<Wait> Guide2() => EarlyOpening(always: true);

    /// <summary>The early levels' opening: the tutorial on a first question, once unless it is to come always.</summary>
    private IEnumerable<Wait> EarlyOpening(bool always)
    {
        yield return Wait.Seconds(PreviewDelay);
        FadePitsIn();
        var userData = gameView.userData;
        ConsoleLog.Info($"{gameView.timuIndex} {userData.hasShowGuide[EarlyGuide]}");
        if (IsFirstQuestion && (always || !userData.hasShowGuide[EarlyGuide]))
        {
            if (!always)
                userData.UpdateGuide(EarlyGuide);
            yield return Wait.Seconds(1);
            if (!always)
                gameView.showFirstKuai = true;
            tips.SetActive(true);
            foreach (var mark in luxianPos)
            {
                mark.Object.SetActive(true);
                yield return Wait.Seconds(MarkSeconds);
            }

            // The pits stay in sight until the child has seen the hand.
            btnOk.Object.SetActive(true);
            yield break;
        }

        yield return Wait.Seconds(PreviewDelay);
        FadePitsOut();
        gameView.guide = true;
    }

    private IEnumerable<Wait> btnOkIEnum()
    {
        btnOk.Object.SetActive(false);
        blackImage.SetActive(true);
        tips.SetActive(false);
        PlayHandAnim();
        yield return Wait.Seconds(2);

        foreach (var keng in kengs)
            keng.disableSelf();
        foreach (var mark in luxianPos)
            mark.Object.SetActive(false);
        blackImage.SetActive(false);
        carController.AllowDrag();
    }

    private IEnumerable<Wait> Guide3()
    {
        yield return Wait.Seconds(PreviewDelay);
        FadePitsIn();
        var userData = gameView.userData;
        ConsoleLog.Info($"{gameView.timuIndex} {userData.hasShowGuide[EarlyGuide]}");
        if (IsFirstQuestion && !userData.hasShowGuide[LateGuide])
        {
            userData.UpdateGuide(LateGuide);
            gameView.showFirstKuai = true;
            LightingArea();
            tips.SetActive(true);
            yield return Wait.Seconds(1);
            FadePitsOut();
            yield return Wait.Seconds(1);
            ShowCarAndPortal();
            PlayHandAnim();
            yield return Wait.Seconds(2);
            DisableArea();
            tips.SetActive(false);
            gameView.guide = true;
            yield break;
        }

        foreach (var wait in OpenWithoutGuide())
            yield return wait;
    }

    /// <summary>
    /// A shorter opening of levels 3 and 4: on a first question the whole route shows at once with the hint and the
    /// hand, and goes soon after car and portal have come. No level starts it.
    /// </summary>
    public IEnumerable<Wait> Guide4()
    {
        yield return Wait.Seconds(PreviewDelay);
        FadePitsIn();
        if (IsFirstQuestion)
        {
            foreach (var mark in luxianPos)
                mark.Object.SetActive(true);
            tips.SetActive(true);
            PlayHandAnim();
            yield return Wait.Seconds(1);
            FadePitsOut();
            ShowCarAndPortal();
            yield return Wait.Seconds(RouteAfterCarSeconds);
            foreach (var mark in luxianPos)
                mark.Object.SetActive(false);

            // Else the car could never be taken.
            tips.SetActive(false);
            gameView.guide = true;
            yield break;
        }

        foreach (var wait in OpenWithoutGuide())
            yield return wait;
    }

    /// <summary>How levels 3 and 4 open where no guide shows: the pits fade, then car and portal come.</summary>
    private IEnumerable<Wait> OpenWithoutGuide()
    {
        yield return Wait.Seconds(PreviewDelay);
        FadePitsOut();
        yield return Wait.Seconds(1);
        ShowCarAndPortal();
        gameView.guide = true;
    }

    private void ShowCarAndPortal()
    {
        carController.Showelf();
        cuansongmen.Showelf();
    }
}
