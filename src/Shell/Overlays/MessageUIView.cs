/*
 * Turns two broadcast events into dialogs on one overlay. Listening starts in OnAwakeBefore and
 * ends in OnOnDestroyBefore, so messages arrive whether the view is shown or hidden. A handler
 * shows the overlay, opens its own panel, fills in the texts and hands its buttons to Bind, which
 * ties them to the message's callbacks. A click then runs the callback, hides the overlay and
 * closes the panel.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Overlays;

/// <summary>Shows the alerts and confirmations that any part of the app broadcasts.</summary>
public sealed class MessageUIView : ShellView<MessageUIViewBinder>
{
    public void InitData(AppConfig appConfig) => TakeOrientation(appConfig);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<AlertMessage>(PemriEventType.ShowAlertMessage, OnShowAlertMessage);
        EventManager.AddListener<ConfirmMessage>(PemriEventType.ShowConfirmMessage, OnShowConfirmMessage);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<AlertMessage>(PemriEventType.ShowAlertMessage, OnShowAlertMessage);
        EventManager.RemoveListener<ConfirmMessage>(PemriEventType.ShowConfirmMessage, OnShowConfirmMessage);
    }

    /// <summary>
    /// Alignment and size are set along with the words, so that nothing of the previous message's
    /// style carries over.
    /// </summary>
    private static void Write(Text body, string content, TextAnchor anchor, int fontSize) =>
        (body.Value, body.Alignment, body.FontSize) = (content, anchor, fontSize);

    private void OnShowAlertMessage(AlertMessage message)
    {
        var panel = curBinder.alertPanel;
        Show();
        panel.SetActive(true);
        curBinder.alertTitleText.Value = message.title;
        Write(curBinder.alertContentText, message.content, message.anchor, message.fontSize);
        // The callback is looked up in the captured message at the click, not when the panel
        // opens.
        Bind(curBinder.alertOkBtn, message.ok, panel, () => RunOnce(ref message.okCallback));
    }

    private void OnShowConfirmMessage(ConfirmMessage message)
    {
        var panel = curBinder.confirmPanel;
        Show();
        panel.SetActive(true);
        curBinder.confirmTitleText.Value = message.title;
        Write(curBinder.confirmContentText, message.content, message.anchor, message.fontSize);
        Bind(curBinder.confirmOkBtn, message.ok, panel, () => RunOnce(ref message.okCallback));
        Bind(curBinder.confirmCancelBtn, message.cancel, panel, () => RunOnce(ref message.cancelCallback));
    }

    /// <summary>Gives a button to a message, in place of any earlier one.</summary>
    private void Bind(Button button, string label, Node panel, Action answer)
    {
        button.InChildren<Text>()!.Value = label;
        // The same buttons serve message after message; without this, a click would also run the
        // answers of earlier messages.
        button.ClearListeners();
        button.Clicked += () =>
        {
            answer();
            Hide();
            panel.SetActive(false);
        };
    }
}
