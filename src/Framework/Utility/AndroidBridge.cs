namespace Vornwise.Framework.Utility;

/// <summary>The two services that the app asks of a phone's system, in the form that they take on a desktop.</summary>
public sealed class AndroidBridge
{
    private const float ToastSeconds = 2;
    private const float FadeSeconds = 0.25f;

    private static AndroidBridge? mInstance;

    private readonly Stage stage = Stage.Current;
    private Node? toast;

    static AndroidBridge() => Statics.ResetWith(() => mInstance = null);

    private AndroidBridge() { }

    public static AndroidBridge Instance => mInstance ??= new AndroidBridge();

    /// <summary>Shows a short text over everything, in place of the last one. It lets touches through.</summary>
    public void ShowToast(string content)
    {
        toast.Live()?.Destroy();
        toast = stage.Root.Add(Toast(content));
        toast.Object.KeepAcrossScenes();
        toast.FadeTo(0, FadeSeconds).Delayed(ToastSeconds).Unscaled().OnComplete(toast.Destroy);
    }

    /// <summary>
    /// Opens the data folder, which holds all that the app keeps, whatever its package is called. The task answers
    /// whether it opened.
    /// </summary>
    public Task<bool> ShowInstalledAppDetails(string packageName) => stage.OpenAddress(stage.Options.DataFolder);

    private static Image Toast(string content)
    {
        const float WidestText = 900;
        var label = Label(content, 44).Tinted(Color.White);
        label.Sized(Math.Min(MathF.Ceiling(label.UnwrappedWidth) + 1, WidestText), 0);
        var size = label.PreferredSize + new Vector2(96, 48);
        return Fill(Color.Hex(0x5B3A29, alpha: 0.92f), size.X, size.Y, cornerRadius: 48).Holding(label)
            .Named("toast").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).At(0, 120).Ordered(int.MaxValue);
    }
}
