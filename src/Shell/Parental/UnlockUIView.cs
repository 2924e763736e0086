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

    /// <summary>Every product of two factors has this many digits; a wrong one of them is a guess.</summary>
    private const int AnswerDigits = 2;

    /// <summary>For the whole run, so that closing the gate for a new sum does not start the count afresh.</summary>
    private static GateLock gateLock = new();

    private int answer;
    private bool canClick;
    private Action? passCallback;

    private string input
    {
        get => curBinder.resultText.Value;
        set => curBinder.resultText.Value = value;
    }

    static UnlockUIView() => Statics.ResetWith(() => gateLock = new GateLock());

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
        ShowRest();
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
        if (!canClick || input.Length >= MostDigits || gateLock.IsResting(Time.UnscaledNow))
            return;

        input += number;
        if (input != $"{answer}")
        {
            if (input.Length == AnswerDigits)
                OnWrongAnswer();
            return;
        }

        // Real time, since game time stands still during a rest.
        gateLock.AnsweredRight();
        canClick = false;
        AfterUnscaled(PassDelay, Pass);
    }

    private void OnWrongAnswer()
    {
        gateLock.AnsweredWrong(Time.UnscaledNow);
        if (!gateLock.IsResting(Time.UnscaledNow))
            return;

        input = "";
        ShowRest();
    }

    /// <summary>While the keypad rests, it is put away and the seconds count down in its place.</summary>
    private void ShowRest()
    {
        var resting = gateLock.IsResting(Time.UnscaledNow);
        curBinder.buttonParent.SetActive(!resting);
        curBinder.clearBtn.Object.SetActive(!resting);
        curBinder.restSign.SetActive(resting);
        if (!resting)
            return;

        var left = gateLock.SecondsLeft(Time.UnscaledNow);
        curBinder.restSecondsText.Value = $"{left} 秒";
        AfterUnscaled(gateLock.SecondsToNextCount(Time.UnscaledNow), ShowRest);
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
