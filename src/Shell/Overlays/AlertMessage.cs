/*
 * Carries the text and look of a one-button message as the payload of ShowAlertMessage; GameItem
 * sends one without a callback.
 */
namespace Vornwise.Shell.Overlays;

/// <summary>A message with one button.</summary>
public sealed class AlertMessage(
    string title = "",
    string content = "",
    string ok = "",
    Action? okCallback = null,
    TextAnchor anchor = TextAnchor.MiddleCenter,
    int fontSize = 50)
{
    public string title = title;
    public string content = content;
    public string ok = ok;
    public Action? okCallback = okCallback;
    public TextAnchor anchor = anchor;
    public int fontSize = fontSize;
}
