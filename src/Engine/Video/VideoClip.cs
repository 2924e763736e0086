using SkiaSharp;

namespace Vornwise.Engine.Video;

/// <summary>An animated WebP file, with the Ogg file of the same name as its sound track if there is one.</summary>
public sealed class VideoClip
{
    private readonly string path;
    private readonly float[] frameEnds;
    private readonly int[] keyFrames;

    internal VideoClip(string name, string path, AudioClip? sound)
    {
        (Name, Sound, this.path) = (name, sound, path);
        using var codec = OpenCodec();
        (Width, Height) = (codec.Info.Width, codec.Info.Height);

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
    public float Duration { get; }
    public AudioClip? Sound { get; }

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
