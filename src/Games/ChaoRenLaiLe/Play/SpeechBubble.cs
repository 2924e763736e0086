namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>A bubble that pops up with one picture in it. These pictures are the game's only instructions.</summary>
public sealed class SpeechBubble : Component
{
    public Image face = null!;

    /// <summary>Shows a picture in place of any other, for a time or until it is hidden.</summary>
    public void Show(Sprite biaoqing, float? seconds = null)
    {
        Hide();
        face.Sprite = biaoqing;
        SetActive(true);
        Get<TimelinePlayer>()!.Play();
        if (seconds != null)
            After(seconds.Value, Hide);
    }

    public void Hide()
    {
        CancelDelayedCalls();
        SetActive(false);
    }
}
