namespace Vornwise.Game.UI;

/// <summary>What comes out of the gift box.</summary>
public sealed class Gift : Component
{
    /// <summary>The kind of gift, as the game numbers them.</summary>
    public int prop;

    public Image image = null!;

    public void InitData(int prop, Sprite sprite)
    {
        this.prop = prop;
        image.Show(sprite);
    }
}
