using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>The hint hand: it presses on an item and slides to where the item must go, over and over.</summary>
public sealed class XiaoChuShiTipHand : Component
{
    public Figure hand = null!;
    public bool isLoop = true;

    /// <summary>How long the hand keeps still where it let go, before it shows the step again.</summary>
    private const float RestSeconds = 1.5f;

    public IEnumerable<Wait> PlayAnim(Func<SceneObject?> from, Func<SceneObject?> to)
    {
        while (isLoop)
        {
            if (from()?.WorldRect.Center is not { } start || to()?.WorldRect.Center is not { } end)
                yield break;

            Object.WorldPosition = start;
            hand.Play("idle02");
            yield return Wait.Seconds(hand.DurationOf("idle02"));
            Object.MoveWorldTo(end, 1).Eased(Ease.Linear);
            yield return Wait.Seconds(1.3f + RestSeconds);
        }
    }
}

/// <summary>
/// A station's tutorial: it dims the kitchen and shows, one step at a time, which item goes where. The child does
/// each step with the station's own rules, and the station calls the tutorial on to the next.
/// </summary>
public abstract class XiaoChuShiGuide : Component
{
    public Func<XiaoChuShiTipHand> tiphand_pre = null!;
    public XiaoChuShiTipHand? tipHand;
    public Routine? routine;
    public int guideIndex;
    public SceneObject mengban1 = null!;
    public SceneObject handParent = null!;

    private WoShiXiaoChuShiGameView? mGameView;
    private (string From, Func<SceneObject?> To)? step;

    public WoShiXiaoChuShiGameView gameView => mGameView = mGameView.Live() ?? InParents<WoShiXiaoChuShiGameView>()!;

    public void StopIE()
    {
        if (tipHand.Live() is { } hand)
            hand.isLoop = false;
        routine?.Stop();
    }

    /// <summary>Stops the hint and takes the hand away, as a press does.</summary>
    public void DropHand()
    {
        StopIE();
        tipHand.Live()?.Destroy();
        tipHand = null;
    }

    /// <summary>The dimming goes.</summary>
    public void SetMengBan() => mengban1.SetActive(false);

    /// <summary>Shows the present step's hint again, unless a hand shows.</summary>
    public void Restart()
    {
        if (tipHand.Live() == null && step is { } current && mengban1.IsActive)
            Hint(current.From, current.To);
    }

    public void DesThis() => Object.Destroy();

    /// <summary>Shows the hand from a named item of the play view to a place.</summary>
    protected void Hint(string from, Func<SceneObject?> to)
    {
        step = (from, to);
        mengban1.SetActive(true);
        DropHand();
        tipHand = handParent.Add(tiphand_pre());
        routine = Run(tipHand.PlayAnim(() => Item(from), to));
    }

    protected void Hint(string from, string to) => Hint(from, () => Item(to));

    /// <summary>
    /// The item of that name that the child can take: the last one on show where it rests, so that after a missed
    /// drop the hand starts at the item on its shelf, not at the one on its way back.
    /// </summary>
    protected SceneObject? Item(string name) =>
        gameView.Object.Subtree(includeInactive: false)
            .LastOrDefault(o => o.Name == name && !o.IsDying && o != Object && o.Get<WoShiXiaoChuShiFood>() is not { isAway: true });
}

/// <summary>The grill's tutorial: the shrimp onto the grill, then the cumin onto the shrimp.</summary>
public sealed class XiaoChuShiGuideL1 : XiaoChuShiGuide
{
    public void InitData(IngredientData ingredientData, int guideIndex)
    {
        this.guideIndex = guideIndex;
        ShowTipHand();
    }

    public void ShowTipHand() => StartPlayAnim();

    public void StartPlayAnim() => Hint("kaoxia", "luzi1");

    public void ShowTipHand2() => StartPlayAnim2();

    public void StartPlayAnim2() => Hint("tiaoliao0", () => gameView.L1Slots().FirstOrDefault(slot => slot.specificFood.Live() != null)?.Object);
}

/// <summary>The counter's tutorials: cola and burger (1), or the large fries (6).</summary>
public sealed class XiaoChuShiGuideL2 : XiaoChuShiGuide
{
    public void InitData(IngredientData? ingredientData1, IngredientData ingredientData2, int guideIndex)
    {
        this.guideIndex = guideIndex;
        ConsoleLog.Info($"guideIndex == {guideIndex}");
        if (guideIndex == 6)
            ShowTipHand3();
        else
            ShowTipHand1();
    }

    public void ShowTipHand1() => StartPlayAnim1();

    public void StartPlayAnim1() => Hint("kele1", "keleji");

    /// <summary>The cola is pouring: no hint until the burger's turn.</summary>
    public void Pour() => DropHand();

    public void ShowTipHand2() => StartPlayAnim2();

    public void StartPlayAnim2() => Hint("hanbao", () => gameView.player.Object);

    public void ShowTipHand3() => StartPlayAnim3();

    public void StartPlayAnim3() => Hint("shutiao2", "zhaguo");
}

/// <summary>The pizza tutorials: a one-section pizza (2), or the mould of two (3) or three (4) sections.</summary>
public sealed class XiaoChuShiGuideL3 : XiaoChuShiGuide
{
    public void InitData(StapleFoodData stapleFoodData, int guideIndex)
    {
        this.guideIndex = guideIndex;
        if (guideIndex is 3 or 4)
        {
            mengban1.SetActive(false);
            return;
        }

        ShowTipHand1();
    }

    public void ShowTipHand1() => StartPlayAnim1();

    public void StartPlayAnim1() => Hint("bing0", "muban");

    /// <summary>The dough is on the board: next the cheese, or the mould.</summary>
    public void DoughDown() => ShowTipHand2();

    public void ShowTipHand2() => StartPlayAnim2();

    public void StartPlayAnim2()
    {
        ConsoleLog.Info("DDDDDDD");
        Hint(guideIndex == 2 ? "zhishi2" : guideIndex == 3 ? "muju1" : "muju0", () => gameView.foodPisa.Live()?.Object);
    }

    public void ShowTipHand3() => StartPlayAnim3();

    public void StartPlayAnim3() => Hint("shucai", () => gameView.foodPisa.Live()?.Object);
}

/// <summary>The wok's tutorial: rice, carrot, then the cooked dish onto the crab plate.</summary>
public sealed class XiaoChuShiGuideL4 : XiaoChuShiGuide
{
    public void InitData(StapleFoodData stapleFoodData, int guideIndex)
    {
        this.guideIndex = guideIndex;
        ShowTipHand1();
    }

    public void ShowTipHand1() => StartPlayAnim1();

    public void StartPlayAnim1() => Hint("mifan", "wok");

    public void ShowTipHand2() => StartPlayAnim2();

    public void StartPlayAnim2() => Hint("huluobo", "wok");

    public void PutBackCarrot() => DropHand();

    public void ShowTipHand3() => DropHand();

    public void StartPlayAnim3() => Hint("dish", "plate6");
}
