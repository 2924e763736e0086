using System.Runtime.InteropServices;

namespace Vornwise.Engine.Animation;

/// <summary>A character or effect built from parts, which plays named animations on tracks and wears skins.</summary>
public sealed class Figure : Graphic
{
    private const int Channels = (int)Channel.Alpha + 1;

    private readonly List<Track> tracks = [];
    private string[] skins = [FigureData.DefaultSkin];
    private FigureData? data;
    private float[] pose = [];
    private float[] lastPose = [];
    private Matrix3x2[] matrices = [];
    private bool[] sliceShows = [];
    private bool isPosed;

    // The pose that the window's kept picture shows, so that a change redraws only the parts that moved.
    private FigureData? keptData;
    private Matrix3x2[] keptMatrices = [];
    private float[] keptAlphas = [];
    private bool[] keptShows = [];
    private Color keptColor;

    /// <summary>Setting it starts afresh: rest pose, default skin, and the drawing's own rectangle.</summary>
    public FigureData Data
    {
        get => data ?? throw new InvalidOperationException($"The figure \"{Object}\" has no data.");
        set
        {
            data = value;
            pose = new float[value.Rig.Parts.Count * Channels];
            lastPose = new float[pose.Length];
            matrices = new Matrix3x2[value.Rig.Parts.Count];
            SetSkin(FigureData.DefaultSkin);
            Stop();
            SetRect(value.Rig.Frame);
        }
    }

    public bool HasData => data != null;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on real time, and so also during a pause.</summary>
    public bool Unscaled { get; set; }

    public IReadOnlyList<string> Skins => skins;

    /// <summary>The animation on track 0, also after it has finished.</summary>
    public string? Animation => tracks.Count > 0 ? tracks[0].Clip?.Name : null;

    /// <summary>The box round what is drawn in the present pose, in the object's coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            Pose();
            return Data.Slices
                .Where((slice, i) => sliceShows[i] && AlphaOf(slice.Part) > 0 && slice.Rect != default)
                .Select(slice => slice.Rect.Transformed(matrices[slice.Part]))
                .DefaultIfEmpty()
                .Aggregate((all, next) => all.Union(next));
        }
    }

    /// <summary>Replaces the animation of a track; higher tracks win where two drive the same thing.</summary>
    /// <remarks>The action runs at each end of this play, and never once it has been replaced.</remarks>
    /// <param name="from">Seconds into the clip at which it starts, so that a figure can join others in step.</param>
    public void Play(string animation, bool loop = false, Action? onComplete = null, int track = 0, float from = 0)
    {
        var clip = Data.Animation(animation);
        SetTrack(track, new Track { Clip = clip, Parts = Data.PartsOf(clip), Loops = loop, Completed = onComplete, Time = from });
    }

    /// <summary>Plays an animation once and then loops another.</summary>
    public void PlayThenLoop(string animation, string next) => Play(animation, onComplete: () => Play(next, loop: true));

    /// <summary>Returns to the rest pose.</summary>
    public void Stop()
    {
        tracks.Clear();
        Changed();
    }

    public void Stop(int track) => SetTrack(track, default);

    public float DurationOf(string animation) => Data.Animation(animation).Duration;

    /// <summary>Wears exactly these skins, combined.</summary>
    public void SetSkin(params string[] names)
    {
        if (Array.Find(names, name => !Data.HasSkin(name)) is { } unknown)
            throw new MissingResourceException("skin", $"{Data.Name}:{unknown}");

        skins = [.. names];
        sliceShows = Array.ConvertAll(Data.Slices, slice => slice.Skins.All(any => any.Any(skins.Contains)));
        Changed();
    }

    /// <summary>Makes the rectangle, and so the hit area, what is drawn now. The figure stays in place.</summary>
    public void FitToBounds() => SetRect(Bounds);

    /// <summary>Where a part's pivot is on the canvas now.</summary>
    public Vector2 WorldPositionOf(string part)
    {
        Pose();
        var index = Data.PartIndex(part);
        return Object.ToWorld(Vector2.Transform(Data.Rig.Parts[index].Pivot, matrices[index]));
    }

    protected internal override void OnAnimate()
    {
        var delta = Stage.Current.Clock.DeltaOf(Unscaled) * Speed;
        var isMoving = false;
        for (var i = 0; delta > 0 && i < tracks.Count; i++)
        {
            ref var track = ref CollectionsMarshal.AsSpan(tracks)[i];
            if (track.Clip is not { } clip || track.IsFinished)
                continue;

            isMoving |= clip.Curves.Length > 0;
            track.Time += delta;
            if (track.Time < clip.Duration)
                continue;

            track.IsFinished = !track.Loops;
            track.Time = track.Loops && clip.Duration > 0 ? track.Time % clip.Duration : clip.Duration;
            track.Completed?.Invoke();
        }

        if (isMoving)
            Moved();
    }

    protected internal override void Draw(Painter painter)
    {
        if (data == null)
            return;

        Pose();
        var (slices, world) = (data.Slices, Object.WorldMatrix);
        for (var i = 0; i < slices.Length; i++)
        {
            var slice = slices[i];
            if (!sliceShows[i] || AlphaOf(slice.Part) <= 0)
                continue;

            painter.Transform(matrices[slice.Part] * world);
            painter.DrawSprite(slice.Sprite, slice.Rect, Color.WithAlpha(Color.A * AlphaOf(slice.Part)));
        }
    }

    internal override bool MeasureChange(Painter painter)
    {
        if (data == null || data != keptData || sliceShows != keptShows || Color != keptColor)
            return false;

        Pose();
        var (slices, world) = (data.Slices, Object.WorldMatrix);
        for (var i = 0; i < slices.Length; i++)
        {
            var (slice, part) = (slices[i], slices[i].Part);
            var (was, now) = (keptAlphas[part], AlphaOf(part));
            if (!sliceShows[i] || was == now && keptMatrices[part] == matrices[part])
                continue;

            if (was > 0)
            {
                painter.Transform(keptMatrices[part] * world);
                painter.DrawSprite(slice.Sprite, slice.Rect, Color);
            }

            if (now > 0)
            {
                painter.Transform(matrices[part] * world);
                painter.DrawSprite(slice.Sprite, slice.Rect, Color);
            }
        }

        return true;
    }

    internal override void Kept()
    {
        if (data == null)
            return;

        Pose();
        (keptData, keptShows, keptColor) = (data, sliceShows, Color);
        if (keptMatrices.Length != matrices.Length)
            (keptMatrices, keptAlphas) = (new Matrix3x2[matrices.Length], new float[matrices.Length]);
        matrices.CopyTo(keptMatrices, 0);
        for (var part = 0; part < keptAlphas.Length; part++)
            keptAlphas[part] = AlphaOf(part);
    }

    private float AlphaOf(int part) => pose[part * Channels + (int)Channel.Alpha];

    private void SetRect(Rect rect)
    {
        if (rect.Width > 0 && rect.Height > 0)
            (Object.Size, Object.Pivot) = (rect.Size, -rect.Min / rect.Size);
    }

    private void SetTrack(int index, Track track)
    {
        while (tracks.Count <= index)
            tracks.Add(default);
        tracks[index] = track;
        Changed();
    }

    private void Changed()
    {
        isPosed = false;
        Object.Invalidate();
    }

    /// <summary>Draws again only if the pose differs, so that a clip's still moments cost nothing.</summary>
    private void Moved()
    {
        if (!isPosed)
        {
            Changed();
            return;
        }

        pose.CopyTo(lastPose, 0);
        isPosed = false;
        Pose();
        if (!pose.AsSpan().SequenceEqual(lastPose))
            Object.Invalidate();
    }

    /// <summary>Works the pose out only when somebody looks at it.</summary>
    private void Pose()
    {
        if (isPosed)
            return;

        isPosed = true;
        var parts = Data.Rig.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            ReadOnlySpan<float> rest = [0, 0, 0, 1, 1, parts[i].IsHidden ? 0 : 1];
            rest.CopyTo(pose.AsSpan(i * Channels));
        }

        foreach (var track in tracks)
        {
            for (var i = 0; i < track.Clip?.Curves.Length; i++)
            {
                var curve = track.Clip.Curves[i];
                pose[track.Parts[i] * Channels + (int)curve.Channel] = curve.At(track.Time, track.Clip.Duration);
            }
        }

        for (var i = 0; i < parts.Count; i++)
        {
            var own = pose.AsSpan(i * Channels, Channels);
            var (_, parent, pivot, _) = parts[i];
            matrices[i] = Matrix3x2.CreateScale(own[(int)Channel.ScaleX], own[(int)Channel.ScaleY], pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(own[(int)Channel.Turn]), pivot)
                * Matrix3x2.CreateTranslation(own[(int)Channel.X], own[(int)Channel.Y])
                * (parent < 0 ? Matrix3x2.Identity : matrices[parent]);
            own[(int)Channel.Alpha] *= parent < 0 ? 1 : AlphaOf(parent);
        }
    }

    private struct Track
    {
        public Clip? Clip;
        public int[] Parts;
        public Action? Completed;
        public float Time;
        public bool Loops;
        public bool IsFinished;
    }
}
