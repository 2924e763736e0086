using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>One question of the merging game: balloons are merged into the sums that the monsters show.</summary>
public sealed partial class ShuZiPaoDanGameView : PlayView<ShuZiPaoDanModel, ShuZiPaoDanLevelData>
{
    public Func<NumberMonster> pre_guaishou = null!;

    /// <summary>The place of a lone monster (guaishou), then the places of several.</summary>
    public SceneObject[] guaishouParents = [];

    /// <summary>The monsters' figures, in the order of their ids.</summary>
    public FigureData[] guaishous = [];

    public Text levelText = null!;
    public AudioSource bgm = null!;

    /// <summary>The sky, the pit and its floor.</summary>
    public Image up_bg_image = null!, bg_content = null!, content_di = null!;

    /// <summary>Their pictures, by level.</summary>
    public Sprite[] up_bg_images = [], bg_contents = [], content_dis = [];

    /// <summary>The three as one picture for the bands beside the canvas, by level.</summary>
    public Sprite[] sideSceneries = [];

    /// <summary>The monsters still standing, in the order of their rounds.</summary>
    public readonly List<NumberMonster> numberMonsters = [];

    public ShuZiPaoDanLevelInfo levelInfo => model.curLevelInfo;

    /// <summary>The numbers that the standing monsters show.</summary>
    public List<int> Targets => numberMonsters.ConvertAll(monster => monster.number);

    protected override void InitData(int level, int timuIndex, ShuZiPaoDanLevelData data)
    {
        up_bg_image.Sprite = up_bg_images[level - 1];
        bg_content.Sprite = bg_contents[level - 1];
        content_di.Sprite = content_dis[level - 1];
        ShowSideScenery(sideSceneries[level - 1]);
        levelText.Value = $"L{level}-{timuIndex + 1}";

        supply = new BalloonSupply(data);
        Run(InsFirstBalloon());

        // Set before the monsters come, since the bomb shortens it.
        limitedSeconds = levelInfo.limitedSeconds;
        InsMonster();
        Run(DaoJiShi());
        StartTipHand_HuaDong();
        if (data.newFindingsId > 0)
            ShowNewFindingOnce(data.newFindingsId);
        bgm.Play(Sounds.Music, loop: true);
    }

    private void InsMonster()
    {
        foreach (var (index, round) in data.datas.Index())
        {
            var monster = guaishouParents[data.datas.Count == 1 ? 0 : index + 1].Add(pre_guaishou());
            var figureIndex = round.monsterInfos[0].id - 1;
            ConsoleLog.Info($"{figureIndex}");
            monster.InitData(this, round, index, guaishous[figureIndex]);
            numberMonsters.Add(monster);
        }
    }
}
