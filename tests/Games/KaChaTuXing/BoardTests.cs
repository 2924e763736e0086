using System.Globalization;
using System.Text;
using Vornwise.Game.Template.Data;
using Vornwise.Games.KaChaTuXing.Data;
using Vornwise.Games.KaChaTuXing.Play;
using static Vornwise.Autoplay.Bots.KaChaTuXingBot;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>Boards played through the pointer: the tutorial's only drops, and random play that undoes and leaves.</summary>
public sealed class BoardTests
{
    private const int Drops = 30;

    [Fact]
    public void The_tutorial_takes_the_bar_in_its_gap_and_the_step_only_turned_once_and_clears_both_rows()
    {
        using var app = TestApp.Selecting(Game.Name);
        app.StartLevel(1);
        var view = Board(app);
        Assert.True(view.isNewguide);

        var bars = Moves(view).ToList();
        Assert.NotEmpty(bars);
        Assert.All(bars, move => Assert.Equal([(0, 0), (1, 0), (2, 0)], Covered(move)));
        Make(app, view, bars[0]);

        var steps = Moves(view).ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, move =>
        {
            Assert.Equal(view.guideD, move.D);
            Assert.Equal([(4, 0), (4, 1), (5, 0)], Covered(move));
        });
        Make(app, view, steps[0]);

        Assert.Equal(54, view.Defen);
        Assert.All(view.Cells, cell => Assert.False(cell.IsFull));
        Assert.True(app.CanTap("startGame"));
        Assert.Empty(app.Errors);
    }

    /// <summary>Random drops, some undone at once and some left for the select screen and taken up again.</summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    public void An_undone_drop_and_a_board_left_and_taken_up_again_give_back_the_same_board(int level, int seed)
    {
        using var app = TestApp.Selecting(Game.Name);
        app.ShapeModel.userData.hasGuide = true;
        app.StartLevel(level);
        var view = Board(app);
        var random = new Random(seed);
        var (undone, resumed) = (0, 0);

        for (var drop = 0; drop < Drops && !view.isGameover; drop++)
        {
            var moves = Moves(view).ToList();
            if (moves.Count == 0)
                break;

            var before = Snapshot(view);
            Make(app, view, moves[random.Next(moves.Count)]);
            if (view.isGameover)
                break;

            if (view.revokeCount > 0 && random.Next(3) == 0)
            {
                app.Tap(view.chexiaoButton);
                Settle(app, view);
                Assert.Equal(before, Snapshot(view));
                undone++;
            }
            else if (random.Next(4) == 0)
            {
                var left = Snapshot(view) + Aids(view);
                app.Tap("home");
                app.StartLevel(level);
                view = Board(app);
                Assert.False(view.isNewguide);
                Assert.Equal(left, Snapshot(view) + Aids(view));
                resumed++;
            }
        }

        Assert.True(undone > 0 && resumed > 0, $"{undone} undone, {resumed} resumed");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A saved board of the middle level, past the gift's points, whose three lowest rows lack only their first cell: the
    /// bar stood upright there clears all three at once. Its gift button is lit from the start.
    /// </summary>
    [Fact]
    public void Three_lines_at_once_past_the_gift_points_bring_a_box_whose_token_adds_one_aid()
    {
        const int level = 2;
        using var app = TestApp.Selecting(Game.Name);
        var view = ThreeRowsToClear(app, level, points: 250);
        Assert.Equal(view.enableSprite, view.liwuButton.Get<Image>()!.Sprite);
        var move = BestMove(view, wantsLines: true)!;
        Assert.Equal(KaChaTuXingGameView.GiftLines, move.Lines);
        TurnAndDrop(app, view, move);
        app.AdvanceUntil(() => app.FindAll<KaChaLiWu>().Exists(gift => app.CanTap(gift.box)), 5);
        app.Advance(0.6f);
        Assert.True(view.yahei_liwu.IsActive);
        Assert.False(KaChaTuXingGameView.canDrag);
        var points = view.Defen;
        Assert.True(points > 250 + KaChaTuXingGameView.PointsPerDrop);

        app.Tap(app.Find<KaChaLiWu>().box);
        app.AdvanceUntil(() => KaChaTuXingGameView.canDrag, 5);
        Assert.Equal(3, view.revokeCount + view.refreshCount);
        Assert.False(view.yahei_liwu.IsActive);
        Assert.Equal(points, view.Defen);
        Assert.All(view.Cells, cell => Assert.False(cell.IsFull));
        Assert.Empty(app.Errors);
    }

    /// <summary>Whether the child leaves as the lines clear or once they have, the board keeps the clear's points and lines.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_left_in_the_middle_of_a_clear_keeps_its_points_and_lines(bool waitsForTheClear)
    {
        const int level = 1, points = 100;
        using var app = TestApp.Selecting(Game.Name);
        var view = ThreeRowsToClear(app, level, points);
        var move = BestMove(view, wantsLines: true)!;
        var cleared = points + KaChaTuXingGameView.PointsPerDrop + ((KaChaTuXingView)app.Host).GetScore(move.Lines);

        TurnAndDrop(app, view, move);
        if (waitsForTheClear)
            Settle(app, view);
        else
            Assert.True(view.Defen < cleared, "The clear was over before the child could leave.");
        app.Tap("home");
        app.AdvanceUntil(() => app.Host.gameView == null);

        var saved = Json.Read<KaChaTuXingUserData>(File.ReadAllText(app.ProgressPath(Game.Name)))!.GetUserTimuData(level, 0)!;
        Assert.Equal((cleared, move.Lines), (saved.score, saved.removeCount));
    }

    [Fact]
    public void Aid_counts_that_a_damaged_file_makes_huge_or_negative_are_read_within_what_the_buttons_show()
    {
        using var app = TestApp.Selecting(Game.Name);
        ThreeRowsToClear(app, level: 1, points: 100);
        app.Tap("home");
        app.AdvanceUntil(() => app.Host.gameView == null);
        var path = app.ProgressPath(Game.Name);
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"revokeCount\":1,", "\"revokeCount\":2147483647,")
            .Replace("\"refreshCount\":1,", "\"refreshCount\":-3,"));

        app.LoadGame(Game.Name);
        app.StartLevel(1);
        var view = Board(app);

        Assert.Equal(($"{KaChaTuXingUserTimuData.MostAids}", "0"), (view.chexiaoText.Value, view.shuaxinText.Value));
        Assert.Equal(2, app.Errors.Count(line => line.Contains(", and is taken as ")));
    }

    /// <summary>Damage to a saved board that the file's syntax lets through, and only the game's tables show.</summary>
    [Theory]
    [InlineData("\"beixuanData\":{\"ids\":[2,2,2]}", "\"beixuanData\":{\"ids\":[9999,9999,9999]}")]
    [InlineData("\"yulanData\":{\"ids\":[2,", "\"yulanData\":{\"ids\":[2147483647,")]
    [InlineData("[2,2,2]", "[-1,-1,-1]")]
    [InlineData("\"1_0\":{\"id\":8,", "\"1_0\":{\"id\":9999,")]
    [InlineData("\"chips\":[{\"id\":8,", "\"chips\":[{\"id\":9999,")]
    [InlineData("\"1_0\":{\"id\":8,\"d\":0,", "\"1_0\":{\"id\":8,\"d\":7,")]
    [InlineData("\"geZiType\":1,", "\"geZiType\":9,")]
    [InlineData("\"unlockShapeIndex\":0", "\"unlockShapeIndex\":2147483647")]
    public void A_saved_board_that_does_not_fit_the_tables_is_kept_aside_and_starts_afresh_with_the_best_kept(
        string healthy, string damaged)
    {
        const int level = 1, best = 300;
        using var app = TestApp.Selecting(Game.Name);
        var text = SaveDamaged(app, level, healthy, damaged, best);
        app.StartLevel(level);
        var view = Board(app);
        Assert.Equal(0, view.Defen);
        Assert.All(view.Cells, cell => Assert.Equal(GeZiType.empty, cell.geZiType));
        Assert.Equal(3, view.beixuanTuXing.Count);
        Make(app, view, BestMove(view, wantsLines: false)!);

        Assert.Equal(KaChaTuXingGameView.PointsPerDrop, view.Defen);
        Assert.Equal(best, app.ShapeModel.GetHighestScore());
        var aside = Assert.Single(Directory.GetFiles(app.DataFolder, Game.Name + ".data.damaged-*"));
        Assert.Equal(text, File.ReadAllText(aside).Replace(damaged, healthy));
    }

    /// <summary>
    /// A saved board's count made one that no play reaches: it is brought into range on reading, the board is taken up
    /// again and shows no more, and leaving it writes the count as it was brought. The file as it was is kept.
    /// </summary>
    [Theory]
    [InlineData("\"score\":250,", "\"score\":2147483647,", "\"score\":10000000,")]
    [InlineData("\"removeCount\":0,", "\"removeCount\":2147483647,", "\"removeCount\":10000000,")]
    public void A_saved_board_holds_only_counts_that_play_can_reach(string healthy, string damaged, string kept)
    {
        const int level = 1;
        using var app = TestApp.Selecting(Game.Name);
        var text = SaveDamaged(app, level, healthy, damaged);
        var read = Json.Write(app.ShapeModel.userData.GetUserTimuData(level, 0));
        app.StartLevel(level);
        var view = Board(app);
        var shown = view.scoreText.Value;
        app.Tap("home");
        app.AdvanceUntil(() => app.Host.gameView == null);
        var saved = File.ReadAllText(app.ProgressPath(Game.Name));

        Assert.All([read, saved], record =>
        {
            Assert.DoesNotContain(damaged, record);
            Assert.Contains(kept, record);
        });
        Assert.Contains(view.Cells, cell => cell.IsFull);
        Assert.InRange(long.Parse(shown, CultureInfo.InvariantCulture), 1, UserLevelData.MostEarned);
        Assert.Single(Directory.GetFiles(app.DataFolder, Game.Name + ".data.damaged-*"));
    }

    /// <summary>The most points a board can hold, eight digits, stand inside the card that shows them, as one.</summary>
    [Fact]
    public void The_most_points_a_board_can_hold_stay_inside_their_card()
    {
        using var app = TestApp.Selecting(Game.Name);
        var view = ThreeRowsToClear(app, level: 1, points: UserLevelData.MostEarned);
        app.Advance(1);

        var score = view.scoreText;
        var card = score.Object.Parent!.WorldRect;
        var (middle, half) = (score.Object.WorldPosition.X, score.PreferredSize.X * score.Object.WorldScale.X / 2);
        Assert.Equal($"{UserLevelData.MostEarned}", score.Value);
        Assert.Single(score.Lines);
        Assert.True(middle - half >= card.Min.X && middle + half <= card.Max.X,
            $"The points reach from {middle - half} to {middle + half}, the card from {card.Min.X} to {card.Max.X}.");
    }

    /// <summary>
    /// A saved board whose three lowest rows lack only their first cell, with bars to drop: the bar stood upright there
    /// clears all three at once. One use of each aid is left.
    /// </summary>
    private static KaChaTuXingGameView ThreeRowsToClear(TestApp app, int level, int points)
    {
        const string skin = "7FD3F7FF";
        const int bar = 2;
        var user = app.ShapeModel.userData;
        user.hasGuide = true;
        var side = KaChaTuXingGameView.Boards[level - 1].Count;
        var cells = new MapData();
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                cells.mapDic[PieceKey.OfCell(x, y)] = x == 0 || y >= KaChaTuXingGameView.GiftLines
                    ? new GeziData()
                    : new GeziData
                    {
                        id = SingShapeInfo.FullCell,
                        d = 0,
                        geZiType = (int)GeZiType.full,
                        thisKey = PieceKey.Of(SingShapeInfo.FullCell, 0),
                        skin = skin,
                        chips = [new ShapeState { id = SingShapeInfo.FullCell, skin = skin }],
                        lastPifu = skin,
                    };
            }
        }

        var slots = new ShapeData { beixuanData = new() { ids = [bar, bar, bar] }, yulanData = new() { ids = [bar, bar, bar] } };
        user.RecordLastData(level, 0, points, cells, slots, removeCount: 0, revokeCount: 1, refreshCount: 1);
        app.StartLevel(level);
        return Board(app);
    }

    private static KaChaTuXingGameView Board(TestApp app)
    {
        app.AdvanceUntil(() => app.Host.gameView is KaChaTuXingGameView && KaChaTuXingGameView.canDrag, 10);
        app.Advance(0.5f);
        return (KaChaTuXingGameView)app.Question;
    }

    /// <summary>Turns the candidate as the move needs, drops it, and waits until the board takes the next.</summary>
    private static void Make(TestApp app, KaChaTuXingGameView view, Move move)
    {
        TurnAndDrop(app, view, move);
        Settle(app, view);
    }

    private static void TurnAndDrop(TestApp app, KaChaTuXingGameView view, Move move)
    {
        while (move.Shape.compoundShapeInfo.d != move.D)
        {
            app.Tap(move.Shape.canDragImage);
            app.Advance(0.1f);
        }

        Drop(app, view, move);
    }

    /// <summary>Lets the clear, a gift and a new finding run their course.</summary>
    private static void Settle(TestApp app, KaChaTuXingGameView view)
    {
        app.AdvanceUntil(() =>
        {
            app.CloseFinding();
            if (app.FindAll<KaChaLiWu>().Find(gift => app.CanTap(gift.box)) is { } gift)
                app.Tap(gift.box);
            return KaChaTuXingGameView.canDrag || view.isGameover;
        }, 10);

        // The previews come down into their slots.
        app.Advance(0.5f);
    }

    /// <summary>The aids left and the lines cleared, which the board's record keeps with it.</summary>
    private static string Aids(KaChaTuXingGameView view) =>
        $", undo {view.revokeCount}, refresh {view.refreshCount}, lines {view.removeCount}";

    private static List<(int X, int Y)> Covered(Move move) => [.. move.Cells(move.Shape.geziSize).Order()];

    /// <summary>What the child sees of a board: each cell's pieces and what they leave open, the shapes waiting, the points.</summary>
    private static string Snapshot(KaChaTuXingGameView view)
    {
        var text = new StringBuilder();
        foreach (var cell in view.Cells)
        {
            var data = cell.RecordLastData();

            // An undo that empties a cell leaves its base kind behind; the next piece starts the cell afresh.
            if (cell.geZiType == GeZiType.empty && data.chips.Count == 0)
            {
                text.Append(cell.firstName).AppendLine(" empty");
                continue;
            }

            var chips = string.Join(";", data.chips.Select(chip => $"{chip.id},{chip.d},{chip.skin}"));
            text.Append(cell.firstName).Append($" {data.id},{data.d} {data.geZiType} {data.thisKey} {data.skin} [{chips}] ")
                .AppendLine(Json.Write(data.saveInfos));
        }

        return text.Append($"candidates {string.Join(",", view.CandidateIds())}, previews {string.Join(",", view.PreviewIds())}, points {view.Defen}")
            .ToString();
    }

    /// <summary>
    /// Leaves a board under way of 250 points, with a best score if one is given, then changes what its file says and
    /// opens the game again; answers the file as it was.
    /// </summary>
    private static string SaveDamaged(TestApp app, int level, string healthy, string damaged, int? best = null)
    {
        ThreeRowsToClear(app, level, points: 250);
        if (best is { } score)
            app.ShapeModel.userData.GetUserLevelData(level)!.highestScore = score;
        app.Tap("home");
        app.AdvanceUntil(() => app.Host.gameView == null);
        var path = app.ProgressPath(Game.Name);
        var text = File.ReadAllText(path);
        Assert.Contains(healthy, text);
        File.WriteAllText(path, text.Replace(healthy, damaged));
        app.LoadGame(Game.Name);
        return text;
    }
}
