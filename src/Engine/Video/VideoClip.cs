using SkiaSharp;

namespace Vornwise.Engine.Video;

/// <summary>
/// An animated WebP file, with the Ogg file of the same name as its sound track if there is one, and a smaller copy of
/// its frames for a small player if there is one.
/// </summary>
public sealed class VideoClip
{
    /// <summary>Ends the name of a film's smaller copy, which has the same frames at the same times.</summary>
    public const string SmallerEnding = ".small";

    /// <summary>
    /// How much larger than its smaller copy a player may show a film from the copy. The copy is made for a window of
    /// 1280 pixels or so, and a slightly larger one would otherwise decode the film's four times as many pixels.
    /// </summary>
    public const float SmallerEnlargement = 1.2f;

    private readonly string path;
    private readonly float[] frameEnds;
    private readonly int[] keyFrames;

    internal VideoClip(string name, string path, AudioClip? sound, VideoClip? smaller = null)
    {
        (Name, Sound, Smaller, this.path) = (name, sound, smaller, path);
        using var codec = OpenCodec();
        (Width, Height, IsOpaque) = (codec.Info.Width, codec.Info.Height, codec.Info.AlphaType == SKAlphaType.Opaque);

        var frames = codec.FrameInfo;
        frameEnds = new float[frames.Length];
        keyFrames = new int[frames.Length];
        for (int i = 0, milliseconds = 0; i < frames.Length; i++)
        {
            milliseconds += frames[i].Duration;
            frameEnds[i] = Duration = milliseconds / 1000f;
            keyFrames[i] = frames[i].RequiredFrame < 0 ? i : keyFrames[i - 1];
        }

        if (Duration <= 0)
            throw Unreadable();
    }

    /// <summary>The full resource name, such as "DaDiShu/DaDiShu".</summary>
    public string Name { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether its frames hide all that lies beneath them.</summary>
    internal bool IsOpaque { get; }
    public float Duration { get; }
    public AudioClip? Sound { get; }

    /// <summary>
    /// A copy at a smaller size, for a player that shows the film no larger than it, or a little larger: the codec
    /// can't decode a frame smaller itself, and a preview beside the levels would otherwise decode eight times the
    /// pixels it shows.
    /// </summary>
    public VideoClip? Smaller { get; }

    internal int FrameCount => frameEnds.Length;

    public static implicit operator VideoClip(string name) => Assets.Video(name);

    internal int FrameAt(float seconds)
    {
        var found = Array.BinarySearch(frameEnds, seconds);
        return Math.Min(found < 0 ? ~found : found + 1, FrameCount - 1);
    }

    /// <summary>The last frame up to this one that is a whole picture.</summary>
    internal int KeyFrameBefore(int index) => keyFrames[index];

    internal SKCodec OpenCodec() => SKCodec.Create(path) ?? throw Unreadable();

    private InvalidDataException Unreadable() => new($"The video \"{Name}\" is no animated WebP file.");
}
