using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int SpareTextureMilliseconds = 100;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.skia = skia;
    }

    /// <summary>Must come before the window is created, which fixes its frame buffer.</summary>
    public static void RequestFrameBuffer()
    {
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
        }
        return canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);

        // Skia would keep the textures of pictures that were let go, up to 256 MB of them, in case their size recurs.
        skia.PurgeUnusedResources(SpareTextureMilliseconds);
    }

    public void Flush() => skia.Flush();

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
