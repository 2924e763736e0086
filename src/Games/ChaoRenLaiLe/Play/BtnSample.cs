using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>One tile of the command queue. A tap takes it out again.</summary>
public sealed class BtnSample : Component
{
    public Image image = null!;
    public Button button = null!;
    public AudioSource audioSource = null!;
    public Command moveTypeIndex;

    private ChaoRenLaiLeGameView chaoRenLaiLeGameView = null!;

    public BtnType btnType => moveTypeIndex == Command.Grab ? BtnType.Hand : BtnType.Move;

    private PemriAnimator pemriAnimator => image.Get<PemriAnimator>()!;

    public void InitData(Sprite sprite, Command moveTypeIndex, ChaoRenLaiLeGameView chaoRenLaiLeGameView)
    {
        (image.Sprite, this.moveTypeIndex, this.chaoRenLaiLeGameView) = (sprite, moveTypeIndex, chaoRenLaiLeGameView);
        button.Clicked += Remove;
        pemriAnimator.PlayShowAnimation(speed: 2);

        // The tile may be gone before its sound is over.
        audioSource.RingsOut = true;
        audioSource.Play();
    }

    public void PlayPemriAnimator() => pemriAnimator.PlayScaleAnimation();

    public void SetButton(bool interactable) => button.Enabled = interactable;

    /// <summary>Takes the whole tile out of the queue, not just this component off its object.</summary>
    public new void Remove()
    {
        audioSource.Play();
        chaoRenLaiLeGameView.btnSamples.Remove(this);
        Destroy();
    }
}
