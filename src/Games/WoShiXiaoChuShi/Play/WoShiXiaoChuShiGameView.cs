/*
 * Runs one cooking question from the spoken order to the result. InitData resets the counters,
 * shows the level's station, creates the customer and the bubble, and copies the order into the
 * lists the judging methods work on. Present then waits out the voice clip before the bubble is
 * emptied and a tutorial may start. Served items come back through ShowQiPao and then IsWanCheng,
 * in that order, because the second judges by which icons are showing. The score starts full,
 * drops with mistakes and is rated as a percentage of maxScore.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>
/// One customer's order. The customer names it while the bubble shows it; then the bubble empties and the child
/// makes it from memory at the level's station. Each served item shows again, and a full bubble ends the question.
/// </summary>
public sealed partial class WoShiXiaoChuShiGameView : PlayView<WoShiXiaoChuShiModel, WoShiXiaoChuShiLevelData>
{
    public const int EatClip = 18;

    /// <summary>
    /// Runs parallel to roleSexs: a skin's position here picks its voice there, so "2ren" at index
    /// 1 gets voice 1. Change both lists together.
    /// </summary>
    public static readonly IReadOnlyList<string> roleSkins = ["1ren", "2ren", "3ren", "4ren", "5ren", "6ren", "7ren"];

    /// <summary>The voice of each skin: 0 a woman's or a child's, 1 a man's.</summary>
    public static readonly IReadOnlyList<int> roleSexs = [0, 1, 1, 1, 1, 0, 0];

    public int maxScore;
    public int sex;
    /// <summary>
    /// Set once the bubble is full; from then on IsWanCheng returns at once, so the closing meal
    /// starts only once.
    /// </summary>
    public bool isShowJieSuan;
    public Routine? playerRoutine;
    public WoShiXiaoChuShiPlayer player = null!;
    public QiPao qipao = null!;
    public JinDuTiao? jinDuTiao;

    // Made by the scene.
    public SceneObject[] bgs = [];
    public SceneObject[] stations = [];
    public Func<WoShiXiaoChuShiPlayer> player_pre = null!;
    public SceneObject[] playerQipaoParents = [];
    public SceneObject L2QiPaoParent = null!;
    public Func<QiPao>[] qipao_pre = [];
    public SceneObject mengban = null!;
    public Func<SceneObject>[] tiaoliao_pre = [];
    public SceneObject[] L1tiaoliaoParents = [];
    /// <summary>
    /// SetData searches this list at level 1 and L2AllFoods at level 2 to attach order lines, so
    /// both must be filled before InitData runs.
    /// </summary>
    public List<WoShiXiaoChuShiFood> L1AllFoods = [];
    public List<WoShiXiaoChuShiFood> L2AllFoods = [];
    public Func<JinDuTiao> jindutiao_pre = null!;
    public SceneObject jindutiaoParent = null!;
    /// <summary>
    /// Picked by fixed positions such as RightClip and WrongClip, so the order of the clips
    /// matters.
    /// </summary>
    public AudioClip?[] audioClips = [];
    public SceneObject? kaolu, yan;
    public Func<SceneObject> beijingfenweiTemplate = null!;
    public SceneObject[] beijingfenweiParents = [];
    public Figure L4huo = null!;
    /// <summary>
    /// Make picks by position: 0 to 3 must hold the guides for L1, L2, L3 and L4.
    /// </summary>
    public Func<SceneObject>[] xinshouzhiyin_pre = [];
    public SceneObject[] xinshouzhiyin_parent = [];

    public XiaoChuShiGuideL1? xiaoChuShiGuideL1;
    public XiaoChuShiGuideL2? xiaoChuShiGuideL2;
    public XiaoChuShiGuideL3? xiaoChuShiGuideL3;
    public XiaoChuShiGuideL4? xiaoChuShiGuideL4;

    private WoShiXiaoChuShiFood? firstFood;

    public WoShiXiaoChuShiRoundData Order => data.datas[0];

    public override void EndGuide(int guideIndex)
    {
        // Nothing is saved when the question has no tutorial, the index is out of range or the
        // tutorial is already recorded.
        if (data.guideIndex < 0 || guideIndex < 0 || guideIndex >= model.userData.hasGuides.Count || model.userData.hasGuides[guideIndex])
            return;

        model.userData.hasGuides[guideIndex] = true;
        model.UpdateUserData();
    }

    /// <summary>Shows the served item in the bubble.</summary>
    public void ShowQiPao(IngredientData? ingredientData, StapleFoodData? stapleFoodData)
    {
        // The level decides which argument counts; if that one is null, as the dish is when
        // ShowTipFood calls at level 3 or 4, the bubble stays as it is.
        if (level is 1 or 2 && ingredientData != null)
            qipao.ShowFood(ingredientData.name);
        else if (level is 3 or 4 && stapleFoodData != null)
            qipao.ShowFood(stapleFoodData.name);
    }

    /// <summary>Checks whether every ordered icon shows again, and lets the customer eat.</summary>
    public void IsWanCheng()
    {
        if (isShowJieSuan)
            return;

        // Stops the customer's running reaction first, so that two never play over each other.
        playerRoutine?.Stop();
        playerRoutine = null;
        var icons = qipao.foodParent.Object.Children;
        // All is true for an empty list, so without the count check a bubble with no icons would
        // end the question.
        if (icons.Count > 0 && icons.All(icon => icon.IsActive))
        {
            if (level == 4)
                L4huo.Play("1");
            isShowJieSuan = true;
            playerRoutine = player.Run(player.PlayEatAnim2(true));
            return;
        }

        playerRoutine = player.Run(player.PlayEatAnim2(false));
        if (level == 3 && foodPisa.Live() is { } pizza)
        {
            FoodZhiShi.ClearData();
            // A chosen line is the same list object as its entry in sureFoods, so this empties
            // that entry too; RemoveServedLine then takes an entry out by position.
            thisRightFood.Clear();
            RemoveServedLine();
            muJuMengBan.Live()?.Destroy();
            muJuMengBan = null;
            pizza.Destroy();
            foodPisa = null;
        }
        else if (level == 4 && foodZhuShi.Live() != null)
        {
            thisRightFood.Clear();
            RemoveServedLine();
        }
    }

    /// <summary>The celebration: the bubble goes, and the kitchen cheers.</summary>
    public void Happy()
    {
        qipao.HideFoods();
        kaolu?.SetActive(false);
        yan?.SetActive(false);
        beijingfenweiParents[level - 1].Add(beijingfenweiTemplate());
    }

    public void ShowJieSuan() => ShowGameLevelResult();

    public void TestNextTimu()
    {
        score = 100;
        ShowGameLevelResult();
    }

    /// <summary>The same penalty as a wrong drop.</summary>
    public void Error() => score = Math.Max(score - 2, 2);

    public static void InsL1Food(Func<SceneObject> template, SceneObject parent) => parent.Add(template());

    /// <summary>
    /// Whole-number division rounds down: 28 points of 30 rate as 93. A maxScore of zero rates as 0
    /// instead of dividing by zero.
    /// </summary>
    protected override int RatedScore => maxScore == 0 ? 0 : score * 100 / maxScore;

    /// <summary>A station's wall and counter in one picture, for the bands of a window of another shape.</summary>
    public static Sprite BandOf(int level) => $"WoShiXiaoChuShi/kitchen#band{level}";

    protected override void InitData(int level, int timuIndex, WoShiXiaoChuShiLevelData data)
    {
        // CountedFood keeps its count in a static, which outlives the view and would carry over
        // into this question.
        ClearCounters();
        // Levels count from 1 and the arrays from 0, so level 3 switches on index 2 alone.
        for (var i = 0; i < bgs.Length; i++)
            bgs[i].SetActive(i == level - 1);
        for (var i = 0; i < stations.Length; i++)
            stations[i].SetActive(i == level - 1);
        ShowSideScenery(BandOf(level));

        player = playerQipaoParents[level - 1].Add(player_pre());
        var skin = roleSkins.GetRandomItem()!;
        sex = roleSexs[roleSkins.ToList().IndexOf(skin)];
        player.InitData(sex, skin);
        if (level == 3)
            player.Object.AnchoredPosition = Vector2.Zero;

        // Must follow the choice of skin, because sex selects the voice clip.
        ShowOrder();
        for (var i = 0; i < tiaoliao_pre.Length && i < L1tiaoliaoParents.Length; i++)
            L1tiaoliaoParents[i].Add(tiaoliao_pre[i]());
        SetData();
        jinDuTiao = Hud.Renew(jinDuTiao, jindutiaoParent, jindutiao_pre());
        jinDuTiao.WoShiXiaoChuShiInit(level == 1 ? 10 : 15, timuIndex + 1, level);
        if (level == 4)
        {
            SetL4foodId();
            thisRightFood.Clear();
            // ToList copies each line's ids, since clearing thisRightFood later would otherwise
            // empty the order's own list.
            sureFoods = Order.stapleFoods.ConvertAll(line => line.contornoIds.ToList());
        }
        else if (level == 3)
        {
            SetL3foodId();
            thisRightFood.Clear();
            sureFoods = Order.stapleFoods.ConvertAll(line => line.entreeIds.ToList());
        }

        ConsoleLog.Info($"{Json.Write(L3L4foodId)}");
        ConsoleLog.Info($"{Json.Write(sureFoods)}");
        // With a step of 5 the score starts at 50, and one wrong drop leaves 48, rated 96.
        score = maxScore = data.step * 10;
    }

    protected override void DestroyView()
    {
        base.DestroyView();
        // The food found is remembered for later calls; when there is none, nothing is reset.
        firstFood ??= InChildren<WoShiXiaoChuShiFood>();
        firstFood?.foodCount = 0;
    }

    private void ShowOrder()
    {
        qipao = (level == 2 ? L2QiPaoParent : playerQipaoParents[level - 1]).Add(qipao_pre[level - 1]());
        qipao.ShowIngredints(model, Order);
        var resManager = WoShiXiaoChuShiResManager.Instance!;
        resManager.PlayTimuAudio(sex, level, timuIndex);
        // Uses the same sex, level and question as the playback above, so the wait in Present
        // lasts as long as the spoken order.
        var seconds = resManager.timuAudioClipDic[WoShiXiaoChuShiResManager.KeyOf(sex, level, timuIndex)].Duration;
        Run(Present(seconds));
    }

    private IEnumerable<Wait> Present(float seconds)
    {
        qipao.SetActive(true);
        yield return Wait.Seconds(seconds);
        mengban.SetActive(false);
        ShowGuide();
        qipao.HideFoods();
    }

    /// <summary>
    /// A generic static exists separately for each food kind, so each needs its own call, and a new
    /// counted kind must be added here.
    /// </summary>
    private static void ClearCounters()
    {
        FoodKaoXiangGu.ClearData();
        FoodKaoHuangGua.ClearData();
        FoodKaoXia.ClearData();
        FoodKaoChang.ClearData();
        FoodKaoRou.ClearData();
        FoodSanMingZhi.ClearData();
        FoodReGou.ClearData();
        FoodKaoJi.ClearData();
        FoodJiTui.ClearData();
        FoodJiRouJuan.ClearData();
        FoodHanBao.ClearData();
        FoodShuTiao.ClearData();
        FoodKeLe.ClearData();
        FoodZhiShi.ClearData();
        FoodXiaWei.ClearData();
        FoodShuCai.ClearData();
        FoodNiuRou.ClearData();
        FoodJiRou.ClearData();
        FoodHuoTui.ClearData();
        FoodHuoLongGuo.ClearData();
        Xia_L4.ClearData();
        QingDou_L4.ClearData();
        NiuRou_L4.ClearData();
        LaJiao_L4.ClearData();
        JiRou_L4.ClearData();
        JiDan_L4.ClearData();
        HuLuoBu_L4.ClearData();
    }
}
