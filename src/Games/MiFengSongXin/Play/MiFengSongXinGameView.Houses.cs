namespace Vornwise.Games.MiFengSongXin.Play;

// The tower of five houses (xiaofangzi), the top one first.
public sealed partial class MiFengSongXinGameView
{
    /// <summary>The house templates by style. Each is named for its residents: "a3" to "e3".</summary>
    public Func<XiaoFangZi>[] xiaofangzi_pres = [];

    public SceneObject xiaofangZiParent = null!;

    public List<XiaoFangZi> xiaoFangZis = [];

    /// <summary>The floor (ceng) that the container starts at.</summary>
    public int defaultCeng = 3;

    /// <summary>The house of the floor that the bee stops at.</summary>
    public XiaoFangZi StopHouse => xiaoFangZis[Round.stopIndex];

    /// <summary>Where the container stands to show a floor. Height 0 shows the roof.</summary>
    public static float HeightOf(int floor) => (floor + 1) * FloorHeight;

    private void InsAllFangZi()
    {
        for (var i = 0; i < Round.bgIndexList.Count; i++)
        {
            var house = xiaofangZiParent.Add(xiaofangzi_pres[Round.bgIndexList[i]]().At(0, -HeightOf(i)));
            house.InitData(i == Round.stopIndex, this);
            xiaoFangZis.Add(house);
        }
    }
}
