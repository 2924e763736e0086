namespace Vornwise.Shell.Base;

/// <summary>Asks for the settings, which lie behind the parental gate.</summary>
public sealed class SettingButton : ShellButton
{
    protected override void OnClickBtn() => EventManager.Broadcast(PemriEventType.OnClickSettingBtn);
}
