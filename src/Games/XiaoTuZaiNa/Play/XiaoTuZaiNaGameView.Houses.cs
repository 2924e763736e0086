using Vornwise.Games.XiaoTuZaiNa.Data;

namespace Vornwise.Games.XiaoTuZaiNa.Play;

// The row of houses, and its swaps.
public sealed partial class XiaoTuZaiNaGameView
{
    private const float moveTime = 1;
    private const float RestBetweenSwapsSeconds = 0.3f;

    /// <summary>The houses of the four levels: carrot (luobo), pumpkin (nangua), cabbage (baicai), onion (yangcong).</summary>
    public Func<FangZi> pre_luobofang = null!, pre_nanguafang = null!, pre_baicaifang = null!, pre_yangcongfang = null!;
    public SceneObject[] luobofangParents = [], nanguafangParents = [], baicaiParents = [], yangcongfangParents = [];
    public Timeline[] LuoBo_playableAssets = [], NanGua_playableAssets = [];
    public Timeline[] BaiCai_playableAssets = [], YangCong_playableAssets = [];

    /// <summary>Every house of the row, whatever its vegetable.</summary>
    private readonly List<FangZi> luoBoFangs = [];

    /// <summary>The houses with a rabbit and those without, less the one that a hint has taken.</summary>
    private readonly List<FangZi> roleItems = [];
    private readonly List<FangZi> emptyItems = [];

    /// <summary>Houses are swapping places, and none of the others sways.</summary>
    public bool IsSwapping { get; private set; }

    /// <summary>How many houses of the row stand to the left of this one.</summary>
    public int PlaceInRow(FangZi house)
    {
        var x = house.Object.Parent!.Position.X;
        return luoBoFangs.Count(other => other.Object.Parent!.Position.X < x);
    }

    private (Func<FangZi> House, SceneObject[] Places, Timeline[] Timelines) Field => level switch
    {
        1 => (pre_luobofang, luobofangParents, LuoBo_playableAssets),
        2 => (pre_nanguafang, nanguafangParents, NanGua_playableAssets),
        3 => (pre_baicaifang, baicaiParents, BaiCai_playableAssets),
        _ => (pre_yangcongfang, yangcongfangParents, YangCong_playableAssets),
    };

    /// <summary>Makes two houses slide (pingyi) to each other's place (jiaohuan).</summary>
    private static void PingYiJiaoHuan(FangZi[] fangZis)
    {
        ConsoleLog.Info($" fangZis.Count ==  {fangZis.Length}");

        // Both are read first, since a move changes the parent at once.
        var (first, second) = (fangZis[0].Object.Parent!, fangZis[1].Object.Parent!);
        fangZis[0].MovePosition(second);
        fangZis[1].MovePosition(first);
    }

    private static FangZi[] PickPair(List<FangZi> firsts, List<FangZi> seconds)
    {
        var first = firsts.GetRandomItem()!;
        return [first, seconds.GetRandomItem(except: first)];
    }

    private void InsHouses()
    {
        var (template, places, timelines) = Field;
        foreach (var item in Round.itemInfos)
        {
            var house = places[item.index].Add(template().Named($"fangzi{item.index}"));
            house.InitData(item, timelines, this, moveTime);
            luoBoFangs.Add(house);
            (item.hasTarget ? roleItems : emptyItems).Add(house);
        }

        rightCount = roleItems.Count;
        ConsoleLog.Info($"rightCount == {rightCount}");
    }

    private void BoFangEnd()
    {
        IsSwapping = true;
        // The hit areas fit the closed houses, in the frame that draws the whole row at rest anyway.
        luoBoFangs.ForEach(house =>
        {
            house.Hold(FangZi.ClosedPose);
            house.fangzi.FitToBounds();
        });
        Run(StartPingYiMove());
    }

    private IEnumerable<Wait> StartPingYiMove()
    {
        foreach (var swap in Round.swapList)
        {
            PingYiJiaoHuan(swap == XiaoTuZaiNaSwapInfo.RabbitSwap ? SwapRole() : SwapEmpty());
            yield return Wait.Seconds(moveTime + RestBetweenSwapsSeconds);
        }

        IsSwapping = false;

        if (Round.hintWrongCount > 0)
            Run(EatEmptyHouse());
        else if (Round.hintRightCount > 0)
            Run(RevealRabbit());
        else
            SetFangziButtomEnable(true);
    }

    private FangZi[] SwapRole() => PickPair(roleItems, luoBoFangs);

    private FangZi[] SwapEmpty() => PickPair(emptyItems, emptyItems);

    private void SetFangziButtomEnable(bool bo)
    {
        foreach (var house in luoBoFangs)
            house.TakesTaps = bo;
    }
}
