namespace Vornwise.Games.WoShiXiaoChuShi.Play;

// The tutorials: started once the order has been named, and each recorded once done.
public sealed partial class WoShiXiaoChuShiGameView
{
    public SceneObject guideParent = null!;

    private IEnumerable<XiaoChuShiGuide> Guides =>
        new XiaoChuShiGuide?[] { xiaoChuShiGuideL1, xiaoChuShiGuideL2, xiaoChuShiGuideL3, xiaoChuShiGuideL4 }
            .Select(guide => guide.Live()).OfType<XiaoChuShiGuide>();

    /// <summary>Shows the question's tutorial, unless it was done before.</summary>
    public new void ShowGuide()
    {
        if (data.guideIndex < 0 || model.userData.hasGuides[data.guideIndex])
            return;

        ShowGuide(data.guideIndex);
    }

    /// <summary>Shows a tutorial, done before or not.</summary>
    public void ShowGuide(int guideIndex)
    {
        var ingredients = Order.ingredients;
        switch (guideIndex)
        {
            case 0:
                xiaoChuShiGuideL1 = Make<XiaoChuShiGuideL1>(0);
                xiaoChuShiGuideL1.InitData(ingredients[0], 0);
                break;
            case 1:
                xiaoChuShiGuideL2 = Make<XiaoChuShiGuideL2>(1);
                xiaoChuShiGuideL2.InitData(ingredients[0], ingredients[1], 1);
                break;
            case 2 or 3 or 4:
                xiaoChuShiGuideL3 = Make<XiaoChuShiGuideL3>(2);
                xiaoChuShiGuideL3.InitData(Order.stapleFoods[0], guideIndex);
                break;
            case 5:
                xiaoChuShiGuideL4 = Make<XiaoChuShiGuideL4>(3);
                xiaoChuShiGuideL4.InitData(Order.stapleFoods[0], 5);
                break;
            case 6:
                xiaoChuShiGuideL2 = Make<XiaoChuShiGuideL2>(1);
                xiaoChuShiGuideL2.InitData(null, ingredients[1], 6);
                break;
        }
    }

    /// <summary>Takes every tutorial away.</summary>
    public void DesZhiYin()
    {
        foreach (var guide in Guides)
            guide.Object.Destroy();
    }

    /// <summary>A press takes the hint hands away while the child drags.</summary>
    public void StopHints()
    {
        foreach (var guide in Guides)
        {
            if (guide.tipHand.Live() != null)
                guide.DropHand();
        }
    }

    /// <summary>After a missed drop, the hint of the present step shows again.</summary>
    public void RestartHints()
    {
        foreach (var guide in Guides)
            guide.Restart();
    }

    /// <summary>The grill's slots.</summary>
    public IEnumerable<WoShiXiaoChuShiQuYu> L1Slots() =>
        stations[0].AllInChildren<WoShiXiaoChuShiQuYu>().Where(zone => zone.quYuEnum == QuYuEnum.LuZi);

    /// <summary>
    /// The slot a skewer let go over the grill goes to: the one under it when free, or else the free one nearest to
    /// where it was let go, so that a drop anywhere on the grill is taken while a slot is free.
    /// </summary>
    public WoShiXiaoChuShiQuYu? NearestFreeSlot(WoShiXiaoChuShiQuYu under, Vector2 point)
    {
        if (under.specificFood.Live() == null)
            return under;

        WoShiXiaoChuShiQuYu? nearest = null;
        foreach (var slot in L1Slots())
        {
            if (slot.specificFood.Live() == null && (nearest == null || Distance(slot) < Distance(nearest)))
                nearest = slot;
        }

        return nearest;

        float Distance(WoShiXiaoChuShiQuYu slot) => Vector2.Distance(slot.Object.WorldRect.Center, point);
    }

    private T Make<T>(int template) where T : XiaoChuShiGuide => guideParent.Add(xinshouzhiyin_pre[template]()).Get<T>()!;
}
