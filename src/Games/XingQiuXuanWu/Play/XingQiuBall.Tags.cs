namespace Vornwise.Games.XingQiuXuanWu.Play;

// The level-3 addend tag and the level-4 sign, each presented large the first time.
public sealed partial class XingQiuBall
{
    private const int TagLevel = 3;
    private const int SignLevel = 4;
    private const float FlySeconds = 1;
    private const float TipSeconds = 4;

    private static readonly Vector2 TagPlace = new(155.1f, 0);
    private static readonly Vector2 EffectShrunk = new(0.5f);

    /// <summary>The level-3 tag with the addend of the hop that leaves the ball.</summary>
    public SceneObject addNumberText = null!;
    public Text addText = null!;

    /// <summary>The level-4 sign, half-way back to the previous ball.</summary>
    public SceneObject addImage = null!;
    public Text L4text = null!;

    /// <summary>The dark backdrops (yahei) and the sparkles of the first presentation.</summary>
    public SceneObject L3YaHei = null!;
    public SceneObject L4YaHei = null!;
    public SceneObject L3start = null!;
    public SceneObject L4start = null!;

    public IEnumerable<Wait> ShowAddNumberText(bool isFirst, string tip)
    {
        if (xingQiuXuanWuGameView.level != TagLevel)
            yield break;

        addNumberText.SetActive(true);
        addNumberText.Get<PemriAnimator>()?.PlayShowAnimation(1);
        addText.Value = XingQiuXuanWuGameView.Signed(ballInfo.addNumber);
        if (!isFirst)
            yield break;

        foreach (var wait in Present(addNumberText, L3YaHei, L3start, TagPlace, tip))
            yield return wait;
    }

    public void HideAddNumberText() => addNumberText.SetActive(false);

    public IEnumerable<Wait> ShowAddImage(XingQiuBall? lastBall, int curIndex, string tip)
    {
        if (xingQiuXuanWuGameView.level != SignLevel || lastBall == null)
            yield break;

        if (ballInfo.sign is 0 or 1)
            L4text.Value = ballInfo.sign == 1 ? "-" : "+";
        addImage.SetActive(true);
        addImage.Get<PemriAnimator>()?.PlayShowAnimation(1);
        var place = -0.5f * (Object.AnchoredPosition - lastBall.Object.AnchoredPosition);
        addImage.AnchoredPosition = place;
        if (curIndex != 1)
            yield break;

        foreach (var wait in Present(addImage, L4YaHei, L4start, place, tip))
            yield return wait;
    }

    public void HideAddImage() => addImage.SetActive(false);

    /// <summary>Shows a tag or sign large in the middle of the screen, then flies it back to its place on the ball.</summary>
    private IEnumerable<Wait> Present(SceneObject piece, SceneObject backdrop, SceneObject sparkle, Vector2 place, string tip)
    {
        var view = xingQiuXuanWuGameView;
        view.banzi.Play();
        backdrop.SetActive(true);

        // It stays above the backdrop until it is back on its ball.
        piece.DrawOrder = Depths.Presented;
        piece.SetParent(view.tipL3L4Parent, keepPlace: false);
        piece.AnchoredPosition = Vector2.Zero;
        yield return Wait.Seconds(0.1f);

        sparkle.SetActive(true);
        sparkle.Scale = Vector2.One;
        yield return Wait.Seconds(1);

        piece.SetParent(parent);
        piece.MoveTo(place, FlySeconds);
        piece.ScaleTo(1, FlySeconds);
        sparkle.ScaleTo(EffectShrunk, FlySeconds);
        view.lizi_fei.Play();
        yield return Wait.Seconds(FlySeconds);

        sparkle.SetActive(false);
        backdrop.SetActive(false);
        piece.DrawOrder = null;
        if (view.timuIndex != 0)
            yield break;

        view.SetBallYahei();
        view.xingQiuHero.ShowTip(tip);
        yield return Wait.Seconds(TipSeconds);
        view.xingQiuHero.HideTip();
    }
}
