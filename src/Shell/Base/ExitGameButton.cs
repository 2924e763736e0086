namespace Vornwise.Shell.Base;

/// <summary>Leaves a game for the main menu.</summary>
public sealed class ExitGameButton : ShellButton
{
    protected override void OnClickBtn() => EventManager.Broadcast(PemriEventType.OnClickExitGameBtn);
}
