using System.Buffers.Binary;
using NVorbis;

namespace Vornwise.Engine.Audio;

/// <summary>
/// A mono Ogg sound at the mixer's rate. An effect is decoded once; music and speech are decoded as they play, since a
/// game may say a hundred lines and each only now and then.
/// </summary>
public sealed class AudioClip
{
    private const float LongestEffect = 6;

    private readonly string path;
    private float? duration;
    private bool? streams;
    private short[]? samples;

    internal AudioClip(string name, string path)
    {
        Name = name;
        this.path = path;
    }

    /// <summary>The full resource name, such as "DaDiShu/tap".</summary>
    public string Name { get; }

    public float Duration => duration ??= (float)CountSamples() / Mixer.SampleRate;

    /// <summary>All samples of an effect, in 16 bits to halve their memory; null for music and speech.</summary>
    internal short[]? Samples => Streams ? null : samples ??= DecodeEffect();

    /// <summary>Long clips, and those that the voice tool made, which carry the line they say.</summary>
    private bool Streams => streams ??= Duration > LongestEffect || IsSpeech();

    public static implicit operator AudioClip(string name) => Assets.Sound(name);

    /// <summary>Decodes the whole sound into a new array.</summary>
    public float[] Decode()
    {
        using var reader = Open();
        var all = new float[reader.TotalSamples];
        var filled = 0;
        while (filled < all.Length && reader.ReadSamples(all, filled, all.Length - filled) is > 0 and var count)
            filled += count;
        return all;
    }

    internal VorbisReader Open() => new(path);

    internal void Prepare() => _ = Samples;

    internal void Release() => samples = null;

    private short[] DecodeEffect()
    {
        using var reader = Open();
        var all = new short[reader.TotalSamples];
        Span<float> chunk = stackalloc float[1024];
        for (var filled = 0; reader.ReadSamples(chunk[..Math.Min(chunk.Length, all.Length - filled)]) is > 0 and var count;)
        {
            foreach (var sample in chunk[..count])
                all[filled++] = (short)MathF.Round(sample * short.MaxValue);
        }

        return all;
    }

    /// <summary>The comments are in the second page, within the first few hundred bytes.</summary>
    private bool IsSpeech()
    {
        const int Head = 4096;
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[Head];
        return head[..file.ReadAtLeast(head, Head, throwOnEndOfStream: false)].IndexOf("VOICE="u8) >= 0;
    }

    /// <summary>The last page of an Ogg file states the length, which spares setting up a decoder.</summary>
    private long CountSamples()
    {
        // A page holds at most 255 segments of 255 bytes after its header; only the file's tail is read.
        const int PositionOffset = 6, LongestPage = 27 + 255 + 255 * 255;
        using var file = File.OpenRead(path);
        var tail = new byte[Math.Min(file.Length, LongestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var page = tail.AsSpan();
        return BinaryPrimitives.ReadInt64LittleEndian(page[(page.LastIndexOf("OggS\0"u8) + PositionOffset)..]);
    }
}
