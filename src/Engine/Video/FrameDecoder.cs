using SkiaSharp;

namespace Vornwise.Engine.Video;

/// <summary>Decodes one player's frames on a worker, a frame ahead of the one that shows.</summary>
internal sealed class FrameDecoder : IThreadPoolWorkItem, IDisposable
{
    private const int NoFrame = -1;

    private readonly Lock handover = new();
    private readonly VideoClip clip;

    // The worker's own: a frame is mostly a patch on the one before, so they build up in one bitmap.
    private readonly SKCodec codec;
    private readonly SKBitmap bitmap;
    private int bitmapIndex = NoFrame;

    // Shared, under the lock.
    private SKImage? next;
    private int nextIndex;
    private bool working;
    private bool disposed;

    private SKImage shown;

    /// <summary>Decodes the first picture at once, so that a player never shows a hole.</summary>
    public FrameDecoder(VideoClip clip, int index)
    {
        this.clip = clip;
        codec = clip.OpenCodec();
        // In the order of a texture's own bytes, which OpenGL then takes without going over every pixel.
        bitmap = new SKBitmap(clip.Width, clip.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        ShownIndex = clip.KeyFrameBefore(index);
        shown = Decode(ShownIndex);
    }

    /// <summary>The file it decodes, which may be a film's smaller copy.</summary>
    public VideoClip Clip => clip;

    public int ShownIndex { get; private set; }

    /// <summary>The frame with this index if it is ready, or else the latest one. Never waits.</summary>
    public SKImage Show(int index)
    {
        lock (handover)
        {
            if (index != ShownIndex && next != null)
            {
                shown.Dispose();
                (shown, ShownIndex, next) = (next, nextIndex, null);
            }
            if (next == null && !working)
            {
                nextIndex = index == ShownIndex ? (index + 1) % clip.FrameCount : index;
                working = true;
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
            return shown;
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        var image = Decode(nextIndex);
        lock (handover)
        {
            (next, working) = (image, false);
            if (disposed)
                Dispose();
        }
    }

    public void Dispose()
    {
        lock (handover)
        {
            disposed = true;
            shown.Dispose();
            // A worker in the middle of a frame comes back here when it is done.
            if (working)
                return;
            next?.Dispose();
            bitmap.Dispose();
            codec.Dispose();
        }
    }

    private SKImage Decode(int index)
    {
        var keyFrame = clip.KeyFrameBefore(index);
        if (bitmapIndex < keyFrame || bitmapIndex > index)
            bitmapIndex = keyFrame - 1;
        while (bitmapIndex < index)
        {
            bitmapIndex++;
            var options = new SKCodecOptions(bitmapIndex, bitmapIndex == keyFrame ? NoFrame : bitmapIndex - 1);
            // A damaged frame leaves the picture as it was until the next key frame.
            codec.GetPixels(bitmap.Info, bitmap.GetPixels(), options);
        }

        // The picture is reduced where it is drawn, in the same single linear pass that a reduced copy would take
        // here. Copying is a tenth of the work of scaling, and the worker's frames stay its own.
        // Partial frames may have clear pixels, but they are laid on a whole picture.
        var info = clip.IsOpaque ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
        return SKImage.FromPixelCopy(info, bitmap.GetPixels(), bitmap.RowBytes);
    }
}
