/*
 * Checks particle emitters by playing them for a set time and comparing counts, state or a
 * rendered pixel with what rate, speed and lifetime give.
 */
using SkiaSharp;

namespace Vornwise.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_stream_keeps_to_its_maximum_and_a_stopped_one_flies_out_with_those_below_it()
    {
        var inner = Emitter(new() { Rate = 100 }, playsOnActivation: false).Set(p => p.MaxCount = 10);
        var outer = app.Show(Emitter(new() { Burst = 5, Rate = 20 }, playsOnActivation: false).Holding(inner));
        outer.Play();
        app.Advance(0.52f);
        // The outer emitter has its burst of 5 and 20 × 0.52 = 10 whole particles; the inner one
        // would have 52 but is held at 10.
        Assert.Equal((15, 10), (outer.Count, inner.Count));

        outer.Stop();
        app.Step();
        Assert.True(outer.IsPlaying);
        app.Advance(1);
        Assert.False(outer.IsPlaying || inner.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 0.5f, true)]
    public void Only_an_unscaled_effect_plays_in_a_pause_and_at_its_own_speed(bool unscaled, float speed, bool stillFlies)
    {
        // Game time stands still, so the scaled effect hangs in the air. Unscaled at half speed,
        // 1.5 s count as 0.75 s, too little for the particles to end.
        Time.Scale = 0;
        var effect = app.Show(Emitter(new() { Burst = 3 }).Set(p => (p.Unscaled, p.Speed) = (unscaled, speed)));
        app.Advance(1.5f);

        Assert.Equal(stillFlies, effect.IsPlaying);
    }

    [Fact]
    public void A_particle_is_drawn_in_its_start_colour_and_size_where_gravity_has_taken_it()
    {
        var style = new ParticleStyle { Burst = 1, Speed = 300, Direction = 0, Gravity = 600, Lifetime = 5 };
        app.Show(Emitter(style).Set(p => (p.StartColor, p.StartSize) = (Color.Hex(0xFF0000), 4)));
        app.Advance(1);

        using var picture = app.Render(longSide: 1920);
        // At this size a pixel is one canvas unit and the centre is (960, 540); falling adds to
        // the pixel's Y.
        Assert.Equal(SKColors.Red, picture.GetPixel(960 + 330, 540 + 310));
    }

    [Fact]
    public void A_stream_allocates_nothing()
    {
        app.Show(Emitter(new() { Rate = 100, Spin = (-90, 90) }));
        // Lets the stream reach a steady state first, so that allocations made while starting are
        // not counted.
        app.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Advance(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
