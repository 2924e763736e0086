using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

/// <summary>A target's display in the top bar: its picture, and how many moles are still to tap.</summary>
public sealed class DaDiShuObserved : PemriMono
{
    public Image image = null!;
    public Text text = null!;
    public PemriAnimator pemriAnimator = null!;
    public TargetData targetData = null!;
    public int count;

    public void InitData(TargetData targetData)
    {
        this.targetData = targetData;
        image.Show(Gopher.PictureOf(targetData.targetName));
        ShowCount(targetData.count);
        pemriAnimator.PlayShowAnimation();
    }

    /// <summary>Counts one mole off.</summary>
    public void SetText() => ShowCount(count - 1);

    private void ShowCount(int count)
    {
        this.count = count;
        text.Value = $"X{Math.Max(0, count)}";
    }
}
