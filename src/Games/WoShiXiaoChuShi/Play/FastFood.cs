/*
 * Handles what happens when a counter food is let go. CounterFood.OnPointerUpEvent checks the
 * zone, the order and the count, then calls the subclass's Missed or Accept. Ready-made items show
 * in the order at once, while cola and fries first run a coroutine that waits for their machine's
 * animations. The foods share the game view, its machines and the tutorial in xiaoChuShiGuideL2,
 * which they look up through Live because there may be none.
 */
namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>A food of the counter. Its kind keeps one count for all sizes, so an order has one line a kind.</summary>
public abstract class CounterFood<TSelf> : CountedFood<TSelf> where TSelf : CounterFood<TSelf>
{
    protected abstract QuYuEnum Zone { get; }

    /// <summary>
    /// The order of the tests matters: numCount rises only for a food that is in the right zone and
    /// passes JudgeResult, so stray drops use up nothing. With foodCount 2, the third matching drop
    /// makes numCount 3 and is refused. Shake gets false for a misplaced drop and true for one the
    /// order refuses.
    /// </summary>
    public override void OnPointerUpEvent()
    {
        if (target != null)
            ConsoleLog.Info($"target.name  {target.Object.Name}");
        if (target == null || target.quYuEnum != Zone)
        {
            Missed();
            Shake(false);
        }
        else if (!gameView.JudgeResult(this))
        {
            ConsoleLog.Info("错误反馈11");
            Missed();
            Shake(true);
        }
        else if (++numCount > foodCount)
        {
            ConsoleLog.Info("错误反馈22");
            Missed();
            Shake(true);
        }
        else
        {
            Accept();
        }
    }

    /// <summary>
    /// Runs after numCount has already counted this drop.
    /// </summary>
    protected abstract void Accept();

    /// <summary>A refused or misplaced drop brings the tutorial's hint back.</summary>
    protected virtual void Missed() { }
}

/// <summary>A ready-made item, handed straight to the customer. Its picture is its first child.</summary>
public abstract class ReadyFood<TSelf> : CounterFood<TSelf> where TSelf : ReadyFood<TSelf>
{
    protected override QuYuEnum Zone => QuYuEnum.Player;

    protected override void Accept()
    {
        PlayRight();
        // Only the alpha goes to 0; the object stays active.
        if (Object.Children[0].Get<Image>() is { } picture)
            picture.Color = new Color(1, 1, 1, 0);
        ShowTipFood();
    }
}

public sealed class FoodKaoJi : ReadyFood<FoodKaoJi>;

public sealed class FoodJiTui : ReadyFood<FoodJiTui>;

public sealed class FoodJiRouJuan : ReadyFood<FoodJiRouJuan>;

/// <summary>A hot dog, which checks the order a frame after showing it.</summary>
public sealed class FoodReGou : ReadyFood<FoodReGou>
{
    protected override void Accept()
    {
        PlayRight();
        if (Object.Children[0].Get<Image>() is { } picture)
            picture.Color = new Color(1, 1, 1, 0);
        Run(ShowNextFrame(this));
    }

    /// <summary>
    /// Yields a frame between ShowQiPao and IsWanCheng, so the order is judged only after the item
    /// has been shown. It takes any food, which lets the sandwich use it too.
    /// </summary>
    internal static IEnumerable<Wait> ShowNextFrame(WoShiXiaoChuShiFood food)
    {
        food.gameView.ShowQiPao(food.ingredientData, null);
        yield return Wait.Frame;
        food.gameView.IsWanCheng();
    }
}

/// <summary>A sandwich, which checks the order a frame after showing it.</summary>
public sealed class FoodSanMingZhi : ReadyFood<FoodSanMingZhi>
{
    protected override void Accept()
    {
        PlayRight();
        if (Object.Children[0].Get<Image>() is { } picture)
            picture.Color = new Color(1, 1, 1, 0);
        Run(FoodReGou.ShowNextFrame(this));
    }
}

/// <summary>The burger, which the counter's tutorial ends with.</summary>
public sealed class FoodHanBao : ReadyFood<FoodHanBao>
{
    protected override void Accept()
    {
        // The tutorial is ended before the base accepts the food, so it is already over when the
        // order moves on.
        if (gameView.xiaoChuShiGuideL2.Live() is { } guide)
        {
            guide.StopIE();
            gameView.EndGuide(guide.guideIndex);
            guide.SetMengBan();
        }

        base.Accept();
    }

    protected override void Missed()
    {
        // Starts the hint only while no hand is showing; otherwise repeated misses would start it
        // again on top of the first.
        if (gameView.xiaoChuShiGuideL2.Live() is { tipHand: null } guide)
            guide.StartPlayAnim2();
    }
}

/// <summary>A cola: onto the machine, poured in its size, and the cup goes to the customer.</summary>
public sealed class FoodKeLe : CounterFood<FoodKeLe>
{
    public SizeEnum sizeEnum;
    public AudioSource? saTiaoLiao;

    protected override QuYuEnum Zone => QuYuEnum.KeLeJi;

    public override void SetParent(SceneObject zone)
    {
        Object.SetParent(zone);
        Object.AnchoredPosition = new Vector2(0, -80);
    }

    protected override void Accept()
    {
        image?.Color = new Color(1, 1, 1, 0);
        PlayRight();
        // Clip 2 is the large pour, 3 the medium and 4 the small.
        Playaudio(saTiaoLiao, gameView.audioClips[sizeEnum switch { SizeEnum.Da => 2, SizeEnum.Zhong => 3, _ => 4 }], false);
        gameView.xiaoChuShiGuideL2.Live()?.Pour();
        Run(PlayKeLe());
    }

    protected override void Missed()
    {
        if (gameView.xiaoChuShiGuideL2.Live() is { tipHand: null } guide)
            guide.StartPlayAnim1();
    }

    /// <summary>
    /// Pours, shows the full cup, then starts the cup's move and calls ShowQiPao without waiting
    /// for it to arrive. The tutorial's next hint comes a frame later.
    /// </summary>
    private IEnumerable<Wait> PlayKeLe()
    {
        var machine = gameView.keleji;
        machine.SetActive(true);
        // The second name serves as both a skin and an animation: a large cola plays "l_kele",
        // then "l", wearing skin "l".
        var (pour, full) = sizeEnum switch
        {
            SizeEnum.Da => ("l_kele", "l"),
            SizeEnum.Zhong => ("m_kele", "m"),
            _ => ("s_kele", "s"),
        };
        // The cup that travels gets the same skin as the machine, so the customer receives the
        // size that was poured.
        gameView.keleji1.skele.SetSkin(full);
        machine.SetSkin(full);
        machine.Play(pour);
        yield return Wait.Seconds(machine.DurationOf(pour));
        machine.Play(full);
        yield return Wait.Seconds(machine.DurationOf(full));
        Run(gameView.keleji1.MovePlayer());
        gameView.ShowQiPao(ingredientData, null);
        yield return Wait.Frame;
        // Looked up again after the waits, since the tutorial may have ended during the pour.
        if (gameView.xiaoChuShiGuideL2.Live() is { } guide)
        {
            guide.StopIE();
            guide.ShowTipHand2();
        }
    }
}

/// <summary>Fries: into the fryer, boxed in their size, and carried to the customer.</summary>
public sealed class FoodShuTiao : CounterFood<FoodShuTiao>
{
    public SceneObject? shutiao;
    public Figure skele = null!;
    public AudioSource? youzha;
    public SizeEnum sizeEnum;

    protected override QuYuEnum Zone => QuYuEnum.ZhaGuo;

    protected override void Accept()
    {
        if (gameView.xiaoChuShiGuideL2.Live() is { } guide)
        {
            guide.StopIE();
            gameView.EndGuide(guide.guideIndex);
            guide.SetMengBan();
            // Clearing the field makes later lookups find no tutorial, so a later miss starts no
            // hint.
            gameView.xiaoChuShiGuideL2 = null;
        }

        PlayRight();
        shutiao?.SetActive(false);
        Object.SetParent(gameView.shutiaoGuo);
        Object.AnchoredPosition = new Vector2(0, 40);
        Playaudio(youzha, gameView.audioClips[6], false);
        Run(PlayAnim());
    }

    protected override void Missed()
    {
        if (gameView.xiaoChuShiGuideL2.Live() is { tipHand: null } guide)
            guide.StartPlayAnim3();
    }

    /// <summary>
    /// Each wait lasts as long as the animation just started, so frying, boxing and carrying follow
    /// one another. Only after the box has arrived is it hidden and shown in the order, and the
    /// order is checked a frame later.
    /// </summary>
    private IEnumerable<Wait> PlayAnim()
    {
        var fryer = gameView.zhaguo;
        fryer.Play("2zha");
        yield return Wait.Seconds(fryer.DurationOf("2zha"));
        // Returns the fryer to its looping animation once this portion is done.
        fryer.Play("1you", loop: true);
        skele.SetActive(true);
        var box = sizeEnum switch { SizeEnum.xiao => "s_zhanghe", SizeEnum.Zhong => "m_zhanghe", _ => "l_zhanghe" };
        skele.Play(box);
        yield return Wait.Seconds(skele.DurationOf(box));
        Object.SetParent(gameView.L2playerTrans);
        Object.MoveTo(Vector2.Zero, 1);
        // Matches the duration given to MoveTo; a shorter wait would hide the box before it
        // arrives.
        yield return Wait.Seconds(1);
        SetImageColorHide();
        gameView.ShowQiPao(ingredientData, null);
        yield return Wait.Frame;
        gameView.IsWanCheng();
    }
}
