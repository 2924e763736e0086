using Vornwise.Shell.Base;

namespace Vornwise.Shell.Overlays;

/// <summary>The alert panel and the confirmation panel of the message overlay.</summary>
public sealed class MessageUIViewBinder : DialogBinder
{
    public Node alertPanel = null!;
    public Text alertTitleText = null!, alertContentText = null!;
    public Button alertOkBtn = null!;

    public Node confirmPanel = null!;
    public Text confirmTitleText = null!, confirmContentText = null!;
    public Button confirmOkBtn = null!, confirmCancelBtn = null!;
}
