using Vornwise.Games.ZuoBingJiLing.Data;

namespace Vornwise.Games.ZuoBingJiLing.Play;

// The dispensers. Each is a circle, a picture, an outlet and a column that takes the taps, in four rows that line up.
public sealed partial class IceCreamMiddle
{
    private const float ColumnHeight = 1100;

    /// <summary>The dashed lines (xuxian) between the columns. This row is as wide as the play field.</summary>
    public GridLayout xuxianParent = null!;

    /// <summary>The circles (yuan).</summary>
    public GridLayout yuanParent = null!;

    /// <summary>The outlets (chukou).</summary>
    public GridLayout chukouParent = null!;

    /// <summary>The flavour pictures.</summary>
    public GridLayout iceParent = null!;

    /// <summary>The columns, or response areas (xiangyingqu).</summary>
    public GridLayout pre_xiangyingquPar = null!;

    public Func<Node> pre_xuxian = null!, pre_yuan = null!;
    public Func<IcecreamShoot> pre_chukou = null!;
    public Func<IceTarget> pre_ice = null!;
    public Func<IceXiangying> pre_xiangyingqu = null!;

    /// <summary>Each is named like the dispenser that it stands for.</summary>
    public Sprite[] targetSprites = [];

    // From left to right.
    public List<IceXiangying> iceXiangyings = [];
    public List<IceTarget> iceTargets = [];
    public List<IcecreamShoot> icecreamShoots = [];

    private List<ZuoBingJiLingAnswerOption> Dispensers => Round.options[0].options;

    /// <summary>Lets the columns take taps, or not. They stay on show, with the cone in them.</summary>
    public void SetXiangying(bool on)
    {
        foreach (var column in iceXiangyings)
            column.Get<HitArea>()!.Enabled = on;
    }

    public Sprite? SetTargetImage(string spriteName) => Array.Find(targetSprites, sprite => sprite.Name == spriteName);

    /// <summary>Shares the play field out among a number of cells (gezi), and starts the countdown.</summary>
    private void InsSceneObjects(float width, int geziCount, int limitedSeconds)
    {
        var columnWidth = width / geziCount;
        xuxianParent.Spacing = new(columnWidth, 0);
        pre_xiangyingquPar.CellSize = new(columnWidth, ColumnHeight);
        yuanParent.Spacing = chukouParent.Spacing = new(columnWidth - yuanParent.CellSize.X, 0);
        iceParent.Spacing = new(iceParent.Object.SizeDelta.X / geziCount - iceParent.CellSize.X, 0);

        for (var i = 0; i < geziCount; i++)
        {
            if (i > 0)
                xuxianParent.Add(pre_xuxian());
            yuanParent.Add(pre_yuan());
            icecreamShoots.Add(chukouParent.Add(pre_chukou()));
            iceTargets.Add(iceParent.Add(pre_ice()));
            iceXiangyings.Add(pre_xiangyingquPar.Add(pre_xiangyingqu()));
            iceXiangyings[i].InitData(Dispensers[i].name, icecreamShoots[i]);
        }

        StartDaoJiShi(limitedSeconds, Jieshu);
    }

    private void OpenDispensers()
    {
        for (var i = 0; i < Dispensers.Count; i++)
        {
            iceTargets[i].InitData(SetTargetImage(Dispensers[i].name));
            iceXiangyings[i].SetActive(true);
        }
    }
}
