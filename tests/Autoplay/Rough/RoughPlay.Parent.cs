using Vornwise.Game.UI;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Autoplay.Rough;

// What a parent does: finds the way back from wherever the toddler has got to. There must always be one.
public sealed partial class RoughPlay
{
    private const float LongestPlayTime = 60 * 60;
    private const float LongestRest = 5 * 60;

    /// <summary>Far more taps and waits than the longest way takes.</summary>
    private const int MostSteps = 100;

    private const float WaitSeconds = 0.25f;

    /// <summary>The buttons that close whatever may lie on top, in the shell and in a game.</summary>
    private static readonly string[] WaysOut =
        ["close", "alert/ok", "VideoView/btn_back", "PauseView/resume", "NewFindingView/ok"];

    private void LimitPlayTime()
    {
        app.OpenSettings();
        app.Tap("15分钟");
        app.Tap("close");
        app.Advance(seconds: 1);
    }

    private void ReturnToQuestion() => FindWay("to a question", () =>
    {
        if (app.Shows<GameGroupScroller>())
            EnterGame();
        else if (referee.Host is not { } host)
            _ = TapIfAble("home") || TapIfAble("exit") || FollowGuide();
        else if (host.gameView == null)
            TapIfAble($"level{level}/start");
        else if (host.gameView.HasResult)
            _ = (random.Next(4) > 0 && TapIfAble("next")) || TapIfAble("again");
        else
            return true;
        return false;
    });

    private void LeaveGame()
    {
        FindWay("to the menu", () =>
        {
            if (app.Shows<GameGroupScroller>())
                return true;

            // A guide or a gift may cover Home until it has been followed.
            if (!TapIfAble("home") && !TapIfAble("exit") && referee.Host?.gameView is { HasResult: false })
                LetBotPlay(until: () => app.CanTap("home"));
            return false;
        });

        // Lets the last click ring out.
        app.Advance(seconds: 2);
        var left = string.Join(", ", leftovers.Find());
        referee.Require(left == "" || app.IsResting, $"The game has left behind {left}.");
    }

    private void EnterGame()
    {
        try
        {
            app.OpenGame(game);
            visits++;
        }
        catch (Exception) when (app.IsResting && !referee.HasSeenFault)
        {
            // A rest has covered the menu in the middle of a swipe.
        }
    }

    /// <summary>Closes what lies on top, and otherwise takes a step, until the step answers that it has arrived.</summary>
    private void FindWay(string where, Func<bool> step)
    {
        for (var steps = 0; steps < MostSteps; steps++)
        {
            referee.Inspect();
            if (!app.IsLoading && !Array.Exists(WaysOut, TapIfAble))
            {
                if (app.IsResting)
                    EndRest();
                else if (!WaysOut.Any(app.Shows) && step())
                    return;
            }

            app.Advance(WaitSeconds);
        }

        referee.Require(false, $"There is no way {where}.");
    }

    private void EndRest()
    {
        if (random.Next(2) == 0)
        {
            app.Step(LongestRest);
            return;
        }

        app.Tap("RestUIView/back");
        app.PassGate();
    }

    /// <summary>
    /// Presses what a first-play guide points at. In another game than the one played, no bot knows its board, and its
    /// guide covers Home until it is followed.
    /// </summary>
    private bool FollowGuide()
    {
        var guided = app.FindAll<GuideView>().Select(view => view.guideParent).FirstOrDefault(app.CanTap);
        if (guided != null)
            app.Tap(guided);
        return guided != null;
    }

    private bool TapIfAble(string path)
    {
        var isAble = app.CanTap(path);
        if (isAble)
            app.Tap(path);
        return isAble;
    }
}
