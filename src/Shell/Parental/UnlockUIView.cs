using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Parental;

/// <summary>The parental gate: a multiplication that small children cannot do yet.</summary>
public sealed class UnlockUIView : ShellView<UnlockUIViewBinder>
{
    private const int SmallestFactor = 5;
    private const int LargestFactor = 9;
    private const int MostDigits = 3;

    /// <summary>Lets the last digit be seen.</summary>
    private const float PassDelay = 0.3f;

    private int answer;
    private bool canClick;
    private Action? passCallback;

    private string input
    {
        get => curBinder.resultText.Value;
        set => curBinder.resultText.Value = value;
    }

    public void Show(AppConfig appConfig, Action? passCallback)
    {
        this.passCallback = passCallback;
        CancelDelayedCalls();
        TakeOrientation(appConfig);
        Show();

        var number1 = Rng.Range(SmallestFactor, LargestFactor + 1);
        var number2 = Rng.Range(SmallestFactor, LargestFactor + 1);
        answer = number1 * number2;
        canClick = true;
        curBinder.equationText.Value = $"{number1}x{number2}=";
        input = "";
    }

    /// <summary>Also cancels a pass that is still on its way.</summary>
    public override void Hide()
    {
        CancelDelayedCalls();
        base.Hide();
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        curBinder.hideBtn.Clicked += Hide;
        curBinder.clearBtn.Clicked += OnClickClearBtn;
        for (var number = 0; number <= 9; number++)
            curBinder.buttonParent.Add(curBinder.numberButtonTemplate()).InitData(number, OnClickNumberBtn);

        // The 0 comes last, as on a keyboard.
        curBinder.buttonParent.Children[0].BringToFront();
    }

    private void OnClickNumberBtn(int number)
    {
        if (!canClick || input.Length >= MostDigits)
            return;

        input += number;
        if (input != $"{answer}")
            return;

        // Real time, since game time stands still during a rest.
        canClick = false;
        AfterUnscaled(PassDelay, Pass);
    }

    private void OnClickClearBtn()
    {
        if (canClick && input != "")
            input = input[..^1];
    }

    private void Pass()
    {
        Hide();
        RunOnce(ref passCallback);
    }
}
