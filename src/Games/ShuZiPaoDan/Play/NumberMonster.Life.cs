namespace Vornwise.Games.ShuZiPaoDan.Play;

// The monster's life (xueliang): one bar for each target, lying one over another.
public sealed partial class NumberMonster
{
    public Text xueliangText = null!;
    public SceneObject mengban = null!;
    public Func<JinDuImage> pre_jinDuImage = null!;

    /// <summary>The colours of the bars, from the lowest up; the top bar is the first target's.</summary>
    public Color[] RGB = [];

    /// <summary>The life left of the present target.</summary>
    public int DangQianXueLiang;

    private readonly List<JinDuImage> jinDuImages = [];

    /// <summary>The whole life of the present target.</summary>
    private int zongXueLiang => targetNumber.count;

    private Image xuetiao => jinDuImages[^(targetIndex + 1)].image;

    /// <summary>Takes life away. What is more than the present target has comes off the next one.</summary>
    public void JianXueliang(int jianNum)
    {
        var excess = Math.Max(0, jianNum - DangQianXueLiang);
        ShowLife(DangQianXueLiang - jianNum);
        if (DangQianXueLiang > 0)
            return;

        if (targetIndex == datas.targetNumbers.Count - 1)
        {
            dropping?.Stop();
            Run(shuZiPaoDanGameView.DetectRefreshIndex(this));
            return;
        }

        targetIndex++;
        ShuaXinXueTiao(excess);
        numberText.Get<PemriAnimator>()!.PlayShowAnimation();
        SetDiaoQiu();
    }

    private void InitLife()
    {
        foreach (var color in RGB.Take(datas.targetNumbers.Count))
        {
            jinDuImages.Add(mengban.Add(pre_jinDuImage()));
            jinDuImages[^1].InitData(color);
        }

        numberText.Value = $"{number}";
        ShowLife(zongXueLiang);
    }

    /// <summary>Shows a new target with its life, less the damage carried over.</summary>
    private void ShuaXinXueTiao(int duoKouXueLiang)
    {
        numberText.Value = $"{number}";
        ShowLife(zongXueLiang - duoKouXueLiang);
        ConsoleLog.Info($"zongXueLiang ==  {zongXueLiang}");
        ConsoleLog.Info($"DangQianXueLiang ==  {DangQianXueLiang}");
        ConsoleLog.Info($"value3 ==  {xuetiao.FillAmount}");
    }

    private void ShowLife(int left)
    {
        DangQianXueLiang = Math.Max(0, left);
        xueliangText.Value = $"{DangQianXueLiang}/{zongXueLiang}";
        xuetiao.FillAmount = (float)DangQianXueLiang / zongXueLiang;
    }
}
