/*
 * Builds the emitters that the play scene and the jumper hold, a new one on each call. The one-off
 * effects go through Burst and the rocket exhausts through Stream, while the charging sparks set
 * up their own two emitters, one held inside the other. All are made with playsOnActivation false,
 * so showing one is not enough and the code that owns it has to start it. Position and visibility
 * are likewise left to the caller.
 */
namespace Vornwise.Games.ChaoJiTanTiao.Scenes;

/// <summary>The game's particle effects.</summary>
internal static class Effects
{
    private const string Spark = "ChaoJiTanTiao/props#spark", Heart = "ChaoJiTanTiao/props#heart";

    /// <summary>Sparks gathering round the jumper while it charges; the ring widens as the hold goes on.</summary>
    public static Particles Charge() => Emitter(new ParticleStyle
    {
        Pictures = [Spark],
        Colors = [Palette.Yellow, Color.White],
        Rate = 26,
        Speed = (20, 60),
        Lifetime = (0.5f, 0.8f),
        Scale = (0.3f, 0.6f),
        EndScale = 0.2f,
    }, playsOnActivation: false).Set(effect => effect.Radius = 30).Holding(
        Emitter(new ParticleStyle
        {
            Pictures = [Spark],
            Colors = [Palette.Orange],
            Rate = 10,
            Speed = (60, 120),
            Direction = (60, 120),
            Lifetime = 0.6f,
            Scale = (0.2f, 0.4f),
        }, playsOnActivation: false).Set(effect => effect.Radius = 20));

    /// <summary>A burst of stars for a new costume.</summary>
    public static Particles Costume() => Burst(Spark, [Palette.Yellow, Palette.Violet, Color.White], 30, (400, 800));

    public static Particles HeartGained() => Burst(Heart, [Palette.Red, Color.Hex(0xFF9BC0)], 10, (300, 520));

    /// <summary>
    /// Starts from the common burst and replaces only gravity and direction, so the eight hearts
    /// keep its drag, lifetime, spin and shrinking but are pulled down, unlike the hearts gained.
    /// </summary>
    public static Particles HeartLost() => Burst(Heart, [Color.Hex(0xC9B7B0)], 8, (200, 420)).Set(effect =>
        effect.Style = effect.Style with { Gravity = 900, Direction = (200, 340) });

    /// <summary>The rocket's exhaust, of each level: sparks, a trail with a child, and a flame.</summary>
    public static Particles Rocket(int level) => level switch
    {
        1 => Stream([Palette.Orange, Palette.Yellow], 40, 0.4f),
        2 => Stream([Palette.Sky, Color.White], 30, 0.5f).Holding(
            Stream([Color.White], 50, 0.7f).Set(trail => trail.StartColor = Color.White.WithAlpha(1 / 17f))),
        _ => Stream([Palette.Violet, Palette.Yellow, Color.White], 60, 0.35f)
            .Set(flame => (flame.MaxCount, flame.StartSize) = (10, 0.3f)),
    };

    /// <summary>
    /// Sets a burst count and no rate, so the particles come at once; with lifetimes of 0.6 to 1,
    /// the last is gone after 1.
    /// </summary>
    private static Particles Burst(string picture, Color[] colors, int count, Between speed) => Emitter(new ParticleStyle
    {
        Pictures = [picture],
        Colors = colors,
        Burst = count,
        Speed = speed,
        Drag = 3,
        Lifetime = (0.6f, 1),
        Spin = (-120, 120),
        Scale = (0.5f, 1),
        EndScale = 0.3f,
    }, playsOnActivation: false);

    /// <summary>
    /// The scale is the lower bound of the starting size and 1.6 times it the upper: 0.4 gives 0.4
    /// to 0.64.
    /// </summary>
    private static Particles Stream(Color[] colors, float rate, float scale) => Emitter(new ParticleStyle
    {
        Pictures = [Spark],
        Colors = colors,
        Rate = rate,
        Direction = (170, 190),
        Speed = (500, 900),
        Lifetime = (0.3f, 0.6f),
        Scale = (scale, scale * 1.6f),
        EndScale = 0.2f,
        LeavesTrail = true,
    }, playsOnActivation: false);
}
