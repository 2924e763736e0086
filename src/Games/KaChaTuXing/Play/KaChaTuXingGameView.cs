using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>The shape game's play view: one endless board, fed with shapes until none of the candidates fits.</summary>
public sealed partial class KaChaTuXingGameView : PlayView<KaChaTuXingModel, KaChaTuXingLevelData>
{
    public const float TutorialPitch = 152;
    public const float TutorialSide = 912;

    /// <summary>In the tutorial, the rows above the two that a shape may use.</summary>
    public const int TutorialRowsAbove = 4;

    private const int MusicClip = 7;

    /// <summary>Each level's grid: cells a side, cell size, spacing; the side and the pitch follow.</summary>
    public static readonly IReadOnlyList<BoardSize> Boards = [new(6, 150, 2, 912), new(8, 114, 2, 928), new(10, 90, 2, 920)];

    /// <summary>Shapes may be handled; false while a drop is being dealt with, while a gift is open and after the end.</summary>
    public static bool canDrag = true;

    public KaChaTuXingUserTimuData? userTimuData;

    public int thisHang, thisLie, thisGeiziCount;

    /// <summary>A switch for testing: every round holds <see cref="testData"/>.</summary>
    public bool isTest;

    public List<int> testData = [11, 11, 11];

    public Func<KaChaGeZi> gezi_pre = null!;

    /// <summary>The board, whose lower-left corner is the origin of board units; shapes on it lie in <see cref="tuxingParent"/>.</summary>
    public Image geziParent = null!;

    /// <summary>The board's frame, whose wood shows between the cells.</summary>
    public Image boardFrame = null!;

    /// <summary>The tint of the board's wood for each level.</summary>
    public Color[] geziDis = [];

    public GridLayout gridLayoutGroup = null!;
    public SceneObject tuxingParent = null!;

    public readonly Dictionary<string, KaChaGeZi> geziDic = [];
    public readonly List<KaChaGeZi> geziList = [];

    /// <summary>By level, the scale of pieces and of shapes on the board.</summary>
    public float[] tuxingScales = [1, 116 / 152f, 92 / 152f];

    public SceneObject[] beixuanParents = [], yulanParents = [];
    public Func<TuXing> tuxing_pre = null!;
    public Func<JiChuTuXing> jichutuxing_pre = null!;
    public float xuanxiangScale = 0.5f;
    public float yulanSize = 0.3f;

    /// <summary>The question's points (defen).</summary>
    public int defen;

    public int highestScore;

    public Text scoreText = null!, chexiaoText = null!, shuaxinText = null!;
    public Animator scoreAnimator = null!;

    /// <summary>The covers (jinyong, disabled) over candidate slots whose shape fits nowhere; not children of the slots.</summary>
    public SceneObject[] jinyongs = [];

    public readonly Queue<KaChaTuXingRoundData> xuanxiang_Queue = new();
    public readonly List<TuXing> beixuanTuXing = [];
    public readonly List<TuXing?> yulanTuXing = [];
    public KaChaTuXingRoundData? kaChaTuXingRoundData1, kaChaTuXingRoundData2;

    public int unlockShapeIndex, lastUnlockShapeIndex;
    public SceneObject unlockObj = null!;
    public Image unlockShapeImage = null!;
    public Text unlockScoreText = null!;
    public Sprite allUnlockSprite = null!;
    public bool hasUnlockShape;

    public readonly Queue<int> newfindingQueue = new();
    public int removeCount, revokeCount, refreshCount;
    public bool isGameover;

    public AudioClip[] audioClips = [], xiaoShiAudios = [];
    public AudioSource bgm = null!, dragAudio = null!, xiaochuAudio = null!, lihe_audio = null!, bulin = null!, doudongAudio = null!;

    public SceneObject[] levelBgs = [];

    /// <summary>By level, the colour of the side bars and the land they show in a window of another shape.</summary>
    public Color[] sideBars = [];

    public Sprite[] sideSceneries = [];
    public SceneObject tips_end = null!;

    public bool isNewguide;

    private KaChaTuXingView host => (KaChaTuXingView)view;

    private KaChaTuXingLevelInfo levelInfo => model.curLevelInfo;

    public int Defen => defen;

    /// <summary>The cells of the board in creation order, row by row from the bottom.</summary>
    public IReadOnlyList<KaChaGeZi> Cells => geziList;

    public BoardSize Board => isNewguide ? Boards[0] : Boards[level - 1];

    public static void PlayAudio(AudioSource source, AudioClip clip, bool loop)
    {
        source.Stop();
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    protected override void InitData(int level, int timuIndex, KaChaTuXingLevelData data)
    {
        canDrag = false;
        if (!isNewguide)
        {
            userTimuData = model.userTimuData ?? model.userData.GetUserTimuData(level, timuIndex);
            if (userTimuData != null)
            {
                (revokeCount, refreshCount, removeCount) = (userTimuData.revokeCount, userTimuData.refreshCount, userTimuData.removeCount);
                (defen, unlockShapeIndex) = (userTimuData.score, userTimuData.unlockShapeIndex);
            }

            model.highestScoreAtStart = model.GetHighestScore();
        }

        lastUnlockShapeIndex = unlockShapeIndex;
        highestScore = model.GetHighestScore();
        newguideMask.SetActive(isNewguide);
        liwuButton.SetActive(!isNewguide && levelInfo.HasGifts);

        // The tutorial gives no undo or refresh, so it shows neither rather than two empty counts.
        chexiaoButton.SetActive(!isNewguide);
        shuaxinButton.SetActive(!isNewguide);
        ShowGiftButton();
        BindButtons();
        BuildBoard();
        FillFirstRounds();
        ShowUnlockData();
        ShowCounts();
        PlayAudio(bgm, audioClips[MusicClip], loop: true);
        DisableChexiao();
        if (isNewguide)
            newGuide.ShowGuide(guideIndex);
        foreach (var background in levelBgs)
            background.SetActive(false);
        var scenery = isNewguide ? 0 : level - 1;
        levelBgs[scenery].SetActive(true);
        ShowSideScenery(sideBars[scenery], sideSceneries[scenery]);
        canDrag = true;
    }

    protected override void DestroyView()
    {
        base.DestroyView();

        // The flag is shared by every shape, and must not stay shut for the next view.
        canDrag = true;
    }

    private void BuildBoard()
    {
        var board = Board;
        var index = isNewguide ? 0 : level - 1;
        boardFrame.Color = geziDis[index];
        geziParent.Object.AnchoredPosition = Vector2.Zero;
        (thisHang, thisLie, thisGeiziCount) = (board.Count, board.Count, board.Count * board.Count);
        // The shapes' layer is stretched over the board, so it follows the board's size.
        geziParent.Object.SizeDelta = gridLayoutGroup.Object.SizeDelta = new Vector2(board.Side);
        gridLayoutGroup.Columns = board.Count;
        gridLayoutGroup.CellSize = new Vector2(board.CellSize);
        gridLayoutGroup.Spacing = new Vector2(board.Spacing);
        for (var y = 0; y < thisHang; y++)
        {
            for (var x = 0; x < thisLie; x++)
            {
                var cell = gridLayoutGroup.Object.Add(gezi_pre());
                cell.jichutuxing_pre = jichutuxing_pre;
                cell.InitData(x, y, this, tuxingScales[index]);
                geziDic[cell.firstName] = cell;
                geziList.Add(cell);
            }
        }
    }

    private void ShowCounts()
    {
        scoreText.Value = $"{defen}";
        chexiaoText.Value = $"{revokeCount}";
        shuaxinText.Value = $"{refreshCount}";
    }

    /// <summary>A level's grid.</summary>
    /// <param name="Count">Cells a side.</param>
    /// <param name="Side">The board's side, in board units.</param>
    public readonly record struct BoardSize(int Count, float CellSize, float Spacing, float Side)
    {
        public float Pitch => CellSize + Spacing;
    }
}
