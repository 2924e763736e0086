/*
 * Checks a picture that is kept between frames and redrawn in regions. The constructor builds one
 * scene and draws it whole; a test then changes something, steps the app so that the change takes
 * effect, and calls Update on the kept picture. Changed then holds the regions drawn by that last
 * update, and DifferenceFromWhole is null when the result matches a full drawing. Both matter: the
 * first shows that little was drawn, the second that it was enough. Counted, which HiddenPartTests
 * uses as well, tells whether a hidden object was drawn again.
 */
using SkiaSharp;

namespace Vornwise.Tests.Engine;

/// <summary>The window's picture is drawn again only where it changed, and then looks as if drawn whole.</summary>
public sealed class KeptPictureTests : IDisposable
{
    private const int Width = 640, Height = 360;

    private readonly TestApp app = new();
    private readonly KeptPicture kept;
    private readonly Image star, bar, corner, clipped, cover;
    private readonly SceneObject panel, frame, lower;
    private readonly Text label;

    public KeptPictureTests()
    {
        kept = new KeptPicture(app, Width, Height);
        // The pieces overlap on purpose. The see-through cover lies over parts of the star and the
        // bar, so redrawing there must blend several layers. The children of "lower" and "upper"
        // span 485 to 635 and 565 to 715 across, so they share 70 units where their order shows.
        // The corner lies apart from the rest and must stay untouched.
        app.Show(Layer("scene",
            Fill(Color.Hex(0x88CCEE)).Stretched(),
            star = Picture(Art.Star).Sized(200, 200).At(-500, 200),
            bar = Fill(Color.Hex(0xCC3311), 400, 60, cornerRadius: 20).At(-300, -100),
            Clipped(300, 200, clipped = Picture(Art.Star).Sized(260, 260)).At(300, 150),
            label = Label("过关", 90).Tinted(Color.White).Outlined(6).At(200, -250),
            cover = Fill(Color.Black.WithAlpha(0.4f), 300, 300).At(-350, 50),
            corner = Fill(Color.Hex(0x117733), 150, 150).At(880, -460),
            panel = Group("panel", Fill(Color.Hex(0xEE7733)).Stretched()).Sized(300, 150).At(700, 330),
            frame = Group("frame", Group("inner", Fill(Color.Hex(0xEE3377)).Stretched()).Stretched()).Sized(200, 150).At(-750, -350),
            lower = Group("lower", Fill(Color.Hex(0x33BBEE), 150, 150).At(-40, 0)).At(600, -150),
            Group("upper", Fill(Color.Hex(0xBBBBBB), 150, 150).At(40, 0)).At(600, -150)));
        // The first update draws everything, so what a test finds in Changed after its own update
        // comes from its own change.
        kept.Update();
    }

    /// <summary>
    /// Each name needs a case in the switch of the test below, which throws for one it does not
    /// know.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "move", "turn", "fade", "tint", "hide", "show", "remove", "add", "raise", "text", "mask", "clipped", "fill",
            "stretched", "stretched twice", "passed", "mask resized",
        ];

    public void Dispose()
    {
        kept.Dispose();
        app.Dispose();
    }

    [Fact]
    public void The_first_picture_is_drawn_whole_and_a_still_one_not_at_all()
    {
        Assert.Equal([new SKRectI(0, 0, Width, Height)], kept.Changed);
        Assert.Null(kept.DifferenceFromWhole());

        // Setting a value to what it already is must not count as a change.
        star.Object.Position = star.Object.Position;
        label.Color = Color.White;
        app.Step();
        kept.Update();
        Assert.Empty(kept.Changed);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_drawn_where_it_was_and_where_it_is_and_nowhere_else(string change)
    {
        // Some cases change an object other than the one whose picture alters: the mask cases move
        // or resize the parent that clips the star, the stretched ones resize a group whose fill
        // follows, through one level or two, and "passed" swaps the order of two groups without
        // moving either.
        Action act = change switch
        {
            "move" => () => star.At(-100, 250),
            "turn" => () => bar.Object.Rotation = 30,
            "fade" => () => cover.Faded(0.5f),
            "tint" => () => star.Tinted(Color.Hex(0x4477AA)),
            "hide" => () => bar.SetActive(false),
            "show" => () => cover.SetActive(false),
            "remove" => () => star.Destroy(),
            "add" => () => app.Show(Fill(Color.White, 80, 80).At(0, -300)),
            "raise" => () => cover.Object.DrawOrder = -1,
            "text" => () => label.Value = "真棒呀",
            "mask" => () => clipped.Object.Parent!.Position += new Vector2(-60, -40),
            "clipped" => () => clipped.Object.Scale = new Vector2(1.4f),
            "fill" => () => bar.FillAmount = 0.3f,
            "stretched" => () => panel.Size = new Vector2(200, 220),
            "stretched twice" => () => frame.Size = new Vector2(120, 90),
            "passed" => () => lower.DrawOrder = 1,
            "mask resized" => () => clipped.Object.Parent!.Size = new Vector2(180, 120),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        act();
        app.Step();
        kept.Update();

        Assert.NotEmpty(kept.Changed);
        Assert.Null(kept.DifferenceFromWhole());
        // The corner is the witness for "nowhere else": no region may touch it, which a redraw of
        // the whole window would.
        var untouched = SKRectI.Ceiling(ToPixels(corner.Object.WorldRect));
        Assert.DoesNotContain(kept.Changed, region => region.IntersectsWith(untouched));
    }

    /// <summary>The star's points keep clear of the edges of its picture; the coin's ring reaches them.</summary>
    [Theory]
    [InlineData("star", false)]
    [InlineData("coin", true)]
    public void A_change_that_cuts_into_a_turned_picture_draws_it_whole_unless_its_rim_is_clear(string picture, bool isWhole)
    {
        var turned = app.Show(Picture(picture == "coin" ? Art.Coin : Art.Star).Sized(400, 400).Turned(20).At(0, 50));
        // This small fill lies over the turned picture, so redrawing its place cuts into that
        // picture.
        var beside = app.Show(Fill(Color.White, 60, 60).At(170, 50));
        app.Step();
        kept.Update();

        beside.Tinted(Color.Hex(0x4477AA));
        app.Step();
        kept.Update();

        // The bounds are drawn in by 4 pixels on each side, so that rounding at the edges does not
        // decide whether one region holds the whole picture.
        var whole = SKRectI.Ceiling(ToPixels(turned.Object.WorldRect));
        Assert.Equal(isWhole, kept.Changed.Any(region => region.Contains(SKRectI.Inflate(whole, -4, -4))));
        Assert.Null(kept.DifferenceFromWhole());
    }

    /// <summary>
    /// A change within an opaque picture is drawn from that picture up, and what it hides is not drawn again; a change
    /// that reaches past its edge draws what lies beneath there.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(200, true)]
    public void What_an_opaque_picture_hides_is_not_drawn_where_a_change_lies_within_it(float offset, bool isBeneathDrawn)
    {
        var beneath = app.Show(Group("beneath").Sized(500, 400).At(-300, -380)).As(new Counted());
        // With offset 0 this fill spans -500 to -100 and holds the changing one, which spans -400
        // to -200. With offset 200 it spans -700 to -300, so the change reaches 100 units past its
        // edge, where the object beneath shows.
        app.Show(Fill(Color.Hex(0x44AA77), 400, 300).At(-300 - offset, -380));
        var inside = app.Show(Fill(Color.Hex(0xEE3377), 200, 150).At(-300, -380));
        app.Step();
        kept.Update();

        var draws = beneath.Draws;
        inside.Tinted(Color.Hex(0x4477AA));
        app.Step();
        kept.Update();

        // Only a rise in the count matters, because one update may draw the object more than once,
        // for instance in several regions.
        Assert.Equal(isBeneathDrawn, beneath.Draws > draws);
        Assert.Null(kept.DifferenceFromWhole());
    }

    [Fact]
    public void A_picture_that_zooms_is_drawn_sharp_once_it_stops()
    {
        star.Object.Scale = new Vector2(3);
        app.Step();
        kept.Update();
        // The star shrinks from 3 to about 0.53 in six steps. Right after the last of them the
        // picture is not final yet; it takes one further frame without a change to make it so.
        for (var step = 0; step < 6; step++)
        {
            star.Object.Scale *= 0.75f;
            app.Step();
            kept.Update();
        }

        Assert.False(kept.IsFinal);
        app.Step();
        kept.Update();
        Assert.True(kept.IsFinal);
        Assert.Null(kept.DifferenceFromWhole());
    }

    [Fact]
    public void A_picture_that_grows_sharper_is_drawn_anew_wherever_else_it_shows()
    {
        app.Show(Picture(Art.Medal).Sized(60, 60).At(-700, -400));
        var large = app.Show(Picture(Art.Medal).Sized(60, 60));
        // Both medals show the same art, and only the large one grows. The cap of 8, reached at
        // step 7, lets the zoom come to rest, so that the wait for a final picture can end.
        for (var step = 0; step < 3 || !kept.IsFinal; step++)
        {
            large.Object.Scale = new Vector2(Math.Min(8, 1 + step));
            app.Step();
            kept.Update();
        }

        Assert.Null(kept.DifferenceFromWhole());
    }

    [Fact]
    public void What_is_drawn_unseen_gets_its_pictures_and_leaves_the_picture_as_it_was()
    {
        Sprite medal = Art.Medal;
        // Drops the pixels while the sprite itself is still held; the first check below makes sure
        // of it, or the test would prove nothing.
        Assets.Release("Common/stars");
        var unseen = app.Show(Picture(medal).Sized(200, 200));

        Assert.False(medal.HoldsPixels);
        app.Stage.DrawUnseen(unseen.Object);
        // Gone before the next step, so the object does not reach the kept picture and nothing
        // there may change.
        unseen.Object.DestroyNow();
        Assert.True(medal.HoldsPixels);

        app.Step();
        kept.Update();
        Assert.Empty(kept.Changed);
    }

    /// <summary>
    /// Canvas units start at the middle and grow upwards, pixels start at the top left and grow
    /// downwards, so Max.Y becomes the top. On a canvas 1920 units wide the scale is 1/3, and the
    /// corner's left edge at 805 lands at 320 + 268.3 = 588.3.
    /// </summary>
    private static SKRect ToPixels(Rect rect)
    {
        var scale = Width / Screen.Size.X;
        return new SKRect(
            Width / 2 + rect.Min.X * scale, Height / 2 - rect.Max.Y * scale,
            Width / 2 + rect.Max.X * scale, Height / 2 - rect.Min.Y * scale);
    }

    /// <summary>A fill that counts how often it is drawn, or measured when it changed.</summary>
    internal sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.Fill(Object.Rect, Color.Hex(0xDDAA33));
        }
    }
}
