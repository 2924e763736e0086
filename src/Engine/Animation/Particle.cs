/*
 * Moves and paints one particle: Particles advances it, removes it once Age reaches Lifetime, and
 * has Draw work out size and opacity from Age alone.
 */
namespace Vornwise.Engine.Animation;

/// <summary>One particle in flight.</summary>
internal struct Particle
{
    private const float DotSize = 24;

    public Sprite? Picture;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Scale;
    public float Rotation;
    public float Spin;
    public float Flutter;
    public float Lifetime;
    public float Age;

    public void Advance(ParticleStyle style, float delta)
    {
        Age += delta;
        Velocity.Y -= style.Gravity * delta;
        // Dividing cannot reverse the velocity on a long frame, as subtracting a share could: drag
        // 2 over 0.5 s halves it.
        Velocity /= 1 + style.Drag * delta;
        Position += Velocity * delta;
        Rotation += Spin * delta;
    }

    public readonly void Draw(Painter painter, ParticleStyle style, in Matrix3x2 space, float opacity)
    {
        var life = Age / Lifetime;
        var scale = Scale * float.Lerp(1, style.EndScale, life);
        // Squeezing the height before the rotation flips the particle about its own axis: with
        // Flutter 1 it is flat at 0.25 s and upside down at 0.5 s.
        painter.Transform(Matrix3x2.CreateScale(scale, scale * MathF.Cos(Flutter * Age * MathF.Tau))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
            * Matrix3x2.CreateTranslation(Position)
            * space);

        var color = Color.WithAlpha(Color.A * opacity * Ramp(life, style.FadeIn) * Ramp(1 - life, style.FadeOut));
        var size = Picture?.Size ?? new Vector2(DotSize);
        if (Picture != null)
            painter.DrawSprite(Picture, new Rect(-size / 2, size), color);
        else
            painter.Fill(new Rect(-size / 2, size), color, DotSize / 2);
    }

    /// <summary>
    /// A zero length gives 1 without dividing. With FadeOut 0.3, a life of 0.85 gives 0.15 / 0.3 =
    /// 0.5.
    /// </summary>
    private static float Ramp(float share, float length) => share < length ? share / length : 1;
}
