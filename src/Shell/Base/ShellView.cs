using Vornwise.Shell.Adapter;
using Vornwise.Shell.Config;
using Vornwise.Shell.Overlays;

namespace Vornwise.Shell.Base;

/// <summary>A screen of the shell, which knows its binder and lays itself out for the app's orientation.</summary>
public abstract class ShellView<TBinder> : BaseUIView where TBinder : BaseUIBinder
{
    /// <summary>How often a screen asks whether the system's opener has answered yet.</summary>
    private const float OpeningCheckSeconds = 0.1f;

    /// <summary>A mark that a text may break at, which is not drawn.</summary>
    private const string BreakHere = "\u200B";

    public TBinder curBinder => field ??= Get<TBinder>()!;

    /// <summary>Runs an action that must not run twice, and forgets it.</summary>
    protected static void RunOnce(ref Action? action)
    {
        var once = action;
        action = null;
        once?.Invoke();
    }

    protected void OpenUrl(string url)
    {
        if (url != "")
            TellIfNotOpened(Stage.Current.OpenAddress(url), url, "这台电脑没能打开这一页，请用浏览器打开：");
    }

    /// <summary>
    /// Where the system can't open a page or folder, a grown-up is told where it is, to open it by hand. The answer
    /// may come a moment later, and is awaited on real time, also once the screen is hidden.
    /// </summary>
    protected void TellIfNotOpened(Task<bool> opening, string address, string advice)
    {
        if (!opening.IsCompleted)
        {
            AfterUnscaled(OpeningCheckSeconds, () => TellIfNotOpened(opening, address, advice));
            return;
        }

        if (opening is { IsCompletedSuccessfully: true, Result: true })
            return;

        var place = PlaceOf(address);
        ConsoleLog.Notice($"\"{place}\" was not opened; the screen says where it is.");

        // A long path breaks after a slash, not inside a name.
        var shown = place.Replace("/", "/" + BreakHere).Replace("\\", "\\" + BreakHere);
        EventManager.Broadcast(
            PemriEventType.ShowAlertMessage,
            new AlertMessage("打不开", $"{advice}\n{shown}", "知道了", anchor: TextAnchor.MiddleLeft, fontSize: 40));
    }

    /// <summary>A page or folder by its full path, as a file manager shows it; a web address as it stands.</summary>
    private static string PlaceOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile
            ? address
            : Path.GetFullPath(uri?.IsFile == true ? uri.LocalPath : address, Stage.Current.Options.ResourceFolder);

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
