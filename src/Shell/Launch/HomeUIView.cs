/*
 * Shows the title screen with its music and, if there is a logo, holds the go button back until
 * the entrance ends. A click runs the callback given to Show and then closes the view.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Launch;

/// <summary>The title screen of a game that runs as an app of its own.</summary>
public sealed class HomeUIView : ShellView<HomeUIViewBinder>
{
    private Action? goCallback;

    public void Show(AppConfig appConfig, AudioClip audio, Func<LogoSkeleton>? logoTemplate, Action? goCallback)
    {
        this.goCallback = goCallback;
        var logo = logoTemplate == null ? null : curBinder.bgParent.Add(logoTemplate());
        TakeOrientation(appConfig);
        curBinder.bgm.Clip = audio;
        curBinder.goButton.Object.Position = curBinder.orientation.Pick(curBinder.poss);
        Show();

        if (logo == null)
            return;

        // Must come before logo.Show, which runs its callback at once for a logo without a figure;
        // in the reverse order the button would stay hidden.
        curBinder.goButton.SetActive(false);
        logo.Show(() => curBinder.goButton.SetActive(true));
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        curBinder.goButton.Clicked += OnClickGoBtn;
    }

    private void OnClickGoBtn()
    {
        RunOnce(ref goCallback);
        Close();
    }
}
