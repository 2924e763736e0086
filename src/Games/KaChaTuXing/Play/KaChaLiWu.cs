/*
 * Plays out the gift that interrupts a drop once its lines are cleared. InitData shows the cover
 * and arms the button, and the first tap starts Open, which sends a token to the undo or refresh
 * button. Open ends in the view's GiftDone; dragging stays off until then, so the routine must
 * reach that call.
 */
namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>A gift (liwu) box that a big clear earns: the child taps it, it opens, and its token flies to its button.</summary>
public sealed class KaChaLiWu : Component
{
    private const int OpenClip = 8;
    private const int SparkleClip = 9;
    private const float TokenScale = 0.7f;

    public LiWuType liWuType;
    public Animator animator = null!;
    public Button button = null!;
    public SceneObject liwuParent = null!;
    public Figure box = null!;
    public Image shuaXin = null!, chehui = null!;
    public KaChaTuXingGameView kaChaTuXingGameView = null!;
    public int xiaochuCount;
    public TuXing tuXing = null!;

    /// <summary>
    /// Set at the first tap and not cleared, so a second cannot run Open again and count the aid
    /// twice.
    /// </summary>
    private bool isOpened;

    public void InitData(LiWuType type, KaChaTuXingGameView view, int n, TuXing shape)
    {
        (xiaochuCount, tuXing) = (n, shape);
        view.yahei_liwu.SetActive(true);
        (liWuType, kaChaTuXingGameView) = (type, view);
        animator.Play("suofangcuxian");
        button.Clicked += LiWuButton;
    }

    public void LiWuButton()
    {
        if (isOpened)
            return;

        isOpened = true;
        kaChaTuXingGameView.yahei_liwu.SetActive(false);
        button.Interactable = false;
        Run(Open());
    }

    private IEnumerable<Wait> Open()
    {
        var view = kaChaTuXingGameView;
        box.Play("open");
        if (liWuType is LiWuType.ShuaXin or LiWuType.CheHui)
        {
            yield return Wait.Seconds(1);
            KaChaTuXingGameView.PlayAudio(view.lihe_audio, view.audioClips[OpenClip], loop: false);
            KaChaTuXingGameView.PlayAudio(view.bulin, view.audioClips[SparkleClip], loop: false);
            var (token, target) = liWuType == LiWuType.ShuaXin ? (shuaXin, view.shuaxinButton.Object) : (chehui, view.chexiaoButton.Object);
            token.SetActive(true);
            yield return Wait.Seconds(1);

            // Reparented before the move, so that anchored zero means the button's place.
            token.Object.SetParent(target);
            token.Object.MoveAnchoredTo(Vector2.Zero, 1).OnComplete(() => view.DouDong(target, KaChaTuXingGameView.ShakeState));
            token.Object.ScaleTo(TokenScale, 1);
            yield return Wait.Seconds(1);

            // The token now hangs under the button, so hiding liwuParent would not hide it.
            token.SetActive(false);
            view.yahei_liwu.SetActive(false);
            liwuParent.SetActive(false);
        }

        // The kept line count and shape let the view finish the drop before it raises the aid's
        // count.
        view.GiftDone(liWuType, xiaochuCount, tuXing);
    }
}
