using SkiaSharp;

namespace Vornwise.Desktop.Windowing;

/// <summary>A way to get a drawn picture into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The canvas for the next picture, of this size in pixels. Null while there is nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();

    /// <summary>Carries out what was drawn, without showing it.</summary>
    void Flush();
}
