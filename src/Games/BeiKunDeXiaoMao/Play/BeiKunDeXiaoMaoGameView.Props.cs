using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// Gift boxes, and what the props do to the planks.
public sealed partial class BeiKunDeXiaoMaoGameView
{
    /// <summary>Holds a prop's picture while it is dragged, above everything.</summary>
    public SceneObject daojuParent = null!;

    public DaoJu futou = null!;
    public DaoJu zhadan = null!;
    public Func<LiWu> hongliwu_pre = null!;
    public Func<LiWu> lanliwu_pre = null!;
    public SceneObject liwuParent = null!;

    /// <summary>Dims the board while a gift waits to be opened.</summary>
    public SceneObject yahei_liwu = null!;

    public LiWu? liWu;

    /// <summary>Where a granted prop's picture flies to.</summary>
    public SceneObject daojuImageParent = null!;

    /// <summary>Shown behind the long planks while the axe is held, so that they stand out.</summary>
    public SceneObject mask = null!;

    public List<BanZi> banzi3 = [];

    /// <summary>The axe is at work: between its blow and the short plank, the cells read free.</summary>
    public bool isAxeWorking;

    public void InsLiWu(LiWuType liWuType)
    {
        lihe_audio.PlayAlone(audioClips[Sounds.GiftAppears]);
        Func<LiWu> template;
        switch (liWuType)
        {
            case LiWuType.YunDuo or LiWuType.QingTing:
                template = hongliwu_pre;
                break;
            case LiWuType.ZhaDan or LiWuType.FuTou:
                yahei_liwu.SetActive(true);
                template = lanliwu_pre;
                break;
            default:
                return;
        }

        liWu = liwuParent.Add(template());
        liWu.InitData(liWuType, this);
    }

    /// <summary>Lifts the long planks above the mask.</summary>
    public void ShowBanzi3()
    {
        mask.SetActive(true);
        foreach (var plank in banzi3)
            plank.Object.SetParent(mask, keepPlace: true);
    }

    public void HideBanzi3()
    {
        foreach (var plank in banzi3)
            plank.Object.SetParent(catBanziParent, keepPlace: true);
        mask.SetActive(false);
    }

    public void RemoveBanzi3(BanZi plank) => banzi3.Remove(plank);

    /// <summary>Puts a 2-long plank on the left or bottom two cells of the long one that the axe split.</summary>
    public void InsBanzi_FuTou(int d, BanZi plank)
    {
        var key = plank.banziIndex;
        var record = new ObstacleInfo(banzis[key].obstacleInfo) { l = 2 };
        if (d == ObstacleInfo.Horizontal)
            record.x -= 0.5;
        else
            record.y -= 0.5;

        var shorter = catBanziParent.Add(banzi_pre[d == ObstacleInfo.Horizontal ? 0 : 2]());
        shorter.InitData(key, this, record, parentSize, geziSize);
        banzis[key] = shorter;
        UpdateRange();
    }

    /// <summary>Ends every gift: the question's finding, unless this progress file has shown it before.</summary>
    public void ShowNewFinding() => ShowNewFindingOnce(data.newFindingsIndex, model.userData.hasShowNewFindings);
}
