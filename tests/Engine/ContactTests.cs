/*
 * Moves a 40-wide piece among trigger cells and compares the enters and exits written down by
 * ContactLog. Contacts are worked out when a frame runs, not when something moves, so the Heard
 * and HeardBy helpers step the app before they take a log. Taking also empties the log, and so
 * each answer covers what happened since that log was last taken.
 */
namespace Vornwise.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly ContactLog log = new();
    private readonly BoxCollider piece;

    /// <summary>A piece at the origin, and to its right three cells that share their edges.</summary>
    public ContactTests()
    {
        // Positions are centres: the piece reaches 20 to each side, and the 100-wide cells span
        // 150 to 250, 250 to 350 and 350 to 450. At the origin it touches none of them.
        piece = Area("piece", 40, 40).With(log).As<BoxCollider>();
        app.Show(Group("board", Cell("a", 200), Cell("b", 300), Cell("c", 400), piece));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_jump_is_reported_in_the_next_frame_with_the_exit_first()
    {
        piece.At(200, 0);
        Assert.Equal("", log.Take());
        Assert.Equal("+a", Heard());
        // The piece passes over b without touching it in any frame, so neither side reports it.
        Assert.Equal("-a +c", Heard(() => piece.At(400, 0)));
        Assert.Equal("", HeardBy("b"));
    }

    [Fact]
    public void A_swept_collider_meets_everything_on_its_way_in_order()
    {
        piece.Swept = true;
        // The piece is narrower than a cell but straddles the shared edges, so it enters b at 250
        // before it has left a. At 900 it is clear of all three.
        Assert.Equal("+a +b -a +c -b -c", Heard(() => piece.At(900, 0)));
    }

    [Fact]
    public void Re_parenting_and_turning_on_the_spot_raise_nothing()
    {
        Heard(() => piece.At(300, 0));
        var layer = app.Show(Group("layer").At(-70, 30).Scaled(1.7f).Turned(20));

        // Re-parenting must keep the place in the world. Taking on the layer's shift, scale and
        // turn would move the piece and could end its contact with b.
        Assert.Equal("", Heard(() => piece.Object.SetParent(layer)));
        Assert.Equal("", Heard(() => piece.Turned(90)));
    }

    [Fact]
    public void Switching_off_drops_a_contact_and_switching_on_starts_it_anew()
    {
        Heard(() => piece.At(300, 0));
        Assert.Equal("", Heard(() => piece.SetActive(false)));
        Assert.Equal("+b", Heard(() => piece.SetActive(true)));

        piece.Destroy();
        app.Step();
        // The log of b was not taken before, so it holds the whole story. The piece itself hears
        // no exit when switched off, but b does.
        Assert.Equal("+piece -piece +piece -piece", HeardBy("b"));
    }

    [Fact]
    public void A_collider_follows_its_scale_from_nothing()
    {
        Assert.Equal("", Heard(() => piece.At(300, 0).Scaled(0)));
        Assert.Equal("+b", Heard(() => piece.Scaled(1)));
        // At three times its size the piece spans 240 to 360, which reaches 10 into a and into c.
        // The contact with b goes on and is not repeated.
        Assert.Equal("+a +c", Heard(() => piece.Scaled(3)));
    }

    /// <summary>
    /// Cell a has its left edge at 150 and a corner at (150, 50). At x 125 a flat piece ends at
    /// 145, but turned by 45 degrees its tip reaches about 153. From (133, 67) the corner is about
    /// 24 away: a flat square covers it, while the turned square and a circle of radius 20 miss it,
    /// though their bounds overlap the cell.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 125, 0, "")]
    [InlineData(false, 45, 125, 0, "+a")]
    [InlineData(false, 45, 133, 67, "")]
    [InlineData(false, 0, 133, 67, "+a")]
    [InlineData(true, 0, 133, 67, "")]
    [InlineData(true, 0, 133, 0, "+a")]
    public void Outlines_are_tested_as_they_are_and_not_by_their_bounds(bool round, float turn, float x, float y, string expected)
    {
        if (round)
            piece.With(new CircleCollider()).Remove();

        Assert.Equal(expected, Heard(() => piece.At(x, y).Turned(turn)));
    }

    [Fact]
    public void Contacts_are_up_to_date_when_a_flick_is_released()
    {
        var hand = piece.As<Hand>();
        app.Press(piece);
        // No frame runs between press and release, so the drag and the release fall into the same
        // step. The contact with c must be found between them, or OnRelease would take an empty
        // log.
        app.Stage.Input.Release(new(400, 0));
        app.Step();

        Assert.Equal("+c", hand.HeardBeforeRelease);
    }

    [Fact]
    public void A_point_finds_only_a_collider_that_is_on()
    {
        Assert.Same(piece, Collider.AtPoint(new(19, -19)));
        Assert.Null(Collider.AtPoint(new(21, 0)));

        piece.Enabled = false;
        Assert.Null(Collider.AtPoint(default));
    }

    [Fact]
    public void A_piece_among_hundreds_that_scroll_meets_just_those_it_overlaps()
    {
        const int Pillars = 300;
        var runner = Area("runner", 40, 40).At(0, 5000).With(new ContactLog()).As<BoxCollider>();
        // Pillars stand 250 apart and are 100 wide, so the runner touches just one at a time.
        var row = Group("row", [.. Enumerable.Range(0, Pillars).Select(i => Cell($"p{i}", i * 250f))]).At(0, 5000);
        app.Show(Group("far", row, Cell("sky", 0).Sized(100_000, 100).At(0, 5000), runner));

        var heard = new List<string> { Heard(runner) };
        for (var i = 1; i < Pillars; i++)
        {
            // Only the row moves, bringing pillar i to the resting runner. The sky is entered once
            // and must not be reported again.
            row.At(-250f * i, 5000);
            heard.Add(Heard(runner));
        }

        Assert.Equal(["+p0 +sky", .. Enumerable.Range(1, Pillars - 1).Select(i => $"-p{i - 1} +p{i}")], heard);
    }

    /// <summary>The grid of cells that finds what is near is centred on the canvas, and a piece left of or below its
    /// centre, whether inside one cell or across several, meets what it overlaps as one to the right and above does.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void A_piece_meets_what_it_overlaps_on_every_side_of_the_centre(float x, float y)
    {
        app.Show(Group("far",
            Cell("near", 0).At(100 * x, 60 * y),
            Cell("inside", 0).At(650 * x, 650 * y),
            Cell("across", 0).Sized(60, 60).At(432 * x, 864 * y),
            Cell("wide", 0).Sized(1000, 40).At(900 * x, -30 * y)));

        // Select is lazy: the piece moves and the frames run while the assertion walks this
        // sequence. Walking it earlier would use up the events.
        var heard = new[] { (100 * x, 60 * y), (650 * x, 650 * y), (432 * x, 864 * y), (900 * x, -30 * y) }
            .Select(place => Heard(() => piece.At(place.Item1, place.Item2)));

        Assert.Equal(["+near", "-near +inside", "-inside +across", "-across +wide"], heard);
    }

    private static SceneObject Cell(string name, float x) =>
        Group(name).Sized(100, 100).At(x, 0).With(new BoxCollider { IsTrigger = true }, new ContactLog());

    private string Heard(Action? change = null)
    {
        change?.Invoke();
        app.Step();
        return log.Take();
    }

    private string Heard(BoxCollider by)
    {
        app.Step();
        return by.Get<ContactLog>()!.Take();
    }

    private string HeardBy(string cell)
    {
        app.Step();
        return app.Find(cell).Get<ContactLog>()!.Take();
    }

    private sealed class Hand : Component, IPressHandler, IDragHandler
    {
        public string? HeardBeforeRelease { get; private set; }

        public void OnDrag(PointerEvent e) => Object.WorldPosition = e.Position;

        public void OnRelease(PointerEvent e) => HeardBeforeRelease = Get<ContactLog>()!.Take();
    }
}
