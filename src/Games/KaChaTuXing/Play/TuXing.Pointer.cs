namespace Vornwise.Games.KaChaTuXing.Play;

// Picking up, turning, dragging, the shadow, and letting go.
public sealed partial class TuXing : IPressHandler, IDragHandler
{
    private const int PickUpClip = 0;
    private const int PutDownClip = 1;
    private const float ReturnSeconds = 0.1f;

    /// <summary>The shape is held a world unit left of the finger, so that the child sees where it goes.</summary>
    public static readonly Vector2 HeldOffset = new(-WorldUnit.Size, 0);

    private static readonly Color ShadowTint = new(1, 1, 1, 0.5f);

    /// <summary>The shadow is a copy that only shows.</summary>
    public bool isShadow;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!KaChaTuXingGameView.canDrag || isShadow)
            return;

        // A shape caught on its way back to the slot is taken from where it is, not left to the return's end.
        Object.CompleteTweens();
        isMouseDown = true;
        canDragImage.TakesHits = false;
        SetjiChuTuXings();
        KaChaTuXingGameView.PlayAudio(view.dragAudio, view.audioClips[PickUpClip], loop: false);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!KaChaTuXingGameView.canDrag || !isMouseDown)
            return;

        isOnDrag = true;
        if (isFirstSetDownType)
        {
            view.SetLastIds();

            // Scaled after the move, which keeps the size on screen: under the board the board's own scale applies.
            Object.SetParent(view.tuxingParent);
            Object.Scale = new Vector2(thisScale);
            AnchorAt(Anchor.BottomLeft);
            view.DisableChexiao();
            isFirstSetDownType = false;
        }

        Object.WorldPosition = e.Position + HeldOffset;
        InsYingZi();
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (!KaChaTuXingGameView.canDrag || !isMouseDown)
            return;

        jiChuTuXings.Clear();
        var wasDragged = isOnDrag;
        if (!isOnDrag)
            XuanZhuan();
        else
            KaChaTuXingGameView.PlayAudio(view.dragAudio, view.audioClips[PutDownClip], loop: false);

        (isOnDrag, isMouseDown) = (false, false);
        canDragImage.TakesHits = true;
        if (fuzhi.Live() is not { } shadow)
        {
            if (wasDragged && IsOverBoard())
                view.Missed();
            MoveFirstPos();
            return;
        }

        Object.AnchoredPosition = shadow.Object.AnchoredPosition;
        shadow.Object.DestroyNow();
        fuzhi = null;
        canDragImage.TakesHits = false;
        image.Color = image.Color.WithAlpha(0);
        InsJiChuTuXing();
        view.FanKui(this);
    }

    /// <summary>Whether the shape's middle lies over the board, where letting go means a try at a place.</summary>
    private bool IsOverBoard()
    {
        var (place, side) = (Object.AnchoredPosition, geziParentSize);
        return place.X >= 0 && place.Y >= 0 && place.X <= side && place.Y <= side;
    }

    /// <summary>Back into its slot, at the slot's scale.</summary>
    public void MoveFirstPos()
    {
        var wasDragged = !isFirstSetDownType;
        image.Color = image.Color.WithAlpha(1);
        canDragImage.TakesHits = true;
        Object.SetParent(firstParent);
        AnchorAt(Anchor.Center);
        Object.ScaleTo(view.CandidateScale(id), ReturnSeconds);
        Object.MoveAnchoredTo(Vector2.Zero, ReturnSeconds).OnComplete(() =>
        {
            isFirstSetDownType = true;

            // Lit only when a drop is there to take back: a missed drag adds nothing to undo.
            if (view.lastTuXing.Live() != null)
                view.EnableChexiao();
            if (wasDragged)
                view.ResetLastIds();
        });
    }

    /// <summary>Shows the shadow where the shape would snap, if every piece fits there.</summary>
    private void InsYingZi()
    {
        var place = Object.AnchoredPosition;
        var snapped = new Vector2(Snap(place.X, compoundShapeInfo.w), Snap(place.Y, compoundShapeInfo.h));
        var fits = snapped.X >= minX && snapped.X < maxX && snapped.Y >= minY && snapped.Y < maxY
            && IsSureDown(snapped.X / geziSize, snapped.Y / geziSize);
        if (!fits)
        {
            fuzhi.Live()?.Object.DestroyNow();
            fuzhi = null;
            return;
        }

        if (fuzhi.Live() == null)
        {
            var shadow = Object.Parent!.Add(this.Copy());
            (shadow.isShadow, shadow.canDragImage.TakesHits, shadow.image.Color) = (true, false, ShadowTint);
            shadow.ring.SetActive(true);
            shadow.Object.Name = "shadow";
            fuzhi = shadow;
        }

        fuzhi!.Object.SiblingIndex = 0;
        fuzhi.Object.AnchoredPosition = snapped;
    }

    /// <summary>An even size snaps to a cell boundary and an odd one to a cell's middle; exactly halfway snaps nowhere.</summary>
    private float Snap(float position, int size)
    {
        var s = geziSize;
        var q = MathF.Truncate(position / s);
        if (size % 2 != 0)
            return (q + 0.5f) * s;

        var m = position % s;
        return m < s / 2 ? q * s : m > s / 2 ? (q + 1) * s : 0;
    }

    private void AnchorAt(Vector2 anchor)
    {
        var place = Object.WorldPosition;
        Object.AnchorMin = Object.AnchorMax = anchor;
        Object.WorldPosition = place;
    }
}
