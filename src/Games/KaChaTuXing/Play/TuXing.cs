using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>A compound shape (tuxing) that the child turns with a tap and drags onto the board.</summary>
public sealed partial class TuXing : Component
{
    public Image image = null!;

    /// <summary>A light edge round each of the shape's pieces, shown only by its shadow, so that the place shows round the held shape.</summary>
    public SceneObject ring = null!;

    /// <summary>Takes the pointer; off while the shape is held or lies on the board.</summary>
    public Image canDragImage = null!;

    public bool isOnDrag, isMouseDown;

    /// <summary>The board's pitch and side, in board units.</summary>
    public float geziSize = KaChaTuXingGameView.TutorialPitch, geziParentSize = KaChaTuXingGameView.TutorialSide;

    /// <summary>The shadow (fuzhi, copy) at the snapped place; null while the shape fits nowhere under the pointer.</summary>
    [NotCopied]
    public TuXing? fuzhi;

    /// <summary>The centres that keep the shape on the board, in board units.</summary>
    public float minX, maxX, minY, maxY;

    public float thisScale = 1;
    public KaChaTuXingGameView kaChaTuXingGameView = null!;

    /// <summary>The next drag movement is the first of its drag.</summary>
    public bool isFirstSetDownType = true;

    /// <summary>The slot that the shape belongs to.</summary>
    public SceneObject firstParent = null!;

    /// <summary>While dragged, a record of each grid entry for the fitting test; once dropped, its pieces and holes.</summary>
    public List<JiChuTuXing> jiChuTuXings = [];

    /// <summary>For undo: switched-off copies of the dropped pieces, each still knowing its cell.</summary>
    public List<JiChuTuXing> xiaochuTuXings = [];

    public CompoundShapeInfo compoundShapeInfo = null!;
    public Func<JiChuTuXing> jichutuxing_pre = null!;

    /// <summary>The cells under the whole rectangle at the drop, in grid order.</summary>
    public List<KaChaGeZi> lastZhanyongGeZi = [];

    /// <summary>The turn kept during a test of every place.</summary>
    public int curD;

    /// <summary>The shapes' pictures are drawn at the pitch of the first board, and scaled to the others.</summary>
    private const float PicturePitch = 152;

    private KaChaTuXingGameView view => kaChaTuXingGameView;

    public int id => compoundShapeInfo.id;

    public void InitData(KaChaTuXingGameView view, float thisScale, CompoundShapeInfo info, SceneObject parent, float alpha)
    {
        if (view.isNewguide)
            (geziParentSize, geziSize) = (KaChaTuXingGameView.TutorialSide, KaChaTuXingGameView.TutorialPitch);
        else if (KaChaTuXingGameView.Boards.ElementAtOrDefault(view.level - 1) is { } board)
            (geziParentSize, geziSize) = (board.Side, board.Pitch);

        (kaChaTuXingGameView, this.thisScale, compoundShapeInfo) = (view, thisScale, info.Copy());
        image.Sprite = ShapeSpriteManager.Compound(compoundShapeInfo);
        image.Color = image.Color.WithAlpha(alpha);
        image.SetNativeSize();
        MakeRing(view);
        SetMinMax();
        firstParent = parent;
    }

    /// <summary>A ring piece over each piece of the picture, which is drawn turned 0, in its units from the middle, y up.</summary>
    private void MakeRing(KaChaTuXingGameView view)
    {
        var rows = compoundShapeInfo.shapeStateConfigs[0].shapeStates;
        var middle = new Vector2(rows[0].Count, rows.Count) * PicturePitch / 2;
        for (var i = 0; i < rows.Count; i++)
        {
            for (var j = 0; j < rows[i].Count; j++)
            {
                var entry = rows[i][j];
                if (entry.IsHole)
                    continue;

                var place = (new Vector2(j, i) + new Vector2(0.5f)) * PicturePitch - middle;
                ring.Add(Picture(ShapeSpriteManager.Ring(view.model.singleShapeDic[entry.id]))).At(place).Object.Rotation = -90 * entry.d;
            }
        }
    }

    /// <summary>A quarter turn clockwise.</summary>
    public void XuanZhuan()
    {
        compoundShapeInfo.Rotate();
        Object.Rotation = compoundShapeInfo.angle;
        SetMinMax();
        view.XuanZhuan(compoundShapeInfo.d);
    }

    /// <summary>Rebuilds the fitting records of the current turn.</summary>
    public void SetjiChuTuXings()
    {
        jiChuTuXings.Clear();
        foreach (var row in compoundShapeInfo.rows)
        {
            foreach (var entry in row)
                jiChuTuXings.Add(entry.IsHole ? JiChuTuXing.Hole() : JiChuTuXing.Record(view.model.singleShapeDic[entry.id], entry.d));
        }
    }

    /// <summary>Whether every piece fits its cell with the shape's centre at (x, y) in cells.</summary>
    public bool IsSureDown(float x, float y)
    {
        var cells = TargetCells(x, y);
        if (cells == null)
            return false;
        if (jiChuTuXings.Count != cells.Count)
            SetjiChuTuXings();
        if (jiChuTuXings.Count != cells.Count)
            return false;

        for (var i = 0; i < cells.Count; i++)
        {
            var record = jiChuTuXings[i];
            if (!record.IsHole && !cells[i].Fits(record.singShapeInfo.id, record.singShapeInfo.d))
                return false;
        }

        return true;
    }

    /// <summary>Keeps the turn for <see cref="EndDetectRotate"/>, once before the turns are tried.</summary>
    public void BeginDetectRotate() => curD = compoundShapeInfo.d;

    /// <summary>Whether the shape, turned <paramref name="d"/>, fits anywhere on a board of this many columns and rows.</summary>
    public bool CheckCanSetIn(int column, int row, int d)
    {
        compoundShapeInfo.d = d;
        Object.Rotation = compoundShapeInfo.angle;
        SetjiChuTuXings();
        var (w, h) = (compoundShapeInfo.w, compoundShapeInfo.h);
        for (var i = 0; i <= column - w; i++)
        {
            for (var j = 0; j <= row - h; j++)
            {
                if (IsSureDown(w * 0.5f + i, h * 0.5f + j))
                    return true;
            }
        }

        return false;
    }

    public void EndDetectRotate()
    {
        compoundShapeInfo.d = curD;
        Object.Rotation = compoundShapeInfo.angle;
        jiChuTuXings.Clear();
    }

    /// <summary>Puts the pieces into the cells under the shape.</summary>
    public void InsJiChuTuXing()
    {
        lastZhanyongGeZi.Clear();
        jiChuTuXings.Clear();
        var centre = Object.AnchoredPosition / geziSize;
        lastZhanyongGeZi.AddRange(TargetCells(centre.X, centre.Y)!);
        var rows = compoundShapeInfo.rows;
        for (var i = 0; i < rows.Count; i++)
        {
            for (var j = 0; j < rows[i].Count; j++)
            {
                var entry = rows[i][j];
                if (entry.IsHole)
                {
                    jiChuTuXings.Add(JiChuTuXing.Hole());
                    continue;
                }

                var cell = lastZhanyongGeZi[i * rows[i].Count + j];
                var kind = view.model.singleShapeDic[entry.id];
                var piece = cell.jichuParent.Add(jichutuxing_pre());
                piece.InitData(compoundShapeInfo.skin, compoundShapeInfo.color, kind, entry);
                jiChuTuXings.Add(piece);
                piece.kaChaGeZi = cell;
                if (cell.thisKey == "")
                    cell.InitsingShapeInfo(compoundShapeInfo.skin, kind, entry.d, entry.id);
                cell.AddAndJianCe(piece);
            }
        }
    }

    /// <summary>Keeps switched-off copies of the dropped pieces, for undo.</summary>
    public void RecordXiaochuTuXing()
    {
        foreach (var copy in xiaochuTuXings)
            copy.Object.DestroyNow();
        xiaochuTuXings.Clear();
        foreach (var piece in jiChuTuXings)
        {
            if (piece.IsHole)
                continue;

            var copy = Object.Add(piece.Copy());
            copy.SetActive(false);
            copy.singShapeInfo = piece.singShapeInfo.Copy();
            copy.kaChaGeZi = piece.kaChaGeZi;
            xiaochuTuXings.Add(copy);
        }
    }

    public void EnableFirstDonwType() => isFirstSetDownType = true;

    /// <summary>The cells under the shape's rectangle with its centre at (x, y) in cells, row by row from the bottom; null off the board.</summary>
    private List<KaChaGeZi>? TargetCells(float x, float y)
    {
        var (w, h) = (compoundShapeInfo.w, compoundShapeInfo.h);
        var (left, bottom) = (FirstOf(x, w), FirstOf(y, h));
        var cells = new List<KaChaGeZi>(w * h);
        for (var i = 0; i < h; i++)
        {
            for (var j = 0; j < w; j++)
            {
                if (!view.geziDic.TryGetValue(PieceKey.OfCell(left + j, bottom + i), out var cell))
                    return null;
                cells.Add(cell);
            }
        }

        return cells;
    }

    /// <summary>The first column or row under a shape of this size centred at this many cells.</summary>
    private static int FirstOf(float centre, int size) =>
        size % 2 == 0 ? (int)MathF.Round(centre) - size / 2 : (int)centre - (size - 1) / 2;

    private void SetMinMax()
    {
        var (s, b) = (geziSize, geziParentSize);
        var (w, h) = (compoundShapeInfo.w, compoundShapeInfo.h);
        (minX, maxX) = (s * w * 0.5f - 2, b - s * w * 0.5f + 2);
        (minY, maxY) = (s * h * 0.5f - 2, b - s * h * 0.5f + 2);
        if (view.isNewguide)
            maxY = b - KaChaTuXingGameView.TutorialRowsAbove * s - s * h * 0.5f + 2;
    }
}
