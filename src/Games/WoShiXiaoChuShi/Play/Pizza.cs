/*
 * Takes a pizza from dough to customer through the OnPointerUpEvent of what the child drops. An
 * accepted dough has the view make the FoodPisa, a mould can then divide it, and cheese and
 * toppings add their skins to it through DieJiaAnim. These foods meet only through the game view,
 * which gives them the live pizza, the order and the tutorial guide. A refused drop ends in Shake,
 * whose argument says whether it counts as an error. MoveToKaoXiang bakes and serves the finished
 * pizza, while Pisa draws the ordered one for the bubble with the same skin naming.
 */
using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>The pizza on the board, a drop zone. Its look stacks up skin by skin.</summary>
public sealed class FoodPisa : WoShiXiaoChuShiQuYu
{
    public const string bodyPartName = "body10cun";

    public Figure skele = null!;

    /// <summary>The cut lines of the two- and the three-section mould.</summary>
    public SceneObject[] xian = [];

    public bool haveMuju;
    /// <summary>
    /// Size and sections share one enum but mean different things: here xiao, Zhong and Da stand
    /// for 6, 8 and 10 cun, in pinEnum for one, two and three sections.
    /// </summary>
    public SizeEnum sizeEnum;
    public SizeEnum pinEnum;
    public AudioSource kaoxiangOpen = null!;
    /// <summary>
    /// Skins laid so far, in order. The body skin is not in the list; PlayAnim2 adds it at each
    /// call.
    /// </summary>
    public List<string> skinnames = [];

    /// <summary>
    /// The opening animation follows the size alone; the number of sections first counts in
    /// DieJiaAnim.
    /// </summary>
    public void InitData(SizeEnum sizeEnum, SizeEnum pinEnum)
    {
        (this.sizeEnum, this.pinEnum) = (sizeEnum, pinEnum);
        ConsoleLog.Info($"this.sizeEnum == {sizeEnum}");
        PlayAnim(sizeEnum switch { SizeEnum.xiao => "1pin6cun", SizeEnum.Zhong => "2pin8cun", _ => "3pin10cun" });
    }

    public void PlayAnim(string animName)
    {
        skele.SetSkin(bodyPartName);
        skele.Play(animName);
    }

    /// <summary>Lays a mould: two or three sections, or none for the one-section mould.</summary>
    public void ShowMuJu(SizeEnum mould)
    {
        // Only the first mould takes effect, so the section zones and cut lines cannot be laid
        // twice. A one-section mould also sets the flag, though it draws nothing.
        if (haveMuju)
            return;

        if (mould == SizeEnum.Zhong)
        {
            gameView.InsMuJuMengBan(SizeEnum.Zhong, Object.Parent!);
            xian[0].SetActive(true);
        }
        else if (mould == SizeEnum.Da)
        {
            xian[1].SetActive(true);
            gameView.InsMuJuMengBan(SizeEnum.Da, Object.Parent!);
        }

        haveMuju = true;
    }

    /// <summary>Lays a topping or the cheese, in the look of the pizza's sections and size.</summary>
    public void DieJiaAnim(string skinname)
    {
        // The pair is (sections, size): two sections on a 10 cun pizza, (Zhong, Da), give
        // "2pin10cun". For a pair that is not listed nothing is played and the skin is not
        // recorded either.
        var animation = (pinEnum, sizeEnum) switch
        {
            (SizeEnum.xiao, SizeEnum.xiao) => "1pin6cun",
            (SizeEnum.xiao, SizeEnum.Zhong) => "1pin8cun",
            (SizeEnum.Zhong, SizeEnum.Zhong) => "2pin8cun",
            (SizeEnum.Zhong, SizeEnum.Da) => "2pin10cun",
            (SizeEnum.Da, SizeEnum.Zhong) => "3pin8cun",
            (SizeEnum.Da, SizeEnum.Da) => "3pin10cun",
            _ => null,
        };
        if (animation != null)
            PlayAnim2(skinname, animation);
    }

    public void PlayAnim2(string skinname, string animName)
    {
        skinnames.Add(skinname);
        // The figure is given the whole stack again each time, so earlier toppings stay on. A name
        // the figure has no skin for is left out here but remains in skinnames.
        skele.SetSkin([.. skinnames.Where(skele.Data.HasSkin), bodyPartName]);
        skele.Play(animName);
    }

    /// <summary>Bakes the pizza, then carries it to the customer.</summary>
    public IEnumerable<Wait> MoveToKaoXiang(StapleFoodData stapleFoodData)
    {
        var view = gameView;
        foreach (var line in xian)
            line.SetActive(false);
        // The mould's lines and section zones go before baking starts, so they neither show over
        // the baking animation nor travel with the pizza.
        view.muJuMengBan.Live()?.Destroy();
        skele.Play(sizeEnum switch { SizeEnum.xiao => "kao6cun", SizeEnum.Zhong => "kao8cun", _ => "kao10cun" });
        Playaudio(kaoxiangOpen, view.audioClips[12], false);
        yield return Wait.Seconds(0.1f);
        Playaudio(kaoxiangOpen, view.audioClips[9], false);
        yield return Wait.Seconds(6.5f);
        Playaudio(kaoxiangOpen, view.audioClips[11], false);
        yield return Wait.Seconds(0.13f);
        Playaudio(kaoxiangOpen, view.audioClips[12], false);
        yield return Wait.Seconds(1);
        // The pair here is (size, sections), the reverse of DieJiaAnim. If no pair matches, the
        // baking animation set above stays.
        var done = (sizeEnum, pinEnum) switch
        {
            (SizeEnum.xiao, SizeEnum.xiao) => "cp1pin6cun",
            (SizeEnum.Zhong, SizeEnum.xiao) => "cp1pin6cun",
            (SizeEnum.Zhong, SizeEnum.Zhong) => "cp2pin8cun",
            (SizeEnum.Da, SizeEnum.Zhong) => "cp2pin10cun",
            (SizeEnum.Da, SizeEnum.Da) => "cp3pin10cun",
            _ => null,
        };
        if (done != null)
            skele.Play(done, loop: true);
        yield return Wait.Seconds(1);

        // The pizza is put under the carrier before the carrier goes under dragParent, so both
        // change layer together and the move to zero ends at the carrier's own origin.
        var carrier = view.chengpinParent.Live() ?? view.L3playerDrag;
        Object.SetParent(carrier);
        carrier.SetParent(view.dragParent);
        Playaudio(kaoxiangOpen, view.audioClips[13], false);
        Object.MoveTo(Vector2.Zero, 1);
        Object.ScaleTo(0, 1);
        // The pizza is hidden 0.8 seconds into the move, about 9.5 seconds after the routine
        // began. Only then is the station cleared, the bubble updated and completion checked.
        yield return Wait.Seconds(0.8f);
        SetImageColorHide();
        view.L3ClearData();
        view.ShowQiPao(null, stapleFoodData);
        view.IsWanCheng();
    }
}

/// <summary>One section of a mould laid on the pizza.</summary>
public sealed class PisaMengBan : WoShiXiaoChuShiQuYu
{
    /// <summary>Counted from 1.</summary>
    public int fangweiIndex;

    /// <summary>
    /// Set when a topping is accepted on this section, and it makes the next topping there be
    /// refused. Cheese does not set it, so it takes up no section.
    /// </summary>
    public bool isHaveFood;
}

public sealed class KaoLu : WoShiXiaoChuShiQuYu;

/// <summary>A dough: on the board it becomes the pizza.</summary>
public sealed class FoodBing : WoShiXiaoChuShiFood
{
    public SizeEnum sizeEnum;

    /// <summary>
    /// Checks run from harmless to costly: a wrong place or an occupied board only sends the dough
    /// back, while a dough that JudgeResult refuses counts as an error.
    /// </summary>
    public override void OnPointerUpEvent()
    {
        if (target != null)
            ConsoleLog.Info($"target.name  {target.Object.Name}");

        // A pizza already on the board keeps it: a second dough would spoil the dish.
        if (target is not { quYuEnum: QuYuEnum.MuBan } || gameView.foodPisa.Live() != null)
        {
            Retry();
            Shake(false);
            return;
        }

        if (!gameView.JudgeResult(this))
        {
            ConsoleLog.Info("错误反馈22");
            Retry();
            Shake(true);
            return;
        }

        PlayRight();
        // The pizza must exist before DoughDown below: the next hint ends at gameView.foodPisa,
        // and the hand's routine stops at once when that is null.
        gameView.InsPisa(sizeEnum);
        SetImageColorHide();
        Run(L3L4PanDuan(size));
        if (gameView.xiaoChuShiGuideL3.Live() is { } guide)
        {
            guide.StopIE();
            guide.DoughDown();
        }
    }

    /// <summary>
    /// Shows the first hint again only when no hand is up. Tutorials 3 and 4 are left out because
    /// they never show that step.
    /// </summary>
    private void Retry()
    {
        if (gameView.xiaoChuShiGuideL3.Live() is { tipHand: null, guideIndex: 2 } guide)
            guide.StartPlayAnim1();
    }
}

/// <summary>A dough that stays where it is put on the customer, and goes anywhere else.</summary>
public sealed class FoodBingTool : WoShiXiaoChuShiFood
{
    public override void OnPointerUpEvent()
    {
        // A drop outside every zone leaves target null, which also fails this pattern, so the tool
        // is destroyed then too.
        if (target is not { quYuEnum: QuYuEnum.Player })
            Object.Destroy();
    }
}

/// <summary>A mould, which divides the pizza into two or three sections.</summary>
public sealed class MuJu : WoShiXiaoChuShiFood
{
    /// <summary>Its number of sections: xiao one, Zhong two, Da three.</summary>
    public SizeEnum sizeEnum;

    public override void OnPointerUpEvent()
    {
        var guide = gameView.xiaoChuShiGuideL3.Live();
        // Anything but the pizza itself, including no target, is a harmless miss.
        if (target is not FoodPisa pizza)
        {
            if (guide is { tipHand: null })
                guide.StartPlayAnim2();
            Shake(false);
            return;
        }

        // Compared with the pizza's sections, not its size: a Da mould fits a three-section pizza,
        // whatever its diameter.
        if (sizeEnum != pizza.pinEnum)
        {
            if (guide is { tipHand: null })
                guide.StartPlayAnim2();
            ConsoleLog.Info("错误反馈22");
            Shake(true);
            return;
        }

        PlayRight();
        pizza.ShowMuJu(sizeEnum);
        Object.SetActive(false);
        // The pattern reads as "is (Zhong or Da)", so guide is not null anywhere inside. These
        // tutorials end with the mould, and the one-section tutorial goes on to cheese and
        // vegetables.
        if (guide != null && sizeEnum is SizeEnum.Zhong or SizeEnum.Da)
        {
            guide.StopIE();
            gameView.EndGuide(guide.guideIndex);
            guide.SetMengBan();
            if (sizeEnum == SizeEnum.Da)
                gameView.xiaoChuShiGuideL3 = null;
        }
    }
}

/// <summary>A cheese or a topping: it remembers the last mould section it touched.</summary>
public abstract class PizzaPart<TSelf> : CountedFood<TSelf>, IContactHandler where TSelf : PizzaPart<TSelf>
{
    [NotCopied]
    public PisaMengBan? pisaMengBan;

    /// <summary>
    /// Touching something that is not a section only logs; the section remembered before is kept.
    /// </summary>
    void IContactHandler.OnTriggerEnter(Collider other)
    {
        ConsoleLog.Info(other.Object.Name);
        if (other.Get<PisaMengBan>() is { } section)
        {
            pisaMengBan = section;
            ConsoleLog.Info("赋值！！");
        }
        else
        {
            ConsoleLog.Info("NULL;;;;");
        }
    }

    /// <summary>
    /// Leaving a section does not clear pisaMengBan, so a set field does not prove that the food is
    /// still over one. Topping tests target as well for that reason.
    /// </summary>
    void IContactHandler.OnTriggerExit(Collider other) => ConsoleLog.Info("离开！！");

    /// <summary>
    /// Writes log lines only; despite their text, nothing is deleted or cleared.
    /// </summary>
    protected void LogNothing()
    {
        ConsoleLog.Info("删除！！");
        ConsoleLog.Info("NULL11111111;;;;");
    }
}

/// <summary>A cheese: one a pizza, of the kind the order names.</summary>
public sealed class FoodZhiShi : PizzaPart<FoodZhiShi>
{
    public SizeEnum sizeEnum;
    public bool isZhiYin;

    public string animName => sizeEnum == SizeEnum.xiao ? "zhishi/h-1" : "zhishi/h-2";

    public override void OnPointerUpEvent()
    {
        var view = gameView;
        if (view.foodPisa.Live() is not { } pizza)
        {
            Retry();
            Shake(false);
            return;
        }

        // An undivided pizza takes the cheese anywhere on it; a divided one takes it only on a
        // mould section, so the mould has to come first.
        var onPizza = pizza.pinEnum == SizeEnum.xiao ? target is FoodPisa : target is PisaMengBan;
        if (!onPizza || foodInfoId != view.Order.stapleFoods[0].cheese)
        {
            LogNothing();
            Retry();
            Shake(false);
            return;
        }

        // Counted only after place and kind have passed, so a miss or a wrong cheese does not use
        // up the one allowed. The first good drop makes it 1, and a second makes it 2 and is an
        // error.
        if (++numCount > 1)
        {
            ConsoleLog.Info("错误反馈22");
            Retry();
            Shake(true);
            return;
        }

        if (pizza.pinEnum == SizeEnum.xiao)
            ConsoleLog.Info("L3食物掉在饼上");
        PlayClip(pizza.pinEnum == SizeEnum.xiao ? 13 : RightClip);
        pizza.DieJiaAnim(animName);
        SetImageColorHide();
        Run(L3L4PanDuan(foodInfoId));
        if (view.xiaoChuShiGuideL3.Live() is { } guide)
        {
            guide.StopIE();
            // Only tutorial 2 has a vegetable step after the cheese; for the others the hint just
            // stops.
            if (guide.guideIndex == 2)
                guide.ShowTipHand3();
        }
    }

    private void Retry()
    {
        if (gameView.xiaoChuShiGuideL3.Live() is { tipHand: null, guideIndex: 2 } guide)
            guide.StartPlayAnim2();
    }
}

/// <summary>What a topping does where the rule leaves the kinds to differ.</summary>
public readonly record struct ToppingRule(bool NoZoneIsError, bool RefusedIsError, int OneSectionClip, int SectionsClip);

/// <summary>A topping: one a section, each kind once a question.</summary>
public abstract class Topping<TSelf> : PizzaPart<TSelf> where TSelf : Topping<TSelf>
{
    /// <summary>The stem of its skins, as in "peiliao/a3-".</summary>
    public abstract string animName { get; }

    protected abstract ToppingRule Rule { get; }

    /// <summary>
    /// Handles an undivided pizza first, then a divided one. Both raise numCount only on success,
    /// so a refused topping can be tried again.
    /// </summary>
    public override void OnPointerUpEvent()
    {
        var view = gameView;
        if (view.foodPisa.Live() is not { } pizza)
        {
            NoPizza();
            return;
        }

        if (pizza.pinEnum == SizeEnum.xiao)
        {
            if (target == null)
            {
                Shake(Rule.NoZoneIsError);
                return;
            }

            if (!view.JudgeResult(this) || !view.IsRight_L3L4(foodInfoId) || numCount + 1 > 1)
            {
                ConsoleLog.Info("错误反馈22");
                Shake(Rule.RefusedIsError);
                return;
            }

            numCount++;
            // The suffix is the order's topping count: with one topping, "peiliao/b3-" becomes
            // "peiliao/b3-1", the same name Pisa builds for the bubble.
            Lay(pizza, Rule.OneSectionClip, animName + view.Order.stapleFoods[0].entreeIds.Count);
            return;
        }

        // A miss on a divided pizza never counts as an error, whatever NoZoneIsError says; that
        // rule is read only for one section.
        if (pisaMengBan == null || target == null)
        {
            LogNothing();
            Shake(false);
            return;
        }

        // target shows that the drop ended on a section, while pisaMengBan, the last one touched,
        // is the section that is tested, marked and numbered.
        if (!view.JudgeResult(this) || target is not PisaMengBan || !view.IsRight_L3L4(foodInfoId) || numCount != 0 || pisaMengBan.isHaveFood)
        {
            ConsoleLog.Info("错误反馈22");
            Shake(Rule.RefusedIsError);
            return;
        }

        numCount++;
        pisaMengBan.isHaveFood = true;
        // The suffix is the section's number, so "peiliao/c3-" on section 2 lays "peiliao/c3-2".
        Lay(pizza, Rule.SectionsClip, animName + pisaMengBan.fangweiIndex);
    }

    protected virtual void NoPizza() => Shake(false);

    /// <summary>
    /// Runs last in Lay, once the topping is on the pizza; FoodShuCai uses it to end its tutorial.
    /// </summary>
    protected virtual void Laid() { }

    private void Lay(FoodPisa pizza, int clip, string skin)
    {
        PlayClip(clip);
        pizza.DieJiaAnim(skin);
        SetImageColorHide();
        Run(L3L4PanDuan(foodInfoId));
        Laid();
    }
}

public sealed class FoodHuoLongGuo : Topping<FoodHuoLongGuo>
{
    public override string animName => "peiliao/a3-";

    /// <summary>
    /// The two clips are swapped compared with the other toppings: RightClip for one section, 13
    /// for several.
    /// </summary>
    protected override ToppingRule Rule => new(true, true, RightClip, 13);
}

/// <summary>Vegetables, which end the first pizza tutorial.</summary>
public sealed class FoodShuCai : Topping<FoodShuCai>
{
    public override string animName => "peiliao/b3-";

    protected override ToppingRule Rule => new(false, true, 13, RightClip);

    protected override void Laid()
    {
        // Limited to tutorial 2, since the mould ends the other two.
        if (gameView.xiaoChuShiGuideL3.Live() is { guideIndex: 2 } guide)
        {
            guide.StopIE();
            gameView.EndGuide(guide.guideIndex);
            guide.SetMengBan();
        }
    }
}

/// <summary>Beef, which is sent back twice when there is no pizza, and the second time costs.</summary>
public sealed class FoodNiuRou : Topping<FoodNiuRou>
{
    public override string animName => "peiliao/c3-";

    protected override ToppingRule Rule => new(false, true, 13, RightClip);

    protected override void NoPizza()
    {
        Shake(false);
        Shake(true);
        PlayUpAudio();
    }
}

public sealed class FoodHuoTui : Topping<FoodHuoTui>
{
    public override string animName => "peiliao/d3-";

    protected override ToppingRule Rule => new(true, true, 13, RightClip);
}

/// <summary>Shrimp, which never costs.</summary>
public sealed class FoodXiaWei : Topping<FoodXiaWei>
{
    public override string animName => "peiliao/e3-";

    protected override ToppingRule Rule => new(false, false, 13, RightClip);
}

public sealed class FoodJiRou : Topping<FoodJiRou>
{
    public override string animName => "peiliao/f3-";

    protected override ToppingRule Rule => new(true, true, 13, RightClip);
}

/// <summary>The pizza in the bubble: size, toppings and cheese, baked.</summary>
public sealed class Pisa : Component
{
    public const string bodyName = "body10cun";

    /// <summary>
    /// Indexed by the order's size, 0 to 2, together with sizeStringList, so the two must keep the
    /// same length and order.
    /// </summary>
    public static readonly int[] sizeIntList = [6, 8, 10];
    public static readonly string[] sizeStringList = ["6寸", "8寸", "10寸"];

    public Figure skele = null!;
    public Text sizeText = null!;
    public Image cheeseImage = null!;
    public Sprite[] zhishiSprites = [];

    public void InitData(WoShiXiaoChuShiModel model, StapleFoodData line)
    {
        var size = line.stapleFood.size;
        sizeText.Value = sizeStringList[size];
        // A topping's place in the list becomes its section number, counted from 1.
        List<string> skins = [.. line.entreeIds.Select((id, i) => $"peiliao/{model.entreeInfoDic[id].skin}-{i + 1}")];
        skins.Add($"zhishi/h-{line.cheese}");
        // Cheese kinds count from 1 and the sprites from 0.
        cheeseImage.Sprite = zhishiSprites[line.cheese - 1];
        skins.Add(bodyName);
        skele.SetSkin([.. skins]);
        // The number of toppings stands for the number of sections: two toppings at size 2 play
        // "cp2pin10cun".
        skele.Play($"cp{line.entreeIds.Count}pin{sizeIntList[size]}cun", loop: true);
    }
}
