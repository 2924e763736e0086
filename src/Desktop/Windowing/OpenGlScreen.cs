using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>
/// Draws straight into the window's OpenGL frame buffer. Where the driver can show parts of it, which Mesa's can on
/// X11, the buffer is never swapped and so keeps its picture: only what changed is drawn and shown.
/// </summary>
/// <remarks>
/// Such a driver gives the buffer the window's size only when it is swapped, not when the window changes: without a
/// swap, a grown window would be shown from a buffer of the old size, which the X server refuses, ending the program.
/// So a new size is taken by a swap, and parts are shown only within the buffer the driver then made.
/// </remarks>
internal sealed unsafe partial class OpenGlScreen : IScreen
{
    private const int SpareTextureMilliseconds = 100;
    private const uint Rgba8 = 0x8058;
    private const int ScratchSide = 64;

    /// <summary>
    /// The threads that Mesa's software renderer fills a frame with. It takes one a core unless told otherwise, and
    /// beyond four, waking them all for every small change costs more processor time and memory than it saves.
    /// </summary>
    private const string SoftwareThreads = "4";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly PartShower? showPart;
    private GRBackendRenderTarget? target;
    private SKSurface? scratch;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    /// <summary>The frame buffer's, as the driver last made it; only where parts are shown.</summary>
    private SKSizeI buffer;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.skia = skia;
        showPart = PartShower.Find(window);
    }

    public bool KeepsPicture => showPart != null;

    public SKCanvas Scratch => (scratch ??= SKSurface.Create(skia, budgeted: true, new SKImageInfo(ScratchSide, ScratchSide))).Canvas;

    /// <summary>Must come before the window is created, which fixes its frame buffer and loads the driver.</summary>
    public static void RequestFrameBuffer()
    {
        // Mesa reads the C library's environment, which the runtime's own does not reach. A user's choice stands.
        if (OperatingSystem.IsLinux())
            _ = setenv("LP_NUM_THREADS", SoftwareThreads, overwrite: 0);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Only images and rounded rectangles are drawn, and neither needs one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
    }

    /// <summary>Answers null where the driver is missing or too old.</summary>
    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers every name with a stub, also those of EGL, and Skia would crash calling one.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new OpenGlScreen(window, context, functions, skia);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            size = new SKSizeI(width, height);
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
            if (showPart != null && canvas != null)
                buffer = showPart.Renew(ValidateBuffer);
        }
        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        skia.Flush();
        if (showPart == null)
            SDL_GL_SwapWindow(window);
        else
            showPart.Show(changed, size.Height, buffer);

        // Skia would keep the textures of pictures that were let go, up to 256 MB of them, in case their size recurs.
        skia.PurgeUnusedResources(SpareTextureMilliseconds);
    }

    public void Flush() => skia.Flush();

    public void Dispose()
    {
        ReleaseSurface();
        scratch?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Draws nothing, so that the driver makes its frame buffer for the window as it now is.</summary>
    private void ValidateBuffer()
    {
        canvas!.Clear(SKColors.Black);
        skia.Flush(submit: true, synchronous: true);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}

/// <summary>Copies parts of the back buffer of an X11 window to the screen, through GLX_MESA_copy_sub_buffer.</summary>
internal sealed unsafe partial class PartShower
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly SDL_Window* window;
    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;

    private PartShower(
        SDL_Window* window, nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer)
    {
        this.window = window;
        (this.display, this.drawable) = (display, drawable);
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>Answers null unless the window's context is GLX and offers the extension.</summary>
    public static PartShower? Find(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0)
            return null;

        // A context of EGL on X11 has no GLX context current, and GLX answers every name, known or not.
        var currentContext = (delegate* unmanaged<nint>)(nint)SDL_GL_GetProcAddress("glXGetCurrentContext");
        var queryExtensions = (delegate* unmanaged<nint, int, byte*>)(nint)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentContext == null || queryExtensions == null || currentContext() == 0)
            return null;

        var extensions = Marshal.PtrToStringUTF8((nint)queryExtensions(display, screen)) ?? "";
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)(nint)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return extensions.Split(' ').Contains(Extension) && copy != null ? new PartShower(window, display, drawable, copy) : null;
    }

    /// <summary>
    /// Has the driver make a frame buffer of the window's present size, and answers that size. The swap lets go of the
    /// old buffer; the server is held while the window's size is read and the new buffer made, so that no change of
    /// size comes between them.
    /// </summary>
    /// <param name="validate">Draws, which is when the driver makes the buffer.</param>
    public SKSizeI Renew(Action validate)
    {
        SDL_GL_SwapWindow(window);
        _ = XGrabServer(display);
        try
        {
            uint width = 0, height = 0;
            _ = XGetGeometry(display, drawable, out _, out _, out _, out width, out height, out _, out _);
            validate();
            return new SKSizeI((int)width, (int)height);
        }
        finally
        {
            _ = XUngrabServer(display);
            _ = XFlush(display);
        }
    }

    /// <param name="changed">Regions of the picture, in pixels from the top left.</param>
    /// <param name="height">The picture's, whose rows count from the bottom in the buffer.</param>
    /// <param name="buffer">The driver's buffer; what lies beyond it can't be shown.</param>
    public void Show(IReadOnlyList<SKRectI> changed, int height, SKSizeI buffer)
    {
        var inBuffer = SKRectI.Create(buffer);
        foreach (var part in changed)
        {
            // In the buffer's rows, which count from the bottom.
            var shown = SKRectI.Intersect(SKRectI.Create(part.Left, height - part.Bottom, part.Width, part.Height), inBuffer);
            if (!shown.IsEmpty)
                copySubBuffer(display, drawable, shown.Left, shown.Top, shown.Width, shown.Height);
        }

        // Otherwise the picture would wait in the connection until the next events are read.
        _ = XFlush(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGrabServer(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XUngrabServer(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);
}
