using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// Pressing, dragging and dropping a balloon.
public sealed partial class NumberBalloon : IPressHandler, IDragHandler
{
    /// <summary>The pit's walls and floor, from the edges of the screen.</summary>
    public const float xOffset = 50, downOffset = 150;

    /// <summary>The share of the way to the pointer that it makes up in one physics step.</summary>
    private const float FollowShare = 10 * Clock.PhysicsStep;

    /// <summary>The drop zone under the pointer while this balloon is held.</summary>
    private BalloonQuYu? target;

    /// <summary>Where it was pressed.</summary>
    private Vector2 mypos;

    /// <summary>Where the pointer is, once the press has become a drag.</summary>
    private Vector2? pos;

    private bool isMouseDown => shuZiPaoDanGameView.HeldBalloon == this;

    private bool isOnDrag => pos != null;

    /// <summary>Goes back to where it was pressed, shaking its head.</summary>
    public void SetMyPos()
    {
        Object.Position = mypos;
        look.PlayErrorAnimation();
    }

    public void SetSkeleRaycastTarget(bool takesHits) => skeletonGraphic.TakesHits = takesHits;

    public void OnTargetEnterAction(BalloonQuYu zone) => target = zone;

    public void OnTargetExitAction(BalloonQuYu zone)
    {
        if (target == zone)
            target = null;
    }

    public void OnPress(PointerEvent e)
    {
        if (ballId == BallKind.Sleeper)
            look.PlayErrorAnimation();
        if (!IsFree || shuZiPaoDanGameView.isBalloonClick || shuZiPaoDanGameView.IsDecided)
            return;

        shuZiPaoDanGameView.StopTipHand_HuaDong();
        Object.SetParent(shuZiPaoDanGameView.dragParent);
        mypos = Object.Position;
        audioSource.Play(Sounds.Press);
        SetHeld(true);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;

        shuZiPaoDanGameView.chufaqi.Enabled = true;
        pos = e.Position;
    }

    public void OnRelease(PointerEvent e)
    {
        shuZiPaoDanGameView.StartTipHand_HuaDong();
        if (!isMouseDown)
            return;

        var isTap = !isOnDrag;
        ConsoleLog.Info($"{isMouseDown}    //////  {isTap}");
        var below = target.Live()?.numberBalloon;
        var merges = !isTap && below is { IsFree: true };
        SetHeld(false);
        if (shuZiPaoDanGameView.IsDecided)
            return;

        if (merges)
        {
            shuZiPaoDanGameView.BallFanKui(this, below!);
            return;
        }

        Object.SetParent(shuZiPaoDanGameView.ballParents[0]);
        if (isTap && shuZiPaoDanGameView.levelInfo.JiaJian)
            TrySplit();
    }

    // The pull of the physics steps is spread over the frames, or the balloon would judder on a fast screen.
    protected override void OnFrame()
    {
        if (pos is not { } pointer)
            return;

        var view = shuZiPaoDanGameView;
        var half = view.Object.Size / 2;
        var floor = view.minY - GetY() - half.Y + radius + downOffset;
        var side = half.X - radius - xOffset;
        var share = 1 - MathF.Pow(1 - FollowShare, Time.Delta / Clock.PhysicsStep);
        var next = Vector2.Lerp(Object.Position, view.dragParent.ToLocal(pointer), share);
        Object.Position = Vector2.Clamp(next, new Vector2(-side, floor), new Vector2(side, view.maxY.Position.Y));
    }

    /// <summary>How far it may be dragged into the stone.</summary>
    private float GetY() => shuZiPaoDanGameView.shengzhangshiCount > 0 ? 2 * radius : 0;

    private void SetHeld(bool isHeld)
    {
        shuZiPaoDanGameView.HeldBalloon = isHeld ? this : null;
        shuZiPaoDanGameView.chufaqi.Enabled = false;
        (pos, target) = (null, null);
        cici?.SetActive(isHeld);
        rigidbody2d.Enabled = !isHeld;

        // The pointer has to reach through a held balloon to the one beneath.
        SetSkeleRaycastTarget(!isHeld);
    }
}
