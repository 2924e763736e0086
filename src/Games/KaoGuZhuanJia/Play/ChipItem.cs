using Vornwise.Games.KaoGuZhuanJia.Data;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>A picture on a scroll: the complete image, which fades to leave the empty slots, and one image a fragment.</summary>
public sealed class ChipItem : Component
{
    public ChipInfo chipInfo = null!;

    /// <summary>Fragments found.</summary>
    public int pieceCount;

    public event Action? OnGetPiece;

    /// <summary>Every image below it, by object name; the first of a name wins.</summary>
    public Dictionary<string, Image> imageDic => field ??= Object.Subtree()
        .Select(o => o.Get<Image>()).OfType<Image>().DistinctBy(image => image.Object.Name).ToDictionary(image => image.Object.Name);

    public void InitData(ChipInfo chipInfo)
    {
        this.chipInfo = chipInfo;
        Object.Child(chipInfo.split)?.SetActive(true);
        ShowImage(chipInfo.targetName);
    }

    public void ShowImage(string imageName)
    {
        if (ImageOf(imageName) is { } image)
            image.Color = Color.White;
    }

    public Tween? HideImage(string imageName, float time) =>
        ImageOf(imageName) is { } image ? image.TintTo(Color.White.WithAlpha(0), time) : null;

    public Tween? HideTargetImage(float time) => HideImage(chipInfo.targetName, time);

    public void GetPiece(PieceItem pieceItem)
    {
        ShowImage(pieceItem.option);
        pieceCount++;
        OnGetPiece?.Invoke();
    }

    public string GetPieceCountText() => $"{pieceCount}/{chipInfo.rightList.Count}";

    public bool IsComplete() => pieceCount == chipInfo.rightList.Count;

    private Image? ImageOf(string name)
    {
        if (imageDic.TryGetValue(name, out var image))
            return image;
        ConsoleLog.Error($"请检查 {Object.Name} 的Sprite名称和对应的Image名称！！");
        return null;
    }
}
