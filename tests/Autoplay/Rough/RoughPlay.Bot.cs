using Vornwise.Autoplay.Bots;

namespace Vornwise.Autoplay.Rough;

// The bot's spells. It takes over whatever the toddler has left, and a question that it can't end is a fault.
public sealed partial class RoughPlay
{
    /// <summary>Well short of the play time, or the next rest would release the bot from a question that is stuck.</summary>
    private const float LongestQuestion = 4 * 60;

    private void LetBotBegin() => LetBotPlay(mostSeconds: 10);

    /// <summary>Short turns each, so that mischief also falls into the last move and the celebration after it.</summary>
    private void ShareTheMouse()
    {
        const int MostTurns = 40;
        Action[] mischief = [Pause, Rest, toddler.Act, toddler.Act, toddler.Act, toddler.Act, toddler.Act];
        var question = app.Question;
        for (var turn = 0; turn < MostTurns && question.Live() is { HasResult: false }; turn++)
        {
            ReturnToQuestion();
            LetBotPlay(mostSeconds: 3);
            mischief[random.Next(mischief.Length)]();
        }
    }

    private void LetBotFinish() => LetBotPlay(until: () => false);

    /// <summary>The question that the toddler had may be past saving, but a fresh one is not.</summary>
    private void LetBotWin()
    {
        const int Tries = 3;
        var won = referee.Won;
        for (var tried = 0; referee.Won == won; tried++)
        {
            referee.Require(tried < Tries, "The bot cannot win a question any more.");
            ReturnToQuestion();
            LetBotFinish();
        }
    }

    private void LetBotPlay(float mostSeconds)
    {
        var end = Time.UnscaledNow + random.NextSingle() * mostSeconds;
        LetBotPlay(until: () => Time.UnscaledNow > end);
    }

    /// <summary>Ends early with the question's result, or with a rest.</summary>
    private void LetBotPlay(Func<bool> until)
    {
        var question = app.Question;
        try
        {
            app.Play(GameBots.For(game), () => IsInterrupted() || until(), LongestQuestion);
        }
        catch (InvalidOperationException) when (IsInterrupted() && !referee.HasSeenFault)
        {
            // What the bot was reaching for has been covered meanwhile.
            app.Release();
        }

        referee.Inspect();

        // The running question's result, since a tutorial may hand over to the question proper. A Home that waited a
        // few frames for the select screen's pictures takes the question away while the bot plays on.
        bool IsInterrupted() => (app.Host.gameView ?? question).HasResult || app.IsResting || question.Live() == null;
    }
}
