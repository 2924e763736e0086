namespace Vornwise.Shell.Launch;

/// <summary>A logo whose figure plays its entrance once and then idles.</summary>
public sealed class LogoSkeleton : PemriMono
{
    public string showAnimationName = "animation";
    public string idleAnimationName = "animation2";

    public Figure? skeleton => field ??= InChildren<Figure>();

    /// <param name="showCallback">Runs after the entrance; at once for a logo without a figure.</param>
    /// <param name="loop">Whether the idle animation repeats.</param>
    /// <param name="idleCallback">Runs after an idle animation that does not repeat.</param>
    public void Show(Action? showCallback, bool loop = true, Action? idleCallback = null)
    {
        if (skeleton is not { } figure)
        {
            showCallback?.Invoke();
            return;
        }

        figure.Play(showAnimationName, onComplete: () =>
        {
            showCallback?.Invoke();
            if (loop)
                IdleLoop();
            else
                Idle(idleCallback);
        });
    }

    public void IdleLoop()
    {
        if (idleAnimationName != "")
            skeleton?.Play(idleAnimationName, loop: true);
    }

    public void Idle(Action? idleCallback = null)
    {
        if (idleAnimationName != "")
            skeleton?.Play(idleAnimationName, onComplete: idleCallback);
    }
}
