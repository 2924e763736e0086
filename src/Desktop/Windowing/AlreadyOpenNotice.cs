/*
 * Tells the person at a second start that the data folder is in use. Show writes the message to
 * the console first, then connects to the display, opens a window and repeats Draw and IsAnswered
 * until an answer or the time limit. The window is disposed before the display is disconnected,
 * since it needs that connection.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>A small window of its own that says, in Chinese, that the game is already open, until it is closed.</summary>
public static unsafe class AlreadyOpenNotice
{
    public const string Text = "益智乐园已经打开了。\n请回到那个窗口继续玩吧。";

    private const int Width = 640, Height = 260, FontSize = 34, LineHeight = 56;
    private const float LongestSeconds = 30;

    private static readonly SKColor Paper = new(0xFF, 0xF4, 0xDC), Ink = new(0x5A, 0x3A, 0x1E);

    /// <summary>Shows the notice until a click, a key, a close or half a minute; says it on the console without a display.</summary>
    public static void Show()
    {
        Console.Error.WriteLine("Vornwise is already open on this data folder: " + Text.Replace('\n', ' '));
        try
        {
            Display.Connect();
        }
        catch (StartupException)
        {
            return;
        }

        using (var window = new NativeWindow(new SKSizeI(Width, Height)))
        {
            var shownSince = Environment.TickCount64;
            while (!IsAnswered() && Environment.TickCount64 - shownSince < LongestSeconds * 1000)
            {
                window.Show(Draw);
                // Limits the loop to about 20 redraws a second, so an answer waits some 50 ms at
                // most.
                Thread.Sleep(50);
            }
        }

        Display.Disconnect();
    }

    /// <summary>
    /// Takes events off the queue up to the first that counts as an answer; others are dropped.
    /// </summary>
    private static bool IsAnswered()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_KEY_DOWN)
                return true;
        }

        return false;
    }

    private static void Draw(SKCanvas canvas, int width, int height)
    {
        // The smaller ratio keeps the whole layout inside the window: 1280 by 390 pixels gives
        // min(2, 1.5) = 1.5.
        var scale = Math.Min(width / (float)Width, height / (float)Height);
        canvas.Clear(Paper);
        canvas.Scale(scale);
        using var font = new SKFont(Fonts.ChineseFace ?? SKTypeface.Default, FontSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var lines = Text.Split('\n');
        // The first baseline, with the lines centred as a block: two lines give (260 - 56) / 2 +
        // 34 / 3, about 113, and the second falls at 169.
        var top = (Height - (lines.Length - 1) * LineHeight) / 2f + FontSize / 3f;
        for (var i = 0; i < lines.Length; i++)
            canvas.DrawText(lines[i], Width / 2f, top + i * LineHeight, SKTextAlign.Center, font, ink);
    }
}
