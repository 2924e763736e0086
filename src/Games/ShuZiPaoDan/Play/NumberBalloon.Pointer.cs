using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// Pressing, dragging and dropping a balloon, and tapping a merged one apart.
public sealed partial class NumberBalloon : IPressHandler, IDragHandler
{
    /// <summary>The pit's walls and floor, from the edges of the screen.</summary>
    public const float xOffset = 50, downOffset = 150;

    /// <summary>The share of the way to the pointer that it makes up, a second.</summary>
    private const float FollowRate = 10;

    private const float TapHintSeconds = 4;

    /// <summary>The drop zone under the pointer while this balloon is held.</summary>
    public BalloonQuYu? target;

    /// <summary>What it was merged from, if it can be split.</summary>
    private BalloonRecord? lastNumberBalloon1, lastNumberBalloon2;

    /// <summary>Where it was pressed.</summary>
    private Vector2 mypos;

    /// <summary>Where the pointer is, once the press has become a drag.</summary>
    private Vector2? pos;

    /// <summary>A tap would split (fenli) it now.</summary>
    public bool isFenLi => lastNumberBalloon1 != null && view.GetBoolHeCheng(Number);

    private bool isMouseDown => view.HeldBalloon == this;

    /// <summary>Lets a tap split it into these parts, and shows a tapping hand from time to time.</summary>
    public void OfferSplit(BalloonRecord part1, BalloonRecord part2)
    {
        (lastNumberBalloon1, lastNumberBalloon2) = (part1, part2);
        Every(TapHintSeconds, TapHintSeconds, TipHand_dianji);
    }

    /// <summary>Goes back to where it was pressed, shaking its head.</summary>
    public void SetMyPos()
    {
        Object.Position = mypos;
        look.PlayErrorAnimation();
    }

    public void OnPress(PointerEvent e)
    {
        if (ballId == BallKind.Sleeper)
            look.PlayErrorAnimation();
        if (!IsFree || view.IsDecided)
            return;

        view.StopTipHand_HuaDong();
        Object.SetParent(view.dragParent);
        mypos = Object.Position;
        audioSource.Play(Sounds.Press);
        SetHeld(true);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;

        view.chufaqi.Enabled = true;
        pos = e.Position;
    }

    public void OnRelease(PointerEvent e)
    {
        view.StartTipHand_HuaDong();
        if (!isMouseDown)
            return;

        var isTap = pos == null;
        var below = target.Live()?.numberBalloon;
        var merges = !isTap && below is { IsFree: true };
        SetHeld(false);
        if (view.IsDecided)
            return;

        if (merges)
        {
            view.BallFanKui(this, below!);
            return;
        }

        Object.SetParent(view.ballParents[0]);
        if (isTap && isFenLi)
            view.FenQiu(lastNumberBalloon1!, lastNumberBalloon2!, this);
    }

    // Followed each frame rather than each physics step, which would judder on a fast screen.
    protected override void OnFrame()
    {
        if (pos is not { } pointer)
            return;

        var half = view.Object.Size / 2;
        var floor = view.minY - GetY() - half.Y + radius + downOffset;
        var side = half.X - radius - xOffset;
        var share = Math.Min(1, Time.Delta * FollowRate);
        var next = Vector2.Lerp(Object.Position, view.dragParent.ToLocal(pointer), share);
        Object.Position = Vector2.Clamp(next, new Vector2(-side, floor), new Vector2(side, view.maxY.Position.Y));
    }

    /// <summary>How far it may be dragged into the stone.</summary>
    private float GetY() => view.shengzhangshiCount > 0 ? 2 * radius : 0;

    private void SetHeld(bool isHeld)
    {
        view.HeldBalloon = isHeld ? this : null;
        view.chufaqi.Enabled = false;
        (pos, target) = (null, null);
        cici?.SetActive(isHeld);
        rigidbody2d.Enabled = !isHeld;

        // The pointer has to reach through a held balloon to the one beneath.
        skeletonGraphic.TakesHits = !isHeld;
    }

    private void TipHand_dianji()
    {
        if (IsFree && isFenLi && !view.IsDecided)
            view.tipParent.Add(view.pre_hand_Dianji()).HandTip(this);
    }
}
