/*
 * Measures and breaks labels, lays out rows, and compares pixels of rendered pictures, with a
 * fresh TestApp for each test. The line-breaking tests need only a Label with a width and read
 * PreferredSize or Lines; the others show nodes in the app and then step or render it. Canvas
 * points count from the middle with y up, whereas pixels count from the top left with y down.
 */
using SkiaSharp;

namespace Vornwise.Tests.Engine;

/// <summary>Text, layout and what ends up in the picture.</summary>
public sealed class UiTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// At a font size of 100 each Chinese character is 100 wide, so the room of 420 holds four.
    /// Colour tags take no room, and the tab counts as one character: 一, tab and 二 make 300.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 1, 400)]
    [InlineData("一二三四五", 2, 300)] // Even lines: three and two, not four and one.
    [InlineData("一二三四。", 2, 300)] // The stop may not begin a line, so it takes a character along.
    [InlineData("一二<color=#FD8F1E>三四</color>", 1, 400)]
    [InlineData("一\t二\n三", 2, 300)]
    [InlineData("一二\u200B三四", 1, 400)] // A marked break point takes no room.
    public void Text_breaks_into_lines_as_Chinese_does(string value, int lines, float width)
    {
        // A line spacing of 1 makes each line as high as the font size, so the height gives the
        // number of lines.
        var text = Label(value, 100).Sized(420, 0).Set(t => t.LineSpacing = 1);

        Assert.Equal(new Vector2(width, lines * 100), Vector2.Round(text.PreferredSize));
    }

    /// <summary>Each row: a text, the room in characters of the font size, and the lines it must give.</summary>
    [Theory]
    [InlineData("一二三四五六七八九十一二三四五六七八九", 16, "一二三四五六七八九十|一二三四五六七八九")]
    [InlineData("一二三四五六七八点心哦！", 10, "一二三四五六|七八点心哦！")]
    [InlineData("一二三四五六七八九点心哦！", 10, "一二三四五六七|八九点心哦！")]
    [InlineData("一二三点心四五", 4, "一二三|点心四五")]
    [InlineData("一二三，四五六七八九", 8, "一二三，|四五六七八九")]
    [InlineData("一二三四五六七八，九十", 8, "一二三四五六|七八，九十")] // Not on the comma: it would leave two alone.
    [InlineData("一二三8个四五六", 6, "一二三8个|四五六")]
    [InlineData("一二三四五六七八九十APP！一二三四五六七八", 12, "一二三四五六七八九|十APP！一二三四五六七八")]
    [InlineData("一二三四五六七八九OK十一二三四五六七八九", 12, "一二三四五六七八九OK十|一二三四五六七八九")]
    [InlineData("一二三四五六 5 分钟", 7, "一二三四五|六 5 分钟")]
    [InlineData("一二三四——五六七八", 8, "一二三四——|五六七八")]
    [InlineData("一二三四五……六七八", 7, "一二三四|五……六七八")]
    [InlineData("一二三“完成了”四五", 8, "一二三|“完成了”四五")]
    [InlineData("一二三\u200B四五六七八", 6, "一二三|四五六七八")]
    [InlineData("一二三四\u200B点心", 5, "一二三四|点心")]
    [InlineData("/home/\u200Bvornwise/\u200Bpages", 6, "/home/|vornwise/|pages")]
    public void Lines_come_out_even_and_keep_words_numbers_and_marks_whole(string value, float room, string lines)
    {
        const float FontSize = 100;
        // Half a character of spare room keeps a line that fits exactly from breaking through
        // rounding. Latin letters and digits are narrower, so a line may hold more characters than
        // the room says.
        var text = Label(value, FontSize).Sized(room * FontSize + FontSize / 2, 0);

        Assert.Equal(lines, string.Join('|', text.Lines));
    }

    [Fact]
    public void Text_in_too_narrow_a_room_breaks_anywhere_rather_than_lose_a_character()
    {
        // The room is half a Chinese character, so a line must accept one character that does not
        // fit. Three such lines and at least one for the Latin word make four.
        var text = Label("一二三Vornwise", 100).Sized(50, 0);

        Assert.Equal("一二三Vornwise", string.Concat(text.Lines));
        Assert.True(text.Lines.Count >= 4);
    }

    [Fact]
    public void A_layout_follows_its_children_but_leaves_a_moved_one_alone()
    {
        SceneObject[] boxes = [.. Enumerable.Range(0, 3).Select(_ => Group("box").Sized(100, 50))];
        var row = app.Show(Row(20, boxes).With(new SizeFitter { FitsWidth = true }));
        // Three boxes of 100 and two gaps of 20 are 340 wide, so the first centre lies at -170 +
        // 50 = -120.
        Assert.Equal([-120, 0, 120], boxes.Select(box => box.Position.X));

        boxes[0].Destroy();
        // The row closes up at the next step: two boxes and a gap are 220 wide, which puts the
        // first at -110 + 50 = -60.
        app.Step();
        Assert.Equal((-60, new Vector2(220, 50)), (boxes[1].Position.X, row.Object.Size));

        boxes[1].At(0, 300);
        app.Step();
        Assert.Equal(300, boxes[1].Position.Y);
    }

    [Fact]
    public void The_picture_has_y_up_and_respects_masks_fills_and_opacity()
    {
        var red = Color.Hex(0xFF0000);
        app.Show(Layer("top",
            Fill(Color.White).Stretched(),
            Clipped(200, 200, Fill(red, 600, 600)).At(0, 300),
            Fill(red, 400, 100).Set(bar => bar.FillAmount = 0.25f),
            Group("faded", Fill(Color.Black, 100, 100)).Faded(0).At(0, -300)));

        using var picture = app.Render(1920);
        // At a width of 1920 one pixel is one canvas unit, so the middle is (960, 540) and y has
        // to be turned over.
        bool IsRed(int x, int y) => picture.GetPixel(960 + x, 540 - y) == SKColors.Red;

        // The mask reaches 100 from its middle, which leaves 150 outside. A quarter of the 400
        // wide bar runs from -200 to -100, so -150 is red and -50 is not.
        Assert.Equal([true, false, true, false], [IsRed(0, 300), IsRed(150, 300), IsRed(-150, 0), IsRed(-50, 0)]);
        // This is the middle of the faded group, whose opacity of 0 must also hide its black
        // child.
        Assert.Equal(SKColors.White, picture.GetPixel(960, 840));
    }

    [Fact]
    public void What_lies_beneath_a_backdrop_shows_wherever_the_backdrop_lets_it()
    {
        app.Show(Fill(new Color(1, 0, 0), 1920, 1080));
        // Each is as large as the canvas yet leaves the top left corner at least partly open: by a
        // thin colour, by fading, by its place, by round corners or by its shape. Skipping what
        // lies beneath on account of size alone would lose the red.
        Image[] backdrops =
        [
            Fill(Color.Black.WithAlpha(0.1f), 1920, 1080),
            Fill(Color.Black, 1920, 1080).Faded(0.1f),
            Fill(Color.Black, 1920, 1080).At(100, 0),
            Fill(Color.Black, 1920, 1080).Set(fill => fill.CornerRadius = 200),
            Picture(Art.Star).Sized(1920, 1080),
        ];

        Assert.All(backdrops, backdrop =>
        {
            app.Show(backdrop);

            // A picture is known to be clear or opaque only once it has been drawn.
            app.Render().Dispose();
            using var picture = app.Render();
            // Black at 0.1 over red leaves about 230 of 255, hence the bound of 200.
            Assert.True(picture.GetPixel(1, 1) is { Red: > 200, Green: 0 });
            backdrop.Destroy();
        });
    }

    [Fact]
    public void Text_that_has_zoomed_ends_as_sharp_as_text_that_never_moved()
    {
        static Text Sample() => Label("过关", 90).Tinted(Color.White).Outlined(6);
        var still = app.Show(Sample().Scaled(0.8f));
        using var expected = app.Render();
        still.Destroy();

        var zoomed = app.Show(Sample().Scaled(2));
        // Draws the text at the large scale first, so that anything kept from that drawing could
        // show in the next.
        app.Render().Dispose();
        zoomed.Scaled(0.8f);
        using var picture = app.Render();

        // Guards against two pictures that match only because neither shows any text.
        Assert.Contains(SKColors.White, picture.Pixels);
        Assert.Equal(expected.Bytes, picture.Bytes);
    }

    [Fact]
    public void A_missing_resource_is_reported_with_its_name()
    {
        Assert.Contains("Common/icons#nothing", Assert.Throws<MissingResourceException>(() => Picture("Common/icons#nothing")).Message);
        // FindText answers with null where Picture throws, here for a name that climbs out of the
        // folder.
        Assert.Null(Assets.FindText("../Common/config/GameConfig"));
    }
}
