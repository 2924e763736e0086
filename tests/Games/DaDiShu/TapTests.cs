/*
 * Checks the outcome of tapping right moles, wrong moles, sundries, helmeted moles and moles that
 * are no longer valid. The tests read it from the target counts in the top bar, the tick or cross,
 * the praise and the final score. Marks appear a little after the tap, so time is advanced before
 * looking for them, while praise is read at once.
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Tests.Games.DaDiShu;

/// <summary>What a tap on each kind of mole does.</summary>
public sealed class TapTests
{
    [Fact]
    public void A_right_mole_counts_once_and_leaves_with_a_tick()
    {
        using var app = MoleGame.InRound(level: 1, question: 1);
        var mole = app.NextRightMole();
        Assert.Equal("X3", app.CountFor(mole));

        app.Tap(mole);
        // The second tap lands on a mole already hit; had it counted, the bar would show X1
        // instead of X2.
        app.Tap(mole);
        app.Advance(0.7f);

        Assert.Equal("X2", app.CountFor(mole));
        Assert.Equal(["DaDiShu/tap", "DaDiShu/hammer", "DaDiShu/right"], app.SoundsPlayed[^3..]);
        Assert.Equal("tick", app.Find("mark").Get<Image>()!.Sprite!.Name);
        app.Advance(0.4f);
        Assert.Null(mole.Live());
    }

    // The question's two rounds offer 60 points.
    [Theory]
    [InlineData(1, 96)]
    [InlineData(3, 90)]
    [InlineData(30, 2)]
    public void Every_tap_on_a_wrong_mole_costs_two_points_but_never_the_last_star(int taps, int score)
    {
        using var app = MoleGame.InRound(level: 1, question: 1);
        // Unlike a right mole, a wrong one can be tapped again and again, and each tap costs. At
        // most 15 go to one mole, so 30 taps need two moles.
        for (var left = taps; left > 0; left -= 15)
        {
            var mole = app.NextWrongMole();
            for (var i = 0; i < Math.Min(left, 15); i++)
                app.Tap(mole);
        }

        app.AdvanceUntil(() => app.Shows("mark"));
        Assert.Equal("cross", app.Find("mark").Get<Image>()!.Sprite!.Name);
        // The rest is played faultlessly, so only the wrong taps lower the score. One tap leaves
        // 58 of 60 points, shown as 96, and three leave 54, which is 90. Thirty would take all 60,
        // yet 2 remains.
        app.Play(new DaDiShuBot());

        Assert.Equal($"{score}", app.TextOf("SuccessedUIPanel/score"));
    }

    [Fact]
    public void Praise_grows_with_the_combo_across_rounds_and_a_wrong_tap_starts_it_again()
    {
        using var app = MoleGame.InRound(level: 1, question: 2);

        // The first hit has no praise, and from the fourth on it stays at perfect.
        Assert.Equal(["", "bingo", "good", "perfect", "perfect"], TapRightMoles(5));
        app.Tap(app.NextWrongMole());
        Assert.Equal(["", "bingo"], TapRightMoles(2));

        // Each step waits for a right mole, taps it and reads its praise before the next step
        // begins, so the combo grows in order.
        string[] TapRightMoles(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => app.PraiseOn(app.NextRightMole().Set(app.Tap)))];
    }

    [Fact]
    public void Sundries_end_the_combo_but_cost_nothing_and_get_no_cross()
    {
        using var app = MoleGame.InRound(level: 1, question: 5, round: 5);

        var sundries = app.NextMole(mole => mole is ZaWu).Set(app.Tap);
        app.Advance(0.8f);

        Assert.False(app.Shows("mark"));
        Assert.False(sundries.image.Object.IsActiveInScene);
        // The bot's hits had built up a combo, so a missing praise here means that the sundries
        // reset it.
        Assert.Empty(app.PraiseOn(app.NextRightMole().Set(app.Tap)));
        app.Play(new DaDiShuBot());
        Assert.Equal(100, app.Question.score);
    }

    [Fact]
    public void A_helmet_takes_the_first_tap()
    {
        using var app = MoleGame.InRound(level: 3, question: 2, round: 2);
        var mole = app.NextMole(mole => mole.IsRight() && mole.dishu_skele.Skins.Contains("helmet"));
        // The bar shows a count such as X3; the leading X is cut off to compare numbers.
        var before = int.Parse(app.CountFor(mole)[1..]);

        app.Tap(mole);
        // Long enough for a tick or cross to show, so its absence means that the first tap only
        // dealt with the helmet.
        app.Advance(0.7f);
        Assert.Equal($"X{before}", app.CountFor(mole));
        Assert.False(app.Shows("mark"));

        app.Tap(mole);
        Assert.Equal($"X{before - 1}", app.CountFor(mole));
    }

    [Fact]
    public void A_mole_whose_target_is_finished_is_wrong()
    {
        using var app = MoleGame.InRound(level: 4, question: 1);
        var name = app.Find<DaDiShuObserved>().targetData.targetName;
        // One hit is made first so that a single one is left to go; two more moles with the same
        // picture must then be up together.
        app.Tap(app.NextMole(mole => mole.optionData.optionName == name));
        app.AdvanceUntil(() => Carriers().Count >= 2);
        var twins = Carriers();

        // This hit finishes the target and removes it from the bar, which turns the twin still
        // standing into a wrong mole. Tapping that one costs two points, hence 98.
        app.Tap(twins[^1]);
        Assert.False(app.Shows($"targets/{name}"));
        app.Tap(twins[0]);
        app.Play(new DaDiShuBot());

        Assert.Equal("98", app.TextOf("SuccessedUIPanel/score"));

        // Moles already hit or sinking are left out, since a tap on them would have no effect and
        // spoil the count.
        List<Gopher> Carriers() =>
            app.FindAll<Gopher>().FindAll(mole => mole.isButton && mole.optionData.optionName == name && app.CanTap(mole));
    }

    [Fact]
    public void A_mole_is_out_of_reach_once_it_is_down_its_hole()
    {
        using var app = MoleGame.InRound(level: 1, question: 1);
        var mole = app.NextRightMole();
        Assert.True(app.CanTap(mole));

        // NextRightMole has already waited 0.4 seconds, so the mole is about 2.65 seconds old,
        // just short of the 2.7 that level 1 gives it: it still exists but is down.
        app.Advance(2.25f);

        Assert.NotNull(mole.Live());
        Assert.False(app.CanTap(mole));
    }
}
