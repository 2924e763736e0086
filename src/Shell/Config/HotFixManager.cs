namespace Vornwise.Shell.Config;

/// <summary>Remembers, for the whole run, which app was started.</summary>
public sealed class HotFixManager : Singleton<HotFixManager>
{
    /// <summary>Start-up is done; a later load of the entry scene must not repeat it.</summary>
    public bool hasInit;

    /// <summary>Whether the developer reset works.</summary>
    public bool developEnable { get; private set; }

    /// <summary>Null in a scene that runs without the shell.</summary>
    public AppConfig? appConfig { get; private set; }

    /// <summary>The games run inside a collection, so there is a menu to go back to.</summary>
    public bool HasMenu => appConfig is { type: not AppConst.GameAppType };

    public void InitData(AppConfig appConfig, bool developEnable) =>
        (this.appConfig, this.developEnable, hasInit) = (appConfig, developEnable, true);
}
