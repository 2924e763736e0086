using Vornwise.Shell.Base;

namespace Vornwise.Shell.Overlays;

/// <summary>The backdrop and the progress bar of the loading overlay. Pairs are landscape first.</summary>
public sealed class LoadingUIViewBinder : BaseUIBinder
{
    public Image bg = null!;
    public Sprite[] bgSprites = [];
    public SceneObject progressImage = null!;
    public Vector2[] scales = [Vector2.One, Vector2.One];
    public Image fillImage = null!;

    /// <summary>Rides along the bar.</summary>
    public SceneObject handle = null!;

    public Text progressText = null!;
}
