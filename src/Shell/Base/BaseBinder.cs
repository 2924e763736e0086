namespace Vornwise.Shell.Base;

/// <summary>The half of a screen that holds the references set in its scene.</summary>
public class BaseBinder : PemriMono, IBinder
{
    private BaseView? mView;

    /// <summary>The child "parent", which holds everything visible of the screen.</summary>
    public SceneObject? parent => field ??= Child("parent");

    public BaseView? view => mView = mView.Live() ?? Get<BaseView>();

    public virtual void Show() => parent?.SetActive(true);

    public virtual void Hide() => parent?.SetActive(false);

    public virtual void Close() => Destroy();
}
