namespace Vornwise.Framework.UI;

/// <summary>Plays short named feedback on its object. <c>.With(new PemriAnimator())</c> is all that it takes.</summary>
/// <remarks>Any controller can be swapped for another with the same state, or set to null to play nothing.</remarks>
public sealed class PemriAnimator : Component
{
    public AnimatorController? showController = FeedbackAnimations.Show;
    public AnimatorController? scaleController = FeedbackAnimations.Pulse;
    public AnimatorController? hideController = FeedbackAnimations.Hide;
    public AnimatorController? errorController = FeedbackAnimations.Error;
    public AnimatorController? blinkController = FeedbackAnimations.Blink;
    public AnimatorController? spring1Controller = FeedbackAnimations.Spring;

    private Animator? mAnimator;

    /// <summary>The animator on the same object, which is added if the scene gave it none.</summary>
    public Animator animator => mAnimator = mAnimator.Live() ?? Get<Animator>() ?? this.As<Animator>();

    private Graphic graphic => Get<Graphic>()!;

    public void PlayShowAnimation(float speed = 1) => Play(showController, "show", speed);

    /// <summary>Shows the object upright, however it was turned.</summary>
    public void PlayShowAnimation2(float speed = 1) => Play(showController, "show", speed, upright: true);

    public void PlayScaleAnimation(float speed = 1) => Play(scaleController, "scale", speed);

    public void PlayHideAnimation(float speed = 1) => Play(hideController, "hide", speed);

    public void PlayErrorAnimation(float speed = 1) => Play(errorController, "error", speed);

    public void PlayBlinkAnimation(float speed = 1) => Play(blinkController, "blink", speed);

    /// <summary>Repeats if the controller does, as <see cref="FeedbackAnimations.LoopingBlink"/> does.</summary>
    public void PlayLoopBlinkAnimation(float speed = 1) => PlayBlinkAnimation(speed);

    public void PlaySpring1Animation(float speed = 1) => Play(spring1Controller, "spring", speed);

    public void Hide()
    {
        Stop();
        Object.Scale = Vector2.Zero;
    }

    public void Show()
    {
        Stop();
        (Object.Scale, Object.Rotation) = (Vector2.One, 0);
    }

    public void Transparent() => Paint(graphic.Color.WithAlpha(0));

    public void Opaque() => Paint(graphic.Color.WithAlpha(1));

    /// <summary>Opaque, and rid of any tint.</summary>
    public void Opaque2() => Paint(Color.White);

    private void Play(AnimatorController? controller, string state, float speed, bool upright = false)
    {
        if (controller == null)
            return;

        animator.Controller = controller;
        if (upright)
            Object.Rotation = 0;
        animator.Speed = speed;
        animator.Play(state);
    }

    private void Paint(Color color)
    {
        Stop();
        graphic.Color = color;
    }

    private void Stop() => animator.Controller = null;
}
