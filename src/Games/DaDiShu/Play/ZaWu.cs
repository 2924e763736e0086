namespace Vornwise.Games.DaDiShu.Play;

/// <summary>Sundries (zawu): something from the garden that pops up like a mole, but carries no picture.</summary>
public sealed class ZaWu : Gopher
{
    /// <summary>The first kind is so tall that it stands lower.</summary>
    private const float FirstKindY = -90;

    /// <summary>A skin for each kind.</summary>
    public string[] skele_zawu = [];

    protected override void Dress()
    {
        var kind = Rng.Range(0, skele_zawu.Length);
        dishu_skele.SetSkin(skele_zawu[kind]);
        if (kind == 0)
            dishu_skele.At(0, FirstKindY);
        yuan.SetActive(false);
    }
}
