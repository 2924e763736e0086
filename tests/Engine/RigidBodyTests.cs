/*
 * Lets balls fall, fly, roll and rest in a TestApp by advancing its time, then checks velocity,
 * position, contacts and allocations. The constructor lays a floor under each test, and Ball
 * builds a body with a circle collider and a ContactLog, which takes part once the test has shown
 * it. Positions are in canvas units, while a velocity of 1 moves a body 108 of them a second,
 * unless a PhysicsSpace sets another UnitSize.
 */
namespace Vornwise.Tests.Engine;

public sealed class RigidBodyTests : IDisposable
{
    private const float Radius = 50;
    private const float FloorTop = -400;

    private readonly TestApp app = new();
    private readonly SceneObject floor;

    /// <summary>
    /// Pivoted at its top, so FloorTop is the height of the upper face and a ball of scale s rests
    /// with its centre at FloorTop + Radius * s.
    /// </summary>
    public RigidBodyTests() => floor = app.Show(Group("floor").Sized(1900, 10).Pivoted(Anchor.Top).At(0, FloorTop).With(new BoxCollider()));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0.35f)]
    public void A_force_acts_for_one_step_on_the_same_mass_at_any_size(float scale)
    {
        var ball = app.Show(Ball(0, 0).Scaled(scale).Set(b => (b.GravityScale, b.Mass) = (0, 2)));
        // 350 on a mass of 2 accelerates by 175, and one step of 0.02 s makes that 3.5. The scale
        // must not enter into it.
        ball.AddForce(new(0, 350));
        app.Advance(1);
        Assert.Equal(3.5f, ball.Velocity.Y, tolerance: 0.001f);
        Assert.Equal(3.5f * 108, ball.Object.Position.Y, tolerance: 10);

        // An impulse acts at once, without a step: 4 / 2 = 2.
        ball.AddImpulse(new(4, 0));
        Assert.Equal(2, ball.Velocity.X);
    }

    [Fact]
    public void A_scene_can_count_in_units_of_its_own_and_a_pause_stops_it()
    {
        var ball = Ball(0, 0).Set(b => b.Velocity = new(50, 0));
        // With a unit of 1, a second at speed 50 covers 50, and a fall under 200 covers 200 / 2 =
        // 100. The range of 6 leaves room for the error of moving in steps.
        app.Show(Group("space", ball).With(new PhysicsSpace { UnitSize = 1, Gravity = new(0, -200) }));
        app.Advance(1);
        var place = ball.Object.Position;
        Assert.InRange(Vector2.Distance(place, new(50, -100)), 0, 6);

        Time.Scale = 0;
        app.Advance(1);
        Assert.Equal(place, ball.Object.Position);
    }

    [Fact]
    public void A_fast_body_passes_through_a_thin_trigger_but_not_a_thin_floor_and_then_lies_still()
    {
        app.Show(Group("wire").Sized(500, 2).With(new BoxCollider { IsTrigger = true }));
        var ball = app.Show(Ball(0, 500).Scaled(0.2f));
        // 90 * 108 is 9720 units a second, about 194 in a step of 0.02 s. Looking only at where
        // each step ends would miss both the wire, 2 thick, and the floor, 10 thick.
        ball.Velocity = new(0, -90);
        app.Advance(2);

        Assert.Equal("+wire -wire !floor", ball.Get<ContactLog>()!.Take());
        Assert.Equal(FloorTop + Radius * 0.2f, ball.Object.Position.Y, tolerance: 2);
        // Drawing once settles what is still due, so that NeedsDrawing can afterwards come only
        // from a ball that still stirs.
        app.Render().Dispose();
        app.Advance(1);
        Assert.False(app.Stage.NeedsDrawing);
    }

    [Fact]
    public void A_teleport_meets_nothing_on_the_way_and_re_parenting_keeps_the_flight()
    {
        app.Show(Group("wire").Sized(2, 900).With(new BoxCollider { IsTrigger = true }));
        var ball = app.Show(Ball(-500, 0).Set(b => (b.GravityScale, b.Velocity) = (0, new(1, 0))));
        app.Advance(0.1f);
        // The jump crosses the wire at x = 0, yet the log must stay empty. The step lets the
        // physics take in the new place before the parent changes.
        ball.At(300, 0);
        app.Step();
        ball.Object.SetParent(app.Show(Group("layer").At(90, 90).Scaled(2)));
        app.Advance(1);

        Assert.Equal("", ball.Get<ContactLog>()!.Take());
        // From 300, one step and one second at 108 a second lead to about 410; the parent's place
        // and its scale of 2 must not change the path.
        Assert.InRange(Vector2.Distance(ball.Object.WorldPosition, new(410, 0)), 0, 4);
    }

    [Fact]
    public void A_body_put_to_sleep_hangs_until_it_is_touched()
    {
        var sleeper = app.Show(Ball(0, 0));
        sleeper.Sleep();
        app.Advance(1);
        Assert.Equal(0, sleeper.Object.Position.Y, tolerance: 0.5f);

        // Lands on the sleeper, and that contact must wake it so that it falls to the floor.
        app.Show(Ball(10, 300));
        app.Advance(2);
        Assert.Equal(FloorTop + Radius, sleeper.Object.Position.Y, tolerance: 3);
    }

    [Fact]
    public void A_resting_body_rises_with_its_floor_and_its_own_growth_and_falls_when_the_floor_goes()
    {
        var ball = app.Show(Ball(0, FloorTop + Radius).Scaled(0));
        ball.ScaleTo(1, 0.2f);
        app.Advance(2);
        // The floor's top climbs from -400 to 0, so a ball carried along ends with its centre at
        // Radius.
        floor.MoveYTo(0, 4);
        app.Advance(6);
        Assert.Equal(Radius, ball.Object.Position.Y, tolerance: 3);

        floor.SetActive(false);
        app.Advance(1);
        Assert.True(ball.Object.Position.Y < -300);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Others_bump_into_a_pinned_body_but_fall_through_a_disabled_one(bool isPinned)
    {
        // Either pinned and enabled or free and disabled: in both cases the body itself stays at
        // the origin, and only the other ball's resting height differs, 100 on top of it or -350
        // on the floor.
        var held = app.Show(Ball(0, 0).Set(b => (b.FreezesPosition, b.Enabled) = (isPinned, isPinned)));
        var falling = app.Show(Ball(0, 300));
        app.Advance(2);

        Assert.Equal(default, held.Object.Position);
        Assert.Equal(isPinned ? 2 * Radius : FloorTop + Radius, falling.Object.Position.Y, tolerance: 3);
    }

    [Fact]
    public void Rolling_bodies_allocate_nothing()
    {
        foreach (var x in new[] { -800, -600, -400 })
            app.Show(Ball(x, FloorTop + Radius).Set(b => b.Velocity = new(2, 0)));
        // What the first second allocates, while the balls settle into rolling, is left out of the
        // count.
        app.Advance(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Advance(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the balls did turn, since bodies lying asleep would allocate nothing either.
        Assert.All(app.FindAll<RigidBody>(), ball => Assert.True(ball.Object.Rotation < -90));
    }

    private static RigidBody Ball(float x, float y) =>
        Group("ball").At(x, y).With(new CircleCollider { Radius = Radius }, new ContactLog()).As<RigidBody>();
}
