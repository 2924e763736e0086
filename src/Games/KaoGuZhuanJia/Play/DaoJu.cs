/*
 * Keeps the stock of one prop and drives its button. InitData sets the prop and its starting
 * count, OnGet adds one after a gift, and a click spends one through the game view, which hands a
 * bomb on to the claw. The game view also switches the button on and off from outside.
 */
using Vornwise.Framework.UI;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>The bomb button (daoju) in the prop bar: one throw a pull, while the claw brings something back.</summary>
public sealed class DaoJu : PemriMono
{
    private const float FindingDelay = 1;

    public int prop;
    public Button button = null!;
    public Image image = null!;

    /// <summary>The icon's holder: a gift lands here and the dynamite starts here.</summary>
    public SceneObject daojuParent = null!;

    public PemriAnimator shuliangAnimator = null!;
    public Text countText = null!;
    public int count;

    private KaoGuZhuanJiaGameView gameView => field ??= InParents<KaoGuZhuanJiaGameView>()!;

    public void InitData(int prop, Sprite sprite, int count)
    {
        (this.prop, this.count) = (prop, count);
        image.Sprite = sprite;
        UpdateCountText();
    }

    public void OnClickBtn()
    {
        Use();
        // Runs even when nothing was left to use, so another click needs EnableDaoju first.
        DisableDaoju();
    }

    public void Use()
    {
        // With none left, neither the view nor the count is touched, so a click can't take the
        // count below zero.
        if (count <= 0)
            return;
        gameView.UseDaoju(this);
        count--;
        UpdateCountText();
    }

    public void EnableDaoju() => (button.Interactable, Object.Opacity) = (true, 1);

    public void DisableDaoju() => (button.Interactable, Object.Opacity) = (false, 0.6f);

    public void UpdateCountText()
    {
        shuliangAnimator.PlayScaleAnimation();
        countText.Value = count.ToString();
    }

    public void OnGet()
    {
        count++;
        UpdateCountText();
        // The new count shows for a second before the view is asked to present the prop as a new
        // finding.
        After(FindingDelay, CheckNewFinding);
    }

    public void OnUsed()
    {
        count--;
        UpdateCountText();
    }

    public void CheckNewFinding() => gameView.ShowNewFinding(prop);

    protected override void OnAwake() => button.Clicked += OnClickBtn;
}
