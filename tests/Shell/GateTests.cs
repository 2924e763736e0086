/*
 * Tests the gate in three ways: a scripted parent, a simulated child on a model, and a seeded
 * child on the real screen. The model in SecondsToPass uses the real GateLock but imitates the
 * keypad, so a thousand long runs are cheap. The real gate is played for ten minutes only, as a
 * check that the screen holds as well. Both children draw from Targets, whose order the model
 * relies on.
 */
using Vornwise.Shell.Parental;

namespace Vornwise.Tests.Shell;

/// <summary>The parental gate holds against guessing and mashing, and a parent who slips waits only a minute.</summary>
public sealed class GateTests
{
    /// <summary>What a toddler reaches at the gate: ten keys, the backspace, the close button and the gear behind it.</summary>
    private static readonly string[] Targets = [.. "0123456789".Select(key => $"{nameof(UnlockUIView)}/{key}"), "backspace", "close", "settings"];

    /// <summary>About six taps a second, as measured of a mashing child.</summary>
    private const float TapSeconds = 1 / 6f;

    [Fact]
    public void Three_wrong_answers_rest_the_keypad_for_a_minute_and_only_a_right_one_forgives()
    {
        using var app = TestApp.AtMenu();
        app.Tap("settings");
        // NewSum's products run from 25 to 81, so the answers 11 to 14 are wrong for any such sum.
        Answer(app, "11");
        // A wrong answer stays in the field until the keypad rests, so two backspaces come first.
        Answer(app, "\b\b12");
        // Closing and reopening must not clear the two mistakes: the next one is the third and
        // starts the rest.
        app.Tap("close");
        app.Tap("settings");
        Assert.False(app.Shows("resting"));

        Answer(app, "13");
        Assert.True(app.Shows("resting"));
        Assert.False(app.CanTap($"{nameof(UnlockUIView)}/1"));
        Assert.Equal("60 秒", app.TextOf("restSeconds"));
        app.Advance(59.5f, frameSeconds: 0.1f);
        // Half a second is left, so the display rounds up and does not show 0 while the keys are
        // still dead.
        Assert.Equal("1 秒", app.TextOf("restSeconds"));
        app.Tap("close");
        app.Tap("settings");
        Assert.True(app.Shows("resting"));

        app.Advance(1);
        Assert.True(app.CanTap($"{nameof(UnlockUIView)}/1"));
        // One mistake is enough this time, because the rest ended without forgiving the earlier
        // three.
        Answer(app, "14");
        Assert.True(app.Shows("resting"));

        app.Advance(61, frameSeconds: 0.1f);
        app.AnswerGate();
        app.Advance(1);
        Assert.True(app.CanTap("music switch"));

        // The right answer forgave all four wrong ones: it takes three new ones to rest again.
        app.Tap("close");
        app.Tap("settings");
        Answer(app, "11");
        Answer(app, "\b\b12");
        Assert.False(app.Shows("resting"));
        Answer(app, "\b\b13");
        Assert.True(app.Shows("resting"));
    }

    [Fact]
    public void A_masher_on_a_model_of_the_gate_needs_more_than_half_an_hour_on_average()
    {
        const int Runs = 1000;
        // The seeds are fixed, so the average is the same on each run of one runtime and the test
        // cannot fail by chance.
        var seconds = Enumerable.Range(0, Runs).Select(seed => SecondsToPass(new Random(seed))).ToArray();

        Assert.True(seconds.Average() > 30 * 60, $"{seconds.Average() / 60:F1} minutes on average");
    }

    [Fact]
    public void A_seeded_masher_on_the_real_gate_does_not_pass_in_ten_minutes()
    {
        using var app = TestApp.AtMenu();
        var random = new Random(7);
        var taps = 0;
        // Each round stands for one tap's time, about 3600 rounds in all. When the target cannot
        // be tapped, the time passes without a tap.
        for (var elapsed = 0f; elapsed < 10 * 60 && !app.Shows("music switch"); elapsed += TapSeconds)
        {
            var target = Targets[random.Next(Targets.Length)];
            if (app.CanTap(target))
            {
                app.Tap(target);
                taps++;
            }
            else
            {
                app.Advance(TapSeconds);
            }
        }

        Assert.False(app.Shows("music switch"), $"passed after {taps} taps");
        // Guards against an empty success, where the gate holds only because hardly anything could
        // be tapped.
        Assert.True(taps > 200, $"only {taps} taps");
    }

    private static void Answer(TestApp app, string digits)
    {
        foreach (var key in digits)
            app.Tap(key == '\b' ? "backspace" : $"{nameof(UnlockUIView)}/{key}");
    }

    /// <summary>The gate's rules as the child meets them, with the real lock: how long random taps take to pass.</summary>
    private static double SecondsToPass(Random random)
    {
        var gate = new GateLock();
        var (now, isOpen, input, answer) = (0.0, true, "", NewSum(random));
        // A run that has not passed after a day ends there. This can only lower the average, so
        // the test stays strict.
        while (now < 24 * 3600)
        {
            now += TapSeconds;
            // The index follows Targets: 0 to 9 are the digits, then come backspace, close and
            // settings, found below by counting from the end.
            var target = random.Next(Targets.Length);
            // With the gate closed only the gear does anything: it brings an empty field and a new
            // sum. Mistakes stay in the lock, which lives through the whole run.
            if (!isOpen)
            {
                (isOpen, input, answer) = target == Targets.Length - 1 ? (true, "", NewSum(random)) : (false, input, answer);
                continue;
            }

            if (target == Targets.Length - 2)
                isOpen = false;
            else if (target == Targets.Length - 3 && !gate.IsResting(now))
                input = input.Length > 0 ? input[..^1] : "";
            else if (target < 10 && !gate.IsResting(now) && input.Length < 3)
            {
                input += target;
                if (input == $"{answer}")
                    return now;
                // Answers have two digits, so the second one decides. A third digit fits but
                // cannot match and is not counted as wrong; going back from three digits to two is
                // not judged either.
                if (input.Length == 2)
                    gate.AnsweredWrong(now);
                if (gate.IsResting(now))
                    input = "";
            }
        }

        return now;
    }

    /// <summary>
    /// The upper bound is exclusive, so the factors are 5 to 9 and the product has two digits.
    /// </summary>
    private static int NewSum(Random random) => random.Next(5, 10) * random.Next(5, 10);
}
