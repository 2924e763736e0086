using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Launch;

/// <summary>Plays the logo with its sounds, once at every start.</summary>
public sealed class WelcomeUIView : ShellView<WelcomeUIViewBinder>
{
    /// <summary>The seconds from each sound to the next. The logo's keyframes fall on the same beats.</summary>
    private static readonly float[] Gaps = [0.2f, 0.5f, 0.15f, 0.15f, 0.15f, 0.1f, 0.8f];

    private Action? showEndCallback;

    public void Show(AppConfig appConfig, Action? showEndCallback)
    {
        this.showEndCallback = showEndCallback;
        var logo = curBinder.parent!.Add(curBinder.logoTemplate());
        TakeOrientation(appConfig);
        Show();
        logo.Show(showEnd);
        Run(PlayAudio());

        // A moment later, so that the worker does not hold up the first picture.
        After(Gaps[0], () => Assets.Preload(curBinder.preloads, Screen.Size, ShellModule.MenuBands));
    }

    private IEnumerable<Wait> PlayAudio()
    {
        var sounds = curBinder.audioParent.Children;
        sounds[0].SetActive(true);
        for (var i = 0; i < Gaps.Length; i++)
        {
            yield return Wait.Seconds(Gaps[i]);
            sounds[i + 1].SetActive(true);
        }
    }

    private void showEnd()
    {
        RunOnce(ref showEndCallback);
        Close();
    }
}
