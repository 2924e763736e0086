namespace Vornwise.Shell.Base;

/// <summary>Sends back the screen that it sits in, and no other.</summary>
public sealed class BackButton : ShellButton
{
    protected override void OnClickBtn() => EventManager.Broadcast(PemriEventType.OnClickBackBtn, InParents<BaseUIView>());
}
