using SkiaSharp;
using Vornwise.Engine.Video;

namespace Vornwise.Tools.Videos;

/// <summary>
/// Makes a film's smaller copy from the film, for the preview beside the levels: the same frames at the same times, at
/// about the size that preview has where a unit of the canvas is a pixel. A larger window shows the film itself.
/// </summary>
internal static class SmallerCopy
{
    public const int LongSide = 384;
    private const int Quality = 40;

    /// <summary>The films are made at this rate; the copy's frames keep their times only at the same.</summary>
    public const int FramesPerSecond = 15;

    private static readonly SKSamplingOptions Reduced = new(SKCubicResampler.Mitchell);

    /// <returns>The copy's path; null for a film that is no larger, which needs none.</returns>
    public static string? Make(string film)
    {
        var path = Path.Combine(Path.GetDirectoryName(film)!, Path.GetFileNameWithoutExtension(film) + VideoClip.SmallerEnding + ".webp");
        using var codec = SKCodec.Create(film) ?? throw new InvalidDataException($"{film} is no animated WebP file.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) <= LongSide)
        {
            File.Delete(path);
            return null;
        }

        using var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var scale = (float)LongSide / Math.Max(width, height);
        using var small = new SKBitmap(new SKImageInfo(
            (int)MathF.Round(width * scale), (int)MathF.Round(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        var copy = new VideoWriter(small.Width, small.Height, FramesPerSecond, Quality);

        // A frame that lasts several of the rate's steps, as one in which nothing moved does, is added once a step.
        var (frames, end, steps) = (codec.FrameInfo, 0, 0);
        for (var i = 0; i < frames.Length; i++)
        {
            codec.GetPixels(whole.Info, whole.GetPixels(), new SKCodecOptions(i, frames[i].RequiredFrame < 0 ? -1 : i - 1));
            whole.ScalePixels(small, Reduced);
            for (end += frames[i].Duration; (steps + 1) * 1000 / FramesPerSecond <= end; steps++)
                copy.AddFrame(canvas => canvas.DrawBitmap(small, 0, 0, SKSamplingOptions.Default));
        }

        copy.Save(path);
        return path;
    }
}
