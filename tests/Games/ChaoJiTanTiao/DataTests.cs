using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;
using Vornwise.Games.ChaoJiTanTiao.Scenes;

namespace Vornwise.Tests.Games.ChaoJiTanTiao;

/// <summary>The shipped configuration, and the jumps that it asks for, tried on the game's own physics.</summary>
public sealed class DataTests
{
    /// <summary>The flip must end before the longest fair jump lands, or a hold that is too long would cost nothing.</summary>
    [Fact]
    public void Every_level_is_one_endless_run_whose_values_are_written_out()
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        var levels = app.Model.levelInfos;

        Assert.Equal([1, 2, 3], levels.Select(info => info.level));
        Assert.All(levels, info =>
        {
            Assert.Equal(1, info.total);
            Assert.True(info is { jumpScore: > 0, intervalScore: > 0, addJinbiCount: >= 1, reJinbiCount: >= 1, flyCount: > 0 and < 20 });
            Assert.True(info.jumpCentreScore > info.jumpScore);
            Assert.True(info.capJinbi >= info.addJinbiCount);
            Assert.NotEmpty(info.wList);
            Assert.NotEmpty(info.hList);
            Assert.NotEmpty(info.gapList);
            Assert.True(info.pillarMoreCount == -1 || info.gapList2.Count > 0);
            Assert.InRange(info.barEndIndex, 13, info.rocketIndexList.Min());
        });
        Assert.InRange(Figures.Jumper.Animation(PlayerJump.Jump).Duration, 0.5f, Leap.FlightSeconds(Leap.MaxDownTime) - 0.1f);
    }

    [Fact]
    public void A_first_batch_reaches_past_the_first_prop_and_every_pillar_has_a_picture()
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        var pictures = PlayScene.PillarPictures().Select(entry => entry.Name).ToHashSet();

        foreach (var info in app.Model.levelInfos)
        {
            var first = app.Model.InitTimuData(info.level, 0, zzCount: 0, count: 0)!.datas[0].pillars;
            var further = app.Model.InitTimuData(info.level, 0, zzCount: 1000, count: 30)!.datas[0].pillars;

            Assert.True(first.Count > info.rocketIndexList.Max(), $"level {info.level}");
            Assert.All(first.Take(info.barEndIndex), pillar => Assert.True(pillar.withBar));
            Assert.All(first.Skip(info.barEndIndex).Concat(further), pillar => Assert.False(pillar.withBar));
            Assert.All(app.Model.pillarInfos, row => Assert.Contains(row.name, pictures));
            Assert.All(from w in info.wList from h in info.hList select PillarInfo.KeyOf(w, h),
                key => Assert.NotEmpty(app.Model.pillarDic[info.level][key]));
        }

        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// From either end of every pillar to every pillar that may follow it, some holds below the limit land, and the
    /// middle and both ends of that range do so on the game's own bodies. So do both ends of each window on the bar.
    /// </summary>
    [Fact]
    public void Every_succession_of_pillars_can_be_jumped_and_every_window_lands()
    {
        using var app = TestApp.Selecting(JumpGame.Name);
        var trials = new List<Trial>();
        foreach (var info in app.Model.levelInfos)
        {
            var shapes = (from w in info.wList.Distinct() from h in info.hList.Distinct() select (w, h)).ToList();
            var gaps = info.gapList.Concat(info.pillarMoreCount == -1 ? [] : info.gapList2).Distinct();
            foreach (var (from, to, gap) in from a in shapes from b in shapes from g in gaps select (a, b, g))
            {
                var (fromSize, toSize) = (SizeOf(app, info.level, from), SizeOf(app, info.level, to));
                Assert.True(gap > PieceScene.JumperWidth, $"gap {gap}");
                Assert.True(PlayScene.StartX + fromSize.X / 2 + gap + toSize.X < 960, $"level {info.level}: {to} is off screen");
                foreach (var start in (ReadOnlySpan<float>)[-fromSize.X / 2, fromSize.X / 2])
                {
                    var holds = LandingHolds(start, fromSize, toSize, gap);
                    Assert.True(holds.Count > 0, $"level {info.level}: no hold from {start} on {from} over {gap} to {to}");
                    foreach (var hold in (ReadOnlySpan<float>)[holds[0], holds[holds.Count / 2], holds[^1]])
                        trials.Add(new Trial(info.level, from, to, gap, start, hold));
                }
            }

            if (info.barEndIndex > 0 && info.level == 1)
            {
                Assert.All(info.gapList, gap => Assert.NotNull(Leap.WindowFor(gap)));
                foreach (var (gap, (min, max)) in info.gapList.Distinct().Select(gap => (gap, Leap.WindowFor(gap)!.Value)))
                {
                    var shape = (info.wList[0], info.hList[0]);
                    trials.Add(new Trial(1, shape, shape, gap, 0, min));
                    trials.Add(new Trial(1, shape, shape, gap, 0, max));
                }
            }
        }

        var missed = Fly(app, trials);

        Assert.True(missed.Count == 0, $"{missed.Count} of {trials.Count} jumps missed, such as {missed.FirstOrDefault()}");
    }

    /// <summary>A margin inside the edges that the trigger can reach, for the slack of the physics.</summary>
    private const float Margin = 12;

    private static readonly float TriggerReach = PieceScene.TriggerSize.X / 2;

    private static Vector2 SizeOf(TestApp app, int level, (int W, int H) shape) =>
        Assets.Sprite($"ChaoJiTanTiao/pillars{level}#w{shape.W}h{shape.H}").Size;

    /// <summary>The holds, in steps of 10 ms, whose flight comes down on the next pillar's top, clear of its side.</summary>
    private static List<float> LandingHolds(float start, Vector2 from, Vector2 to, int gap)
    {
        var (near, far, rise) = (from.X / 2 + gap, from.X / 2 + gap + to.X, to.Y - from.Y);
        var holds = new List<float>();
        for (var hold = 0.01f; hold < Leap.MaxDownTime; hold += 0.01f)
        {
            var v = Leap.Impulse(hold) / Leap.Mass;
            var discriminant = v.Y * v.Y - 2 * Leap.Gravity * rise;
            if (discriminant < 0)
                continue;

            var x = start + v.X * (v.Y + MathF.Sqrt(discriminant)) / Leap.Gravity;
            var reachesSide = (near - PieceScene.FootRadius - start) / v.X;
            var isAboveSide = reachesSide <= 0 || v.Y * reachesSide - Leap.Gravity * reachesSide * reachesSide / 2 > rise + Margin;
            if (isAboveSide && near - TriggerReach + Margin < x && x < far + TriggerReach - Margin)
                holds.Add(hold);
        }

        return holds;
    }

    /// <summary>Late in the first level the timing bar fades before it goes, its yellow halo with it.</summary>
    [Theory]
    [InlineData(10, 1f)]
    [InlineData(11, 0.6f)]
    [InlineData(12, 0.4f)]
    public void The_timing_bar_fades_whole(int pillarsPassed, float fade)
    {
        using var app = new TestApp();
        var bar = app.Show(PieceScene.TimingBar());

        bar.InitData(0.56f, 0.85f, pillarsPassed, ismove: false);
        app.Step();

        Assert.All(bar.AllInChildren<Image>(), image => Assert.True(image.Color.A <= fade + 0.001f, $"{image.Object.Name} at {image.Color.A}"));
        Assert.Equal(Palette.Yellow with { A = 0 }, bar.yubei.Color with { A = 0 });
    }

    /// <summary>Flies all trials at once, each on its own pair of pillars far from the others, and answers those that missed.</summary>
    private static List<Trial> Fly(TestApp app, List<Trial> trials)
    {
        const float Spacing = 4000;
        var columns = (int)MathF.Ceiling(MathF.Sqrt(trials.Count));
        var field = app.Show(Layer("trials").With(PlayScene.Space()));
        var flights = new List<(Trial Trial, PlayerJump Jumper, ZhuZi Target, Landings Landings)>();
        foreach (var (trial, index) in trials.Select((trial, index) => (trial, index)))
        {
            var origin = new Vector2(index % columns, index / columns) * Spacing;
            var from = Pillar(field, trial.Level, trial.From, origin);
            var to = Pillar(field, trial.Level, trial.To, origin + new Vector2(from.Width / 2 + trial.Gap + SizeOf(app, trial.Level, trial.To).X / 2, 0));
            var jumper = from.Object.Add(PieceScene.Jumper());
            jumper.Object.AnchoredPosition = new Vector2(trial.Start, from.Height / 2 + PieceScene.JumperHeight / 2);
            flights.Add((trial, jumper, to, jumper.quyu.Object.Attach(new Landings())));
        }

        app.Advance(0.5f);
        foreach (var flight in flights)
            flight.Jumper._rigidbody.AddImpulse(flight.Jumper.ImpulseFor(flight.Trial.Hold));
        app.Advance(Leap.FlightSeconds(Leap.MaxDownTime) + 1);

        return [.. flights.Where(flight => flight.Landings.Last != flight.Target || !IsStandingOn(flight.Jumper, flight.Target))
            .Select(flight => flight.Trial)];
    }

    /// <summary>At rest on the top, or on its corner, where round feet sit a little lower.</summary>
    private static bool IsStandingOn(PlayerJump jumper, ZhuZi pillar)
    {
        var feet = jumper.Object.WorldPosition.Y - PieceScene.JumperHeight / 2;
        var top = pillar.Object.WorldPosition.Y + pillar.Height;
        return feet - top is > -PieceScene.FootRadius / 3 and < 3 && jumper._rigidbody.Velocity.Length() < 1;
    }

    private static ZhuZi Pillar(SceneObject field, int level, (int W, int H) shape, Vector2 place)
    {
        var pillar = field.Add(PieceScene.Pillar(level));
        pillar.InitData(Assets.Sprite($"ChaoJiTanTiao/pillars{level}#w{shape.W}h{shape.H}"), null, withBar: false);
        pillar.Object.AnchoredPosition = place;
        return pillar;
    }

    private sealed record Trial(int Level, (int W, int H) From, (int W, int H) To, int Gap, float Start, float Hold);

    /// <summary>Notes the last pillar top that a landing trigger met, and stops the jumper there as a landing does.</summary>
    private sealed class Landings : Component, IContactHandler
    {
        public ZhuZi? Last { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            if (other.Object.Tag != ZhuZi.Tag)
                return;

            Last = other.Object.Parent!.Get<ZhuZi>();
            InParents<PlayerJump>()!.SetRigidbodyConstraints2D();
        }
    }
}
