namespace Vornwise.Games.XingQiuXuanWu.Play;

// Judging a tap, the hops and the landing, up to the end of the question.
public sealed partial class XingQiuXuanWuGameView
{
    private const float HopSeconds = 0.4f;
    private const float ScrollSeconds = 0.4f;

    /// <summary>Longer than a hop and the scroll after it, so that the landing is over when the next hop may start.</summary>
    private const float HopPause = 0.9f;

    private const float WaitForLanding = 0.2f;
    private const float HopHeight = 110;
    /// <summary>How far the hero runs past the end ball, onto the middle of the destination planet.</summary>
    public const float EndRun = 250;
    private const float EndRunSeconds = 0.6f;
    private const float EndPause = 1;
    private const int WrongTapCost = 2;

    /// <summary>Chain balls still carry the hero on; a wrong tap at a chain ball's step ends that for the question.</summary>
    public bool isFirstCanJump = true;

    /// <summary>The path balls that a chain ball carries the hero on by itself.</summary>
    public int liantiaoBall = 2;

    /// <summary>The pool of points (zongfen) and what wrong taps took from it.</summary>
    public int zongfen = 10;
    public int errorScore;

    /// <summary>The running hop; cleared when its landing follow-up begins.</summary>
    private Routine? fanKui;

    /// <summary>The last landing begins a change of the sign board.</summary>
    private bool isBoardDue;

    public IEnumerable<Wait> FanKui(XingQiuBall ball)
    {
        ballYahei.SetActive(false);
        xingQiuHero.HideTip();
        if (ball != curRightBall)
        {
            AnswerWrongly(ball);
            yield break;
        }

        SetAllBall(false);
        xingQiuHero.Resume();
        ShowTiphand();
        if (fanKui != null)
            yield return Wait.Seconds(WaitForLanding);

        fanKui = Run(Jump(ball));
        showliandui?.Stop();
        showliandui = null;
    }

    public IEnumerable<Wait> Jump(XingQiuBall ball)
    {
        isJumping = true;
        ball.Object.BringToFront();
        if (ball.ballInfo.canJump && isFirstCanJump)
        {
            SetAllBall(false);
            for (var i = 0; i < liantiaoBall + 1 && curRightBall is { } next; i++)
            {
                Jp(next, isLianTiao: i > 0);
                yield return Wait.Seconds(HopPause);
            }

            SetAllBall(true);
            yield return Wait.Seconds(HopPause);
        }
        else
        {
            Jp(ball, isLianTiao: false);
            yield return Wait.Seconds(HopPause);
        }

        isJumping = false;
        if (curIndex < Round.targets.Count - 1)
            yield break;

        foreach (var wait in Finish())
            yield return wait;
    }

    /// <summary>One hop of the hero onto a ball; <paramref name="isLianTiao"/> for a hop that a chain ball makes by itself.</summary>
    public void Jp(XingQiuBall ball, bool isLianTiao)
    {
        var from = curBall!;
        ball.Object.BringToFront();
        var step = ball.Object.AnchoredPosition - from.Object.AnchoredPosition;
        xingQiuHero.xingQiuBall.PlayAnim(XingQiuBall.Walked, XingQiuBall.Idle, isloop: true);
        if (!(ball.ballInfo.canJump && isFirstCanJump))
            ball.PlayAnim(XingQiuBall.Walked, XingQiuBall.StoodOn, isloop: true);

        xingQiuHero.xingQiuBall = ball;
        LianDui(isLianTiao);
        xingQiuHero.PlayOnce(XingQiuHero.Hop);
        xingQiuHero.tuowei.SetActive(true);
        xingQiuHero.rectTransform.SetParent(ball.Object);
        xingQiuHero.rectTransform.JumpTo(xingQiuHero.defaultPos, HopHeight, HopSeconds).OnComplete(() => Land(from, ball, step));
    }

    public IEnumerable<Wait> Movebg()
    {
        fanKui = null;
        if (isBoardDue)
        {
            Run(SetPaizi());
            yield return Wait.Seconds(numberTip.Duration);
            SetAllBall(true);
        }

        showliandui?.Stop();
        showliandui = Run(ShowLianDui());
        ShowBalls(afterHop: true);

        // Starting together, the hero and the balls also keep still together.
        xingQiuHero.IdleAfter(XingQiuBall.FirstRestSeconds);
        if (curRightBall is { ballInfo.canJump: true })
        {
            ShowNewFinding();
            foreach (var offered in GetBalls())
                offered.SetLianTiaoQiu();
        }

        SetFenShu();
        curLastBall?.HideAddNumberText();
        curLastBall?.HideAddImage();
        if (curIndex + 1 < Round.targets.Count)
        {
            curBall!.Run(curBall.ShowAddNumberText(false, L3Text));
            curBall.Run(curBall.ShowAddImage(curLastBall, curIndex, L4Text));
        }

        SetAllBall(true);
    }

    /// <summary>Counts the score out of the pool. However many taps go wrong, a fifth is left, so the question passes.</summary>
    public void ShowJieSuan()
    {
        var left = zongfen - errorScore;
        score = (int)Math.Round((left < 3 ? 200.0 : 100.0 * left) / zongfen);
        isLianDui = false;
        StopRoutines();
        ShowGameLevelResult();
    }

    public void ShowNewFinding() => ShowNewFindingOnce(data.newFindingsIndex);

    private void AnswerWrongly(XingQiuBall ball)
    {
        showliandui?.Stop();
        PlayAudio(fankuiAudio, Sound.Wrong, loop: false);
        thisLight.SetActive(false);
        tiaowuAudio.Stop();
        tiaowuAudio.Clip = null;
        (isLianDui, lianduiIndex, lianduiAnimIndex) = (false, 0, 0);
        xingQiuHero.ErrorAnim();
        errorScore += WrongTapCost;
        if (Round.jumpIndexList.Contains(curIndex + 1))
            isFirstCanJump = false;
        foreach (var offered in GetBalls())
            offered.PlayAnim(XingQiuBall.Offered, XingQiuBall.Idle, isloop: true);
        ball.RefreshState();
    }

    private void Land(XingQiuBall from, XingQiuBall onto, Vector2 step)
    {
        if (!oldTarges.Contains(from.Name))
            oldTarges.Add(from.Name);
        oldBalls = newBalls.FindAll(name => name != onto.Name);
        curIndex++;
        isBoardDue = addIndex < Round.addIndexs.Count && curIndex == Round.addIndexs[addIndex];
        if (isBoardDue)
            SetAllBall(false);

        xingQiuHero.tuowei.SetActive(false);
        xingQiuHero.Idle();

        // The hero keeps its height on screen throughout, and its place sideways until the scroll stop.
        var place = thisBg.AnchoredPosition;
        var follow = curIndex < Round.stopIndex ? step : new Vector2(0, step.Y);
        thisBg.MoveAnchoredTo(place - follow, ScrollSeconds).OnComplete(() => Run(Movebg()));
    }

    private IEnumerable<Wait> Finish()
    {
        var hero = xingQiuHero.rectTransform;
        hero.MoveXTo(hero.Position.X + EndRun, EndRunSeconds);
        xingQiuHero.PlayOnce(XingQiuHero.Hop);
        var end = curBall!;
        end.Show(XingQiuBall.Walked, XingQiuBall.Idle);
        if (!oldTarges.Contains(end.Name))
            oldTarges.Add(end.Name);
        yield return Wait.Seconds(EndPause);

        isLianDui = false;
        xingQiuHero.playableDirector.Stop();
        xingQiuHero.Finish();
        thisLight.SetActive(false);
        yinfu.SetActive(false);
        tiaowuAudio.Stop();
        bgm.Stop();
        ShowJieSuan();
    }
}
