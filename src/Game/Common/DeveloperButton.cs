using Vornwise.Shell.Config;

namespace Vornwise.Game.Common;

/// <summary>With the developer switch on, five taps within a second ask for the game's progress to be cleared.</summary>
public sealed class DeveloperButton : Component
{
    private const int TapsNeeded = 5;
    private const float SecondsAllowed = 1;

    private int clickCount;

    public event Action? OnClearUserdata;

    protected override void OnCreate() => Get<Button>()!.Clicked += OnClickBtn;

    private void OnClickBtn()
    {
        if (!HotFixManager.instance.developEnable)
            return;

        if (++clickCount == TapsNeeded)
            OnClearUserdata?.Invoke();
        After(SecondsAllowed, ClearCount);
    }

    private void ClearCount() => clickCount = 0;
}
