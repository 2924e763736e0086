namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The life bar (jindu, progress) of one of a monster's targets.</summary>
public sealed class JinDuImage : Component
{
    public Image image => Get<Image>()!;

    public void InitData(Color color) => image.Color = color;
}
