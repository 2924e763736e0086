using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vornwise.Game.Template.Views;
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

    /// <summary>The best score of a level where it has a most short of a child's lifetime of play.</summary>
    private static readonly Dictionary<string, int> BestOfPerfectPlay = new() { ["DaDiShu"] = 100, ["YongChuangJiGuanDao"] = 2000 };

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

    /// <summary>
    /// Every question of a first visit's file given 2 of its best, then the second level record and the second question
    /// record of the first level made no records at all: only those lose what they held, on reading and after a save.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void One_wrong_record_in_a_list_costs_only_its_place(string game)
    {
        var progress = JsonNode.Parse(HealthyFiles(game)[game + GameConst.userDataSuffix])!;
        var levels = progress["userLevelDatas"]!.AsArray();
        foreach (var timu in levels.SelectMany(level => level!["timuDatas"]!.AsArray()))
            timu![timu["coin"] != null ? "coin" : "jinbi"] = 2;
        var damagedLevel = levels[1]!["level"]!.GetValue<int>();
        levels[1] = 7;
        var firstTimus = levels[0]!["timuDatas"]!.AsArray();
        var hasSecondTimu = firstTimus.Count > 1;
        if (hasSecondTimu)
            firstTimus[1] = "abc";

        using var app = new TestApp();
        File.WriteAllText(app.ProgressPath(game), progress.ToJsonString());
        app.LoadGame(game);
        var expected = Stars(app.Host.userData);
        app.Host.model.UpdateUserData();

        Assert.All(expected, star => Assert.Equal(
            star.Level == damagedLevel || (hasSecondTimu && star.Level == levels[0]!["level"]!.GetValue<int>() && star.Timu == 1) ? 0 : 2,
            star.Coin));
        app.LoadGame(game);
        Assert.Equal(expected, Stars(app.Host.userData));
    }

    /// <summary>
    /// Every question given 2 of its best, then a key of the top given a second time, as a hand editing the file may
    /// leave it: the first of each is read, on reading and after a save, and the file is kept as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_key_given_twice_costs_nothing(string game)
    {
        var progress = JsonNode.Parse(HealthyFiles(game)[game + GameConst.userDataSuffix])!;
        foreach (var timu in progress["userLevelDatas"]!.AsArray().SelectMany(level => level!["timuDatas"]!.AsArray()))
            timu![timu["coin"] != null ? "coin" : "jinbi"] = 2;
        var text = progress.ToJsonString()[..^1] + ""","userLevelDatas":[],"curLevel":3}""";

        using var app = new TestApp();
        File.WriteAllText(app.ProgressPath(game), text);
        app.LoadGame(game);
        app.Host.model.UpdateUserData();
        app.LoadGame(game);

        Assert.All(Stars(app.Host.userData), star => Assert.Equal(2, star.Coin));
        Assert.Equal(1, app.Host.userData.curLevel);
        Assert.Equal(text, File.ReadAllText(app.ProgressPath(game) + ".damaged-1"));
    }

    /// <summary>Every number but the levels' made the largest there is: what a level card shows stays within what play can reach.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void No_number_is_kept_beyond_what_play_can_reach(string game)
    {
        var healthy = Encoding.UTF8.GetString(HealthyFiles(game)[game + GameConst.userDataSuffix]);
        using var app = new TestApp();
        File.WriteAllText(app.ProgressPath(game), Regex.Replace(healthy, @"(?<!""level""):\d+", ":2147483647"));
        app.LoadGame(game);

        var (data, levels) = (app.Host.userData, app.Host.model.levelInfos.Select(info => info.level).ToList());
        Assert.InRange(data.curLevel, levels.Min(), levels.Max());
        Assert.All(data.Levels, level =>
        {
            Assert.InRange(level.highestScore, 0, BestOfPerfectPlay.GetValueOrDefault(game, UserLevelData.MostEarned));
            Assert.InRange(level.sumCoin, 0, UserLevelData.MostEarned);
            Assert.All(level.Timus, timu => Assert.InRange(timu.coin, 0, UserLevelData.MostEarned));
        });
        Assert.All(app.FindAll<LevelItem>(), card => Assert.True(
            !long.TryParse(card.progressText.Value, out var shown) || shown <= UserLevelData.MostEarned, card.progressText.Value));
    }

    private static List<(int Level, int Timu, int Coin)> Stars(UserData progress) =>
        [.. progress.Levels.SelectMany(level => level.Timus.Select(timu => (level.level, timu.timuIndex, timu.coin))).Order()];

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
        app.TapWhenReady("开始玩吧！");
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
    }
}
