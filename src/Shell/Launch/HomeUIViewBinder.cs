using Vornwise.Shell.Base;

namespace Vornwise.Shell.Launch;

/// <summary>The music, the logo's place and the go button of the home screen.</summary>
public sealed class HomeUIViewBinder : BaseUIBinder
{
    public AudioSource bgm = null!;
    public SceneObject bgParent = null!;
    public Button goButton = null!;

    /// <summary>The place of the go button, landscape first.</summary>
    public Vector2[] poss = [default, default];
}
