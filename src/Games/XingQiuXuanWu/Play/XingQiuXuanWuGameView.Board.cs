namespace Vornwise.Games.XingQiuXuanWu.Play;

// The sign board (paizi) with the addend, the tutorial's focus and tips, and the idle tip hand.
public sealed partial class XingQiuXuanWuGameView
{
    private const float BoardRiseSeconds = 0.6f;
    private const float SignShowSeconds = 1;
    private const float SignFlySeconds = 1;
    private const float BoardTipSeconds = 3;

    /// <summary>The sign board's film; its length holds the play at a change of addend.</summary>
    public TimelinePlayer numberTip = null!;
    public Timeline numberTipTimeline = null!;

    /// <summary>The text of the sign board (shuzipai), and of the small sign at the top that stays.</summary>
    public Text shuzipai = null!;
    public Text shuzipai_top = null!;

    /// <summary>The copy of the sign that flies from the board to the small sign.</summary>
    public SceneObject paiziStart = null!;
    public Text paiziStartText = null!;
    public SceneObject startParent = null!;

    public Vector2 startPos = new(4, 55);

    /// <summary>Seconds without a right tap before the hand shows the way.</summary>
    public int tipTime = 8;

    /// <summary>The next entry of the round's addends for the sign board.</summary>
    public int addIndex;

    public string L1Text = "　每跳一次,数字加1,点击正确答案,快速移动吧。";
    public string L3Text = "每跳一次,根据小球提示运算一次,点击正确答案,快速移动吧。";
    public string L4Text = "每跳一次,和前一步的数字运算一次,点击正确答案,快速移动吧。";

    private TipHand? tipHand;
    private Routine? showTipHand;

    public IEnumerable<Wait> SetPaizi()
    {
        if (level > LastBoardLevel || addIndex >= Round.addNumbers.Count)
            yield break;

        // Taken at once: a short segment can end before the board does, and its change must not be missed.
        var text = Signed(Round.addNumbers[addIndex++]);
        shuzipai.Value = shuzipai_top.Value = paiziStartText.Value = text;
        paiziStart.SetParent(numberTip.Object, keepPlace: false);
        paiziStart.AnchoredPosition = startPos;
        paiziStart.Scale = Vector2.One;
        banzi.Play();
        numberTip.SetActive(true);
        numberTip.Play(numberTipTimeline);
        yield return Wait.Seconds(BoardRiseSeconds);

        paiziStart.SetActive(true);
        yield return Wait.Seconds(SignShowSeconds);

        lizi_fei.Play();
        paiziStart.SetParent(startParent);
        paiziStart.MoveTo(Vector2.Zero, SignFlySeconds);
        paiziStart.ScaleTo(1, SignFlySeconds);
        yield return Wait.Seconds(SignFlySeconds);

        paiziStart.SetActive(false);
        shuzipai_top.Object.Parent!.SetActive(true);
        if (level != 1 || timuIndex != 0)
            yield break;

        SetBallYahei();
        xingQiuHero.ShowTip(L1Text);
        yield return Wait.Seconds(BoardTipSeconds);
        xingQiuHero.HideTip();
    }

    /// <summary>Darkens every ball but the one the hero stands on, the offered ones and, at level 4, the one before.</summary>
    public void SetBallYahei()
    {
        ballYahei.SetActive(true);
        ballYahei.Position = curBall!.Object.Position;
        ballYahei.BringToFront();
        if (level == RecurrenceLevel)
            curLastBall?.Object.BringToFront();
        foreach (var ball in GetBalls())
            ball.Object.BringToFront();
        curBall.Object.BringToFront();
    }

    public void ShowTiphand()
    {
        showTipHand?.Stop();
        tipHand.Live()?.DesThis();
        tipHand = null;
        showTipHand = Run(ShowTipHand());
    }

    public IEnumerable<Wait> ShowTipHand()
    {
        for (var i = 0; i < tipTime; i++)
            yield return Wait.Seconds(1);

        if (curRightBall is not { } right)
            yield break;

        tipHand = right.Object.Add(tipHand_pre());
        tipHand.HandTip_XingQiuXuanWu();
    }
}
