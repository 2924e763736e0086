using System.Text;
using System.Text.RegularExpressions;
using Vornwise.Shell.MainMenu;
using Vornwise.Tests.Framework;

namespace Vornwise.Tests.WholeApp;

/// <summary>No file in the data folder keeps a child from playing, and none is thrown away.</summary>
public sealed class DamagedFileTests : EveryGame
{
    private const string Preferences = "preferences.json";

    /// <summary>What may become of a healthy file.</summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut short"] = healthy => healthy[..(healthy.Length / 2)],
        ["zeroed"] = healthy => new byte[healthy.Length],
        ["garbled"] = healthy => Array.ConvertAll(healthy, b => (byte)(b ^ 0xA5)),
        ["written twice"] = healthy => [.. healthy, .. healthy],
        ["null"] = _ => [.. "null"u8],
        ["a list"] = _ => [.. "[1,2]"u8],
        ["of wrong types"] = _ => [.. """{"curLevel":"one","userLevelDatas":7}"""u8],
        ["with a hole"] = _ => [.. """{"userLevelDatas":[null]}"""u8],
        ["nested without end"] = _ => Encoding.UTF8.GetBytes(new string('[', 100_000)),
    };

    /// <summary>Replacements after which a progress file can still be read, but makes no sense.</summary>
    private static readonly (string Pattern, string Replacement)[] Absurdities =
    [
        (@"(?<!""level""):\d+", ":-1"),
        (@"(?<!""level""):\d+", ":2147483647"),
        (@"""level"":\d+", @"""level"":1"),
        (@"\[[^\[\]]*\]", "[]"),
        ("true", "false"),
        ("false", "true"),
    ];

    [Theory]
    [MemberData(nameof(Games))]
    public void Broken_files_are_kept_aside_and_the_game_opens(string game)
    {
        var healthy = HealthyFiles(game);
        foreach (var (damage, apply) in Damages)
        {
            using var folder = new TempFolder();
            foreach (var (name, content) in healthy)
                File.WriteAllBytes(folder[name], apply(content));

            using var app = TestApp.Started(new TestAppOptions { DataFolder = folder.Root });
            PassFirstStart(app);
            app.OpenGame(game);
            app.StartLevel(1);

            Assert.Equal(0, app.Question.timuIndex);
            foreach (var (name, content) in healthy)
            {
                var aside = Directory.GetFiles(folder.Root, name + "*").Except([folder[name]]).Select(File.ReadAllBytes);
                Assert.True(aside.Any(apply(content).SequenceEqual), $"{name}, {damage}, was not kept.");
                Assert.NotNull(Json.Read<object>(folder.Read(name)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_question_can_be_won_whatever_a_readable_file_says(string game)
    {
        var healthy = Encoding.UTF8.GetString(HealthyFiles(game)[game + GameConst.userDataSuffix]);
        Assert.All(Absurdities, absurdity =>
        {
            using var app = new TestApp();
            File.WriteAllText(app.ProgressPath(game), Regex.Replace(healthy, absurdity.Pattern, absurdity.Replacement));
            app.LoadGame(game);
            app.StartLevel(1);

            app.Play(GameBots.For(game));

            app.TapWhenReady("again");
            Assert.True(app.Host.userData.GetCoin(1, app.Question.timuIndex) > 0);

            // A number out of its range is said to have been brought into it, the file as it was is kept, and that is all.
            Assert.All(app.Errors, line => Assert.Matches(", and is taken as | is partly damaged", line));
        });
    }

    /// <summary>The preferences and the progress, by file name, as a first visit to the game leaves them.</summary>
    private static Dictionary<string, byte[]> HealthyFiles(string game)
    {
        using var app = TestApp.AtMenu();
        app.OpenGame(game);
        return new[] { Preferences, game + GameConst.userDataSuffix }
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(app.DataFolder, name)));
    }

    private static void PassFirstStart(TestApp app)
    {
        app.TapWhenReady("同意");
        app.AdvanceUntil(() => app.CanTap("swipe"));
        for (var page = 1; page < app.FindAll("dot").Count(); page++)
            app.TurnPage();
        app.TapWhenReady("立即体验");
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
    }
}
