/*
 * Colours one dot by whether its page is shown; DisPlayUIView keeps the dots in page order and
 * switches two per move.
 */
namespace Vornwise.Shell.Launch;

/// <summary>The dot of one carousel page.</summary>
public sealed class DisPlayProgressItem : PemriMono
{
    public Color enableColor = Color.White;
    public Color disableColor = Color.White;

    public Image image => field ??= Get<Image>()!;

    public void Show(bool enable) => image.Color = enable ? enableColor : disableColor;
}
