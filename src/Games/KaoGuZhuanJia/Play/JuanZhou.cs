using Vornwise.Games.KaoGuZhuanJia.Data;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>The scroll (juanzhou): it opens large in the middle, shows its picture, then rolls to the corner.</summary>
public sealed class JuanZhou : PemriMono
{
    /// <summary>How long the picture shows whole: the child's time to look.</summary>
    public const float ShowSeconds = 2.6f;

    public const float MoveSeconds = 0.8f;
    private const float ToggleSeconds = 0.3f;
    private const float EnlargedScale = 2;

    /// <summary>Each level's paper: one picture, tinted.</summary>
    private static readonly Color[] Papers = [Color.Hex(0xFFF6E0), Color.Hex(0xFBEFD0), Color.Hex(0xF1EAFB), Color.Hex(0xEDE2D2)];

    public Button button = null!;
    public Image jzBg = null!;
    public Image[] jzHeads = [];
    public SceneObject chipParent = null!;
    public Text pieceCountText = null!;
    public Particles particle = null!;
    public AudioSource audioSource2 = null!, chipAudioSource = null!;
    public AudioClip moveAudio = null!, successedAudio = null!, failedAudio = null!;

    public ChipItem? chipItem;
    public bool canClick;

    /// <summary>Small in the corner; otherwise enlarged in the middle.</summary>
    public bool isNormal = true;

    /// <summary>On its way between the corner and the middle.</summary>
    public bool isToggling;

    public SceneObject topRightParent = null!, centerParent = null!;

    private KaoGuZhuanJiaGameView gameView => field ??= InParents<KaoGuZhuanJiaGameView>()!;

    public void InitData(int level, ChipInfo chipInfo, Vector2 pieceCountPos, SceneObject topRightParent, SceneObject centerParent)
    {
        jzBg.Color = Papers[level - 1];
        foreach (var head in jzHeads)
            head.Sprite = $"KaoGuZhuanJia/scroll#roller{level}";
        chipItem = chipParent.Add(PictureOf(level, chipInfo));
        chipItem.InitData(chipInfo);
        chipItem.OnGetPiece += ShowParticle;
        pieceCountText.Object.Parent!.Position = pieceCountPos;
        (this.topRightParent, this.centerParent) = (topRightParent, centerParent);
    }

    /// <summary>Opens and shows the picture whole.</summary>
    public IEnumerable<Wait> Show()
    {
        UpdatePieceCountText();
        Object.Scale = new Vector2(0.2f);
        // No overshoot: beyond its full size the picture would need a sharper raster.
        Object.ScaleTo(EnlargedScale, 0.5f).Eased(Ease.OutCubic);
        yield return Wait.Seconds(ShowSeconds);
    }

    /// <summary>Rolls to the corner while the whole picture fades, leaving its empty slots.</summary>
    public IEnumerable<Wait> Move(SceneObject jzParent)
    {
        audioSource2.Play(moveAudio);
        Object.SetParent(jzParent);
        Object.MoveTo(Vector2.Zero, MoveSeconds).Eased(Ease.InOutSine);
        Object.ScaleTo(1, MoveSeconds).Eased(Ease.InOutSine);
        chipItem?.HideTargetImage(MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);
        canClick = true;
    }

    public void OnClickBtn()
    {
        if (!canClick)
            return;
        gameView.EndGuide(1);
        isNormal = !isNormal;
        gameView.ShowJuanZhou(false);
        gameView.ShowJuanZhouMask(isNormal);
        Object.SetParent(isNormal ? topRightParent : centerParent);
        audioSource2.Play(moveAudio);
        Object.MoveTo(Vector2.Zero, ToggleSeconds);
        var normal = isNormal;
        isToggling = true;
        Object.ScaleTo(normal ? 1 : EnlargedScale, ToggleSeconds).OnComplete(() =>
        {
            isToggling = false;
            gameView.ShowJuanZhou(normal);
        });
    }

    public void GetPiece(PieceItem pieceItem)
    {
        chipItem?.GetPiece(pieceItem);
        UpdatePieceCountText();
    }

    public void UpdatePieceCountText() => pieceCountText.Value = chipItem?.GetPieceCountText() ?? "";

    public void ShowParticle()
    {
        particle.Stop();
        particle.Play();
    }

    public void ShowGuide() => gameView.ShowGuide(Object, 1);

    public void Right() => chipAudioSource.Play(successedAudio);

    public void Error() => chipAudioSource.Play(failedAudio);

    protected override void OnAwake() => button.Clicked += OnClickBtn;

    protected override void OnOnDestroy()
    {
        if (chipItem != null)
            chipItem.OnGetPiece -= ShowParticle;
    }

    /// <summary>The picture's template: its empty slots, the whole image, and one image a fragment, all but the slots clear.</summary>
    private ChipItem PictureOf(int level, ChipInfo chip)
    {
        var cells = gameView.model.cellDic;
        var options = chip.rightList.Concat(chip.errorList ?? []);
        return Group<ChipItem>(chip.groupName, _ =>
        [
            Group(chip.split,
            [
                Picture(PieceItem.SlotsName(level)).Named("slots"),
                .. chip.rightList.Select(option => (Node)Picture(PieceItem.SpriteName(gameView.model, level, option)).Named(option)
                    .At(cells[$"{level}_{option}"].x, cells[$"{level}_{option}"].y).Tinted(Color.White.WithAlpha(0))),
                CompleteImage(level, chip),
            ]).Hidden(),
        ]);
    }

    /// <summary>
    /// The complete image. The last part of a picture in parts completes the whole, which lies across all its parts,
    /// so the scroll shows only this part's share of it.
    /// </summary>
    private Node CompleteImage(int level, ChipInfo chip)
    {
        var image = Picture(PieceItem.WholeName(level, chip.targetName)).Named(chip.targetName).Tinted(Color.White.WithAlpha(0));
        var parts = gameView.model.PartsOf(chip);
        if (chip.isJoin || parts.Count < 2)
            return image;

        var part = Assets.Sprite(PieceItem.SlotsName(level)).Size;
        return Clipped(part.X, part.Y, image.At(((parts.Count - 1) / 2f - parts.IndexOf(chip)) * part.X, 0));
    }
}
