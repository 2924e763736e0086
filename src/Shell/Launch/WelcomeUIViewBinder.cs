using Vornwise.Shell.Base;

namespace Vornwise.Shell.Launch;

/// <summary>The logo and the sounds of the welcome screen.</summary>
public sealed class WelcomeUIViewBinder : BaseUIBinder
{
    /// <summary>Its eight children each sound when switched on.</summary>
    public SceneObject audioParent = null!;

    public Func<LogoSkeleton> logoTemplate = null!;

    /// <summary>The resources of the next screen, which a worker prepares while the logo plays.</summary>
    public string[] preloads = [];
}
