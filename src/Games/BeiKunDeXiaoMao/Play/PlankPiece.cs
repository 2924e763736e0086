using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>
/// What a plank and the kitten share: the cells under the record, the free range along the axis, dragging, and the
/// settling after a release. Positions are in board units from the board's lower-left corner; records in cells.
/// </summary>
public abstract partial class PlankPiece : Component
{
    /// <summary>How long a released piece glides to its cell.</summary>
    public const float GlideSeconds = 0.3f;

    public BeiKunDeXiaoMaoGameView beiKunDeXiaoMaoGameView = null!;

    /// <summary>The free range of the centre along the axis, in board units; only the pair of the axis is kept.</summary>
    public float minX;

    public float maxX;
    public float minY;
    public float maxY;

    public float geziSize;

    /// <summary>The piece's own copy of its record, updated after every move.</summary>
    public ObstacleInfo obstacleInfo = new();

    public BlockEdgeInfo blockEdgeInfo = new();
    public List<BlockInfo> blocks = [];

    /// <summary>The figure that draws the piece and takes the touch.</summary>
    public Figure skeletonGraphic = null!;

    public string skePiFu = "";

    /// <summary>Where the piece was, in cells, when the pointer went down.</summary>
    public float pointerDownX;

    /// <summary>The record that finishes the running tutorial step.</summary>
    public double endX = double.NaN;

    public double endY = double.NaN;

    /// <summary>The running drag sound, or none.</summary>
    public Routine? routine;

    public SceneObject rectTransform => Object;

    public bool isHeng => obstacleInfo.isHeng;

    /// <summary>Whether the glide after a release is still under way; its cells are then those from before.</summary>
    public bool isGliding { get; private set; }

    protected BeiKunDeXiaoMaoGameView view => beiKunDeXiaoMaoGameView;

    /// <summary>The position along the axis in cells, snapped to a place that the piece can hold.</summary>
    protected float SnappedPos => Snap(Along / geziSize);

    /// <summary>The anchored position along the axis.</summary>
    protected float Along
    {
        get => isHeng ? Object.AnchoredPosition.X : Object.AnchoredPosition.Y;
        set => Object.AnchoredPosition = isHeng ? Object.AnchoredPosition with { X = value } : Object.AnchoredPosition with { Y = value };
    }

    protected float RangeMin => isHeng ? minX : minY;

    protected float RangeMax => isHeng ? maxX : maxY;

    /// <summary>Takes the cells under the record.</summary>
    public void UpdateBlocks()
    {
        blockEdgeInfo.Cover(obstacleInfo);
        for (var x = blockEdgeInfo.minX; x <= blockEdgeInfo.maxX; x++)
        {
            for (var y = blockEdgeInfo.minY; y <= blockEdgeInfo.maxY; y++)
            {
                var block = view.blockDic[BlockInfo.NameOf(x, y)];
                block.Takeup();
                blocks.Add(block);
            }
        }
    }

    /// <summary>Frees the cells it holds.</summary>
    public void Rrelieve()
    {
        foreach (var block in blocks)
            block.Rrelieve();
        blocks.Clear();
    }

    /// <summary>Walks from the piece's cells along its line to the first taken cell or the edge, either way.</summary>
    public void UpdateRange()
    {
        var round = view.round;
        var start = geziSize * ((isHeng ? blockEdgeInfo.minX : blockEdgeInfo.minY) + obstacleInfo.l / 2f);
        var (low, high) = (start, start);
        var (first, last, room) = isHeng
            ? (blockEdgeInfo.minX, blockEdgeInfo.maxX, round.w)
            : (blockEdgeInfo.minY, blockEdgeInfo.maxY, round.h);
        for (var c = first - 1; c >= 0 && IsFree(c); c--)
            low -= geziSize;
        for (var c = last + 1; c < room && IsFree(c); c++)
            high += geziSize;

        if (isHeng)
            (minX, maxX) = (low, high);
        else
            (minY, maxY) = (low, high);

        bool IsFree(int c) => view.blockDic[isHeng ? BlockInfo.NameOf(c, blockEdgeInfo.minY) : BlockInfo.NameOf(blockEdgeInfo.minX, c)].isEmpty;
    }

    /// <summary>Settles a released piece: at the end of its range after a flick, else at the nearest place.</summary>
    public void BuChongWeiZhi(float direction, bool toEnd)
    {
        var target = Along;
        if (toEnd && !(target == RangeMin && target == RangeMax))
            target = direction > 0 ? RangeMax : RangeMin;

        // A tutorial's piece flicked over its spot stops there, also when the drag had carried it past the spot before
        // the flick: sent beyond, the step would wait for an exact return.
        var (spot, from) = (GuideSpot, pointerDownX * geziSize);
        if (toEnd && !float.IsNaN(spot) && spot >= MathF.Min(MathF.Min(from, Along), target) && spot <= MathF.Max(MathF.Max(from, Along), target))
            target = spot;

        // Where it settles decides, so that a short flick that slides it on counts as the move it is.
        var settled = Snap(target / geziSize);
        Settle(settled);
        if (settled != pointerDownX)
        {
            view.BuShuIndex++;
            view.UpdateStep();
        }
    }

    /// <summary>Where the running tutorial step wants this piece, along its axis in board units; NaN when it wants none.</summary>
    private float GuideSpot => view.isNewGuide && view.curGuide == Object && view.curGuideIndex < view.round.moves.Count
        ? geziSize * (float)(isHeng ? endX : endY)
        : float.NaN;

    /// <summary>Sets the record the running tutorial step wants this piece to reach.</summary>
    public void SetEndPos(ObstacleMoveInfo move) => (endX, endY) = (obstacleInfo.x + move.x, obstacleInfo.y + move.y);

    /// <summary>Makes the figure wear its skin from the start and plays an animation.</summary>
    public void PlayAnim(string animName, bool loop)
    {
        skeletonGraphic.SetSkin(skePiFu);
        skeletonGraphic.Play(animName, loop);
    }

    /// <summary>Whether the pointer reaches it: the switch of the play view's input.</summary>
    public void SetRaycastTarget(bool on) => skeletonGraphic.TakesHits = on;

    /// <summary>Glides to a new place, then takes the cells there.</summary>
    protected void MoveTo(Vector2 position, Action takeRecord)
    {
        isGliding = true;
        Object.MoveAnchoredTo(position, GlideSeconds).OnComplete(() =>
        {
            isGliding = false;
            Rrelieve();
            takeRecord();
            UpdateBlocks();
            view.UpdateRange();
            if (obstacleInfo.x == endX && obstacleInfo.y == endY)
                view.PlayGuideNext();
            AfterMove();
        });
    }

    /// <summary>Goes to a snapped place along the axis, in cells.</summary>
    protected abstract void Settle(float snapped);

    /// <summary>The nearest place for its length: a whole cell count for 2 long, n + 0.5 for 3 long.</summary>
    protected float Snap(float cells) =>
        obstacleInfo.l == 3 ? MathF.Truncate(cells) + 0.5f : BlockEdgeInfo.Nearest(cells);

    protected virtual void AfterMove() { }

    protected abstract void PlayDragSound();
}
