using System.Buffers.Binary;
using SkiaSharp;

namespace Vornwise.Engine.Video;

/// <summary>Makes the animated WebP file of a <see cref="VideoClip"/> from drawn frames. Meant for tools.</summary>
/// <remarks>
/// Skia's encoder wants all frames in memory and writes a single key frame. Encoding a few seconds at a time and
/// joining the pieces bounds the memory, and gives a player places to seek to.
/// </remarks>
public sealed class VideoWriter(int width, int height, int framesPerSecond = 15, int quality = 70)
{
    private const int SecondsPerKeyFrame = 2;
    private const int FileHeaderLength = 12;
    private const int ChunkHeaderLength = 8;
    private const byte AnimatedFlag = 0x02;

    private readonly List<SKBitmap> piece = [];
    private readonly MemoryStream encodedFrames = new();
    private int encodedCount;

    /// <summary>Adds the frame that <paramref name="draw"/> puts on a black canvas of the video's size.</summary>
    public void AddFrame(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            draw(canvas);
        }
        piece.Add(bitmap);
        if (piece.Count == SecondsPerKeyFrame * framesPerSecond)
            EncodePiece();
    }

    public void Save(string path)
    {
        if (piece.Count > 0)
            EncodePiece();
        if (encodedCount == 0)
            throw new InvalidOperationException($"The video {path} has no frames.");

        var header = Chunk("VP8X"u8, [AnimatedFlag, 0, 0, 0, .. UInt24(width - 1), .. UInt24(height - 1)]);
        // Four bytes of background colour and two of repeat count, neither of which a player looks at.
        var animation = Chunk("ANIM"u8, new byte[6]);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Chunk("RIFF"u8, [.. "WEBP"u8, .. header, .. animation, .. encodedFrames.ToArray()]));
    }

    private void EncodePiece()
    {
        var frames = piece.Select((bitmap, i) => new SKWebpEncoderFrame(bitmap,
            TimeSpan.FromMilliseconds(Milliseconds(encodedCount + i, count: 1)))).ToArray();
        using var file = SKWebpEncoder.EncodeAnimated(frames, new(SKWebpEncoderCompression.Lossy, quality))
            ?? throw new InvalidOperationException($"Frames of {width}x{height} could not be encoded.");

        for (var rest = file.AsSpan()[FileHeaderLength..]; !rest.IsEmpty;)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            var chunk = rest[..(ChunkHeaderLength + length + length % 2)];
            rest = rest[chunk.Length..];
            if (chunk.StartsWith("ANMF"u8))
                encodedFrames.Write(chunk);
            else if (chunk.StartsWith("VP8 "u8))
                encodedFrames.Write(StillFrame(chunk, Milliseconds(encodedCount, piece.Count)));
        }

        encodedCount += piece.Count;
        piece.ForEach(bitmap => bitmap.Dispose());
        piece.Clear();
    }

    // Rounding the two ends and not the length keeps the picture in step with a sound track.
    private int Milliseconds(int first, int count) => (first + count) * 1000 / framesPerSecond - first * 1000 / framesPerSecond;

    // A piece in which nothing moves is encoded as a plain picture, and has to be made a frame again.
    private byte[] StillFrame(ReadOnlySpan<byte> picture, int milliseconds) => Chunk("ANMF"u8,
        [.. UInt24(0), .. UInt24(0), .. UInt24(width - 1), .. UInt24(height - 1), .. UInt24(milliseconds), 0, .. picture]);

    private static byte[] Chunk(ReadOnlySpan<byte> name, ReadOnlySpan<byte> content) =>
        [.. name, .. UInt24(content.Length), (byte)(content.Length >> 24), .. content];

    private static byte[] UInt24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
