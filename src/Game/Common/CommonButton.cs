using Vornwise.Shell.Base;

namespace Vornwise.Game.Common;

/// <summary>A button of a play screen or a result panel; it announces its type and leaves the rest to the listeners.</summary>
public sealed class CommonButton : ShellButton
{
    public CommonButtonType buttonType;

    protected override void OnClickBtn() => EventManager.Broadcast(PemriEventType.commonButton, buttonType);
}
