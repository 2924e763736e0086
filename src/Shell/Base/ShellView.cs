using Vornwise.Shell.Adapter;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Base;

/// <summary>A screen of the shell, which knows its binder and lays itself out for the app's orientation.</summary>
public abstract class ShellView<TBinder> : BaseUIView where TBinder : BaseUIBinder
{
    public TBinder curBinder => field ??= Get<TBinder>()!;

    /// <summary>Runs an action that must not run twice, and forgets it.</summary>
    protected static void RunOnce(ref Action? action)
    {
        var once = action;
        action = null;
        once?.Invoke();
    }

    protected static void OpenUrl(string url)
    {
        if (url != "")
            Stage.Current.OpenAddress(url);
    }

    /// <summary>Lays the screen out as the app wants it; showing the screen then turns the canvas to match.</summary>
    protected void TakeOrientation(AppConfig appConfig)
    {
        curBinder.orientation = (PemriOrientation)appConfig.screenModel;
        Arrange(curBinder.orientation);
    }

    protected virtual void Arrange(PemriOrientation orientation)
    {
        foreach (var component in AllInChildren<OrientationComponent>())
            component.InitData(orientation);
    }
}
