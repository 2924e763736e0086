namespace Vornwise.Engine.Animation;

/// <summary>What a particle effect sends out and how that moves, in canvas units, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle is one of these, at its native size; without any, a round dot.</summary>
    public Sprite[] Pictures { get; init; } = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream lasts; by default until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Lifetime { get; init; } = 1;

    /// <summary>0 is to the right and 90 is up; by default all round.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>Negative draws particles in from the emitter's radius.</summary>
    public Between Speed { get; init; } = 200;

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air takes speed away, a second.</summary>
    public float Drag { get; init; }

    public Between Rotation { get; init; }

    public Between Spin { get; init; }

    /// <summary>Turns a second about its own horizontal axis, as falling paper does.</summary>
    public Between Flutter { get; init; }

    public Between Scale { get; init; } = 1;

    /// <summary>The share of its first size that a particle has at its end.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Particles stay where they were born when the emitter moves on, and fall straight however it is turned.</summary>
    public bool LeavesTrail { get; init; }
}
