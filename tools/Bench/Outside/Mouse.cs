/*
 * Sends mouse events to one X display through the XTEST extension, over a connection that is
 * opened with the object and closed by Dispose. Make plays a whole stroke from MoveTo, Press and
 * Release, which can also be called singly. All three pass their result through Send, which checks
 * and flushes it.
 */
using System.Runtime.InteropServices;

namespace Vornwise.Bench.Outside;

/// <summary>A display's mouse, moved directly: starting xdotool takes longer than the click that is to be timed.</summary>
internal sealed partial class Mouse(VirtualDisplay display) : IDisposable
{
    private const string Xlib = "libX11.so.6", XTest = "libXtst.so.6";
    private const int LeftButton = 1, CurrentScreen = -1;

    /// <summary>Long enough for a list to forget the speed of a swipe, even on a busy machine.</summary>
    private const int HoldMilliseconds = 600;

    /// <summary>
    /// Nine steps of 20 ms make a swipe last about 180 ms before the hold.
    /// </summary>
    private const int SwipeSteps = 9, StepMilliseconds = 20;

    private readonly nint connection = XOpenDisplay(display.Name);

    public void MoveTo(Vector2 pixel) => Send(XTestFakeMotionEvent(connection, CurrentScreen, (int)pixel.X, (int)pixel.Y, 0));

    public void Press() => Send(XTestFakeButtonEvent(connection, LeftButton, 1, 0));

    public void Release() => Send(XTestFakeButtonEvent(connection, LeftButton, 0, 0));

    public void Make(Stroke stroke)
    {
        MoveTo(stroke.From);
        Press();
        // A stroke that ends where it began is a plain click, without steps or hold.
        if (stroke.To != stroke.From)
        {
            // The counter is a float so that the division keeps its fraction; the last step, 9 /
            // 9, lands exactly on the end point.
            for (var step = 1f; step <= SwipeSteps; step++)
            {
                Thread.Sleep(StepMilliseconds);
                MoveTo(Vector2.Lerp(stroke.From, stroke.To, step / SwipeSteps));
            }

            Thread.Sleep(HoldMilliseconds);
        }

        Release();
    }

    public void Dispose() => _ = XCloseDisplay(connection);

    /// <summary>
    /// XTEST calls return 0 on failure. Xlib buffers requests, so without the flush an event could
    /// wait unsent while a click is being timed.
    /// </summary>
    private void Send(int accepted) => _ = accepted != 0 ? XFlush(connection) : throw new IOException("The display has no XTEST.");

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint connection);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint connection);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint connection, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint connection, uint button, int isPress, nuint delay);
}
