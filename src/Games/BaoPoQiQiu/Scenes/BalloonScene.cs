using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Games.BaoPoQiQiu.Scenes;

/// <summary>The seven animal balloons, how they sway, and the effect that they pop into.</summary>
internal static class BalloonScene
{
    private const int Pictures = 7;

    /// <summary>A little beyond the rubber: kind to small fingers, and room to sway.</summary>
    private const float Radius = 244;

    /// <summary>The effect is played at about three times its size; this brings it back to the balloon's.</summary>
    private const float EffectScale = 0.6f;

    private const float SwaySeconds = 1.4f, CalmSeconds = 14.6f;

    public static readonly Func<Ballon>[] Templates =
        [.. Enumerable.Range(1, Pictures).Select(skin => (Func<Ballon>)(() => Balloon(skin.ToString())))];

    /// <summary>The breeze freshens from level to level.</summary>
    public static readonly AnimatorController[] Sways =
        [Sway(degrees: 5, bob: 12), Sway(degrees: 8, bob: 18), Sway(degrees: 11, bob: 24), Sway(degrees: 14, bob: 30)];

    public static BaoZhaTeXiao PopEffect() => Group<BaoZhaTeXiao>("pop", effect =>
    [
        effect.skeletonAnimation = Actor(Figures.Pop).Scaled(EffectScale),
        effect.audioSource = Effect().Set(sound => sound.RingsOut = true),
    ]);

    // Physics moves the picture and the animator moves "sway" inside it, so the two never fight. They float up in
    // about two seconds, since every frame of the climb draws each balloon again.
    private static Ballon Balloon(string skin) => Group<Ballon>("balloon", balloon =>
    [
        balloon.picture = Group(skin,
                Group("sway",
                    balloon.figure = Actor(Figures.Balloon, "idle", skin),
                    balloon.text = Label("", 196).At(0, -64)))
            .With(
                balloon.rigidbody2D1 = new RigidBody { GravityScale = -0.5f, Drag = 1.6f, FreezesRotation = true },
                new CircleCollider { Radius = Radius, Friction = 0, Bounciness = 0.45f },
                balloon.animator = new Animator()),
        balloon.BaoZhaParent = Group("BaoZhaParent"),
        balloon.audioSource = Effect(),
    ]);

    /// <summary>
    /// A gust: one brisk sway and one bob, then a long calm, so that the round is mostly still. A turning balloon is drawn
    /// whole in each frame, and the gusts of the balloons that have just gathered join into one box over most of them.
    /// </summary>
    private static AnimatorController Sway(float degrees, float bob) => new(
        new Clip("idle", 1),
        new Clip("rotate", SwaySeconds + CalmSeconds,
            Part("sway").Turn(Gust(degrees, cycles: 1)).Eased(Ease.Linear),
            Part("sway").Y(Gust(-bob, cycles: 1)).Eased(Ease.Linear))
        { Loops = true },
        new Clip("error", 0.22f, Part("sway").X(Wave(22, cycles: 1)).Turn(Wave(-7, cycles: 1))) { Loops = true });

    /// <summary>Sine waves over <see cref="SwaySeconds"/>, and then rest until the lap is over.</summary>
    private static (float, float)[] Gust(float height, int cycles)
    {
        var wave = Wave(height, cycles);
        var step = SwaySeconds / (wave.Length - 1);
        return [.. wave.Select((value, i) => (i * step, value)), (SwaySeconds + CalmSeconds, 0)];
    }

    /// <summary>A sine wave, which starts at rest and passes the middle without slowing down.</summary>
    private static float[] Wave(float height, int cycles)
    {
        const int KeysPerCycle = 24;
        return [.. Enumerable.Range(0, cycles * KeysPerCycle + 1).Select(i => height * MathF.Sin(i * MathF.Tau / KeysPerCycle))];
    }
}
