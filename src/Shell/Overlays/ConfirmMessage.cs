/*
 * Carries a question, its two labels and the action behind each, as the payload of
 * ShowConfirmMessage. The launch flow sends one when the privacy notice is refused, with ok to
 * accept and cancel to quit.
 */
namespace Vornwise.Shell.Overlays;

/// <summary>A question with two buttons.</summary>
public sealed class ConfirmMessage(
    string title = "",
    string content = "",
    string ok = "",
    string cancel = "",
    Action? okCallback = null,
    Action? cancelCallback = null,
    TextAnchor anchor = TextAnchor.MiddleCenter,
    int fontSize = 50)
{
    public string title = title;
    public string content = content;
    public string ok = ok;
    public string cancel = cancel;
    public Action? okCallback = okCallback;
    public Action? cancelCallback = cancelCallback;
    public TextAnchor anchor = anchor;
    public int fontSize = fontSize;
}
