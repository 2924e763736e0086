using SkiaSharp;

namespace Vornwise.Desktop.Windowing;

/// <summary>A way to get a drawn picture into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Whether the canvas still holds the last picture, so that only what changed need be drawn on it.</summary>
    bool KeepsPicture { get; }

    /// <summary>The canvas for the next picture, of this size in pixels. Null while there is nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Shows these regions of the picture, in pixels from the top left.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>A small canvas of the same kind that never shows, for drawing only to prepare the driver.</summary>
    SKCanvas Scratch { get; }

    /// <summary>Carries out what was drawn, without showing it.</summary>
    void Flush();
}
