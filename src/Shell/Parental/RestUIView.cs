using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Parental;

/// <summary>Covers everything while it counts a rest down, on real time; only a parent can end it early.</summary>
public sealed class RestUIView : ShellView<RestUIViewBinder>
{
    private Action? OnCountdownOver;
    private Action? unlockToHideRest;
    private Routine? countdown;
    private bool isOver;

    public void InitData(AppConfig appConfig, AudioClip audio, Action? unlockToHideRest)
    {
        this.unlockToHideRest = unlockToHideRest;
        TakeOrientation(appConfig);
        curBinder.bg.Show(curBinder.orientation.Pick(curBinder.bgSprites));
        curBinder.bgm.Clip = audio;
    }

    public void Show(int minute, Action? OnCountdownOver)
    {
        this.OnCountdownOver = OnCountdownOver;
        isOver = false;
        Show();
        countdown?.Stop();
        countdown = Run(CountDown(minute * 60));
    }

    /// <summary>Ends the rest.</summary>
    public override void Hide()
    {
        countdown?.Stop();
        base.Hide();
        RunOnce(ref OnCountdownOver);
    }

    public override void OnClickBackBtn()
    {
        if (!isOver)
            unlockToHideRest?.Invoke();
    }

    private IEnumerable<Wait> CountDown(int leftSeconds)
    {
        var end = Time.UnscaledNow + leftSeconds;
        while (leftSeconds > 0)
        {
            ShowTime(leftSeconds);

            // Measured against the end, so that the rounding to frames does not add up.
            yield return Wait.RealSeconds((float)(end - Time.UnscaledNow) - (leftSeconds - 1));
            leftSeconds = Math.Min(leftSeconds - 1, (int)Math.Ceiling(end - Time.UnscaledNow));
        }

        ShowTime(0);
        isOver = true;
        Hide();
    }

    private void ShowTime(int seconds) =>
        (curBinder.minuteText.Value, curBinder.secondText.Value) = ($"{seconds / 60:00}", $"{seconds % 60:00}");
}
