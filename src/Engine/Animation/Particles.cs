using System.Runtime.InteropServices;

namespace Vornwise.Engine.Animation;

/// <summary>A burst or stream of small pictures, born anywhere in its object's rectangle.</summary>
public sealed class Particles : Graphic
{
    private readonly List<Particle> particles = [];
    private float streamLeft;

    /// <summary>The part of a particle that the stream owes from earlier frames.</summary>
    private float owed;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Tints the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Scales the particles born from now on.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>How far out along its direction a particle is born.</summary>
    public float Radius { get; set; }

    /// <summary>While this many are in flight, no more are born.</summary>
    public int MaxCount { get; set; } = 200;

    /// <summary>The playback speed.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on real time, and so also during a pause.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Plays whenever the object is switched on.</summary>
    public bool PlaysOnActivation { get; set; }

    public int Count => particles.Count;

    /// <summary>Particles are in flight, or more are to come.</summary>
    public bool IsPlaying => streamLeft > 0 || Count > 0;

    /// <summary>Starts this effect, and those below it, from the beginning. What is in flight flies on.</summary>
    public void Play() => AllInChildren<Particles>(includeInactive: false).ForEach(effect => effect.Start());

    /// <summary>Ends the stream of this effect and of those below it. What is in flight flies on.</summary>
    public void Stop() => AllInChildren<Particles>().ForEach(effect => effect.streamLeft = 0);

    protected internal override void OnEnable()
    {
        if (PlaysOnActivation)
            Start();
    }

    protected internal override void OnDisable()
    {
        streamLeft = 0;
        particles.Clear();
    }

    protected internal override void OnAnimate()
    {
        var delta = Stage.Current.Clock.DeltaOf(Unscaled) * Speed;
        if (delta <= 0 || !IsPlaying)
            return;

        if (Count > 0)
            Object.Invalidate();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(Style, delta);
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        owed += Style.Rate * Math.Min(delta, streamLeft);
        streamLeft = Math.Max(0, streamLeft - delta);
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        var space = Style.LeavesTrail ? Matrix3x2.Identity : Object.WorldMatrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(painter, Style, space, Color.A);
    }

    private static T? OneOf<T>(T[] choices) => choices.Length > 0 ? choices[Rng.Range(0, choices.Length)] : default;

    private void Start()
    {
        (streamLeft, owed) = (Style.Rate > 0 ? Style.Duration : 0, 0);
        Emit(Style.Burst);
    }

    private void Emit(int count)
    {
        particles.EnsureCapacity(MaxCount);
        for (var i = 0; i < count && Count < MaxCount; i++)
        {
            Add(NewParticle());
            Object.Invalidate();
        }
    }

    /// <summary>Next to those that look the same, which are then drawn in one go.</summary>
    private void Add(in Particle particle)
    {
        var place = Count;
        while (place > 0 && (particles[place - 1].Picture != particle.Picture || particles[place - 1].Color != particle.Color))
            place--;
        particles.Insert(place > 0 ? place : Count, particle);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw()));
        var (direction, area, tint) = (new Vector2(cos, sin), Object.Rect, OneOf(Style.Colors));
        var place = area.Min + area.Size * new Vector2(Rng.Range(0f, 1), Rng.Range(0f, 1)) + direction * Radius;
        var space = Style.LeavesTrail ? Object.WorldMatrix : Matrix3x2.Identity;
        return new Particle
        {
            Picture = OneOf(Style.Pictures),
            Color = new Color(tint.R * StartColor.R, tint.G * StartColor.G, tint.B * StartColor.B, tint.A * StartColor.A),
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(direction * Style.Speed.Draw(), space),
            Scale = Style.Scale.Draw() * StartSize * (Style.LeavesTrail ? Object.WorldScale.X : 1),
            Rotation = Style.Rotation.Draw(),
            Spin = Style.Spin.Draw(),
            Flutter = Style.Flutter.Draw(),
            Lifetime = Style.Lifetime.Draw(),
        };
    }
}
