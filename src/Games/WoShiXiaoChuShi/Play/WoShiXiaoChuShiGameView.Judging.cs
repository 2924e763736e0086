using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

// Whether a drop belongs to the order, which dish line a pizza or wok dish is for, and when a dish is whole.
public sealed partial class WoShiXiaoChuShiGameView
{
    /// <summary>The ids of each dish line: a pizza's [size, toppings, cheese], a wok dish's [staple, sides, seasoning].</summary>
    public List<List<int>> L3L4foodId = [];

    /// <summary>The ids added to the dish on the board or in the wok.</summary>
    public List<int> L3L4thisfoodid = [];

    /// <summary>The toppings or sides of each line not yet served.</summary>
    public List<List<int>> sureFoods = [];

    /// <summary>The pending line chosen for the dish being made; empty while none is.</summary>
    public List<int> thisRightFood = [];

    /// <summary>Which line the last whole dish matched.</summary>
    public int l3L4sureFoodIndex = -1;

    /// <summary>Whether chilli belongs in the wok.</summary>
    public bool L4havaLaJiao;

    public StapleFoodData? L4ThisStapleFoodData;
    public FoodPisa? foodPisa;
    public SceneObject? muJuMengBan;
    public ZhuShi_Clone? zhuShi_Clone;

    // Made by the scene.
    public SceneObject dragParent = null!;
    public SceneObject playerDrag = null!;
    public SceneObject L2playerTrans = null!;
    public SceneObject L3playerDrag = null!;
    public SceneObject L4playerTrans = null!;
    public SceneObject? chengpinParent;
    public Figure keleji = null!;
    public XiaoChuShiQuYu keleji1 = null!;
    public Figure zhaguo = null!;
    public SceneObject pisaParent = null!;
    public Func<FoodPisa> pisa_pre = null!;
    public Func<SceneObject> shaungpinMuJu = null!;
    public Func<SceneObject> sanpinMuJu = null!;
    public SceneObject L3muban = null!;
    public FoodZhuShi foodZhuShi = null!;
    public Figure guo_clone = null!;
    public Func<ZhuShi_Clone> zhushi_clone_Pre = null!;
    public Func<FoodZhuShi> L4Zhushi_pre = null!;
    public SceneObject L4ZhushiParent = null!;
    public Figure skele_jidan = null!;
    public SceneObject shutiaoImage_da = null!;
    public SceneObject shutiaoGuo = null!;
    public Func<SceneObject>[] food_pre = [];
    public SceneObject[] L1FoodParents = [];

    /// <summary>Whether the dropped food belongs to the order.</summary>
    public bool JudgeResult(WoShiXiaoChuShiFood thisFood) => level switch
    {
        1 or 2 => thisFood.ingredientData != null,
        3 when thisFood.foodsEnum == FoodsEnum.Bing => GetBoolBing(thisFood),
        3 => Order.stapleFoods.Exists(line => line.entreeIds.Contains(thisFood.foodInfoId)),
        4 => thisFood.foodsEnum switch
        {
            FoodsEnum.NiuRou or FoodsEnum.XiaWei or FoodsEnum.JiRou or FoodsEnum.HuLuoBu or FoodsEnum.QingDou or FoodsEnum.JiDan =>
                Order.stapleFoods.Exists(line => line.contornoIds.Contains(thisFood.foodInfoId)),
            FoodsEnum.MiFan or FoodsEnum.Mian or FoodsEnum.Fen => GetBoolL4ZhuShi(thisFood),
            _ => false,
        },
        _ => false,
    };

    /// <summary>A dough fits a line still to be served; the one line it alone fits is chosen.</summary>
    public bool GetBoolBing(WoShiXiaoChuShiFood thisFood) =>
        ChooseByBase(line => line.stapleFood.size == thisFood.size);

    /// <summary>A staple fits a line still to be served; the one line it alone fits is chosen.</summary>
    public bool GetBoolL4ZhuShi(WoShiXiaoChuShiFood thisFood) =>
        ChooseByBase(line => line.stapleFood.id == thisFood.foodInfoId);

    /// <summary>Does the topping or side fit the dish being made? It may choose the dish's line.</summary>
    public bool IsRight_L3L4(int foodid)
    {
        if (thisRightFood.Count > 0)
            return thisRightFood.Contains(foodid);
        if (sureFoods.Count == 0)
            return false;
        if (sureFoods.Count == 1)
            return sureFoods[0].Contains(foodid);

        var (first, second) = (sureFoods[0].Contains(foodid), sureFoods[1].Contains(foodid));
        if (first && second)
            return true;
        if (second)
            thisRightFood = sureFoods[1];
        else if (first)
            thisRightFood = sureFoods[0];
        return first || second;
    }

    public void SetL3foodId()
    {
        foreach (var line in Order.stapleFoods)
            L3L4foodId.Add([line.stapleFood.size, .. line.entreeIds, line.cheese]);
    }

    public void SetL4foodId()
    {
        foreach (var line in Order.stapleFoods)
        {
            List<int> composition = [line.stapleFood.id, .. line.contornoIds];
            if (line.stapleFood.seasoningId != -1)
                composition.Add(line.stapleFood.seasoningId);
            L3L4foodId.Add(composition);
            L4havaLaJiao = line.stapleFood.seasoningId != -1;
        }
    }

    public void SetL3L4thisfoodid(int foodid) => L3L4thisfoodid.Add(foodid);

    /// <summary>The pending line that the dish now equals, or null while it is unfinished.</summary>
    public StapleFoodData? GetstapleFoodData()
    {
        for (var i = 0; i < L3L4foodId.Count; i++)
        {
            if (!IsPending(i) || L3L4foodId[i].Count != L3L4thisfoodid.Count || !ListEquals(L3L4foodId[i], L3L4thisfoodid))
                continue;

            l3L4sureFoodIndex = i;
            return Order.stapleFoods[i];
        }

        return null;
    }

    /// <summary>Same length, and no element of the first missing from the second.</summary>
    public static bool ListEquals<T>(IReadOnlyCollection<T> one, IReadOnlyCollection<T> another) =>
        one.Count == another.Count && one.All(another.Contains);

    /// <summary>Whether the finished wok dish goes on this plate.</summary>
    public static bool L4Zhuanghe(StapleFoodData? stapleFoodData, int foodid) => stapleFoodData?.entreeIds.Contains(foodid) == true;

    public void InsPisa(SizeEnum sizeEnum)
    {
        foodPisa = pisaParent.Add(pisa_pre());
        var layout = Order.stapleFoods[0].entreeIds.Count switch
        {
            1 => SizeEnum.xiao,
            2 => SizeEnum.Zhong,
            3 => SizeEnum.Da,
            _ => (SizeEnum?)null,
        };
        if (layout is { } pin)
            foodPisa.InitData(sizeEnum, pin);
    }

    public void InsMuJuMengBan(SizeEnum sizeEnum, SceneObject parent)
    {
        if (sizeEnum == SizeEnum.Da)
            muJuMengBan = parent.Add(sanpinMuJu());
        else if (sizeEnum == SizeEnum.Zhong)
            muJuMengBan = parent.Add(shaungpinMuJu());
        if (muJuMengBan.Live() is { } mask && foodPisa.Live() is { } pizza)
        {
            mask.AnchoredPosition = pizza.Object.AnchoredPosition;
            mask.Scale = pizza.Object.Scale;
        }
    }

    /// <summary>Clears the board once a pizza has gone into the oven.</summary>
    public void L3ClearData()
    {
        dragParent.DestroyChildren();
        L3L4thisfoodid.Clear();
    }

    /// <summary>Stir-fries the wok's contents three times, and sets the cooked dish beside the wok.</summary>
    public IEnumerable<Wait> InszhuShi_Clone(List<string> skinnames, StapleFoodData stapleFoodData)
    {
        foodZhuShi.SetActive(false);
        guo_clone.SetActive(true);
        zhuShi_Clone = foodZhuShi.Object.Parent!.Add(zhushi_clone_Pre());
        zhuShi_Clone.image!.TakesHits = false;
        PlaceDishForGuide();
        for (var i = 0; i < 3; i++)
        {
            guo_clone.Play("3");
            zhuShi_Clone.InitData([.. skinnames], stapleFoodData);
            yield return Wait.Seconds(1.3f);
        }

        L4huo.Play("1");
        zhuShi_Clone.image!.TakesHits = true;
        if (xiaoChuShiGuideL4.Live() is { } guide)
        {
            guide.StopIE();
            guide.ShowTipHand3();
            guide.StartPlayAnim3();
            PlaceDishForGuide();
        }
    }

    public void PlayJiDanAnim()
    {
        skele_jidan.SetActive(true);
        skele_jidan.Play("1egg");
    }

    /// <summary>Gives each ordered shelf food of the grill and the counter its order line.</summary>
    public void SetData()
    {
        foreach (var item in Order.ingredients)
        {
            if (level == 1)
            {
                foreach (var food in L1AllFoods.Where(food => food.foodInfoId == item.id))
                    (food.stapleFoodData, food.ingredientData, food.tiaoliaoIndex, food.foodCount) = (null, item, item.seasoningId, item.count);
            }
            else if (level == 2)
            {
                foreach (var food in L2AllFoods.Where(food => food.foodInfoId == item.id && food.size == item.size))
                    (food.stapleFoodData, food.ingredientData, food.foodCount) = (null, item, item.count);
            }
        }
    }

    // Only a line still to be served counts, so that a base cannot start a dish that is already done.
    private bool IsPending(int line) => line < Order.stapleFoods.Count && !served.Contains(line);

    private readonly List<int> served = [];

    private bool ChooseByBase(Func<StapleFoodData, bool> fits)
    {
        var pending = Enumerable.Range(0, Order.stapleFoods.Count).Where(IsPending).Where(i => fits(Order.stapleFoods[i])).ToList();
        if (pending.Count == 0)
            return false;

        // Among two lines with other bases, the base decides which dish is being made.
        if (pending.Count == 1 && thisRightFood.Count == 0 && sureFoods.Count > 1)
        {
            var index = PendingIndexOf(pending[0]);
            if (index >= 0)
                thisRightFood = sureFoods[index];
        }

        return true;
    }

    // Where a line's toppings or sides stand in the pending list, which loses each served line.
    private int PendingIndexOf(int line) => Enumerable.Range(0, line + 1).Count(IsPending) - 1;

    private void RemoveServedLine()
    {
        var index = PendingIndexOf(l3L4sureFoodIndex);
        if (index >= 0 && index < sureFoods.Count)
            sureFoods.RemoveAt(index);
        if (l3L4sureFoodIndex >= 0 && Order.stapleFoods[l3L4sureFoodIndex].stapleFood.count <= CountServed(l3L4sureFoodIndex) + 1)
            served.Add(l3L4sureFoodIndex);
        else
            servings.Add(l3L4sureFoodIndex);
    }

    private readonly List<int> servings = [];

    private int CountServed(int line) => servings.Count(x => x == line);

    private void PlaceDishForGuide()
    {
        if (xiaoChuShiGuideL4.Live() == null || zhuShi_Clone == null)
            return;

        zhuShi_Clone.Object.SiblingIndex = 0;
        zhuShi_Clone.Object.AnchoredPosition = new Vector2(57, -223);
    }
}
