/*
 * Reports its digit to the handler from InitData when its button is clicked; UnlockUIView makes
 * one for each digit from 0 to 9.
 */
namespace Vornwise.Shell.Parental;

/// <summary>One key of the parental gate's keypad.</summary>
public sealed class UnlockNumberButton : PemriMono
{
    private int number;
    private Action<int>? OnClickNumber;

    public Button button => field ??= Get<Button>()!;

    public Text text => field ??= InChildren<Text>()!;

    public void InitData(int number, Action<int>? OnClickNumber)
    {
        this.number = number;
        this.OnClickNumber = OnClickNumber;
        text.Value = Object.Name = $"{number}";
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        // Wired once; digit and handler are read at the click.
        button.Clicked += OnClickBtn;
    }

    private void OnClickBtn() => OnClickNumber?.Invoke(number);
}
