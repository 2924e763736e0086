namespace Vornwise.Games.MiFengSongXin.Play;

/// <summary>A house (xiaofangzi) of the tower, with four windows and the look of its residents.</summary>
public sealed class XiaoFangZi : Component
{
    public const int WindowCount = 4;

    /// <summary>The residents' skins (pifu) and their two sets of animation names.</summary>
    public List<string> pifu = [];
    public List<string> animName = [];
    public List<string> animName2 = [];

    /// <summary>The residents' figure.</summary>
    public FigureData skeletonDataAsset = null!;

    public Func<WindowButton> windowButton_pre = null!;
    public SceneObject[] windowButtonsParent = [];

    public List<WindowButton> windowButtons = [];

    public MiFengSongXinGameView miFengSongXinGameView = null!;

    /// <summary>The bee stops at this house (ceng).</summary>
    public bool isThisCeng;

    public void InitData(bool isThisCeng, MiFengSongXinGameView miFengSongXinGameView)
    {
        (this.isThisCeng, this.miFengSongXinGameView) = (isThisCeng, miFengSongXinGameView);
        InsWindowButton();
    }

    public void SetWindowsEnable(bool bo) => windowButtons.ForEach(window => window.button.Enabled = bo);

    private void InsWindowButton()
    {
        var round = miFengSongXinGameView.Round;
        for (var k = 0; k < WindowCount; k++)
        {
            var window = windowButtonsParent[k].Add(windowButton_pre());
            var hasWeb = k == round.errTipIndex;
            window.InitData(
                haveMoYu: !hasWeb && k == round.allTipIndex,
                haveZhiZhuWang: hasWeb,
                round.options[k],
                this,
                skeletonDataAsset,
                pifu,
                animName,
                animName2,
                isThisCeng);
            windowButtons.Add(window);
        }
    }
}
