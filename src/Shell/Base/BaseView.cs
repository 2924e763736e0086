namespace Vornwise.Shell.Base;

/// <summary>The behaviour half of a screen; showing, hiding and closing go to the binder on the same object.</summary>
public class BaseView : PemriMono
{
    public virtual void Show() => BinderOrReport()?.Show();

    public virtual void Hide() => BinderOrReport()?.Hide();

    /// <summary>Ends the screen for good, whereas <see cref="Hide"/> keeps it for the next time.</summary>
    public virtual void Close() => BinderOrReport()?.Close();

    private IBinder? BinderOrReport()
    {
        if (binder == null)
            Log.Error("请配置binder");
        return binder;
    }
}
