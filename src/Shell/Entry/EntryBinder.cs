using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Entry;

/// <summary>The entry scene's settings: which app of the list this run is, and its switches.</summary>
public sealed class EntryBinder : BaseBinder
{
    public string resourceName = "Vornwise";

    /// <summary>Whether the games' developer reset works.</summary>
    public bool developEnable;

    public bool logEnable;
    public Func<LaunchviewParentBinder> launchviewParentTemplate = null!;
    public Func<List<AppConfig>> readAppList = AppConfig.ReadList;

    public bool LogEnable => logEnable;
}
