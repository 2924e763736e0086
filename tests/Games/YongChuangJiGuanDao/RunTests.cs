/*
 * Plays runs of the lane game and checks the board's life from arrival to departure, the hearts
 * and props, the first-board hand and the final score. Some tests hand the whole run to the bot;
 * others call AwaitBoard, tap a picture by its isRight flag and let time pass. The view holds the
 * run's state: tiIndex is the board's index from 0, lifeCount the hearts left, and tiBanController
 * the current board. A tapped board counts as answered, so AwaitBoard called after a tap returns
 * the next one.
 */
using Vornwise.Games.YongChuangJiGuanDao.Play;

namespace Vornwise.Tests.Games.YongChuangJiGuanDao;

/// <summary>A run as a child meets it: boards, hearts, props, the hand of the first board, and the score at the end.</summary>
public sealed class RunTests
{
    private const string Game = "YongChuangJiGuanDao";

    [Fact]
    public void Every_board_right_at_level_1_scores_1500_with_the_bonus_and_raises_the_card()
    {
        using var app = TestApp.Playing(Game, level: 1);
        var view = View(app);
        app.Play(new Autoplay.Bots.YongChuangJiGuanDaoBot());

        Assert.Equal(1500, view.score);
        // tiIndex stays on the last board when the run ends, so 9 + 1 gives the ten boards of
        // level 1, with all three hearts kept.
        Assert.Equal((10, 3), (view.tiIndex + 1, view.lifeCount));
        Assert.Equal(1500, view.userData.GetHighestScore(1));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_perfect_level_4_run_shows_15_different_groups_and_scores_2000()
    {
        using var app = TestApp.Playing(Game, level: 4);
        var view = View(app);
        var shown = new List<string>();
        // Play calls this function as it goes and stops when it returns true, so it serves both to
        // watch the boards and to end the run.
        app.Play(new Autoplay.Bots.YongChuangJiGuanDaoBot(), () =>
        {
            // shown.Count equals tiIndex only until the current board is noted, so each board is
            // noted once. A missed board would leave the count behind for good and fail the 15
            // below. The empty check is needed because TrueForAll is true for an empty list.
            if (view.tiBanController is { isAnswered: false } board && shown.Count == view.tiIndex && board.options.Count > 0
                && board.options.TrueForAll(option => option.Live() != null && app.CanTap(option)))
            {
                // All pictures of a board must come from one group, the odd one included, so a
                // single name remains after Distinct.
                var groups = board.options.Select(option => Group(option.picture)).Distinct();
                shown.Add(Assert.Single(groups));
            }

            return view.HasResult;
        });

        Assert.Equal(15, shown.Distinct().Count());
        // 15 boards at 100 and the bonus of 500 make 2000; the next line pins that number in case
        // the constants change.
        Assert.Equal(15 * YongChuangJiGuanDaoGameView.tiSocre + YongChuangJiGuanDaoGameView.rewardScore, view.score);
        Assert.Equal(2000, view.score);

        // A level-4 picture is named after its group: "b7_3" is the third of group "b7".
        static string Group(string picture)
        {
            var name = Vornwise.Games.YongChuangJiGuanDao.Data.PictureSets.BareName(picture);
            return name[..name.LastIndexOf('_')];
        }
    }

    [Fact]
    public void The_board_leaves_as_a_whole_with_its_pictures_and_the_frame_on_the_tapped_one()
    {
        using var app = TestApp.Playing(Game, level: 2);
        var board = AwaitBoard(app);
        var tapped = board.options.First(option => option.isRight);
        // Heights are taken before the tap, because the board and its pictures are compared with
        // them once the slide has begun.
        var before = board.options.Select(option => option.Object.WorldRect.Center.Y).ToList();
        var boardBefore = board.Object.WorldRect.Center.Y;
        app.Tap(tapped);
        // Lands a third of the way into the slide, after the feedback has ended, when the board is
        // moving but not yet gone.
        app.Advance(YongChuangJiGuanDaoOption.FeedbackSeconds + TiBanController.SlideSeconds / 3);

        var rise = board.Object.WorldRect.Center.Y - boardBefore;
        Assert.True(rise > 1, "The board has not begun to leave.");
        for (var i = 0; i < before.Count; i++)
        {
            var picture = board.options[i];
            Assert.True(picture.Live() is { } live && live.image.Object.IsActiveInScene, $"Picture {i} vanished before its board left.");
            // Each picture must have risen as far as the board, within one unit; a picture left
            // behind or moving on its own would differ.
            Assert.Equal(before[i] + rise, picture.Object.WorldRect.Center.Y, 1f);
        }

        Assert.True(board.kuang.IsActiveInScene);
        Assert.Same(tapped.Object, board.kuang.Parent);

        // A full slide more passes the end of the departure. By then the pictures are gone, and
        // the frame must be hidden and back under the first lane's parent instead of on the
        // picture that was tapped.
        app.Advance(TiBanController.SlideSeconds);
        Assert.All(board.options, option => Assert.Null(option.Live()));
        Assert.False(board.kuang.IsActiveInScene);
        Assert.Same(board.optionParents[0], board.kuang.Parent);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Three_wrong_boards_end_the_run_with_2_points_one_star_and_the_card_unchanged()
    {
        using var app = TestApp.Playing(Game, level: 2);
        var view = View(app);
        for (var wrong = 0; wrong < 3; wrong++)
        {
            // Waits for a fresh board each time, since a second tap on an answered one would cost
            // no heart.
            var board = AwaitBoard(app);
            app.Tap(board.options.First(option => !option.isRight));
        }

        app.AwaitScore();
        // The run scores 2, yet the highest score stays 0: a run that loses all its hearts does
        // not count for the card.
        Assert.Equal((2, 0, 0), (view.score, view.lifeCount, view.userData.GetHighestScore(2)));
        Assert.Equal(1, view.userData.GetCoin(2, 0));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_heart_won_back_after_a_wrong_board_still_earns_the_bonus_at_the_end()
    {
        using var app = TestApp.Playing(Game, level: 2);
        var view = View(app);
        // Puts the heart at board index 1, the second board, so that it comes right after the
        // heart lost on the first.
        view.lifeIndex = [.. view.lifeIndex.Select(_ => 1)];
        app.Tap(AwaitBoard(app).options.First(option => !option.isRight));
        app.Tap(AwaitBoard(app).options.First(option => option.isRight));
        app.Advance(1.5f);

        Assert.Equal(3, view.lifeCount);
        Assert.Single(view.thisDaojuParents.AllInChildren<YongChuangJiGuanDaoDaoJu>(), prop => prop.daoJuType == DaoJuType.Xue);
        app.Play(new Autoplay.Bots.YongChuangJiGuanDaoBot());
        // One board was wrong, so 14 count: 14 × 100 + 500 = 1900. The bonus depends on the hearts
        // held at the end, not on a run without mistakes.
        Assert.Equal(14 * YongChuangJiGuanDaoGameView.tiSocre + YongChuangJiGuanDaoGameView.rewardScore, view.score);
        Assert.Equal(view.score, view.userData.GetHighestScore(2));
    }

    [Fact]
    public void Only_the_first_tap_on_a_board_counts_and_the_frame_stays_on_it()
    {
        using var app = TestApp.Playing(Game, level: 3);
        var view = View(app);
        var board = AwaitBoard(app);
        var wrong = board.options.First(option => !option.isRight);
        var right = board.options.First(option => option.isRight);

        app.Tap(wrong);
        app.Advance(0.1f);
        // This tap comes while the answered board is still there. It must neither move the frame
        // nor change the outcome of the first tap.
        app.Tap(right);
        var framed = board.kuang;
        Assert.Same(wrong.Object, framed.Parent);

        var next = AwaitBoard(app);
        // One board on and one heart of three lost, which is the result of the wrong tap alone.
        Assert.Equal((1, 2), (view.tiIndex, view.lifeCount));
        app.Tap(next.options.First(option => option.isRight));
        AwaitBoard(app);
        Assert.Equal(2, view.tiIndex);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_hand_shows_on_the_first_board_until_a_run_is_finished_and_any_tap_takes_it_away()
    {
        using var app = TestApp.Playing(Game, level: 1);
        var view = View(app);
        var board = AwaitBoard(app);
        var hand = Assert.IsType<YCJGDXinShouZhiYin>(view.xszy);
        Assert.Equal(YongChuangJiGuanDaoGameView.xinshouText1, hand.text.Value);
        // The hand points at the lane of the right picture, so it hangs under that lane's parent.
        Assert.Same(board.optionParents[view.rightPaoDao], hand.hand!.Object.Parent);

        // A wrong picture is tapped on purpose, to show that the hand goes away even when its
        // advice is not followed.
        app.Tap(board.options.First(option => !option.isRight));
        Assert.Null(view.xszy.Live());
        // Once the hand is gone the board must be under tibanParent, like any other board.
        Assert.Same(view.tibanParent, board.Object.Parent);
        AwaitBoard(app);
        Assert.Null(view.xszy.Live());
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 5)]
    public void An_obstacle_comes_only_onto_the_runner_s_lane_and_never_a_banana_on_an_edge(int level, int lanes)
    {
        using var app = TestApp.Playing(Game, level: level);
        var view = View(app);
        AwaitBoard(app);
        var seen = new HashSet<(int Lane, DaoJuType Type)>();
        for (var draw = 0; draw < 60; draw++)
        {
            // The runner goes through the lanes in turn, and the right lane is the next one round,
            // so the two never agree: with 4 lanes, draw 3 has the runner in lane 3 and the right
            // lane at 0.
            view.runner_inPaoDao = draw % lanes;
            view.rightPaoDao = (draw + 1) % lanes;
            view.InsDaoju(false);
            var prop = Assert.Single(view.thisDaojuParents.AllInChildren<YongChuangJiGuanDaoDaoJu>());
            seen.Add((view.runner_inPaoDao, prop.daoJuType));
            // Removed at once, so that Single finds only the prop of the next draw.
            prop.Object.DestroyNow();
        }

        Assert.DoesNotContain(seen, draw => draw.Type == DaoJuType.XiangJiao && (draw.Lane == 0 || draw.Lane == lanes - 1));
        // Without at least one banana among the 60 draws, the check on the edge lanes would pass
        // for nothing.
        Assert.Contains(seen, draw => draw.Type == DaoJuType.XiangJiao);
    }

    [Fact]
    public void The_runner_stands_in_sight_through_the_count_in_and_runs_from_the_run_up()
    {
        using var app = TestApp.Playing(Game, level: 1);
        var runner = View(app).runner.animator;
        app.Advance(0.5f);
        var pose = runner.Bounds;
        app.Advance(1);
        // The animator is already on and the runner visible while its bounds stay the same, so
        // IsRunning alone does not tell that the runner has set off.
        Assert.True(runner.IsRunning && runner.Object.IsActiveInScene);
        Assert.Equal(pose, runner.Bounds);

        // Now 2.7 s into the run, past the count-in, the pose must have changed.
        app.Advance(1.2f);
        Assert.NotEqual(pose, runner.Bounds);
    }

    private static YongChuangJiGuanDaoGameView View(TestApp app) => (YongChuangJiGuanDaoGameView)app.Question;

    /// <summary>Waits for the next board to come to rest, with its pictures in place.</summary>
    private static TiBanController AwaitBoard(TestApp app)
    {
        var view = View(app);
        // Steps game time by 0.1 s for up to about 30 s. A board is ready when it is unanswered,
        // within one unit of its resting height 0, and has pictures that are all live; if none
        // comes, the test fails here with a timeout instead of looping on.
        for (var waited = 0f; waited < 30; waited += 0.1f)
        {
            if (view.tiBanController is { isAnswered: false } board && board.options.Count > 0
                && MathF.Abs(board.Object.Position.Y) < 1 && board.options.TrueForAll(option => option.Live() != null))
                return board;
            app.Advance(0.1f);
        }

        throw new TimeoutException("No board came.");
    }
}
