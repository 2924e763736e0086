using Vornwise.Framework.UI;
using Vornwise.Game.UI;
using Vornwise.Game.Widgets;
using Vornwise.Games.KaoGuZhuanJia.Data;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>
/// Plays one question: it lays the fragments in the ground, shows each scroll's picture, sends the claw for the
/// fragment that the child taps, fits right ones into the picture, and reports the score once every picture is whole.
/// </summary>
public sealed partial class KaoGuZhuanJiaGameView : PlayView<KaoGuZhuanJiaModel, KaoGuZhuanJiaLevelData>
{
    /// <summary>A wrong fragment's cost, and the least that a finished question scores.</summary>
    public const int WrongPenalty = 20;

    public const int LowestScore = 20;
    private const float FeedbackSeconds = 0.5f, FlySeconds = 0.3f;

    /// <summary>Where the level's backdrop goes, and each level's backdrop: only the running one is made.</summary>
    public SceneObject bgParent = null!;

    public Func<SceneObject>[] bgs = [];
    public SceneObject kuanggongParent = null!;
    public Func<KuangGong>[] kgTemplates = [];

    /// <summary>Holds the ground of the running level: slot groups of slots.</summary>
    public SceneObject pieceRoot = null!;

    public Func<PieceItem> pieceTemplate = null!;

    public SceneObject jzRoot = null!;
    public Button jzMask = null!;
    public SceneObject jzrootRight = null!, jzrootCenter = null!;
    public Vector2[] jzCountPoss = [];
    public Func<JuanZhou> jzTemplate = null!;

    public SceneObject wancheng = null!;
    public PemriAnimator wanchengAnimator = null!;
    public Image yingzi = null!, mainChipImage = null!;
    public AudioSource completeAudioSource = null!;
    public AudioClip completeAudio = null!;

    public SceneObject daojishi = null!;
    public Text minuteText = null!, daojishiText = null!, secondText = null!;
    /// <summary>Puts the lights out, once enabled; the dark overlay shows with it.</summary>
    public Animator lightAnimator = null!;

    public SceneObject black = null!;
    public JinDuTiao jinDuTiao = null!;
    public GuideView guideView = null!;

    public readonly List<SceneObject> pieceParents = [];

    /// <summary>The fragments, in the order of their slots.</summary>
    public readonly List<PieceItem> pieceItems = [];
    public KuangGong kg = null!;
    public JuanZhou? curJuanZhou;
    public int curRoundIndex;
    public int defen;
    public int leftSeconds;
    public bool canTake, isTaking, isRight, isPause, curBoom, isGameover;

    /// <summary>The guide on show, or -1: one at a time.</summary>
    public int curGuide = -1;

    private SceneObject? guidedParent;
    private Routine? countdown;

    public KaoGuZhuanJiaUserData userData => model.userData;

    public KaoGuZhuanJiaLevelInfo levelInfo => model.curLevelInfo;

    public ChipInfo curChip => model.chipInfoDic[data.datas[curRoundIndex].key];

    protected override bool ShowsFailure => true;

    /// <summary>The veil over the dig site in the side bars of each level: pale by day, so that the sky stays a sky, dusky at night.</summary>
    public Color[] sideBars = [];

    /// <summary>The tint each level gives the dig site's earth, which the bands of a window of another shape show too.</summary>
    public Color[] sideTints = [];

    protected override void InitData(int level, int timuIndex, KaoGuZhuanJiaLevelData data)
    {
        curRoundIndex = 0;
        guideView.InitGuide(model.guideInfos, userData.hasGuides);
        jzMask.Clicked += OnClickJzMaskBtn;
        Run(ShowData());
    }

    private IEnumerable<Wait> ShowData()
    {
        FillProgress(jinDuTiao.IceCreamInitData);
        bgParent.Add(bgs[level - 1]());
        ShowSideScenery(sideBars[level - 1], KaoGuZhuanJiaModule.Site, sideTints[level - 1]);
        kg = kuanggongParent.Add(kgTemplates[levelInfo.roleIndex]());
        var ground = model.ground[level - 1];
        foreach (var (group, g) in data.posList.Select((group, g) => (group, g)))
        {
            foreach (var n in group)
            {
                var slot = pieceRoot.Add(Group($"slot{g}_{n}", Picture("KaoGuZhuanJia/scroll#dent").At(0, -70)).At(ground[g][n][0], ground[g][n][1]));
                pieceParents.Add(slot);
            }
        }

        for (var k = 0; k < pieceParents.Count; k++)
        {
            var piece = pieceParents[k].Add(pieceTemplate());
            piece.InitData(this, level, data.options[k], level == 4 ? 1.1f : 1);
            pieceItems.Add(piece);
        }

        if (data.datas.Count == 0)
        {
            ConsoleLog.Error($"数据异常 data.datas.Count {data.datas.Count}");
            yield break;
        }

        foreach (var wait in ShowJuanZhou(data.datas[0]))
            yield return wait;
        ShowDaojishi();
        var first = Pieces().FirstOrDefault(piece => curChip.rightList.Contains(piece.option));
        first?.ShowGuide();
        defen = 100;
        PlaceTurningPoints();
        Run(ShowAnimals());
    }

    /// <summary>The fragments not yet fitted into a picture, slot by slot, wherever they are.</summary>
    public IEnumerable<PieceItem> Pieces() => pieceItems.Where(piece => piece.Live() != null);

    private IEnumerable<Wait> ShowJuanZhou(KaoGuZhuanJiaRoundData roundData)
    {
        var chip = model.chipInfoDic[roundData.key];
        curJuanZhou.Live()?.Object.DestroyNow();
        var anchor = jzrootCenter.Children[0];
        curJuanZhou = anchor.Add(jzTemplate());
        curJuanZhou.InitData(level, chip, jzCountPoss[level - 1], jzrootRight.Children[0], anchor);
        ShowJuanZhouMask(false);
        ShowJuanZhou(false);
        foreach (var wait in curJuanZhou.Show())
            yield return wait;
        foreach (var wait in curJuanZhou.Move(jzrootRight.Children[0]))
            yield return wait;
        ShowJuanZhouMask(true);
        ShowJuanZhou(true);
        canTake = true;
    }

    /// <summary>A tap on a fragment.</summary>
    public void Take(PieceItem pieceItem)
    {
        // Until the claw is home, an old pull could hand over a fragment that it never gripped.
        if (!canTake || isTaking || isGameover || !kg.claw.isHome)
            return;
        isTaking = true;
        isRight = curChip.rightList.Contains(pieceItem.option);
        EndGuide(0);
        pieceItem.PlayBlinkAnimation();
        pieceItem.Object.SetParent(kg.claw.clickParent);
        kg.Take(pieceItem.Object.Position, Claw.PieceTag, pieceItem);
    }

    /// <summary>The claw is back with a fragment.</summary>
    public void CheckPieceItem(PieceItem pieceItem)
    {
        if (isGameover)
            return;
        isPause = true;
        Run(isRight ? RightRoutine(pieceItem) : WrongRoutine(pieceItem));
    }

    private IEnumerable<Wait> RightRoutine(PieceItem pieceItem)
    {
        if (curBoom)
            yield break;
        pieceItem.Right();
        yield return Wait.Seconds(FeedbackSeconds);
        if (curBoom || isGameover)
            yield break;
        kg.claw.Clear();
        var jz = curJuanZhou!;
        var image = jz.chipItem!.imageDic[pieceItem.option];
        image.Object.SiblingIndex = image.Object.Parent!.Children.Count - 1;
        pieceItem.Object.SetParent(image);
        pieceItem.Object.TurnTo(0, FlySeconds).Eased(Ease.Linear);
        pieceItem.Object.ScaleTo(1, FlySeconds).Eased(Ease.Linear);
        pieceItem.Object.MoveTo(Vector2.Zero, FlySeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            jz.GetPiece(pieceItem);
            pieceItem.Object.Destroy();
            Right(jz);
        });
    }

    private IEnumerable<Wait> WrongRoutine(PieceItem pieceItem)
    {
        if (curBoom)
            yield break;
        pieceItem.Error();
        yield return Wait.Seconds(FeedbackSeconds);
        if (curBoom || isGameover)
            yield break;
        kg.claw.Clear();
        ReturnToSlot(pieceItem, () => Error(curJuanZhou!));
    }

    public static void ReturnToSlot(PieceItem pieceItem, Action? then = null)
    {
        pieceItem.Object.SetParent(pieceItem.originalParent);
        pieceItem.Object.TurnTo(0, FlySeconds).Eased(Ease.Linear);
        pieceItem.Object.MoveTo(Vector2.Zero, FlySeconds).Eased(Ease.Linear).OnComplete(then);
    }

    public void Right(JuanZhou jz)
    {
        isTaking = false;
        jz.Right();
        if (jz.chipItem!.IsComplete())
        {
            canTake = false;
            // A finished last picture can no longer run out of time.
            if (curRoundIndex == data.datas.Count - 1)
                countdown?.Stop();
            kg.Cheer(ShowComplete);
            return;
        }

        isPause = false;
        kg.Right();
        jz.ShowGuide();
    }

    public void Error(JuanZhou jz)
    {
        isPause = false;
        isTaking = false;
        jz.Error();
        defen = Math.Max(defen - WrongPenalty, LowestScore);
        kg.Error();
    }

    public void ResetTakeState() => isTaking = false;

    public void ShowJuanZhou(bool isNormal)
    {
        if (isNormal)
            jzRoot.SiblingIndex = 0;
        else
            jzRoot.BringToFront();
    }

    public void ShowJuanZhouMask(bool isNormal) => jzMask.Object.SetActive(!isNormal);

    public void OnClickJzMaskBtn() => curJuanZhou.Live()?.OnClickBtn();
}
