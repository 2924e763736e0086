namespace Vornwise.Games.DaDiShu.Play;

/// <summary>Sundries (zawu): something from the garden that pops up like a mole, but carries no picture.</summary>
public sealed class ZaWu : Gopher
{
    /// <summary>The first is so tall that it stands lower.</summary>
    private static readonly (string Skin, float Y)[] Kinds = [("sunflower", -90), ("carrot", 0), ("toadstool", 0)];

    protected override void Dress()
    {
        var (skin, y) = Kinds.GetRandomItem();
        dishu_skele.SetSkin(skin);
        dishu_skele.At(0, y);
        yuan.SetActive(false);
    }
}
