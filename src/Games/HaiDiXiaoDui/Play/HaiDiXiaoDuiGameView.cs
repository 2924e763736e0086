using Vornwise.Game.Widgets;
using Vornwise.Games.HaiDiXiaoDui.Data;

namespace Vornwise.Games.HaiDiXiaoDui.Play;

/// <summary>The undersea play view: it only sets the scene, and a question is won by the one button that the scene has.</summary>
public sealed class HaiDiXiaoDuiGameView : PlayView<HaiDiXiaoDuiModel, HaiDiXiaoDuiLevelData>
{
    /// <summary>The bar counts in tens, whatever the level's number of questions.</summary>
    private const int BarQuestions = 10;

    private const int LastShallowLevel = 2;
    private const int FullMarks = 100;

    /// <summary>The shallow reef of the first levels, and the deep sea of the others.</summary>
    public Sprite[] bgSprites = [];
    public Image bgImage = null!;

    /// <summary>The bar (jindutiao) that shows how far the level has got.</summary>
    public Func<JinDuTiao> jindutiao_pre = null!;
    public SceneObject jindutiaoParent = null!;
    public JinDuTiao? jinDuTiao;

    /// <summary>The corals (shanhu) that may grow here; the first is the one that does.</summary>
    public FigureData[] skele_shanhus = [];
    public Func<ShanHu> shanhu_pre = null!;
    public SceneObject shanhuParent = null!;
    public List<ShanHu> shanhus = [];

    /// <summary>The child's "done", which stands in for a rule.</summary>
    public Button doneButton = null!;

    /// <summary>What each level adds to its sea, by level: the first's is shown at level 1, and so on.</summary>
    public SceneObject[] levelScenery = [];

    /// <summary>The glowing specks of the night, shown at the last level only.</summary>
    public SceneObject nightSparks = null!;

    /// <summary>The deep sea darkened by night and lit by the moon, for the bands beside the canvas at the last level.</summary>
    public Sprite nightSideScenery = null!;

    /// <summary>Far-off creatures, and by level the skins that they and the coral wear.</summary>
    public Figure swimmers = null!;
    public string[] coralLooks = [];
    public string[] swimmerLooks = [];

    /// <summary>Wins the question: what a rule would do once it is built on the rounds.</summary>
    public void TestButton()
    {
        score = FullMarks;
        ShowGameLevelResult();
    }

    public override void InitView()
    {
        base.InitView();
        doneButton.Clicked += TestButton;
    }

    protected override void InitData(int level, int timuIndex, HaiDiXiaoDuiLevelData data)
    {
        isLastTimu = model.curLevelInfo.total == timuIndex + 1;
        bgImage.Sprite = bgSprites[level > LastShallowLevel ? 1 : 0];
        ShowSideScenery(level >= levelScenery.Length ? nightSideScenery : bgImage.Sprite!);

        jinDuTiao = jindutiaoParent.Add(jindutiao_pre());
        jinDuTiao.InitData(BarQuestions, timuIndex + 1, level);

        var coral = shanhuParent.Add(shanhu_pre());
        coral.InitData(skele_shanhus[0]);
        shanhus.Add(coral);
        DressForLevel(level, coral);
    }

    /// <summary>Each level has a sea of its own, and a coral of its own look, as its card shows.</summary>
    private void DressForLevel(int level, ShanHu coral)
    {
        var look = Math.Clamp(level, 1, levelScenery.Length) - 1;
        for (var i = 0; i < levelScenery.Length; i++)
            levelScenery[i].SetActive(i == look);
        nightSparks.SetActive(look == levelScenery.Length - 1);
        coral.skeletonGraphic.SetSkin(coralLooks[look]);
        swimmers.SetSkin(swimmerLooks[look]);
    }
}
