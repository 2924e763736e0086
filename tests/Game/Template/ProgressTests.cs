/*
 * Plays the Quiz game and compares what it keeps in memory with what it wrote to disk. Tests on
 * damaged or outdated files go through Selecting, which puts the text in place before the game is
 * loaded, as loading is when a file is read and fitted. Tests on results tap a "score" button or
 * set the host's score, and then read the file again through Stored, so they see what was saved
 * and not what is merely held in memory. The Errors list tells whether a repair or a refusal was
 * reported.
 */
namespace Vornwise.Tests.Game.Template;

/// <summary>What results do to the progress file, and how a stored file is made playable.</summary>
public sealed class ProgressTests
{
    [Fact]
    public void A_new_file_is_written_at_once_with_its_keys_in_order()
    {
        using var app = TestApp.Selecting(Quiz.Game, Quiz.Options);

        var text = File.ReadAllText(app.ProgressPath(Quiz.Game));

        // The start of the text is compared as written, because key order is part of the format.
        // The literal ends in the second question, which shows that only the first is open.
        Assert.StartsWith(
            """{"curLevel":1,"userLevelDatas":[{"gameId":1,"level":1,"levelName":"第一级","highestScore":0,"coin":0,"unlocked":true,""" +
            """
            "unlockTimuCount":1,"sumCoin":0,"timuDatas":[{"timuIndex":0,"unlocked":true,"coin":0,"hasShowNewFinding":false},{"timuIndex":1,"unlocked":false,
            """,
            text);
        // Level 1 has ten questions and the other three have fifteen. Other tests here lean on
        // these numbers, such as 9 for the last index of level 1.
        Assert.Equal([(true, 10), (false, 15), (false, 15), (false, 15)], Stored(app).Levels.Select(l => (l.unlocked, l.Timus.Count)));
    }

    /// <summary>
    /// The rows stand on both sides of each step: 1, 60 and 90 are the least scores for one, two
    /// and three stars. Only 0 leaves the next question closed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(89, 2)]
    [InlineData(90, 3)]
    public void A_score_gives_stars_and_any_star_opens_the_next_question(int score, int stars)
    {
        // Level 2 is played so that the stored curLevel has to change from the 1 of a new file.
        using var app = TestApp.Playing(Quiz.Game, level: 2, options: Quiz.Options);

        app.Tap($"score{score}");

        var stored = Stored(app);
        Assert.Equal((2, stars, stars), (stored.curLevel, stored.GetCoin(2, 0), stored.GetSumCoin(2)));
        Assert.Equal(stars > 0 ? 2 : 1, stored.GetUserLevelData(2)!.unlockTimuCount);
    }

    [Fact]
    public void A_replay_adds_only_the_stars_gained_and_lowers_nothing()
    {
        using var app = TestApp.Playing(Quiz.Game, options: Quiz.Options);
        var gains = new List<int>();
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.successed, info => gains.Add(info.addCoin));

        // Scores 60, 90 and 1 are worth two, three and one star. The gains are therefore 2, then 3
        // - 2 = 1, then 0, and the stored best stays 3 after the poor last run.
        foreach (var score in new[] { 60, 90, 1 })
        {
            app.Tap($"score{score}");
            app.TapWhenReady("again");
        }

        var level = Stored(app).Levels[0];
        Assert.Equal([2, 1, 0], gains);
        Assert.Equal((3, 3, 2), (level.Timus[0].coin, level.sumCoin, level.unlockTimuCount));
    }

    /// <summary>
    /// furthest is the index that starting the level opens. A missing or negative count gives 0,
    /// two questions marked unlocked without a count give 1, and 99 is cut to the ten questions,
    /// index 9. In the last row level 1 comes second, so records are found by their level number
    /// and not by place.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"userLevelDatas":[{"level":1,"unlockTimuCount":-4,"timuDatas":[{},{}]}]}""", 0)]
    [InlineData("""{"userLevelDatas":[{"level":1,"timuDatas":[{"unlocked":true},{"unlocked":true}]}]}""", 1)]
    [InlineData("""{"userLevelDatas":[{"level":7},{"level":1,"unlockTimuCount":99}]}""", 9)]
    public void A_file_that_does_not_match_the_levels_is_fitted_to_them(string text, int furthest)
    {
        using var app = Selecting(text);

        app.StartLevel(1);
        app.Tap("score90");

        Assert.Equal(furthest, app.Question.timuIndex);
        Assert.Equal(3, Stored(app).GetCoin(1, furthest));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Level 1 holds 3, 1 and 2 stars, and level 3, after a level record that is no record, 2; each but where a row says
    /// otherwise. The rows are written with ' for ".
    /// </summary>
    [Theory]
    [InlineData("", "{'coin':3},{'coin':'x'},{'coin':2}", "3 0 2, 2")]
    [InlineData("'curLevel':'x',", "{'coin':3},{'coin':1},{'coin':2}", "3 1 2, 2")]
    [InlineData("'curLevel':[1],", "{'coin':3},{'coin':1,'unlocked':1},{'coin':2}", "3 1 2, 2")]
    [InlineData("", "'abc',{'coin':1},{'coin':2}", "0 1 2, 2")]
    [InlineData("", "{'coin':3},7,{'coin':2}", "3 0 2, 2")]
    [InlineData("", "{'coin':3},{'coin':NaN},{'coin':2}", "3 0 2, 2")]
    [InlineData("'curLevel':Infinity,", "{'coin':3},-Infinity,{'coin':2}", "3 0 2, 2")]
    [InlineData("", "{'coin':2147483647},{'coin':-5},{'coin':2}", "3 0 2, 2")]
    public void A_value_or_record_that_does_not_fit_costs_only_itself_and_the_file_is_kept_as_it_was(
        string first, string levelOneTimus, string stars)
    {
        // In the interpolated string a doubled brace is a literal one, so the opening three are a
        // brace and then the value of first. The quotes are turned after the rows are filled in.
        // The bare 7 between the levels is a damaged record in every row, so a copy is kept even
        // where the row's own values are good.
        var text = $"{{{first}'userLevelDatas':[{{'level':1,'timuDatas':[{levelOneTimus}]}},7,{{'level':3,'timuDatas':[{{'coin':2}}]}}]}}"
            .Replace('\'', '"');
        using var app = Selecting(text);

        var data = app.Host.userData;
        // Coins are read for the three questions of level 1 and then for level 3, in the form of
        // the rows. Row one gives 0 for 'x' and keeps its neighbours 3 and 2; level 3 is read
        // although the record before it is none.
        Assert.Equal(stars, $"{data.GetCoin(1, 0)} {data.GetCoin(1, 1)} {data.GetCoin(1, 2)}, {data.GetCoin(3, 0)}");
        // The copy holds the text as it was before the repair, byte for byte the same characters,
        // so nothing is lost for good.
        Assert.Equal(text, File.ReadAllText(app.ProgressPath(Quiz.Game) + ".damaged-1"));
    }

    [Fact]
    public void Counts_stars_and_scores_out_of_their_range_are_brought_into_it_and_said_so()
    {
        // Six values are out of range: highestScore -7, coin 9, sumCoin -1, the two question
        // coins, and the sumCoin of level 2. Negative ones become 0 and a coin too high becomes 3.
        using var app = Selecting(
            """{"userLevelDatas":[{"level":1,"highestScore":-7,"coin":9,"sumCoin":-1,"timuDatas":[{"coin":2147483647},{"coin":-5}]},""" +
            """{"level":2,"sumCoin":2147483647}]}""");

        var (first, second) = (app.Host.userData.GetUserLevelData(1)!, app.Host.userData.GetUserLevelData(2)!);
        Assert.Equal((0, 3, 0, 3, 0), (first.highestScore, first.coin, first.sumCoin, first.Timus[0].coin, first.Timus[1].coin));
        // A level's sum is limited by its questions, so the bound follows the number of questions
        // and not a fixed figure.
        Assert.Equal(GameLevelInfo.MostStars * second.Timus.Count, second.sumCoin);
        Assert.Equal(6, app.Errors.Count(line => line.Contains("outside")));
        Assert.Single(app.Errors, line => line.Contains("more than its"));
    }

    /// <summary>
    /// The game has levels 1 to 4: a number above goes to 4, one below to 1, and one within stays.
    /// </summary>
    [Theory]
    [InlineData(2147483647, 4)]
    [InlineData(-7, 1)]
    [InlineData(3, 3)]
    public void The_level_last_played_is_one_of_the_games_levels(int stored, int kept)
    {
        using var app = Selecting($$"""{"curLevel":{{stored}}}""");

        Assert.Equal(kept, app.Host.userData.curLevel);
    }

    [Fact]
    public void A_progress_file_too_large_to_be_real_is_kept_aside_unread()
    {
        // The padding alone is as long as the limit, so with the rest of the text the file is
        // surely over it, though it is valid and holds three coins. The coin of 0 below shows that
        // it was not read.
        var padding = new string('x', (int)StoredFile.LargestBytes);
        var text = $$"""{"userLevelDatas":[{"level":1,"timuDatas":[{"coin":3}]}],"padding":"{{padding}}"}""";
        using var app = Selecting(text);

        Assert.Equal(0, app.Host.userData.GetCoin(1, 0));
        // The text is plain ASCII, so its characters and the file's bytes are equal in number.
        Assert.Equal(text.Length, new FileInfo(app.ProgressPath(Quiz.Game) + ".damaged-1").Length);
    }

    [Fact]
    public void Levels_and_questions_that_the_game_no_longer_has_stay_in_the_file()
    {
        // Twelve stored questions stand against the ten that level 1 has, and level 9 does not
        // exist in the game. Play goes to index 9, the last real one; after the save, index 11 and
        // level 9 must still have their old values.
        var timus = string.Join(',', Enumerable.Repeat("""{"unlocked":true,"coin":2}""", 12));
        using var app = Selecting($$"""{"userLevelDatas":[{"level":9,"sumCoin":5},{"level":1,"unlockTimuCount":12,"timuDatas":[{{timus}}]}]}""");

        app.StartLevel(1);
        app.Tap("score90");

        var stored = Stored(app);
        Assert.Equal((5, 3, 2), (stored.GetSumCoin(9), stored.GetCoin(1, 9), stored.GetCoin(1, 11)));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole_and_the_game_goes_on_to_its_result()
    {
        using var app = TestApp.Playing(Quiz.Game, options: Quiz.Options);
        var path = app.ProgressPath(Quiz.Game);
        var before = File.ReadAllText(path);

        // The folder is moved away with the file in it, and a file takes its place, where nothing can be written.
        var aside = app.DataFolder + ".aside";
        Directory.Move(app.DataFolder, aside);
        File.WriteAllText(app.DataFolder, "");
        try
        {
            // The save fails here, but the result panel must still come and the next question
            // open, so progress in memory does not depend on the file.
            app.Tap("score90");
            app.TapWhenReady("next");

            Assert.Equal(1, app.Question.timuIndex);
            Assert.Equal(before, File.ReadAllText(Path.Combine(aside, Path.GetFileName(path))));
            Assert.NotEmpty(app.Errors);
        }
        finally
        {
            // The folder is put back even after a failed assertion, and before the app is
            // disposed, as its using ends after this block.
            File.Delete(app.DataFolder);
            Directory.Move(aside, app.DataFolder);
        }
    }

    /// <summary>
    /// The four reasons for a refusal: no such level, an index past the fifteen questions, a
    /// question not yet open, and a level without rows. The third is tried at index 3, where
    /// nothing has been unlocked.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "难度等级异常 7")]
    [InlineData(2, 99, "InitTimuData 题目下标越界 99 15")]
    [InlineData(2, 3, "InitTimuData 该题未解锁 3")]
    [InlineData(3, 0, "InitLevelAnswer level 3 timuIndex 0 has no rows")]
    public void A_question_that_cannot_be_played_is_refused_with_the_running_one_untouched(int level, int timuIndex, string error)
    {
        using var app = TestApp.Playing(Quiz.Game, options: Quiz.Options);
        var (running, model) = (app.Question, (Quiz.Model)app.Host.model);
        // Taking out level 3's rows is what the last case needs; the others name level 7 or 2 and
        // do not touch them.
        model.levelTypeConfigDic.Remove(3);

        Assert.False(app.Host.NextTimu(level, timuIndex));

        Assert.Equal([error], app.Errors);
        // Level and question must not be changed before the checks are passed, or a refusal would
        // leave the game half moved to the new level.
        Assert.Equal((running, 1, 1), (app.Question, model.curLevel, model.userData.curLevel));
    }

    [Fact]
    public void A_level_result_keeps_the_best_and_opens_the_next_level_on_a_pass()
    {
        using var app = TestApp.Playing(Quiz.Game, options: Quiz.Options);
        var (host, info) = (app.Host, app.Host.model.curLevelInfo);

        // One point under passScore fails and keeps level 2 closed in the stored file.
        host.score = info.passScore - 1;
        Assert.Equal((GameLevelResult.Failed, false), (host.GetResult().result, Stored(app).Levels[1].unlocked));

        // In a normal distribution about 84.1% lies below the mean plus one standard deviation,
        // which agrees with the 84 expected for miu + sigma.
        host.score = info.miu + info.sigma;
        var result = host.GetResult();
        Assert.Equal((GameLevelResult.Successed, 3, 2, 84), (result.result, result.coin, result.curCoin, result.exceedPercent));
        Assert.Equal((true, host.score), (Stored(app).Levels[1].unlocked, Stored(app).GetScore(1)));

        // A model other than the one the controller belongs to is refused: the result has no coins
        // and one error is reported.
        var foreign = new Quiz.Model(host.model);
        Assert.Equal(0, host.controller.GetResult(foreign, 100).coin);
        Assert.Equal(["[model:打地鼠] is invalid!"], app.Errors);
    }

    /// <summary>
    /// Reads the file anew at each call, so a value taken before another result does not change
    /// with it.
    /// </summary>
    private static UserData<FindingTimuData> Stored(TestApp app) =>
        Json.Read<UserData<FindingTimuData>>(File.ReadAllText(app.ProgressPath(Quiz.Game)))!;

    /// <summary>
    /// The text must be written after the app has made its folder and before LoadGame reads it. The
    /// caller owns the app and disposes it.
    /// </summary>
    private static TestApp Selecting(string progress)
    {
        var app = new TestApp(Quiz.Options);
        File.WriteAllText(app.ProgressPath(Quiz.Game), progress);
        app.LoadGame(Quiz.Game);
        return app;
    }
}
