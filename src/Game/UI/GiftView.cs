namespace Vornwise.Game.UI;

/// <summary>A gift box that opens at a tap. It runs on real time, since the game is paused beneath it.</summary>
public sealed class GiftView : VwBaseView
{
    public const string ildeAnimationName = "idle02";
    public const string openAnimationName = "open";
    public const string openedAnimationName = "opened";

    private const float OpeningSeconds = 1;
    private const float AdmiringSeconds = 1;
    private const float LeavingSeconds = 0.5f;

    public Figure box = null!;
    public Button button = null!;
    public SceneObject giftParent = null!;
    public Func<Gift> giftTemplate = null!;

    /// <summary>Sounds when it is switched on.</summary>
    public SceneObject boxAudio = null!;

    private Action<Gift>? OnGetGiftCallback;
    private Action? openedCallback;
    private int prop;
    private Sprite sprite = null!;
    private Gift? gift;
    private bool canClick;
    private bool needDestroy;

    public override void InitView()
    {
        base.InitView();
        button.Clicked += OnClickBox;
    }

    /// <param name="prop">The kind of gift.</param>
    /// <param name="sprite">Its picture.</param>
    /// <param name="needDestroy">Whether the gift goes with the panel; otherwise the game keeps it.</param>
    /// <param name="OnGetGiftCallback">Gets the gift once the child has seen it.</param>
    /// <param name="openedCallback">Runs just before the panel hides.</param>
    public void Show(int prop, Sprite sprite, bool needDestroy, Action<Gift>? OnGetGiftCallback, Action? openedCallback)
    {
        Show();
        (this.prop, this.sprite, this.needDestroy) = (prop, sprite, needDestroy);
        (this.OnGetGiftCallback, this.openedCallback) = (OnGetGiftCallback, openedCallback);
        canClick = true;
        box.Play(ildeAnimationName, loop: true);
    }

    public override void Hide()
    {
        base.Hide();
        if (needDestroy)
            gift.Live()?.Destroy();
        gift = null;
        boxAudio.SetActive(false);
        canClick = false;
    }

    private void OnClickBox()
    {
        if (!canClick)
            return;

        canClick = false;
        OpenBox();
    }

    private void OpenBox()
    {
        box.Play(openAnimationName, onComplete: () => box.Play(openedAnimationName));
        new Sequence(this)
            .Wait(OpeningSeconds).Call(RevealGift)
            .Wait(AdmiringSeconds).Call(HandOverGift)
            .Wait(LeavingSeconds).Call(Finish)
            .Unscaled();
    }

    private void RevealGift()
    {
        boxAudio.SetActive(true);
        gift = giftParent.Add(giftTemplate());
        gift.InitData(prop, sprite);
    }

    private void HandOverGift()
    {
        if (gift != null)
            OnGetGiftCallback?.Invoke(gift);
    }

    private void Finish()
    {
        openedCallback?.Invoke();
        Hide();
    }
}
