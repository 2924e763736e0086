namespace Vornwise.Games.DaDiShu.Play;

/// <summary>The first game's guide: it dims the field, all but one mole with a hand pointing at it.</summary>
public sealed class DaDiShuGuide : PemriMono
{
    /// <summary>A bright copy of the mole's hole (didong), which holds the mole while the guide shows.</summary>
    public Hole didongParent = null!;

    public Func<DaDiShuTipHand> tipHand_pre = null!;
    public DaDiShuTipHand daDiShuTipHand = null!;

    public void InitData(Gopher mole, Hole home)
    {
        didongParent.Look = home.Look;
        didongParent.Object.WorldPosition = home.Object.WorldPosition;
        mole.Object.SetParent(didongParent.seat);
        daDiShuTipHand = mole.Add(tipHand_pre());
        daDiShuTipHand.PlayAnim(withEachTap: mole.Idle);
    }
}
