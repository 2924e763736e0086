/*
 * Takes a staple and side dishes into the wok, then carries the cooked dish to a plate and on to
 * the customer. Letting go of a food runs its OnPointerUpEvent, which looks at the zone in target
 * and either calls Missed and Shake, or calls Accepted, adds the food's skin to the wok and starts
 * the check in L3L4PanDuan. The staple has to come first, because side dishes are refused until it
 * has set isHaveZhuShi. ZhuShi_Clone works on its own copy of a skin list and, once delivered,
 * replaces the used wok with an empty one.
 */
using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>The wok, a drop zone whose look gains a skin for each thing put in.</summary>
public sealed class FoodZhuShi : WoShiXiaoChuShiQuYu
{
    public const string bodyPartName = "body";

    /// <summary>
    /// Names handed to PlayAnim2, oldest first, including those the figure has no skin for; they
    /// are filtered out when the skins are set, not here.
    /// </summary>
    public List<string> skinnames = [];
    /// <summary>
    /// While false, side dishes are refused; once true, a second staple is.
    /// </summary>
    public bool isHaveZhuShi;
    public Figure skeleton = null!;

    public void InitData(string pifu)
    {
        PlayAnim2(pifu, "1");
        isHaveZhuShi = true;
    }

    public void AddTiaoLiao(string pifu, string animName) => PlayAnim2(pifu, animName);

    public void AddPeiCai(string pifu, string animName) => PlayAnim2(pifu, animName);

    public void FanChao() => skeleton.Play("3");

    public void PlayAnim2(string skinname, string animName)
    {
        skinnames.Add(skinname);
        ConsoleLog.Info($"skinnames ==  {Json.Write(skinnames)}");
        // The whole list is applied again each time, so foods put in earlier stay visible: after
        // rice and an egg it can hold body, zhushi/fan1 and peiliao/jidan1. The body is added
        // regardless, so the wok still shows when no other name matches.
        skeleton.SetSkin([.. skinnames.Where(skeleton.Data.HasSkin), bodyPartName]);
        skeleton.Play(animName);
    }

    /// <summary>
    /// Dresses a wok that has received nothing before its first frame, which puts "body" at the
    /// head of the list. The check keeps this from restarting the look of a wok already in use.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (skinnames.Count == 0)
            PlayAnim2(bodyPartName, "1");
    }
}

/// <summary>A staple: rice, noodles or rice noodles, into the empty wok.</summary>
public abstract class Staple : WoShiXiaoChuShiFood
{
    public abstract string pifu { get; }

    /// <summary>
    /// Both kinds of refusal call Missed, but Shake gets false for a drop outside the wok and true
    /// for a staple that is not wanted or comes second.
    /// </summary>
    public override void OnPointerUpEvent()
    {
        if (target is not FoodZhuShi wok)
        {
            Missed();
            Shake(false);
        }
        else if (gameView.JudgeResult(this) && !wok.isHaveZhuShi)
        {
            Accepted();
            Playaudio(foodAudio?.chao1, gameView.audioClips[15], true);
            wok.InitData(pifu);
            SetImageColorHide();
            Run(L3L4PanDuan(foodInfoId));
        }
        else
        {
            Missed();
            Shake(true);
        }
    }

    protected virtual void Missed() { }

    protected virtual void Accepted() { }
}

/// <summary>Rice, which the wok tutorial uses.</summary>
public sealed class MiFan : Staple
{
    public override string pifu => "zhushi/fan1";

    protected override void Missed()
    {
        // Starts the hint only while no hand is showing, so repeated misses do not stack hints;
        // without a guide nothing happens.
        if (gameView.xiaoChuShiGuideL4.Live() is { tipHand: null } guide)
            guide.StartPlayAnim1();
    }

    protected override void Accepted()
    {
        if (gameView.xiaoChuShiGuideL4.Live() is { } guide)
        {
            guide.StopIE();
            guide.ShowTipHand2();
        }
    }
}

public sealed class Mian : Staple
{
    public override string pifu => "zhushi/fan2";
}

public sealed class Fen : Staple
{
    public override string pifu => "zhushi/fan3";
}

/// <summary>A side dish, or the chilli: into a wok that holds a staple, once a question.</summary>
public abstract class SideDish<TSelf> : CountedFood<TSelf> where TSelf : SideDish<TSelf>
{
    public abstract string pifu { get; }

    public override void OnPointerUpEvent()
    {
        // A wok without a staple fails this pattern just as a null target or another zone does, so
        // it counts as a miss, not as a wrong food.
        if (target is not FoodZhuShi { isHaveZhuShi: true } wok)
        {
            Missed();
            Shake(false);
            return;
        }

        // The second test allows one helping: with numCount 0 it reads 1 > 1 and passes, with 1 it
        // reads 2 > 1 and refuses. A refused drop leaves the count alone.
        if (!Fits() || numCount + 1 > 1)
        {
            ConsoleLog.Info("错误反馈22");
            Missed();
            Shake(true);
            return;
        }

        // Counted before Cook starts, so the limit already holds during a slow Cook such as the
        // egg's.
        numCount++;
        Accepted();
        PlayRight();
        wok.AddTiaoLiao(pifu, "2");
        SetImageColorHide();
        Run(Cook());
    }

    protected virtual bool Fits() => gameView.IsRight_L3L4(foodInfoId);

    protected virtual IEnumerable<Wait> Cook() => L3L4PanDuan(foodInfoId);

    protected virtual void Missed() { }

    protected virtual void Accepted() { }
}

/// <summary>An egg, cracked into the wok before it counts.</summary>
public sealed class JiDan_L4 : SideDish<JiDan_L4>
{
    public AudioSource? dajidan;

    public override string pifu => "peiliao/jidan1";

    protected override IEnumerable<Wait> Cook() => PLayEggAnim();

    /// <summary>
    /// L3L4PanDuan waits until the cracking is over. The 1.8 seconds equal the length of the "1egg"
    /// clip in Figures, so change the two together. The egg's skin is on the wok from the start, as
    /// OnPointerUpEvent adds it before Cook.
    /// </summary>
    public IEnumerable<Wait> PLayEggAnim()
    {
        Playaudio(dajidan, gameView.audioClips[14], false);
        gameView.PlayJiDanAnim();
        yield return Wait.Seconds(1.8f);
        gameView.skele_jidan.SetActive(false);
        Run(L3L4PanDuan(foodInfoId));
    }
}

public sealed class JiRou_L4 : SideDish<JiRou_L4>
{
    public override string pifu => "peiliao/jirou1";
}

public sealed class NiuRou_L4 : SideDish<NiuRou_L4>
{
    public override string pifu => "peiliao/niurou1";
}

public sealed class QingDou_L4 : SideDish<QingDou_L4>
{
    public override string pifu => "peiliao/wandou1";
}

public sealed class Xia_L4 : SideDish<Xia_L4>
{
    public override string pifu => "peiliao/xiarou1";
}

/// <summary>A carrot, which the wok tutorial uses.</summary>
public sealed class HuLuoBu_L4 : SideDish<HuLuoBu_L4>
{
    public override string pifu => "peiliao/huluobo1";

    protected override void Accepted()
    {
        gameView.xiaoChuShiGuideL4.Live()?.PutBackCarrot();
        ConsoleLog.Info("正确");
    }

    protected override void Missed()
    {
        if (gameView.xiaoChuShiGuideL4.Live() is { tipHand: null } guide)
            guide.StartPlayAnim2();
    }
}

/// <summary>Chilli, taken only when the order wants it.</summary>
public sealed class LaJiao_L4 : SideDish<LaJiao_L4>
{
    public override string pifu => "peiliao/lajiao1";

    protected override bool Fits() => gameView.L4havaLaJiao;
}

/// <summary>The cooked dish, carried to the plate the order names.</summary>
public sealed class ZhuShi_Clone : WoShiXiaoChuShiFood
{
    public List<string> skinnames = [];
    public Figure skeleton = null!;

    /// <summary>The plate it went on; -1 none.</summary>
    public int foodId = -1;

    /// <summary>
    /// Keyed by the plate's foodid. Suffix ends the plated skin's name and Animation is the clip
    /// played: staple 3 on plate 7 gives the skin pan/mian2 and the clip 4boluo2.
    /// </summary>
    private static readonly Dictionary<int, (string Prefix, string Suffix, string Animation)> Plates = new()
    {
        [6] = ("", "4", "4pangxie4"),
        [7] = ("", "2", "4boluo2"),
        [8] = ("", "3", "4heye3"),
        [9] = ("", "1", "4beike1"),
    };

    public void InitData(List<string> skinnames, StapleFoodData stapleFoodData)
    {
        // Copied, because serving removes and adds names, which would otherwise change the
        // caller's list.
        this.skinnames = [.. skinnames];
        this.stapleFoodData = stapleFoodData;
        shiCaiAudio?.audioName = FoodNames.OfDish(stapleFoodData.stapleFood.id) ?? "";
        PlayAnim2(0, "");
    }

    /// <summary>
    /// With animTpye 0 the name is ignored and clip "3" plays, which is why InitData can pass an
    /// empty one.
    /// </summary>
    public void PlayAnim2(int animTpye, string animName)
    {
        skeleton.SetSkin([.. skinnames.Where(skeleton.Data.HasSkin)]);
        skeleton.Play(animTpye != 0 ? animName : "3");
    }

    public override void OnPointerDownEvent()
    {
        // A dish that takes no hits is already held or served. A refused drop turns hits back on,
        // but serving does not, so it cannot be grabbed on its way to the customer.
        if (image is { TakesHits: false })
            return;

        Object.SetParent(gameView.dragParent);
        image?.TakesHits = false;
        Object.Scale = new Vector2(0.5f);
        SetHeld();
        shiCaiAudio?.PlayAudio();
        gameView.StopHints();
    }

    public override void OnPointerUpEvent()
    {
        var view = gameView;
        if (target != null && WoShiXiaoChuShiGameView.L4Zhuanghe(view.L4ThisStapleFoodData, target.foodid))
        {
            if (view.xiaoChuShiGuideL4.Live() is { } guide)
            {
                guide.StopIE();
                view.EndGuide(guide.guideIndex);
                guide.SetMengBan();
            }

            // Needs a list that is not empty. In a wok's list the head is "body" if the first
            // frame came before the staple.
            skinnames.RemoveAt(0);
            foodId = target.foodid;
            // An id missing from the table gives a tuple of nulls: no plated skin is added and the
            // clip name becomes empty.
            var plate = Plates.GetValueOrDefault(foodId);
            var prefix = (stapleFoodData?.stapleFood.id) switch { 1 => "pan/fan", 2 => "pan/fen", 3 => "pan/mian", _ => null };
            if (prefix != null && plate.Suffix != null)
                skinnames.Add(prefix + plate.Suffix);
            PlayAnim2(1, plate.Animation ?? "");
            Run(AnimEnd());
            ConsoleLog.Info($"---------   {Json.Write(skinnames)}");
            return;
        }

        ConsoleLog.Info(target != null ? "错误11 ！ " : "错误22 ！ ");
        image?.TakesHits = true;
        Object.SetParent(myParent);
        Object.AnchoredPosition = view.xiaoChuShiGuideL4.Live() != null ? new Vector2(57, -223) : Vector2.Zero;
        Object.Scale = Vector2.One;

        // Back in its place first, so that the hint starts from there.
        if (view.xiaoChuShiGuideL4.Live() is { tipHand: null } tutorial)
        {
            tutorial.ShowTipHand3();
            tutorial.StartPlayAnim3();
        }

        ConsoleLog.Info($"---------   {Json.Write(skinnames)}");
    }

    /// <summary>
    /// The plate clips in Figures last 0.8 seconds and fit into the first wait; the second wait
    /// equals the move's duration, so the dish is hidden as it arrives.
    /// </summary>
    private IEnumerable<Wait> AnimEnd()
    {
        var view = gameView;
        // The plates stand in two rows: 6 left and 7 right above, 9 left and 8 right below.
        Object.Position = foodId switch
        {
            6 => new Vector2(-760, -229),
            7 => new Vector2(-444, -222),
            8 => new Vector2(-440, -450),
            9 => new Vector2(-780, -453),
            _ => Vector2.Zero,
        };
        Object.Scale = new Vector2(0.85f);
        yield return Wait.Seconds(1);
        Object.SetParent(view.L4playerTrans);
        Object.MoveTo(Vector2.Zero, 1);
        yield return Wait.Seconds(1);
        SetImageColorHide();
        view.ShowQiPao(null, stapleFoodData);
        view.IsWanCheng();
        // The new wok starts with an empty skin list and accepts a staple again. L3L4thisfoodid is
        // cleared along with it, so nothing in it carries over to the next dish.
        if (view.foodZhuShi.Live() is { } wok)
        {
            wok.Destroy();
            view.foodZhuShi = view.L4ZhushiParent.Add(view.L4Zhushi_pre());
            view.foodZhuShi.isHaveZhuShi = false;
            view.guo_clone.SetActive(false);
            view.L3L4thisfoodid.Clear();
        }
    }
}
