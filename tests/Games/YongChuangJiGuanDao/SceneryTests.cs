using SkiaSharp;
using Vornwise.Games.YongChuangJiGuanDao.Play;

namespace Vornwise.Tests.Games.YongChuangJiGuanDao;

/// <summary>What the child sees of the run itself: the island going by, and the word that starts it.</summary>
public sealed class SceneryTests
{
    private const string Game = "YongChuangJiGuanDao";

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_traps_and_plants_beside_the_track_wait_for_the_count_in_and_go_by_while_the_runner_runs(int level)
    {
        using var app = TestApp.Playing(Game, level);
        app.Advance(0.3f);
        using (var counting = app.Render(1280))
        {
            app.Advance(1.2f);
            using var counted = app.Render(1280);
            var (still, _) = ChangedBesideTheTrack(counting, counted);
            Assert.True(still == 0, $"{still} pixels beside the track changed during the count-in.");
        }

        app.Advance(4.5f);
        Assert.True(((YongChuangJiGuanDaoGameView)app.Question).runner.animator.IsRunning);
        using var before = app.Render(1280);
        app.Advance(1.2f);
        using var after = app.Render(1280);
        var (changed, all) = ChangedBesideTheTrack(before, after);
        Assert.True(changed > all / 20, $"{changed} of {all} pixels beside the track changed in 1.2 s of running.");
    }

    [Fact]
    public void The_word_that_starts_the_run_is_coloured_rather_than_white()
    {
        using var app = TestApp.Playing(Game, level: 1);
        app.Advance(1.7f);
        var word = app.FindAll<Text>().Find(text => text.Value == "跑！" && text.Object.IsActiveInScene);
        Assert.NotNull(word);
        using var picture = app.Render(1280);

        // The pixels of the word's middle that are white or nearly so: its fill, if it has no colour of its own.
        var middle = word.Object.WorldPosition;
        var half = new Vector2(word.UnwrappedWidth, word.FontSize) * word.Object.WorldScale * 0.35f;
        var (white, all) = (0, 0);
        for (var y = middle.Y - half.Y; y < middle.Y + half.Y; y += 3)
        {
            for (var x = middle.X - half.X; x < middle.X + half.X; x += 3)
            {
                all++;
                var pixel = picture.GetPixel((int)((x + 960) * 2 / 3), (int)((540 - y) * 2 / 3));
                pixel.ToHsv(out _, out var saturation, out var value);
                if (saturation < 10 && value > 85)
                    white++;
            }
        }

        Assert.True(white < all / 20, $"{white} of {all} pixels of the word are white.");
    }

    /// <summary>
    /// The pixels that differ on the left verge, from the middle of the track's length to the screen's foot: beside
    /// the runner, clear of the board, the lamps and the first-time hand.
    /// </summary>
    private static (int Changed, int All) ChangedBesideTheTrack(SKBitmap before, SKBitmap after)
    {
        var (changed, all) = (0, 0);
        for (var y = 360; y < 720; y += 2)
        {
            for (var x = 40; x < 300; x += 2)
            {
                all++;
                if (Distance(before.GetPixel(x, y), after.GetPixel(x, y)) > 40)
                    changed++;
            }
        }

        return (changed, all);
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
