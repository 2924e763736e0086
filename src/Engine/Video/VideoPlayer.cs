using SkiaSharp;

namespace Vornwise.Engine.Video;

/// <summary>Shows a clip, fitted into its object's rectangle, on real time. It stands still while switched off.</summary>
public sealed class VideoPlayer : Graphic
{
    [NotCopied] private FrameDecoder? decoder;

    // The picture of a frame, which stays the same however often the frame is drawn.
    [NotCopied] private SKImage? picture;
    private long pictureFrame = -1;
    private AudioSource? speaker;
    private float time;

    /// <summary>Another clip starts from its beginning.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (!SetVisible(ref field, value))
                return;

            Release();
            Time = 0;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Duration ?? 0);
            speaker?.Stop();
        }
    }

    public bool Loop { get; set; } = true;
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            speaker?.Volume = value;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            speaker?.Mute = value;
        }
    }

    /// <summary>Goes on from <see cref="Time"/>, or from the beginning once the clip has ended.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (time >= Clip?.Duration)
            Time = 0;
    }

    public void Pause()
    {
        IsPlaying = false;
        speaker?.Stop();
    }

    /// <summary>Frees the decoded pictures, as switching off does. They are made again when next drawn.</summary>
    public void Release()
    {
        decoder?.Dispose();
        (decoder, picture) = (null, null);
    }

    protected internal override void OnAnimate()
    {
        if (Clip == null)
            return;

        if (IsPlaying)
            Advance(Clip);
        if (decoder?.ShownIndex != (decoder?.Clip ?? Clip).FrameAt(time))
            Object.Invalidate();
    }

    protected internal override void OnDisable()
    {
        speaker?.Stop();
        Release();
    }

    // Only drawing asks for frames, so a video that nobody sees costs nothing.
    protected internal override void Draw(Painter painter)
    {
        if (Clip == null)
            return;

        var fitted = Fitted(Clip);
        var pixels = Math.Clamp((int)MathF.Ceiling(fitted.Width * Assets.RasterScale), 1, Clip.Width);

        // The copy may have joined frames that came out the same at its size, so its frames are found by time.
        var source = Clip.Smaller is { } smaller && pixels <= smaller.Width * VideoClip.SmallerEnlargement ? smaller : Clip;
        var index = source.FrameAt(time);
        if (decoder?.Clip != source)
            Release();
        decoder ??= new FrameDecoder(source, index);
        if (picture == null || pictureFrame != Engine.Time.Frame)
            (picture, pictureFrame) = (decoder.Show(index), Engine.Time.Frame);
        painter.DrawImage(picture, fitted, Color);
    }

    /// <summary>Without decoding: a measuring painter takes no frame.</summary>
    internal override void Measure(Painter painter)
    {
        if (Clip == null)
            return;

        painter.Cover(Painter.ToSkia(Object.Rect));
        if (Clip.IsOpaque && Color.A >= 1)
            painter.Hide(Painter.ToSkia(Fitted(Clip)), new SKRect(0, 0, 1, 1));
    }

    private Rect Fitted(VideoClip clip)
    {
        var size = new Vector2(clip.Width, clip.Height);
        size *= Renderer.FitScale(size, Object.Rect.Size);
        return new Rect(Object.Rect.Center - size / 2, size);
    }

    private void Advance(VideoClip clip)
    {
        time += Engine.Time.UnscaledDelta;
        if (time >= clip.Duration)
        {
            IsPlaying = Loop;
            Time = Loop ? time % clip.Duration : clip.Duration;
        }

        if (IsPlaying && clip.Sound is { } sound && time < sound.Duration && speaker is not { IsPlaying: true })
        {
            speaker ??= this.As(new AudioSource { Volume = Volume, Mute = Mute });
            speaker.Clip = sound;
            speaker.PlayFrom(time);
        }
    }
}
