using Vornwise.Game.Widgets;
using Vornwise.Games.ChuanYueXianJing.Data;

namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// Plays one question: it lays out the level's board with the question's pits, sweeps the radar over it, schedules
/// the question's aid, keeps the car's trail and the clock, and reports the score once the car is through the portal.
/// </summary>
public sealed partial class ChuanYueXianJingGameView : PlayView<ChuanYueXianJingModel, ChuanYueXianJingLevelData>
{
    /// <summary>What a fall into a pit costs, and the least that a finished question scores.</summary>
    public const int FallPenalty = 20;

    public const int LowestScore = 20;

    /// <summary>A fall is being handled: set by the pit, cleared when the car is back at its start.</summary>
    public bool TimuRest;

    /// <summary>The car has reached the portal.</summary>
    public bool curTimuDone;

    /// <summary>The explosion in a pit that the car fell into, by level.</summary>
    public Func<SceneObject>[] baozhaVfx = [];

    /// <summary>The board of the running question.</summary>
    public GuankaRoot? curTimu;

    public SceneObject[] lvParents = [];

    /// <summary>The land round the board, by level.</summary>
    public SceneObject[] backdrops = [];

    /// <summary>Each level's colour and land for the side bars, where the window has another shape.</summary>
    public Color[] sideBars = [];

    public Sprite[] sideSceneries = [];

    /// <summary>The pit of each level.</summary>
    public Func<KengController>[] kengs = [];

    /// <summary>The board of each level.</summary>
    public Func<GuankaRoot>[] lvs = [];

    public RadarController radar = null!;
    public JinDuTiao jinDuTiao = null!;
    public Text timeText = null!;

    /// <summary>The clock runs.</summary>
    public bool countTime;

    /// <summary>The clock's seconds.</summary>
    public float sumTime;

    /// <summary>The trail: the cells that the car has passed, in order, the car's own last.</summary>
    public readonly List<BaiKuangController> kuaiList = [];

    public BaiKuangController? lastKuai;

    /// <summary>The arrival effect at the portal, with its own sound.</summary>
    public SceneObject shenli = null!;

    /// <summary>The drone (wurenji).</summary>
    public Func<Wurenji> wrj = null!;

    /// <summary>What is taken from a cell's corner to centre each level's board.</summary>
    public Vector2[] lvsOffset = [];

    /// <summary>The cell the car is on.</summary>
    public BaiKuangController? curGrid;

    /// <summary>Each level's cells by their indexes; after set-up a pit's cell is empty, so these are the safe ones.</summary>
    public List<BaiKuangController?[,]> guideLightingArray = [];

    /// <summary>The question's pits by the key "x_y" of their cells.</summary>
    public Dictionary<string, KengController> kengDic = [];

    /// <summary>Shakes the board when the car falls.</summary>
    public Animator huangdong = null!;

    /// <summary>The pit preview is over, and the car may be taken.</summary>
    public bool guide;

    /// <summary>The start cell's trail mark may show.</summary>
    public bool showFirstKuai;

    /// <summary>The car has left its start cell since the question began or since its last fall.</summary>
    public bool startCheckCell;

    /// <summary>The trigger of <see cref="huangdong"/>.</summary>
    public const string Shake = "shake";

    public int newFindType = AidKind.None;

    /// <summary>The whole seconds that the clock shows, so that its text is written only when they change.</summary>
    private int shownSeconds = -1;

    public ChuanYueXianJingUserData userData => model.userData;

    public ChuanYueXianJingLevelTypeConfig config => data.config;

    public TrapBoard board => data.board;

    /// <summary>The cells of the running question's level.</summary>
    public BaiKuangController?[,] grid => guideLightingArray[level - 1];

    public float cellSize => BoardShape.CellSizeOf(level);

    /// <summary>Where the centre of a cell is on the board.</summary>
    public Vector2 CentreOf(float x, float y) => BoardShape.CentreOf(level, x, y, lvsOffset[level - 1]);

    protected override void InitData(int level, int timuIndex, ChuanYueXianJingLevelData data)
    {
        guideLightingArray = [.. BoardShape.Sizes.Select(size => new BaiKuangController?[size.Width, size.Height])];
        kengDic = [];
        newFindType = data.config.newFindType;
    }

    public ChuanYueXianJingUserData GetUserData() => userData;

    /// <summary>Silences the source, then plays a clip on it, once or looping.</summary>
    public static void PlayAudio(AudioSource? source, AudioClip? clip, bool loop)
    {
        source.Live()?.Stop();
        AudioUtility.PlayAudio(source, clip, loop);
    }

    /// <summary>Builds the question's board and starts its opening.</summary>
    public void ShowNextTimu(int timuIndex)
    {
        curTimu.Live()?.Destroy();
        var parent = lvParents[level - 1];
        parent.SetActive(true);
        backdrops[level - 1].SetActive(true);
        ShowSideScenery(sideBars[level - 1], sideSceneries[level - 1]);
        curTimu = parent.Add(lvs[level - 1]());
        InitGridArray();
        score = 100;
        jinDuTiao.tiao.FillAmount = (timuIndex + 1f) / model.levelTypeConfigDic[level].Count;
        jinDuTiao.levelIndex.Value = $"L{level}-{timuIndex + 1}";
        InitKengZu();
        radar.RadarCheck();
        curTimuDone = false;
        ShowNewFind();
    }

    /// <summary>Called once the car has been through the portal.</summary>
    public void OnArrived() => countTime = false;

    protected override void OnFrame()
    {
        if (countTime)
        {
            sumTime += Time.Delta;
            if ((int)sumTime != shownSeconds)
                timeText.Value = CalTime(shownSeconds = (int)sumTime);
        }

        // The start cell carries no mark until the child has touched the car or a tutorial allows it. A mark is
        // switched only when it must change, since each switch rebuilds the list of what is drawn.
        for (var i = 0; i < kuaiList.Count; i++)
        {
            var image = kuaiList[i].image;
            var shows = i > 0 || showFirstKuai;
            if (image.Enabled != shows)
                image.Enabled = shows;
        }
    }

    /// <summary>Minutes and seconds, two digits each.</summary>
    public static string CalTime(float seconds)
    {
        var (minutes, rest) = ((int)(seconds / 60), (int)(seconds % 60));
        return $"{minutes:00}:{rest:00}";
    }

    private void InitGridArray()
    {
        foreach (var cell in curTimu!.Child("baikuangGrid")!.AllInChildren<BaiKuangController>())
            grid[cell.row, cell.col] = cell;
    }

    private void InitKengZu()
    {
        if (curTimu.Live() is not { } root)
            return;

        var parent = root.Child("kengzu")!;
        foreach (var cell in board.Pits)
        {
            grid[cell.X, cell.Y] = null;
            var keng = kengs[level - 1]();
            keng.Object.Position = CentreOf(cell.X, cell.Y);
            kengDic[cell.Key] = parent.Add(keng);
            keng.disableSelf();
            root.kengs.Add(keng);
        }
    }
}
