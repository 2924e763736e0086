/*
 * Plays out a tap on a stop-floor window as a timed routine. FanKui compares the window's text
 * with the view's Target and hands back Right or Wrong for ButtonOnclick to run. Right locks the
 * house's windows, sends the letter to this one and ends in the result. Wrong adds to the view's
 * errorScore and leaves the windows open for another tap; ShowJieSuan reads that sum later.
 */
namespace Vornwise.Games.MiFengSongXin.Play;

// The answer (fankui) to a tap: the letter is delivered, or the resident shakes its head.
public sealed partial class WindowButton
{
    /// <summary>
    /// Out of a pool of 10, two wrong taps leave 6; from the fourth on, the result stays at 2
    /// points.
    /// </summary>
    private const int WrongTapCost = 2;
    private const float AnswerSeconds = 0.5f;
    private const float DeliverySeconds = 1.5f;
    private const float HideSeconds = 1;
    private const float DanceEveryQuestions = 5;
    private const float ToRoofSeconds = 2;
    /// <summary>
    /// As long as the bee's dance clip, so the result waits for its end.
    /// </summary>
    private const float DanceSeconds = 9;

    /// <summary>Where the letter sits in the bee's hands, and how small.</summary>
    private static readonly Vector2 InHands = new(51, -111);
    private const float InHandsScale = 0.4f;

    /// <summary>Where the bee dances on the roof.</summary>
    private static readonly Vector2 OnRoof = new(-72, -487);

    private IEnumerable<Wait> FanKui()
    {
        var view = miFengSongXinGameView;
        if (text.Value != view.Target)
            return Wrong(view);

        return Right(view);
    }

    private IEnumerable<Wait> Right(MiFengSongXinGameView view)
    {
        ConsoleLog.Info("正确！");
        // Set before the first wait, because the flight's routines may still be running and check
        // it before showing a finding or the OK button.
        view.IsAnswered = true;
        view.mifeng.Play("happy", onComplete: WindowButton_Complete);
        xiaoFangZi.SetWindowsEnable(false);
        MiFengSongXinGameView.PlayAudio(doorAudio, thisClips[WindowSound.DoorRight]);
        MiFengSongXinGameView.PlayAudio(thisAudio, thisClips[SoundSlots.AnyFrom(WindowSound.Right0)]);
        skeletonGraphic.Play(thisAnimName[RightAnim]);
        yield return Wait.Seconds(AnswerSeconds);

        PlauMonsterAudio();
        skeletonGraphic.Play(thisAnimName[WaitAnim], loop: true);
        var letter = view.xin;
        // Hung from the bee first, so that the place and scale set next are relative to it; under
        // the window afterwards, the move to zero ends at the window's own origin.
        letter.SetParent(view.mifeng, keepPlace: false);
        (letter.AnchoredPosition, letter.Scale, letter.Rotation) = (InHands, new Vector2(InHandsScale), 0);
        letter.SetParent(Object);
        letter.MoveTo(Vector2.Zero, DeliverySeconds);
        MiFengSongXinGameView.PlayAudio(letter.Get<AudioSource>()!, view.audioClips[ViewSound.Delivered]);
        yield return Wait.Seconds(DeliverySeconds);

        letter.Get<PemriAnimator>()!.PlayHideAnimation(1);
        yield return Wait.Seconds(HideSeconds);

        letter.SetActive(false);
        ConsoleLog.Info($"{view.timuIndex}   ///// ");
        // The index counts from 0: index 4 gives 5 % 5 = 0 and dances, index 5 doesn't.
        if ((view.timuIndex + 1) % DanceEveryQuestions == 0)
        {
            view.suixie.SetActive(true);
            view.mifeng.MoveTo(OnRoof, ToRoofSeconds);
            view.allFangZi_Trs2.MoveYTo(0, ToRoofSeconds);
            yield return Wait.Seconds(ToRoofSeconds);

            view.mifeng.Play("dance");
            view.dance.Play();
            yield return Wait.Seconds(DanceSeconds);
        }

        view.ShowJieSuan();
    }

    private IEnumerable<Wait> Wrong(MiFengSongXinGameView view)
    {
        ConsoleLog.Info("错误！");
        pemriAnimator.PlayErrorAnimation(1);
        view.mifeng.Play("sad", onComplete: WindowButton_Complete);
        MiFengSongXinGameView.PlayAudio(doorAudio, thisClips[WindowSound.DoorWrong]);
        yield return Wait.Seconds(AnswerSeconds);

        MiFengSongXinGameView.PlayAudio(thisAudio, thisClips[SoundSlots.AnyFrom(WindowSound.Wrong0)]);
        view.errorScore += WrongTapCost;
    }

    /// <summary>The bee's joy or sorrow is over.</summary>
    private void WindowButton_Complete() => miFengSongXinGameView.mifeng.Play("idle", loop: true);
}
