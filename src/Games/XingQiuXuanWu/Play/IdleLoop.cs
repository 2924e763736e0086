namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>Plays a figure's idle clip again and again with a still pause between.</summary>
/// <remarks>
/// A looping clip redraws the whole screen in every frame. Balls that are shown together start together, so their
/// pauses fall together, and a question that waits for the child is mostly still.
/// </remarks>
public sealed class IdleLoop(Component owner, Figure figure, float restSeconds)
{
    private string clip = "";
    private Routine? rest;
    private Action? rested;
    private Action? replay;

    public void Play(string name)
    {
        rest?.Stop();
        clip = name;
        figure.Play(clip, onComplete: rested ??= Rest);
    }

    /// <summary>Holds the figure still for a while first, then loops as <see cref="Play"/> does.</summary>
    public void PlayAfter(float seconds, string name)
    {
        rest?.Stop();
        clip = name;
        figure.Stop();
        rest = owner.After(seconds, replay ??= () => Play(clip));
    }

    /// <summary>Ends the loop, before the figure plays something else.</summary>
    public void Cancel() => rest?.Stop();

    private void Rest() => rest = owner.After(restSeconds, replay ??= () => Play(clip));
}
