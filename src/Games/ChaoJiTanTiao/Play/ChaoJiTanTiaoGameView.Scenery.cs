namespace Vornwise.Games.ChaoJiTanTiao.Play;

// The three layers that scroll as the jumper goes, the trees, the clouds and the music.
public sealed partial class ChaoJiTanTiaoGameView
{
    /// <summary>The far and near layers are tiles this wide; a copy is added for so many points.</summary>
    public const float FarTileWidth = 6300, NearTileWidth = 3400;

    private const int FarTilePoints = 1000, NearTilePoints = 200;

    /// <summary>Trees stand this far apart in the pillar layer.</summary>
    private const float TreeSpacing = 1000;

    private const float CloudEndX = -2400, CloudSeconds = 10;

    /// <summary>Each level's place in brief, and the colour of its sky's top, for the bands of a window of another shape.</summary>
    public Sprite[] sideSceneries = [];

    public Color[] sideBars = [];

    public SceneObject[] shuParents = new SceneObject[Levels];

    /// <summary>The tree (shu) of each level.</summary>
    public Func<SceneObject>[] shus = null!;

    public SceneObject[] zhuziParents = new SceneObject[Levels];
    public SceneObject[] allYunParents = new SceneObject[Levels];

    /// <summary>The cloud (yun).</summary>
    public Func<SceneObject> yun_pre = null!;

    /// <summary>The rocket flight's effect (texiao) of each level.</summary>
    public Particles[] allFlyTeXiaos = null!;

    /// <summary>The prop's picture of each level, and its second picture.</summary>
    public Sprite[] daodus = null!;

    public Sprite daodusprite = null!;

    /// <summary>Seconds of the scenery's move during a rocket flight, and after a landing.</summary>
    public float flyTime = 2, moveTime = 0.6f;

    public bool isYunMove = true;

    public int insShuIndex;

    private SceneObject thisBG = null!, thisMove_gameobject1 = null!, thisMove_gameobject2 = null!, thisMove_gameobject3 = null!;
    private SceneObject thisShuParent = null!, thisYunParent = null!;
    private Func<SceneObject> thisShu = null!;
    private Particles thisFlyTeXiao = null!;

    /// <summary>Where each layer is going. A move adds to it, so one that starts during the last does not fall short.</summary>
    private float farTarget, nearTarget, pillarTarget;

    /// <summary>Scrolls by a landing's distance, and adds its pillars.</summary>
    public void FanKui(float moveX, int jumpCount)
    {
        AllObjectMove(moveX, moveTime);
        if (jumpCount != 0)
            InsZhuZi(jumpCount);
    }

    /// <summary>Moves the far layer a third and the near layer half as far as the pillars, and adds a tree.</summary>
    public void AllObjectMove(float moveX, float seconds)
    {
        var points = defen - (isHuiFu ? lastFenshu : 0);
        thisMove_gameobject1.MoveXTo(farTarget -= moveX / 3, seconds);
        Extend(thisMove_gameobject1, points, FarTilePoints, FarTileWidth, "Move_gameobject1");

        thisMove_gameobject3.MoveXTo(pillarTarget -= moveX, seconds);
        insShuIndex++;
        var tree = thisShuParent.Add(thisShu());
        tree.AnchoredPosition = tree.AnchoredPosition with { X = insShuIndex * TreeSpacing };

        thisMove_gameobject2.MoveXTo(nearTarget -= moveX / 2, seconds);
        Extend(thisMove_gameobject2, points, NearTilePoints, NearTileWidth, "Move_gameobject2");
    }

    private static void Extend(SceneObject layer, int points, int step, float width, string name)
    {
        var (tiles, have) = (points / step, layer.Children.Count);
        if (points <= step || tiles < have)
            return;

        for (var i = 0; i < (tiles - have + 2) / 2; i++)
        {
            var last = layer.Children[^1];
            var copy = layer.Add(last.Copy());
            copy.AnchoredPosition = last.AnchoredPosition with { X = last.AnchoredPosition.X + width };
            copy.Name = name;
        }
    }

    private void ShowScenery()
    {
        var i = level - 1;
        (thisBG, thisMove_gameobject1, thisMove_gameobject2, thisMove_gameobject3) =
            (bgs[i], move_gameobject1[i], move_gameobject2[i], move_gameobject3[i]);
        (thisShuParent, thisShu, thisZhuziParent, thisYunParent, thisFlyTeXiao) =
            (shuParents[i], shus[i], zhuziParents[i], allYunParents[i], allFlyTeXiaos[i]);
        thisBG.SetActive(true);
        ShowSideScenery(sideBars[i], sideSceneries[i]);
        (farTarget, nearTarget, pillarTarget) = (thisMove_gameobject1.AnchoredPosition.X,
            thisMove_gameobject2.AnchoredPosition.X, thisMove_gameobject3.AnchoredPosition.X);
    }

    private void StartAmbience()
    {
        Run(Clouds());
        bgm.PlayAlone(bgms[level - 1], loop: true);
        PlayAmbientLoop();
    }

    private void PlayAmbientLoop()
    {
        if (AmbientClip(level) is { } clip)
            texiao_audio.PlayAlone(clip, loop: true);
    }

    private IEnumerable<Wait> Clouds()
    {
        while (isYunMove)
        {
            var cloud = thisYunParent.Add(yun_pre());
            cloud.MoveXTo(CloudEndX, CloudSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(CloudSeconds);
            cloud.Destroy();
        }
    }
}
