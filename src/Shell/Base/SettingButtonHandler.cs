using Vornwise.Shell.Config;

namespace Vornwise.Shell.Base;

/// <summary>Keeps a game's settings button only where there is no main menu to offer one.</summary>
public sealed class SettingButtonHandler : PemriMono
{
    protected override void OnAwake() => SetActive(!HotFixManager.instance.HasMenu);
}
