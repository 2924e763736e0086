/*
 * Drives the jump game through leaving, reloading, restarting and paying a run, and compares the
 * live view with the stored record and the progress file. Tests about a run in progress begin with
 * TestApp.Playing and make jumps through JumpGame's helpers. Those about damaged records, payment
 * or configuration begin with TestApp.Selecting and alter the model before a level starts or a
 * batch is made, so that the altered values are the ones used. Apart from one example of the coin
 * rule, each test works on an app of its own.
 */
using System.Text.RegularExpressions;
using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Tests.Games.ChaoJiTanTiao;

/// <summary>The run that Home keeps, the coins that a run pays, and the questions that are refused.</summary>
public sealed class ProgressTests
{
    [Fact]
    public void Home_keeps_the_run_which_goes_on_where_it_stopped_until_it_is_restarted()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        app.JumpWell();
        app.JumpWell();
        // The hold is 0.05 s over the limit, so it costs one of five hearts and scores nothing;
        // hence the 4 expected below, in the file and again in the resumed view.
        app.Jump(Leap.MaxDownTime + 0.05f);
        var (score, pillars, ahead) = (app.Run.defen, app.Run.zzCount, app.Jumper.thisZhuzi.Object.Name);

        app.Tap("home");
        var stored = Json.Read<ChaoJiTanTiaoUserData>(File.ReadAllText(app.ProgressPath(JumpGame.Name)))!.GetUserTimuData(1, 0)!;
        Assert.Equal((score, pillars, 4), (stored.score, stored.recordData!.zzCount, stored.recordData.life));
        app.StartLevel(1);
        app.Advance(1);

        Assert.Equal((score, pillars, 4), (app.Run.defen, app.Run.zzCount, app.Run.lifeCount));
        Assert.Equal($"{score}", app.TextOf("score"));
        // The pillar stood on had index 2 when Home was tapped and has index 0 now: the indices
        // start again at the resumed pillar, while zzCount carries on.
        Assert.Equal(ahead, app.Run.PillarAt(0)!.Object.Name);
        Assert.Equal(1, app.FindAll("hearts").Single().Children.Count(heart => !heart.IsActive));

        app.Tap("pause");
        app.TapWhenReady("restart");
        app.Advance(1);

        Assert.Equal((0, 0, ChaoJiTanTiaoGameView.Hearts), (app.Run.defen, app.Run.zzCount, app.Run.lifeCount));
        // Restarting must also clear the stored score, not only the one in view.
        Assert.Equal(0, app.Record.score);
    }

    [Fact]
    public void A_run_left_before_its_first_point_or_after_its_end_is_not_taken_up_again()
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        app.Tap("home");
        Assert.Equal(0, app.Record.score);

        app.StartLevel(1);
        app.Advance(1);
        app.JumpWell();
        // This run has scored, so a record could be kept; it is the lost last heart that must
        // leave none, even though Home is tapped afterwards.
        app.LoseAllHearts();
        app.Tap("home");

        Assert.Equal(0, app.Record.score);
        Assert.Null(app.Record.recordData);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[{\"name\": \"nothing\", \"gap\": 240}]")]
    public void A_record_that_cannot_be_laid_out_is_played_afresh(string pillars)
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        // Only the pillars are unusable here. The counts 9 and 2 and the score 500 differ from
        // those of a fresh run, so a record taken up in part would show in the figures checked
        // below.
        var record = Json.Read<RecordData>("{\"zzCount\": 9, \"life\": 2, \"data\": {\"datas\": [{\"pillars\": " + pillars + "}]}}")!;
        app.Model.RecordLastData(1, 0, 500, record);

        app.StartLevel(1);
        app.Advance(1);

        Assert.Equal((0, 0, ChaoJiTanTiaoGameView.Hearts), (app.Run.defen, app.Run.zzCount, app.Run.lifeCount));
        Assert.StartsWith("恢复记录无效", Assert.Single(app.Errors));
    }

    /// <summary>
    /// A run left with Home, then one of its numbers made one that no play reaches: it is brought into range on reading,
    /// the run is taken up again, and the next save writes it as it was brought. The file as it was is kept.
    /// </summary>
    [Theory]
    [InlineData(@"""zzCount"":\d+", @"""zzCount"":2147483647", @"""zzCount"":10000000,")]
    [InlineData(@"""life"":\d+", @"""life"":2147483647", @"""life"":5,")]
    [InlineData(@"""life"":\d+", @"""life"":-7", @"""life"":1,")]
    [InlineData(@"""centerScore"":\d+", @"""centerScore"":2147483647", @"""centerScore"":0,")]
    [InlineData(@"""rocketIndex"":\d+", @"""rocketIndex"":2147483647", @"""rocketIndex"":0}")]
    [InlineData(@"""rocketIndex"":\d+", @"""rocketIndex"":-7", @"""rocketIndex"":0}")]
    [InlineData(@"""gap"":360", @"""gap"":2147483647", @"""gap"":360,")]
    [InlineData(@"""gap"":240", @"""gap"":-7", @"""gap"":240,")]
    public void A_run_record_holds_only_what_play_can_reach(string healthy, string damaged, string kept)
    {
        using var app = TestApp.Playing(JumpGame.Name, level: 1);
        app.Advance(1);
        app.JumpWell();
        app.JumpWell();
        app.Jump(Leap.MaxDownTime + 0.05f);
        app.Tap("home");
        var path = app.ProgressPath(JumpGame.Name);
        var text = File.ReadAllText(path);
        // Without a match, Replace would hand back the text unchanged and the test would pass on a
        // healthy file.
        Assert.Matches(healthy, text);
        // Every match is replaced, so the gap cases damage all gaps of that width in the record.
        File.WriteAllText(path, Regex.Replace(text, healthy, damaged));

        app.LoadGame(JumpGame.Name);
        // The order matters: the record is captured as loaded, then as saved, and both before the
        // level starts, so that play has no part in what is compared.
        var read = Json.Write(app.Model.userData.GetUserTimuData(1, 0));
        app.Host.model.UpdateUserData();
        var saved = File.ReadAllText(app.ProgressPath(JumpGame.Name));
        app.StartLevel(1);
        app.Advance(1);

        Assert.All([read, saved], record =>
        {
            Assert.DoesNotContain(damaged, record);
            // The closing comma or brace in the expected text ends the number, so a life of 1
            // cannot be mistaken for 10 or more.
            Assert.Contains(kept, record);
        });
        Assert.True(app.Run.isHuiFu);
        Assert.InRange(app.Run.lifeCount, 1, ChaoJiTanTiaoGameView.Hearts);
        // Exactly one copy may exist, although the record has been saved again since it was read.
        Assert.Single(Directory.GetFiles(app.DataFolder, JumpGame.Name + ".data.damaged-*"));
    }

    /// <summary>With the example of the rules: 100 points, then a portion of 2 coins for every 200, at most 10.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(100, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 4)]
    [InlineData(1000, 10)]
    [InlineData(5000, 10)]
    public void Coins_come_by_portions_of_points(int score, int coins) =>
        Assert.Equal(coins, Example.GetJinbiByScore(score));

    /// <summary>A first run pays its coins; later ones pay the coins for a run and what they earn above the best.</summary>
    [Fact]
    public void A_run_is_paid_against_the_best_from_before_it()
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        var model = app.Model;
        var info = model.levelInfoDic[1];
        (info.startScore, info.intervalScore, info.addJinbiCount, info.capJinbi, info.reJinbiCount) = (100, 200, 2, 10, 1);
        model.InitTimuData(1, 0, 0, 0);
        var paid = new List<(int New, int Added, int Sum)>();

        foreach (var score in (ReadOnlySpan<int>)[450, 300, 1000])
        {
            // The best is noted before the new score can raise it; the other way round, a record
            // run would be compared with itself and earn nothing new.
            model.bestBeforeRun = model.GetHighestScore();
            model.UpdateHighestScore(score);
            var result = info.GetTimuResult(model, 1, 0, score);
            Assert.Equal(GameLevelResult.Successed, result.result);
            paid.Add((result.curJinbi, result.jinbi, result.sumJinbi));
        }

        // 450 points give two portions, 4 coins, all new. 300 does not beat 450, so only the 1
        // coin for a run is added. 1000 is worth 10 coins, of which the best of 450 has already
        // paid 4: 6 new and 1 for the run make 7, and the sum goes from 5 to 12.
        Assert.Equal([(4, 4, 4), (0, 1, 5), (6, 7, 12)], paid);
        // The test asks for no save itself, so a sum of 12 in the file shows that paying a run
        // also writes it.
        Assert.Equal(12, Json.Read<ChaoJiTanTiaoUserData>(File.ReadAllText(app.ProgressPath(JumpGame.Name)))!.GetSumJinbi(1, 0));
        Assert.All(model.userData.userLevelDatas, level => Assert.Equal((0, 0), (level.coin, level.sumCoin)));
    }

    [Fact]
    public void Lists_of_unequal_length_refuse_the_question()
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        // Five widths stand against four heights, which leaves the fifth pillar without one.
        var row = app.Model.levelTypeConfigDic[1][0][0];
        (row.firstWArrary, row.firstHArrary) = ("[1,1,1,1,1]", "[1,1,1,1]");

        app.StartLevel(1);

        app.AssertRefused();
    }

    /// <summary>
    /// The limit itself still belongs to the first list: with 40 set, 40 passed pillars give 240
    /// and 41 give 360.
    /// </summary>
    [Theory]
    [InlineData(40, 240)]
    [InlineData(41, 360)]
    public void Further_gaps_come_from_the_second_list_once_enough_pillars_are_passed(int zzCount, int gap)
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        // Each list holds a single value, so the gap of a pillar tells which list it came from.
        var info = app.Model.levelInfoDic[1];
        (info.pillarMoreCount, info.gapArrary, info.gapArrary2) = (40, "[240]", "[360]");

        var batch = app.Model.InitTimuData(1, 0, zzCount, count: 5)!.datas[0].pillars;

        Assert.All(batch, pillar => Assert.Equal(gap, pillar.gap));
    }

    /// <summary>
    /// With these values 299 points are still in the first portion and give 2 coins, 300 opens the
    /// second and gives 4, and 1000 reaches the fifth, which is the cap of 10.
    /// </summary>
    private static readonly ChaoJiTanTiaoLevelInfo Example = new()
    {
        startScore = 100,
        intervalScore = 200,
        addJinbiCount = 2,
        capJinbi = 10,
    };
}
