namespace Vornwise.Games.XiaoTuZaiNa.Play;

// The answer (fankui) to a tap.
public sealed partial class FangZi
{
    private const float WrongLockSeconds = 4;

    private static readonly Color FlashRed = new(1, 0.4f, 0.4f, 0.5f);

    /// <summary>The red flash (shanhong) of a wrong tap.</summary>
    public Image shanhong = null!;

    private FeedbackSlots Slots => FeedbackSlots.Of(xiaoTuZaiNaGameView.level);

    /// <summary>Joins in the celebration of a streak, in a pillar of light.</summary>
    public void Glow()
    {
        guangzhu.SetActive(true);
        PlayPlayableDirector(playableAssets[Slots.Streak]);
    }

    private void ButtonOnClickEvent() => Run(FanKui());

    private IEnumerable<Wait> FanKui()
    {
        var view = xiaoTuZaiNaGameView;
        var isStreak = view.ShowLiandui(isRight);
        TakesTaps = false;
        if (isRight)
        {
            ShowRabbit(view, isStreak);
        }
        else
        {
            ShowNobody(view);
            yield return Wait.Seconds(WrongLockSeconds);

            // The last rabbit may have been found meanwhile, and that locks the row for good.
            TakesTaps = !view.IsEveryRabbitFound;
            Hold(ClosedPose);
        }

        view.UpdateScore();
    }

    private void ShowRabbit(XiaoTuZaiNaGameView view, bool isStreak)
    {
        ConsoleLog.Info("选择正确!!");
        PlayAudio(Sound.Right);
        PlayPlayableDirector(playableAssets[isStreak && !view.HasFireworks ? Slots.Streak : Slots.Right]);
        view.Celebrate(this, isStreak);
        isBoFangEnd2 = true;
        view.CountFoundRabbit();
    }

    private void ShowNobody(XiaoTuZaiNaGameView view)
    {
        ConsoleLog.Info("选择错误!!");
        view.CountWrongTap();
        PlayAudio(Sound.Wrong);
        ShanHong();
        PlayPlayableDirector(playableAssets[Slots.Wrong]);
    }

    private void ShanHong() => new Sequence(this)
        .Then(shanhong.TintTo(FlashRed, 0.1f))
        .Then(shanhong.TintTo(FlashRed.WithAlpha(0), 0.2f))
        .Then(shanhong.TintTo(FlashRed, 0.2f))
        .Then(shanhong.TintTo(FlashRed.WithAlpha(0), 0.2f));
}
