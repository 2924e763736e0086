namespace Vornwise.Games.HaiDiXiaoDui.Play;

/// <summary>A coral (shanhu) that grows once and then stays as it has grown.</summary>
public sealed class ShanHu : PemriMono
{
    public const string Growing = "animation";

    public Figure skeletonGraphic = null!;

    public void InitData(FigureData skeletonDataAsset)
    {
        skeletonGraphic.Data = skeletonDataAsset;
        skeletonGraphic.Play(Growing);
    }
}
