using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

// A drop: its points, the lines it clears (xiaochu), praise, the shapes it opens, and the end of the question.
public sealed partial class KaChaTuXingGameView
{
    public const int PointsPerDrop = 2;
    public const int GiftLines = 3;
    public const string ShakeState = "doudongtishi";

    private const int ShakeClip = 10;
    private const float ClearStepSeconds = 0.05f;
    private const float AfterClearSeconds = 0.6f;
    private const float UnlockShakeSeconds = 0.25f;
    private const float EndNoticeSeconds = 2;
    private const float TrailSeconds = 1;
    private const string ScoreState = "suofang";

    public SceneObject pingjiaParent = null!;
    public Func<XiaoChuPingJia>[] pingjiaTemplates = [];
    public AudioClip[] pingjiaAudios = [];
    public Func<SceneObject> trail_pre = null!;
    public SceneObject trailParent = null!;

    /// <summary>The beaver beside the board, who cheers the clears.</summary>
    public Figure mascot = null!;

    [NotCopied]
    public SceneObject? trail;

    /// <summary>A drop waits for its clear, praise, gift or unlock until this is done.</summary>
    public bool IsBusy => !canDrag && !isGameover;

    public void FanKui(TuXing shape)
    {
        canDrag = false;
        defen += PointsPerDrop;
        UpdateScore();
        beixuanTuXing.Remove(shape);
        lastUnlockShapeIndex = unlockShapeIndex;
        lastTuXing = shape;
        isLastXiaoChu = JianCeXiaoChu(shape);
        if (isNewguide && guideIndex == DropTurnedStep)
            newGuide.HideGuide();
    }

    /// <summary>Clears the full columns and rows; answers whether there were any.</summary>
    private bool JianCeXiaoChu(TuXing shape)
    {
        var columns = new List<List<KaChaGeZi>>();
        var rows = new List<List<KaChaGeZi>>();
        var lines = new List<List<KaChaGeZi>>();
        for (var i = 0; i < thisHang; i++)
        {
            var column = geziList.FindAll(cell => cell.x == i);
            var row = geziList.FindAll(cell => cell.y == i);
            if (column.TrueForAll(cell => cell.IsFull))
                (columns, lines) = (Add(columns, column), Add(lines, column));
            if (row.TrueForAll(cell => cell.IsFull))
                (rows, lines) = (Add(rows, row), Add(lines, row));
        }

        lastXiaoChuGeZi = [.. lines.SelectMany(line => line).Distinct()];
        shape.RecordXiaochuTuXing();
        foreach (var cell in lastXiaoChuGeZi)
            cell.ClearGeZi(isLastXiaoChuGeZiType: true);

        var n = lines.Count;
        if (n == 0)
        {
            // No cheer for a drop alone: one comes every second or two, and the beaver would be drawn again all the while.
            ClearGeZiEnd(0, shape);
            return false;
        }

        if (columns.Count > 0)
        {
            Run(ClearLines(columns, n, shape, isLeading: true));
            if (rows.Count > 0)
                Run(ClearLines(rows, n, shape, isLeading: false));
        }
        else
        {
            Run(ClearLines(rows, n, shape, isLeading: true));
        }

        showPingjia(n);
        Cheer();
        PlayAudio(xiaochuAudio, xiaoShiAudios[Math.Min(n, xiaoShiAudios.Length) - 1], loop: false);
        return true;
    }

    private static List<List<KaChaGeZi>> Add(List<List<KaChaGeZi>> lines, List<KaChaGeZi> line)
    {
        lines.Add(line);
        return lines;
    }

    private IEnumerable<Wait> ClearLines(List<List<KaChaGeZi>> lines, int n, TuXing shape, bool isLeading)
    {
        for (var i = 0; i < thisHang; i++)
        {
            foreach (var line in lines)
                line[i].PlayXiaoChuSkeleton();
            yield return Wait.Seconds(ClearStepSeconds);
        }

        if (!isLeading)
            yield break;

        XiaoChuDeFen(n);
        FenShuDongHua();
        if (n >= GiftLines)
        {
            // The box grows where the praise is, so it waits for the ribbon to go.
            if (GiftIsEarned)
                yield return Wait.Until(() => !PraiseShows());
            ShowLihe(n, shape);
            yield break;
        }

        yield return Wait.Seconds(AfterClearSeconds);
        ClearGeZiEnd(n, shape);
    }

    private bool PraiseShows() =>
        pingjiaParent.AllInChildren<XiaoChuPingJia>(includeInactive: false).Exists(praise => praise.skeletonGraphic.Object.IsActive);

    /// <summary>Adds the line score of n lines cleared at once.</summary>
    private void XiaoChuDeFen(int n)
    {
        if (n == 0)
            return;

        lastXiaoChuDeFen = host.GetScore(n);
        defen += lastXiaoChuDeFen;
        removeCount += n;
        pendingLines = 0;
        UpdateScore();
    }

    private void showPingjia(int n)
    {
        if (n <= 0)
            return;

        var praise = pingjiaParent.Add(pingjiaTemplates[Math.Min(n, pingjiaTemplates.Length) - 1]());
        praise.InitData(pingjiaAudios[n < GiftLines ? 0 : 1]);
        pendingLines = n;
    }

    private void UpdateScore()
    {
        scoreText.Value = $"{defen}";
        scoreAnimator.Play(ScoreState);
        if (isNewguide)
            return;

        if (GiftIsEarned)
            DouDong(liwuButton.Object, ShakeState);
        ShowGiftButton();

        highestScore = model.UpdateHighestScore(defen);
    }

    /// <summary>A star flies from the cleared lines to the points.</summary>
    private void FenShuDongHua()
    {
        trail.Live()?.Destroy();
        var star = trail = trailParent.Add(trail_pre());
        star.SetParent(scoreText);
        star.MoveAnchoredTo(Vector2.Zero, TrailSeconds).Unscaled().OnComplete(() =>
        {
            if (Time.Scale == 0)
                star.DestroyNow();
            else
                star.Destroy(afterSeconds: 0.5f);
        });
    }

    private void ClearGeZiEnd(int n, TuXing? shape)
    {
        hasUnlockShape = UpdateUnlockData();
        if (hasUnlockShape)
            Run(ShakeUnlock(shape));
        else
            DelayEnd(shape);
    }

    /// <summary>How many of the level's shapes the best score has opened; answers whether that changed.</summary>
    private bool UpdateUnlockData()
    {
        if (isNewguide)
            return false;

        var unlocks = Unlocks;
        unlockShapeIndex = 0;
        for (var i = 1; i <= unlocks.Count; i++)
        {
            if (highestScore >= unlocks[i - 1].score)
                unlockShapeIndex = i;
        }

        return lastUnlockShapeIndex != unlockShapeIndex;
    }

    private IEnumerable<Wait> ShakeUnlock(TuXing? shape)
    {
        model.userData.SetUnlockIndex(level, timuIndex, unlockShapeIndex);
        InitNewGameData(0, Unlocks[lastUnlockShapeIndex].id);
        DouDong(unlockObj.Parent!, ShakeState);
        yield return Wait.Seconds(UnlockShakeSeconds);
        if (CandidateIn(0) != null)
            DouDong(beixuanParents[0], ShakeState);
        yield return Wait.Seconds(UnlockShakeSeconds);
        ShowUnlockData();
        DelayEnd(shape);
    }

    private List<UnlockCompoundShapeInfo> Unlocks => model.unlockCompoundShapeDic.GetValueOrDefault(level) ?? [];

    /// <summary>Shows the next shape to open and the points it needs, or the picture for all open.</summary>
    private void ShowUnlockData()
    {
        var unlocks = Unlocks;
        lastUnlockShapeIndex = unlockShapeIndex;
        if (isNewguide || unlockShapeIndex >= unlocks.Count)
        {
            unlockObj.SetActive(false);
            unlockShapeImage.Sprite = allUnlockSprite;
            unlockShapeImage.SetNativeSize();
            (unlockShapeImage.Object.Rotation, unlockShapeImage.Object.Scale) = (0, Vector2.One);
            unlockScoreText.Value = "";
            return;
        }

        unlockObj.SetActive(true);
        var next = unlocks[unlockShapeIndex];
        var kind = model.compoundShapeDic[next.id].Copy();
        unlockShapeImage.Sprite = ShapeSpriteManager.Compound(kind);
        unlockShapeImage.SetNativeSize();
        unlockShapeImage.Object.Rotation = kind.h > kind.w ? -90 : 0;
        unlockShapeImage.Object.Scale = new Vector2(Math.Max(kind.w, kind.h) switch { 2 => 0.4f, 4 or 5 => 0.2f, _ => 0.5f });
        unlockScoreText.Value = $"{next.score}";
    }

    private void DelayEnd(TuXing? shape)
    {
        if (isNewguide)
            AdvanceGuide();
        else if (beixuanTuXing.Count == 0)
            MovePreviewsUp();

        Run(CheckAtEndOfFrame(), CheckRoutine);
        canDrag = !isGameover;
        shape?.EnableFirstDonwType();
        EnableChexiao();
    }

    /// <summary>Ends the question: the notice, then the result, once.</summary>
    private void ShowJieSuan()
    {
        if (isGameover)
            return;

        isGameover = true;
        canDrag = false;
        liheContentParent.SetActive(false);
        score = defen;
        model.userData.ClearLastData(level, timuIndex);
        Run(EndQuestion());
    }

    private IEnumerable<Wait> EndQuestion()
    {
        tips_end.SetActive(true);
        mascot.Play("sad");
        yield return Wait.Seconds(EndNoticeSeconds);
        tips_end.SetActive(false);
        ShowGameLevelResult();

        // Whatever the points, the board was built: he cheers the result.
        Cheer();

        // The coins, the best and the cleared board must outlive a killed process.
        model.UpdateUserData();
    }

    /// <summary>The panel shows the coins as stars, of which it has three, and the new coins as they are.</summary>
    protected override (int Star, int AddCoin) RewardOf(GameLevelResultData result) => (Math.Clamp(result.jinbi, 1, 3), result.curJinbi);

    /// <summary>A shape let go over the board where it does not fit: the beaver shakes his head, gently.</summary>
    public void Missed()
    {
        if (!isGameover)
            mascot.PlayThenLoop("no", "idle");
    }

    /// <summary>The beaver jumps for joy, then goes back to his work.</summary>
    private void Cheer() => mascot.PlayThenLoop("happy", "idle");

    public void DouDong(SceneObject target, string state)
    {
        if (target.Get<Animator>() is not { } animator)
            return;

        animator.Enabled = true;
        animator.Play(state);
        PlayAudio(doudongAudio, audioClips[ShakeClip], loop: false);
    }

    public static void StopDouDong(SceneObject target) => target.Get<Animator>()?.Enabled = false;
}
