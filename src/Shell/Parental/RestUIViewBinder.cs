using Vornwise.Shell.Base;

namespace Vornwise.Shell.Parental;

/// <summary>The backdrop, music and clock of the rest screen.</summary>
public sealed class RestUIViewBinder : OverlayBinder
{
    public AudioSource bgm = null!;
    public Image bg = null!;

    /// <summary>Landscape first.</summary>
    public Sprite[] bgSprites = [];

    public Text minuteText = null!, secondText = null!;
}
