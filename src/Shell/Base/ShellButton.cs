namespace Vornwise.Shell.Base;

/// <summary>Gives the first button at or below its object a fixed meaning.</summary>
public abstract class ShellButton : PemriMono
{
    private Button? mButton;

    public Button button => mButton = mButton.Live() ?? InChildren<Button>()!;

    protected override void OnAwake() => button.Clicked += OnClickBtn;

    protected abstract void OnClickBtn();
}
