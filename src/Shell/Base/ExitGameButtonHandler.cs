using Vornwise.Shell.Config;

namespace Vornwise.Shell.Base;

/// <summary>Keeps a game's exit button only where there is a main menu to go back to.</summary>
public sealed class ExitGameButtonHandler : PemriMono
{
    protected override void OnAwake() => SetActive(HotFixManager.instance.HasMenu);
}
