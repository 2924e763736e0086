/*
 * Follows a question from its start to the moment the houses take taps, by advancing the app's
 * clock and looking at places, sounds, animations and redrawn regions. ShellGame.Started sets the
 * question up, and IsChoosing, true as soon as one house takes taps, marks the end of what the
 * child only watches. SwapsBegun is worked out from the move sounds heard so far, so a test that
 * goes on to a second question has to clear SoundsPlayed first. Many waits end just before or just
 * after an expected moment, so a change of the game's timing shows up here.
 */
using SkiaSharp;
using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Tests.Games.XiaoTuZaiNa;

/// <summary>What the child watches before choosing: the opening, the swaps and the dragons.</summary>
public sealed class SwapTests
{
    /// <summary>
    /// Plan "[0]" moves the one rabbit's house and an empty one, while "[7]" moves two empty houses
    /// and so no rabbit.
    /// </summary>
    [Theory]
    [InlineData("[0]", 1)]
    [InlineData("[7]", 0)]
    public void A_swap_exchanges_the_places_of_two_houses_of_its_kind(string plan, int rabbitsMoved)
    {
        using var app = ShellGame.Started(level: 4, rabbits: 1, plan);
        var before = app.Houses.ToDictionary(house => house, house => house.Object.WorldPosition);

        app.AdvanceUntil(() => app.IsChoosing);

        var moved = app.Houses.FindAll(house => house.Object.WorldPosition != before[house]);
        Assert.Equal(2, moved.Count);
        // The places must be crossed exactly: the first mover stands where the second stood, and
        // the second where the first did.
        Assert.Equal([before[moved[1]], before[moved[0]]], moved.Select(house => house.Object.WorldPosition));
        Assert.Equal(rabbitsMoved, moved.Count(house => house.isRight));
    }

    [Fact]
    public void Taps_do_nothing_until_the_last_swap_is_over()
    {
        using var app = ShellGame.Started(level: 1, rabbits: 1, plan: "[0,1]");
        app.Tap(app.Houses[0]);
        app.AdvanceUntil(() => app.SwapsBegun == 1);

        // This reaches the tail of the second swap. The taps must stay silent although the row
        // opens within 0.2 seconds after them, so a lock lifted slightly too early is caught.
        app.Advance(2.45f);
        app.Houses.ForEach(app.Tap);

        Assert.False(app.Heard("right") || app.Heard("wrong"));
        app.AdvanceUntil(() => app.IsChoosing, withinSeconds: 0.2f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Closed_houses_look_alike_and_their_hit_areas_keep_apart(int level)
    {
        using var app = ShellGame.Started(level, rabbits: 1, plan: "[0]");

        app.AdvanceUntil(() => app.IsChoosing);

        // As the swaps end, before the row beckons house by house.
        Assert.Single(app.Houses.Select(house => (house.fangzi.Animation, house.fangzi.Bounds)).Distinct());
        // The swap has changed who stands where, so the areas are sorted by their left edge before
        // neighbours are compared.
        var areas = app.Houses.Select(house => house.fangzi.Object.WorldRect).OrderBy(area => area.Min.X).ToList();
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X));
    }

    /// <summary>A row that nobody chooses from is left on screen for long: only one house at a time moves in it.</summary>
    [Fact]
    public void A_row_that_waits_for_a_choice_moves_house_by_house()
    {
        const int Width = 640, Height = 360;
        using var app = ShellGame.Started(level: 4, rabbits: 2, plan: "[0]");
        using var kept = new KeptPicture(app, Width, Height);
        app.AdvanceUntil(() => app.IsChoosing);

        // The first pictures at this size are drawn whole, until the rasters are made for it.
        app.Stage.Invalidate();
        for (var frame = 0; frame < 10; frame++)
        {
            kept.Update();
            app.Step();
        }

        // The roofs sit on top of the walls: what is drawn there is what moves of a house.
        var scale = Width / Screen.Size.X;
        // World points count from the middle of the screen with y upwards, pixels from the top
        // left with y downwards. So y is negated and half the picture added: world (0, 0) becomes
        // pixel (320, 180). The places are taken once, as the swaps are over.
        var roofs = app.Houses.ConvertAll(house => house.fangzi.Object.ToWorld(new Vector2(0, 300)) * new Vector2(scale, -scale)
            + new Vector2(Width, Height) / 2);
        // The most roofs redrawn in one frame, the sum of redrawn roofs over the frames, and the
        // frames skipped because the window was drawn whole.
        var (most, moved, whole) = (0, 0, 0);
        for (var frame = 0; frame < 13 * 60; frame++)
        {
            kept.Update();
            app.Step();

            // A raster made late on a busy machine has the window drawn whole once, which tells nothing of the houses.
            if (kept.Changed is [var only] && only == new SKRectI(0, 0, Width, Height))
            {
                whole++;
                continue;
            }

            var moving = roofs.Count(roof => kept.Changed.Any(region => region.Contains((int)roof.X, (int)roof.Y)));
            (most, moved) = (Math.Max(most, moving), moved + moving);
        }

        Assert.Equal(1, most);
        // With at most one roof a frame, this sum is a count of frames: at least 120 of the 780
        // must show a moving house, so a row that stands still fails as well.
        Assert.InRange(moved, 2 * 6 * 10, 13 * 60);
        // Skipped frames prove nothing, so too many of them would leave the test empty.
        Assert.InRange(whole, 0, 3);
    }

    [Theory]
    [InlineData("again")]
    [InlineData("next")]
    [InlineData("restart")]
    public void A_following_question_shows_its_rabbit_in_full_and_then_swaps(string button)
    {
        using var app = TestApp.Playing(ShellGame.Name);
        app.AdvanceUntil(() => app.IsChoosing);
        if (button == "restart")
            app.Tap("pause");
        else
            app.TapHouses("R");

        app.TapWhenReady(button);
        // Moves heard in the question before would otherwise count as swaps of this one.
        app.SoundsPlayed.Clear();
        // The first swap has to begin between 2.9 and 3.3 seconds after the button, whichever of
        // the three led here; an opening cut short would start it sooner.
        app.Advance(2.9f);
        Assert.Equal(0, app.SwapsBegun);

        app.Advance(0.4f);
        Assert.Equal(1, app.SwapsBegun);
    }

    [Fact]
    public void The_big_mouth_dragon_eats_one_empty_house_whatever_the_count()
    {
        using var app = ShellGame.Started(level: 2, rabbits: 1, eaten: 2);

        app.AdvanceUntil(() => app.Shows("dazuilong"));
        Assert.False(app.IsChoosing);
        app.Advance(2.3f);

        // One rabbit and two empty houses remain of four, although the row asks for two to be
        // eaten. False sorts before true, so the places do not matter.
        Assert.Equal([false, false, true], app.Houses.Select(house => house.isRight).Order());
        Assert.All(app.Houses, house => Assert.True(house.TakesTaps));
    }

    [Fact]
    public void The_flying_dragons_tune_waits_through_a_pause()
    {
        using var app = ShellGame.Started(level: 2, rabbits: 2, revealed: 1);
        var tune = app.Find<XiaoTuZaiNaGameView>().feilong_audio;
        app.AdvanceUntil(() => tune.IsPlaying);

        app.Tap("pause");
        Assert.False(tune.IsPlaying);

        app.TapWhenReady("PauseView/resume");
        Assert.True(tune.IsPlaying);
    }

    [Fact]
    public void The_flying_dragon_finds_one_rabbit_which_earns_its_points()
    {
        using var app = ShellGame.Started(level: 2, rabbits: 2, revealed: 2);

        app.AdvanceUntil(() => app.IsChoosing);

        // The revealed house is the one that no longer takes taps, even though the row asks for
        // two rabbits to be revealed.
        var revealed = Assert.Single(app.Houses, house => !house.TakesTaps);
        Assert.Equal((true, FangZi.FoundPose), (revealed.isRight, revealed.fangzi.Animation));
        Assert.Equal("1/2", app.TextOf("counter"));
        Assert.True(app.Heard("flying"));
        Assert.False(app.Find<XiaoTuZaiNaGameView>().feilong_audio.IsPlaying);

        app.TapHouses("R");
        // A single tap completes the full score, so the revealed rabbit's half was credited
        // without one.
        Assert.Equal(100, app.AwaitScore());
    }
}
