/*
 * Checks a game's rules while something else plays it, and tallies wins, losses and playing time.
 * The constructor subscribes to the app's frames, stage faults and result events, so those checks
 * run by themselves, while Inspect must be called. Broken rules go through Require, which throws.
 */
using Vornwise.Game.UI.Gameover;

namespace Vornwise.Autoplay.Rough;

/// <summary>Watches every frame of a game for what must never happen, however it is played.</summary>
public sealed class Referee
{
    private readonly TestApp app;
    private readonly string game;
    /// <summary>
    /// Highest stars and unlocking seen so far per question, carried from one Inspect to the next.
    /// </summary>
    private readonly Dictionary<(int Level, int Question), (int Stars, bool IsOpen)> best = [];
    /// <summary>
    /// The view whose result was counted last; null again once a frame ends with an undecided
    /// question.
    /// </summary>
    private PlayView? decided;

    public Referee(TestApp app, string game)
    {
        (this.app, this.game) = (app, game);
        app.FrameEnded += CheckFrame;
        app.Stage.Faulted += _ => HasSeenFault = true;
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.successed, _ => CountResult(won: true));
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.failed, _ => CountResult(won: false));
    }

    /// <summary>The game's host view, while its scene is the current one.</summary>
    public HostView? Host => app.Stage.SceneName == GameModule.SceneOf(game) ? field = field.Live() ?? app.Host : null;

    public bool HasSeenFault { get; private set; }
    public int Won { get; private set; }
    public int Lost { get; private set; }

    /// <summary>The game time that has passed in undecided questions.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>The checks that are too costly for every frame.</summary>
    public void Inspect()
    {
        Require(app.Errors.Count == 0, $"The log has an error: {app.Errors.FirstOrDefault()}");
        if (Host is not { } host)
            return;

        // Checks one direction only: time may also stand still with none of these showing.
        Require(Time.Scale == 0 || !(app.IsResting || app.Shows("PauseView/resume") || app.Shows<NewFindingView>()),
            "The game runs on behind a rest, the pause panel or a finding.");
        Require(!app.Shows<GameoverUIView>() || host.gameView is { HasResult: true },
            "A result shows that is not this question's.");
        Require(app.FindAll<PlayView>().Count <= 1, "Two questions are running.");

        foreach (var level in host.userData.Levels)
        {
            // Entries of type JinbiTimuData stay out of the sum: coins of 3 and 2 beside such an
            // entry with 4 must give a sumCoin of 5.
            var starsOfQuestions = level.Timus.Where(timu => timu is not JinbiTimuData).Sum(timu => timu.coin);
            Require(level.sumCoin == starsOfQuestions, $"The stars of level {level.level} do not add up.");
            foreach (var timu in level.Timus)
            {
                var key = (level.level, timu.timuIndex);
                // A question not met before yields zero stars and locked, so its first look sets
                // the baseline.
                var (stars, wasOpen) = best.GetValueOrDefault(key);
                Require(timu.coin >= stars, $"Question {key} has lost stars.");
                Require(timu.unlocked || !wasOpen, $"Question {key} is locked again.");
                best[key] = (timu.coin, timu.unlocked);
            }
        }
    }

    public void Require(bool holds, string otherwise)
    {
        if (holds)
            return;

        // Set before throwing, so the fault stays on record even if a caller catches the
        // exception.
        HasSeenFault = true;
        throw new InvalidOperationException(otherwise);
    }

    private void CheckFrame()
    {
        if (Host?.gameView is not { HasResult: false })
            return;

        // A game may keep its view for the next question.
        decided = null;
        SecondsPlayed += Time.Delta;
    }

    private void CountResult(bool won)
    {
        // Results arriving while another scene is current are not counted.
        if (Host is not { } host)
            return;

        // Must come before the next check, since a null view would equal a null decided and be
        // reported as a second result.
        Require(host.gameView != null, "A question gave a result after it was left.");
        Require(host.gameView != decided, "A question gave two results.");
        decided = host.gameView;
        (Won, Lost) = won ? (Won + 1, Lost) : (Won, Lost + 1);
    }
}
