namespace Vornwise.Games.DaDiShu.Play;

/// <summary>The first game's guide: it dims the field, all but one mole with a hand pointing at it.</summary>
public sealed class DaDiShuGuide : PemriMono
{
    /// <summary>A bright copy of the mole's hole (didong), which holds the mole while the guide shows.</summary>
    public Hole didongParent = null!;

    private Gopher mole = null!;
    private Hole home = null!;

    public void InitData(Gopher mole, Hole home)
    {
        (this.mole, this.home) = (mole, home);
        didongParent.Look = home.Look;
        didongParent.Object.WorldPosition = home.Object.WorldPosition;
        mole.Object.SetParent(didongParent.seat);
    }

    /// <summary>Puts the mole back and lets it sink.</summary>
    public void Close()
    {
        mole.Object.SetParent(home.seat);
        mole.Sink();
        Destroy();
    }
}
