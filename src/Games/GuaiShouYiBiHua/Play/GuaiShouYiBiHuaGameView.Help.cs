namespace Vornwise.Games.GuaiShouYiBiHua.Play;

// The helps: the blue cells the head can reach, the green trace back from the end, the tip and the guiding hand.
public sealed partial class GuaiShouYiBiHuaGameView
{
    private const float TipStepSeconds = 0.15f, TipEndSeconds = 1.2f, HandSeconds = 0.3f;

    public Func<SceneObject> hand_pre = null!;
    public SceneObject? hand;
    public int zhiYinCount = 4;
    public bool tipEnd = true;
    public GuaiShouYiBiHuaFangKuai? fanTui_Fk;
    public List<GuaiShouYiBiHuaFangKuai> fks = [];

    private Routine? guide;

    /// <summary>Colours the head's free neighbours that a step may reach, or gives them back their colour.</summary>
    public void SetTipFangKuai(bool isShow, GuaiShouYiBiHuaFangKuai fangkuai1)
    {
        foreach (var key in (string[])NeighboursOf(fangkuai1).Clone())
        {
            if (fangkuangDic.TryGetValue(key, out var next) && next.body == null && IsCanDown(fangkuai1, next, isDrag: true))
                next.SetImageColor(isShow ? 1 : 0);
        }
    }

    public void SetFangKuaiColor() => fangKuais.ForEach(block => block.SetImageColor(0));

    public void SetFanTui_Fk(GuaiShouYiBiHuaFangKuai? fk) => fanTui_Fk = fk;

    /// <summary>Whether the monster and the blocks take the pointer at all.</summary>
    public void SetAllEvent(bool isbool)
    {
        monster.monster_skele.TakesHits = isbool;
        fangKuais.ForEach(block => block.image.TakesHits = isbool);
    }

    public void StartTrace(GuaiShouYiBiHuaFangKuai block)
    {
        fanTui_Fk = block;
        block.SetImageColor(2);
        fks.Add(block);
    }

    public void EndTrace()
    {
        fks.Clear();
        fanTui_Fk = null;
    }

    /// <summary>Draws the way back from the path's end, cell by cell; stepping back onto the last cell takes one back.</summary>
    public void FanTuiFanKui(GuaiShouYiBiHuaFangKuai fk2)
    {
        if (fanTui_Fk == null || !IsCanDown(fanTui_Fk, fk2, isDrag: true))
            return;

        if (fk2.isDaoTui_color)
        {
            if (fks.Count < 2 || fks[^2] != fk2)
                return;

            fanTui_Fk.SetImageColor(0);
            fanTui_Fk = fk2;
            fks.RemoveAt(fks.Count - 1);
        }
        else
        {
            StartTrace(fk2);
        }
    }

    /// <summary>Shows the way: the board is cleared and the monster walks the whole path once.</summary>
    public void TipButton()
    {
        // During a retreat both would take the same body apart.
        if (!isDianJi || HasResult)
            return;

        tipButton.Interactable = false;
        isDianJi = false;
        Run(ShowTip());
    }

    private IEnumerable<Wait> ShowTip()
    {
        ClearAllBodys(fangKuais[0]);
        // Every cell gets its beat, the last one too, so the whole path stands a step before the pause.
        for (var i = 0; i < fangKuais.Count; i++)
        {
            if (i + 1 < fangKuais.Count)
                RightMove(fangKuais[i], fangKuais[i + 1], isTip: true, isDrag: true);
            yield return Wait.Seconds(TipStepSeconds);
        }

        yield return Wait.Seconds(TipEndSeconds);
        foreach (var _ in RemoveBodys(fangKuais[0], null, isTip: true))
        {
        }

        isDianJi = true;
        tipButton.Interactable = true;
    }

    private void StartGuide()
    {
        if (timuIndex == 0 && !Progress.hasShowGuide)
            guide = Run(ShowXinShouZhiYin(), nameof(ShowXinShouZhiYin));
    }

    private IEnumerable<Wait> ShowXinShouZhiYin()
    {
        while (tipEnd)
        {
            var shown = Time.Now;
            hand = fangKuais[0].handParent.Add(hand_pre());
            hand.AnchoredPosition = Vector2.Zero;
            yield return Wait.Seconds(HandSeconds);

            for (var i = 1; i <= zhiYinCount && i < fangKuais.Count; i++)
            {
                hand.SetParent(fangKuais[i].handParent);
                hand.MoveAnchoredTo(Vector2.Zero, HandSeconds).Eased(Ease.Linear);
                yield return Wait.Seconds(HandSeconds);
            }

            yield return Wait.Seconds(HandSeconds);
            hand.Destroy();
            hand = null;

            // Each round lasts a breath of the waiting monster, which began with the first, so that the hand moves
            // while the monster breathes and both keep still together.
            yield return Wait.Seconds(MathF.Max(0, BreathSeconds - (float)(Time.Now - shown)));
        }

        Progress.UpdateGuide();
    }

    /// <summary>Once the child has made the first four steps of the path, the hand is not needed any more.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Progress.hasShowGuide || bodyInFangKaung.Count != zhiYinCount || fangKuais.Count <= zhiYinCount)
            return;
        for (var i = 0; i < zhiYinCount; i++)
        {
            if (fangKuais[i].body == null)
                return;
        }

        tipEnd = false;
        hand?.Destroy();
        hand = null;
        Progress.UpdateGuide();
        if (guide != null)
            StopRoutines(nameof(ShowXinShouZhiYin));
    }
}
