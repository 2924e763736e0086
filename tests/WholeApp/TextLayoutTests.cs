/*
 * Drives the app through its screens and gathers every bad line break in a set of strings, which
 * must be empty when the test ends, so one run reports all the faults it meets and not just the
 * first. At each stop Check visits the Text objects on show and hands those with a width to
 * Faults, which compares the laid-out lines with the plain text they came from. Screens have to be
 * opened and given time to settle before a Check, since only what is showing at that moment is
 * judged.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vornwise.Shell.MainMenu;
using Vornwise.Shell.Overlays;

namespace Vornwise.Tests.WholeApp;

/// <summary>Every shipped text, laid out where it shows and as wide as it shows, breaks only where Chinese may.</summary>
public sealed partial class TextLayoutTests : EveryGame
{
    /// <summary>As few characters as a line may hold alone, closing punctuation aside.</summary>
    private const int ShortestLine = 3;

    /// <summary>Long enough for the first tips and findings of a question to have shown.</summary>
    private const float SecondsOfPlay = 15;

    /// <summary>
    /// The select screen is visited first because its count of LevelItem sets how many levels the
    /// two later loops play. Findings and the pause screen are checked in level 1 only.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_breaks_its_lines_between_words(string game)
    {
        var faults = new HashSet<string>();
        int levels;
        using (var app = TestApp.Selecting(game))
        {
            app.AdvanceUntil(() => app.Host.selectView.Object.IsActiveInScene, 10);
            Check(app, "select screen", faults);
            levels = app.FindAll<LevelItem>().Count;
            if (app.CanTap("level1/grid"))
            {
                app.Tap("level1/grid");
                app.Advance(seconds: 1);
                Check(app, "questions", faults);
            }
        }

        for (var level = 1; level <= levels; level++)
        {
            using var app = TestApp.Playing(game, level);
            app.Advance(seconds: 2);
            Check(app, $"level {level}", faults);
            app.CloseFinding();

            if (level > 1)
                continue;

            foreach (var finding in Findings(game))
            {
                app.Host.ShowNewFinding(finding);
                app.Advance(seconds: 1);
                Check(app, $"finding {finding}", faults);
                app.CloseFinding();
            }

            if (app.CanTap("pause"))
            {
                app.Tap("pause");
                app.Advance(seconds: 1);
                Check(app, "pause", faults);
            }
        }

        // What a question says as it goes on, such as the planet game's tips.
        for (var level = 1; level <= levels; level++)
        {
            using var app = TestApp.Playing(game, level);
            var until = Time.UnscaledNow + SecondsOfPlay;
            // The stopping condition doubles as the check: whenever Play asks whether to stop, the
            // texts then showing are examined. The same fault is met on many of these calls, and
            // the set keeps it once.
            app.Play(GameBots.For(game), () =>
            {
                Check(app, $"level {level} in play", faults);
                return Time.UnscaledNow > until || app.Question.HasResult;
            });
        }

        using (var app = TestApp.Playing(game))
        {
            app.Play(GameBots.For(game));
            app.Advance(seconds: 4);
            Check(app, "result", faults);
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Three starts are walked: a first one, one whose saving fails, and one with a single game.
    /// Within the first, each tap needs the screen that the step before it opened, so the order
    /// can't be changed.
    /// </summary>
    [Fact]
    public void The_shell_breaks_its_lines_between_words()
    {
        var faults = new HashSet<string>();
        using (var app = TestApp.Started())
        {
            app.Advance(seconds: 1);
            Check(app, "notice", faults);
            app.Tap("不同意");
            app.Advance(seconds: 1);
            Check(app, "refusal", faults);
            app.Tap("ok");
            for (var page = 1; page <= 3; page++)
            {
                app.Advance(seconds: 1);
                Check(app, $"intro {page}", faults);
                app.TurnPage();
            }

            app.Tap("开始玩吧！");
            app.AdvanceUntil(app.Shows<GameGroupScroller>);
            app.Tap("settings");
            app.Advance(seconds: 1);
            Check(app, "gate", faults);
            app.PassGate();
            app.Advance(seconds: 1);
            Check(app, "settings", faults);
        }

        // A data folder under a file can't be made, so the first save tells the parent so.
        var blocker = Path.GetTempFileName();
        using (var app = TestApp.Returning(new TestAppOptions { DataFolder = Path.Combine(blocker, "data") }))
        {
            app.AdvanceUntil(() => app.Shows<MessageUIView>() && app.ShowsText("无法保存"), 30);
            Check(app, "save alert", faults);
        }

        // Deleted only once the app is disposed, because the path must stay a file for as long as
        // the app tries to save under it.
        File.Delete(blocker);
        using (var app = TestApp.Returning(new TestAppOptions { App = "DaDiShu" }))
        {
            app.Advance(seconds: 5);
            Check(app, "single game", faults);
        }

        Assert.Empty(faults);
    }

    /// <summary>What is wrong with how the texts on show break.</summary>
    private static void Check(TestApp app, string where, HashSet<string> faults)
    {
        foreach (var text in app.FindAll<Text>())
        {
            if (text.Object.Size.X > 0)
                faults.UnionWith(Faults(text).Select(fault => $"{where}: {fault}"));
        }
    }

    private static IEnumerable<string> Faults(Text text)
    {
        var lines = text.Lines;
        // Tags and zero-width spaces go, since the lines are searched for in this string as they
        // show.
        var plain = Markup().Replace(text.Value, "").Replace("\u200B", "");
        // True if the break after line i is a wrap, with or without a space dropped there. For
        // "ab\ncd" neither "abcd" nor "ab cd" is found, so a written line break is not judged.
        // Indices out of range and empty lines give false, which lets the code below read end[^1]
        // and start[0].
        bool Joined(int i) => i >= 0 && i + 1 < lines.Count && lines[i].Length > 0 && lines[i + 1].Length > 0
            && (plain.Contains(lines[i] + lines[i + 1]) || plain.Contains(lines[i] + " " + lines[i + 1]));

        for (var i = 0; i < lines.Count; i++)
        {
            // A short text on a line of its own passes, as it has no joined neighbour. Chinese
            // characters count as letters, so a wrapped "玩吧！" counts two and is a fault.
            if ((Joined(i) || Joined(i - 1)) && lines[i].Count(char.IsLetterOrDigit) < ShortestLine)
                yield return $"\"{lines[i]}\" stands alone in \"{plain}\"";
            if (!Joined(i))
                continue;

            var (end, start) = (lines[i], lines[i + 1]);
            foreach (var word in Text.UnbrokenWords)
            {
                // Each inner split is tried: a word ABC is looked for as A / BC and AB / C.
                for (var cut = 1; cut < word.Length; cut++)
                {
                    if (end.EndsWith(word[..cut], StringComparison.Ordinal) && start.StartsWith(word[cut..], StringComparison.Ordinal))
                        yield return $"\"{end}\" / \"{start}\" cuts {word}";
                }
            }

            // "3" / "个" is a fault, while "3" / "5" is not, both being ASCII.
            if (char.IsAsciiDigit(end[^1]) && !char.IsAscii(start[0]))
                yield return $"\"{end}\" / \"{start}\" parts a number from its unit";
        }
    }

    /// <summary>The numbers by which a game shows its findings.</summary>
    private static List<int> Findings(string game)
    {
        var file = Assets.FindText(game + "NewFinding");
        if (file == null)
            return [];
        using var json = JsonDocument.Parse(file);
        // "index" wins over "id" where an entry has both, and an entry with neither throws. The
        // list is filled before the document it reads from is disposed.
        return [.. json.RootElement.EnumerateArray()
            .Select(finding => (finding.TryGetProperty("index", out var index) ? index : finding.GetProperty("id")).GetInt32())];
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
