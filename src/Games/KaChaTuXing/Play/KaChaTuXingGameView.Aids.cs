using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

// The aids: undo (chexiao) of the latest drop, refresh (shuaxin) of the candidates, and gift boxes (lihe) that add either.
public sealed partial class KaChaTuXingGameView
{
    public const string LiheContent =
        "当分数达到<color=#FF0000>{0}</color>分以上，且一次性消除<color=#FF0000>3行/列</color>时，获得此盲盒礼物，盲盒会随机出现撤销或刷新机会哦。";

    /// <summary>Four gifts in five are a refresh.</summary>
    private static readonly LiWuType[] GiftDraw = [LiWuType.ShuaXin, LiWuType.ShuaXin, LiWuType.ShuaXin, LiWuType.ShuaXin, LiWuType.CheHui];

    public Button chexiaoButton = null!, shuaxinButton = null!, liwuButton = null!, liwuHideBtn = null!;
    public Sprite chexiaoEnableSprite = null!, chexiaoDisableSprite = null!, enableSprite = null!, disableSprite = null!;

    /// <summary>The dark cover (yahei) behind an open gift.</summary>
    public SceneObject yahei_liwu = null!;

    public SceneObject liwuParent = null!, liheContentParent = null!;
    public Func<KaChaLiWu> liwu_pre = null!;
    public Text liwuContentText = null!;

    [NotCopied]
    public KaChaLiWu? liWu;

    /// <summary>The latest dropped shape, while it can be undone.</summary>
    public TuXing? lastTuXing;

    public bool isLastXiaoChu;
    public int lastXiaoChuDeFen;
    public List<KaChaGeZi> lastXiaoChuGeZi = [];
    public List<int>? lastIds, lastYulanIds, lastLastIds, lastLastYulanIds;

    public void SetLastIds()
    {
        if (lastIds != null)
            lastLastIds = [.. lastIds];
        if (lastYulanIds != null)
            lastLastYulanIds = [.. lastYulanIds];
        (lastIds, lastYulanIds) = (CandidateIds(), PreviewIds());
    }

    /// <summary>A drag that came to nothing gives back the record before it; a record that never was stays absent.</summary>
    public void ResetLastIds() =>
        (lastIds, lastYulanIds) = (lastLastIds is null ? null : [.. lastLastIds], lastLastYulanIds is null ? null : [.. lastLastYulanIds]);

    public void DisableChexiao()
    {
        chexiaoButton.Interactable = false;
        chexiaoButton.Get<Image>()!.Sprite = chexiaoDisableSprite;
        StopDouDong(shuaxinButton.Object);
    }

    public void EnableChexiao()
    {
        chexiaoButton.Interactable = true;
        chexiaoButton.Get<Image>()!.Sprite = chexiaoEnableSprite;
    }

    public void CheXiaoButton()
    {
        if (isGameover)
            return;

        StopDouDong(shuaxinButton.Object);
        if (lastTuXing.Live() is not { } shape || revokeCount <= 0)
            return;

        canDrag = true;
        var underPieces = shape.xiaochuTuXings.ConvertAll(piece => piece.kaChaGeZi!);
        if (isLastXiaoChu)
        {
            defen -= lastXiaoChuDeFen + PointsPerDrop;
            ConsoleLog.Info($"生成格子  {lastXiaoChuGeZi.Count}");
            foreach (var cell in lastXiaoChuGeZi)
            {
                cell.InsJiChuTuXing();
                cell.SetGeZiType(underPieces.Contains(cell) ? cell.lastXiaoChuGeZiType : cell.lastGeZiType);
            }

            foreach (var cell in underPieces.Except(lastXiaoChuGeZi))
                cell.SetGeZiType(cell.lastGeZiType);
        }
        else
        {
            defen -= PointsPerDrop;
            ConsoleLog.Info($"lastTuXing.xiaochuTuXings.Count   {shape.xiaochuTuXings.Count}");
            foreach (var cell in underPieces)
            {
                ConsoleLog.Info($"kaChaGeZi.name  {cell.Object.Name}");
                cell.SetGeZiType(cell.lastGeZiType);
            }
        }

        foreach (var cell in underPieces)
            cell.ClearJiChuTuXingGame();
        foreach (var piece in shape.xiaochuTuXings)
        {
            var cell = piece.kaChaGeZi!;
            var baseD = cell.lastSingShapeInfo?.d ?? 0;
            cell.Revoke(PieceKey.Of(piece.singShapeInfo.id, PieceKey.Relative(piece.singShapeInfo.d, baseD)));
        }

        DestroyShapes(beixuanParents);
        DestroyShapes(yulanParents);
        beixuanTuXing.Clear();
        yulanTuXing.Clear();
        var ids = lastIds ?? [];
        for (var j = 0; j < ids.Count && j < beixuanParents.Length; j++)
        {
            if (ids[j] != -1)
                beixuanTuXing.Add(NewCandidate(ids[j], beixuanParents[j]));
        }

        InsYuLanTuXing(new KaChaTuXingRoundData { ids = [.. lastYulanIds ?? []] });
        xuanxiang_Queue.Clear();

        // The undone shape fits where it was, so the covers can only come off.
        Run(CheckAtEndOfFrame(), CheckRoutine);
        lastUnlockShapeIndex = unlockShapeIndex;
        if (UpdateUnlockData())
            Run(ShakeUnlock(null));

        UpdateScore();
        lastTuXing = null;
        DisableChexiao();
        revokeCount--;
        chexiaoText.Value = $"{revokeCount}";
    }

    public void ShuaXinButton()
    {
        if (refreshCount <= 0 || !canDrag)
            return;

        StopDouDong(shuaxinButton.Object);
        DestroyShapes(beixuanParents);
        beixuanTuXing.Clear();
        foreach (var cover in jinyongs)
            cover.SetActive(false);
        MovePreviewsUp();
        refreshCount--;
        shuaxinText.Value = $"{refreshCount}";
    }

    /// <summary>Opens a gift for a drop of three lines or more, once the points have reached the level's gift score.</summary>
    public void ShowLihe(int n, TuXing shape)
    {
        if (!GiftIsEarned)
        {
            ClearGeZiEnd(n, shape);
            return;
        }

        var type = ((IReadOnlyList<LiWuType>)GiftDraw).GetRandomItem();
        yahei_liwu.SetActive(true);
        liWu = liwuParent.Add(liwu_pre());
        liWu.InitData(type, this, n, shape);
    }

    /// <summary>The gift's button lights up once the points have reached the gift score, a resumed board's too.</summary>
    private void ShowGiftButton() => liwuButton.Get<Image>()!.Sprite = GiftIsEarned ? enableSprite : disableSprite;

    private bool GiftIsEarned => levelInfo.HasGifts && defen >= levelInfo.liheScore;

    /// <summary>Called by the gift once it has shown itself: the drop goes on, then its aid is counted.</summary>
    public void GiftDone(LiWuType type, int n, TuXing shape)
    {
        ClearGeZiEnd(n, shape);
        UpdateLiheData(type);
    }

    public void UpdateLiheData(LiWuType type)
    {
        if (type == LiWuType.CheHui)
            chexiaoText.Value = $"{++revokeCount}";
        else if (type == LiWuType.ShuaXin)
            shuaxinText.Value = $"{++refreshCount}";
    }

    public void LiWuButton()
    {
        // Behind the result panel, the rule would stay open out of reach.
        if (isGameover)
            return;

        liheContentParent.SetActive(true);
        liwuContentText.Value = LiheContent.Replace("{0}", $"{levelInfo.liheScore}", StringComparison.Ordinal);
    }

    private void BindButtons()
    {
        chexiaoButton.Clicked += CheXiaoButton;
        shuaxinButton.Clicked += ShuaXinButton;
        liwuButton.Clicked += LiWuButton;
        liwuHideBtn.Clicked += () => liheContentParent.SetActive(false);
    }
}
