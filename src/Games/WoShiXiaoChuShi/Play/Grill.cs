namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>A raw food of the grill: onto a free slot, grilled, seasoned if its line wants it, then to the customer.</summary>
public abstract class GrillFood<TSelf> : CountedFood<TSelf> where TSelf : GrillFood<TSelf>
{
    /// <summary>Set once a seasoning has been sprinkled on.</summary>
    public bool isTiaoLiao;

    /// <summary>The two grill animations of the kind.</summary>
    public abstract (string First, string Second) Animations { get; }

    public override void OnPointerUpEvent()
    {
        if (target is not { quYuEnum: QuYuEnum.LuZi } slot)
        {
            Refused();
            Shake(false);
        }
        else if (!gameView.JudgeResult(this) || numCount >= foodCount)
        {
            ConsoleLog.Info("错误反馈");
            Refused();
            Shake(true);
        }
        else if (gameView.NearestFreeSlot(slot, Object.WorldPosition) is not { } free)
        {
            Shake(false);
        }
        else
        {
            slot = free;
            numCount++;
            PlayRight();
            slot.specificFood = this;
            SetParent(slot.Object);
            Accepted();
            Run(PlayL1ShaoKao(slot));
        }
    }

    /// <summary>A skewer lies across the grates, its food to the left, as one is grilled.</summary>
    public const float OnTheGrill = 90;

    /// <summary>
    /// Lays the skewer's pictures across the grates; what takes the touch keeps its shape. The grilled figure stands on
    /// its foot, half its height below the middle: lying, its foot goes that far to the right.
    /// </summary>
    public override void SetParent(SceneObject zone)
    {
        base.SetParent(zone);
        l1Image?.Object.Rotation = OnTheGrill;
        if (food_skele is { } grilled)
        {
            var foot = grilled.Object.Position;
            (grilled.Object.Position, grilled.Object.Rotation) = (new Vector2(-foot.Y, foot.X), OnTheGrill);
        }
    }

    /// <summary>Grills on the slot; a food without seasoning then goes straight to the customer.</summary>
    public IEnumerable<Wait> PlayL1ShaoKao(WoShiXiaoChuShiQuYu slot)
    {
        l1Image?.SetActive(false);
        food_skele!.SetActive(true);
        var (first, second) = Animations;
        food_skele.Play(first);
        yield return Wait.Seconds(food_skele.DurationOf(first));
        if (isTiaoLiao)
            yield break;

        food_skele.Play(second);
        yield return Wait.Seconds(food_skele.DurationOf(second));

        // A seasoning that came early has already sent the food on; it would keep its star for good.
        if (isTiaoLiao)
            yield break;

        if (starTemplate != null)
            star = Object.Add(starTemplate()).Set(o => o.Name = "star");
        if (ingredientData?.seasoningId == -1)
        {
            slot.specificFood = null;
            gameView.ShowQiPao(ingredientData, null);
            Run(MovePlayer());
        }
    }

    public override IEnumerable<Wait> PlayL1TiaoLiao(FoodsEnum seasoning, SceneObject seasoningObject)
    {
        if (isTiaoLiao)
            yield break;

        isTiaoLiao = true;
        if (SkinOf(seasoning) is { } skin)
        {
            food_skele!.SetActive(true);
            l1Image?.SetActive(false);
            food_skele.SetSkin(food_skele.Skins[0], skin);
            var second = Animations.Second;
            food_skele.Play(second);
            yield return Wait.Seconds(food_skele.DurationOf(second));
        }

        if (Object.Parent!.Get<WoShiXiaoChuShiQuYu>() is { } slot && slot.specificFood == this)
            slot.specificFood = null;
        gameView.ShowQiPao(ingredientData, null);
        Run(MovePlayer());
        seasoningObject.Destroy();
    }

    public static string? SkinOf(FoodsEnum seasoning) => seasoning switch
    {
        FoodsEnum.LaJiao => "lajiao",
        FoodsEnum.ZiRan => "zhiran",
        FoodsEnum.Conghua => "chonghua",
        _ => null,
    };

    protected virtual void Refused() { }

    protected virtual void Accepted() { }
}

public sealed class FoodKaoRou : GrillFood<FoodKaoRou>
{
    public override (string, string) Animations => ("rou", "rou2");
}

public sealed class FoodKaoChang : GrillFood<FoodKaoChang>
{
    public override (string, string) Animations => ("xiangchang", "xiangchang2");
}

/// <summary>The shrimp, which the grill's tutorial uses.</summary>
public sealed class FoodKaoXia : GrillFood<FoodKaoXia>
{
    public override (string, string) Animations => ("xia", "xia2");

    protected override void Refused()
    {
        if (gameView.xiaoChuShiGuideL1.Live() is { tipHand: null } guide)
            guide.StartPlayAnim();
    }

    protected override void Accepted()
    {
        if (gameView.xiaoChuShiGuideL1.Live() is { } guide)
        {
            guide.StopIE();
            guide.ShowTipHand2();
        }
    }
}

public sealed class FoodKaoHuangGua : GrillFood<FoodKaoHuangGua>
{
    public override (string, string) Animations => ("huanggua", "huanggua2");
}

public sealed class FoodKaoXiangGu : GrillFood<FoodKaoXiangGu>
{
    public override (string, string) Animations => ("xianggu", "xianggu2");
}

/// <summary>A seasoning shaker. It never costs points.</summary>
public sealed class TiaoLiao : WoShiXiaoChuShiFood
{
    public AudioSource? saTiaoLiao;

    public override void OnPointerUpEvent()
    {
        if (target != null)
            ConsoleLog.Info($"target.name  {target.Object.Name}");
        ConsoleLog.Info("AAAAAA");
        var food = target?.specificFood.Live();
        if (target == null || food == null)
        {
            Retry();
            Shake(false);
            return;
        }

        ConsoleLog.Info($"{food.tiaoliaoIndex} {tiaoliaoIndex}");
        if (food.tiaoliaoIndex != tiaoliaoIndex)
        {
            ConsoleLog.Info("222222222222222 ");
            Retry();
            Shake(false);
            return;
        }

        parent?.SetActive(false);
        image?.Color = new Color(1, 1, 1, 0);
        if (gameView.xiaoChuShiGuideL1.Live() is { } guide)
        {
            guide.StopIE();
            gameView.EndGuide(guide.guideIndex);
            guide.SetMengBan();
        }

        Playaudio(saTiaoLiao, gameView.audioClips[0], false);
        target.Object.BringToFront();
        Run(food.PlayL1TiaoLiao(foodsEnum, Object));
    }

    private void Retry()
    {
        if (gameView.xiaoChuShiGuideL1.Live() is { tipHand: null } guide)
            guide.StartPlayAnim2();
    }
}
