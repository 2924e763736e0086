using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

// The candidate (beixuan) and preview (yulan) slots, the queue of rounds that fills them, and whether anything fits.
public sealed partial class KaChaTuXingGameView
{
    private const float PreviewAlpha = 0.6f;

    /// <summary>The most cells across that a preview shows at its full scale.</summary>
    private const float PreviewCells = 2.4f;

    /// <summary>A candidate's longest side is drawn as long as this many cells at <see cref="xuanxiangScale"/>, so that it fills its cubby.</summary>
    private const float SlotCells = 3.35f;

    /// <summary>A short candidate grows to fill its cubby, but no more than this many times <see cref="xuanxiangScale"/>.</summary>
    private const float MostGrowth = 1.9f;

    /// <summary>The part of a cubby that takes the pointer for the shape in it, in canvas units, whatever the shape's scale.</summary>
    public static readonly Vector2 GripSize = new(290, 260);

    /// <summary>How long a preview takes to come down into its slot.</summary>
    private const float ComingDownSeconds = 0.25f;
    private const int NoFlag = -1;

    /// <summary>The id in each candidate slot, -1 where it is empty.</summary>
    public List<int> CandidateIds() => SlotIds(beixuanParents);

    public List<int> PreviewIds() => SlotIds(yulanParents);

    /// <summary>The shape waiting in a candidate slot, if any.</summary>
    public TuXing? CandidateIn(int slot) => beixuanParents[slot].InChildren<TuXing>()?.Live();

    private void FillFirstRounds()
    {
        if (isNewguide)
        {
            data.datas = [new() { ids = [-1, 2, -1] }, new() { ids = [-1, 13, -1] }];
            ShowLastData(newGuide.GetMapDic());
        }
        else if (userTimuData is { HasBoard: true, shapeData: { } saved })
        {
            data.datas.InsertRange(0, [saved.beixuanData, saved.yulanData]);
            ShowLastData(userTimuData.mapData?.mapDic ?? []);
        }

        Enqueue(data);
        TakeTwoRounds();

        // A board left after its last candidate went down and before the previews moved up has none to play.
        if (!isNewguide && beixuanTuXing.Count == 0 && yulanTuXing.Exists(shape => shape != null))
            MovePreviewsUp();
    }

    private void TakeTwoRounds()
    {
        kaChaTuXingRoundData1 = OutQueue(NoFlag);
        kaChaTuXingRoundData2 = OutQueue(NoFlag);
        InsBeiXuanTuXing(kaChaTuXingRoundData1);
        InsYuLanTuXing(kaChaTuXingRoundData2);
    }

    private void Enqueue(KaChaTuXingLevelData batch)
    {
        foreach (var round in batch.datas)
            xuanxiang_Queue.Enqueue(isTest ? new KaChaTuXingRoundData { ids = [.. testData] } : round);
    }

    /// <summary>The next round; a dry queue asks for a new batch first, or deals the current one again.</summary>
    private KaChaTuXingRoundData OutQueue(int flag)
    {
        if (xuanxiang_Queue.Count == 0 && !InitNewGameData(flag, -1))
            Enqueue(data);

        return xuanxiang_Queue.Count > 0 ? xuanxiang_Queue.Dequeue() : new KaChaTuXingRoundData();
    }

    /// <summary>Asks the model for a batch; with a flag, it replaces the queue and the slots at once.</summary>
    private bool InitNewGameData(int flag, int shapeId)
    {
        ConsoleLog.Info($"获取新数据{level}");
        if (model.InitTimuData(level, timuIndex, defen, unlockShapeIndex, shapeId) is not { } batch)
            return false;

        data = batch;
        if (flag != NoFlag)
        {
            xuanxiang_Queue.Clear();
            DestroyShapes(beixuanParents);
            DestroyShapes(yulanParents);
        }

        Enqueue(batch);
        if (flag != NoFlag)
            TakeTwoRounds();
        return true;
    }

    private void InsBeiXuanTuXing(KaChaTuXingRoundData round)
    {
        beixuanTuXing.Clear();
        for (var i = 0; i < beixuanParents.Length; i++)
        {
            DestroyShapes(beixuanParents[i]);
            var id = i < round.ids.Count ? round.ids[i] : -1;
            if (id >= 0)
                beixuanTuXing.Add(NewCandidate(id, beixuanParents[i]));
        }

        CandidatesSet();
    }

    private void InsYuLanTuXing(KaChaTuXingRoundData round)
    {
        DestroyShapes(yulanParents);
        yulanTuXing.Clear();
        for (var i = 0; i < yulanParents.Length; i++)
        {
            var id = i < round.ids.Count ? round.ids[i] : -1;
            if (id < 0)
            {
                yulanTuXing.Add(null);
                continue;
            }

            var shape = NewShape(id, yulanParents[i], beixuanParents[i], yulanSize, PreviewAlpha);

            // A long shape is drawn smaller, so that it keeps to its place in the strip.
            var kind = shape.compoundShapeInfo;
            shape.Object.Scale *= Math.Min(1, PreviewCells / Math.Max(kind.w, kind.h));
            shape.canDragImage.SetActive(false);
            yulanTuXing.Add(shape);
        }
    }

    /// <summary>The previews become the candidates, and the next round fills the previews.</summary>
    private void MovePreviewsUp()
    {
        YuLanPosToBeiXuanPos();
        InsYuLanTuXing(OutQueue(NoFlag));
    }

    private void YuLanPosToBeiXuanPos()
    {
        DestroyShapes(beixuanParents);
        beixuanTuXing.Clear();
        for (var i = 0; i < yulanTuXing.Count; i++)
        {
            if (yulanTuXing[i].Live() is not { } shape)
                continue;

            shape.Object.SetParent(beixuanParents[i]);
            shape.Object.ScaleTo(CandidateScale(shape.id), ComingDownSeconds);
            shape.Object.MoveAnchoredTo(Vector2.Zero, ComingDownSeconds).Eased(Ease.OutBack);
            shape.image.Color = shape.image.Color.WithAlpha(1);
            shape.canDragImage.SetActive(true);
            FitGrip(shape);
            beixuanTuXing.Add(shape);
        }

        yulanTuXing.Clear();
        CandidatesSet();
    }

    private void CandidatesSet()
    {
        QueueNewFindings();
        Run(CheckAtEndOfFrame(), CheckRoutine);
    }

    private const string CheckRoutine = "check";

    private IEnumerable<Wait> CheckAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        CheckSetIn();
    }

    /// <summary>Covers each candidate that fits nowhere; ends the question when none fits and no refresh is left.</summary>
    public void CheckSetIn()
    {
        var anyFits = false;
        for (var i = 0; i < beixuanParents.Length; i++)
        {
            var fits = CandidateIn(i) is not { } shape || FitsAnywhere(shape);
            jinyongs[i].SetActive(!fits);
            anyFits |= fits && CandidateIn(i) != null;
        }

        if (beixuanTuXing.Count == 0 || anyFits)
            return;

        if (refreshCount <= 0)
        {
            if (!isNewguide)
                ShowJieSuan();
        }
        else
        {
            DouDong(shuaxinButton.Object, ShakeState);
        }
    }

    /// <summary>Whether a shape fits somewhere on the board in some turn; a shape that looks the same turned halfway tries two.</summary>
    public bool FitsAnywhere(TuXing shape)
    {
        var turns = shape.compoundShapeInfo.isRect ? 2 : 4;
        shape.BeginDetectRotate();
        var fits = false;
        for (var d = 0; d < turns && !fits; d++)
            fits = shape.CheckCanSetIn(thisLie, thisHang, d);
        shape.EndDetectRotate();
        return fits;
    }

    private TuXing NewCandidate(int id, SceneObject slot)
    {
        var shape = NewShape(id, slot, slot, CandidateScale(id), alpha: 1);
        FitGrip(shape);
        return shape;
    }

    private TuXing NewShape(int id, SceneObject place, SceneObject slot, float scale, float alpha)
    {
        var shape = place.Add(tuxing_pre());
        shape.jichutuxing_pre = jichutuxing_pre;
        shape.Object.Scale = new Vector2(scale);
        shape.InitData(this, BoardScale, model.compoundShapeDic[id], slot, alpha);
        shape.Object.Name = $"{id}";
        return shape;
    }

    /// <summary>
    /// The scale of a shape in its slot: a long one is drawn smaller, so that it keeps within the cubby, and a short one
    /// larger, so that the cubby does not look empty.
    /// </summary>
    public float CandidateScale(int id)
    {
        var kind = model.compoundShapeDic[id];
        return xuanxiangScale * Math.Min(MostGrowth, SlotCells / Math.Max(kind.w, kind.h));
    }

    /// <summary>The shape in a slot takes the pointer over its cubby, and never over the next one, whatever its scale.</summary>
    public void FitGrip(TuXing shape) => shape.canDragImage.Object.SizeDelta = GripSize / CandidateScale(shape.id);

    private float BoardScale => tuxingScales[isNewguide ? 0 : level - 1];

    private static void DestroyShapes(SceneObject[] slots)
    {
        foreach (var slot in slots)
            DestroyShapes(slot);
    }

    private static void DestroyShapes(SceneObject slot)
    {
        foreach (var shape in slot.AllInChildren<TuXing>())
            shape.Object.DestroyNow();
    }

    private static List<int> SlotIds(SceneObject[] slots) =>
        [.. slots.Select(slot => slot.InChildren<TuXing>()?.Live() is { } shape ? shape.id : -1)];

    private void QueueNewFindings()
    {
        if (isNewguide)
            return;

        newfindingQueue.Clear();
        foreach (var shape in beixuanTuXing)
        {
            var index = shape.compoundShapeInfo.newFindingsIndex;
            if (index >= 0 && !IsShown(index) && !newfindingQueue.Contains(index))
                newfindingQueue.Enqueue(index);
        }

        Run(ShowNewFindings(), FindingRoutine);
    }

    private const string FindingRoutine = "findings";

    /// <summary>Shows the next finding waiting, after a moment if a shape has just opened; the host starts it again on closing.</summary>
    public void StartNewFindings() => Run(ShowNewFindings(), FindingRoutine);

    private IEnumerable<Wait> ShowNewFindings()
    {
        if (hasUnlockShape)
        {
            hasUnlockShape = false;
            yield return Wait.Seconds(0.5f);
        }

        if (newfindingQueue.Count == 0)
            yield break;

        var index = newfindingQueue.Dequeue();
        if (index < 0 || IsShown(index))
            yield break;

        view.ShowNewFinding(index);
        model.userData.ShowNewFinding(index);
    }

    private bool IsShown(int index) => index < model.userData.hasShowNewFindings.Count && model.userData.hasShowNewFindings[index];
}
