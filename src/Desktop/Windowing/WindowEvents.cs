/*
 * Drains SDL's event queue and turns each event into a call on the stage or the window. Pump
 * passes events one by one to Handle, which sends buttons to OnButton and keys to OnKey. Pointer
 * positions go through ToCanvas, which uses the window's size at that moment. The held-button bits
 * outlive a Pump, so a press and its release may arrive in different calls.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Vornwise.Desktop.Windowing;

/// <summary>Hands the window's events to the stage. SDL already reports the first finger as the mouse.</summary>
internal sealed unsafe class WindowEvents(NativeWindow window, Stage stage)
{
    /// <summary>A bit for each mouse button that is down. Together they are one button, since children mix them up.</summary>
    private int heldButtons;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // Repeats are dropped, or holding F11 would keep flipping full screen.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat:
                OnKey(e.key.key);
                break;
            case SDL_EVENT_WINDOW_MOUSE_ENTER:
                window.TakeKeyboardIfUnmanaged();
                break;
            // Clearing the bits before the cancel ends the press without a Release: a button-up
            // arriving later finds nothing held and is ignored.
            case SDL_EVENT_WINDOW_FOCUS_LOST when heldButtons != 0:
                heldButtons = 0;
                stage.Input.Cancel();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                stage.Invalidate();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Quit();
                break;
        }
    }

    private void OnButton(in SDL_MouseButtonEvent e)
    {
        var wasHeld = heldButtons != 0;
        // Only leaving or reaching zero counts. Button 1 down gives 2 and presses; button 3 down
        // gives 10, button 1 up gives 8, both silent; button 3 up gives 0 and releases.
        heldButtons = e.down ? heldButtons | (1 << e.button) : heldButtons & ~(1 << e.button);
        if (!wasHeld && heldButtons != 0)
            stage.Input.Press(ToCanvas(e.x, e.y));
        else if (wasHeld && heldButtons == 0)
            stage.Input.Release(ToCanvas(e.x, e.y));
    }

    private void OnKey(SDL_Keycode key)
    {
        switch (key)
        {
            case SDL_Keycode.SDLK_F11: window.IsFullScreen = !window.IsFullScreen; break;
            case SDL_Keycode.SDLK_ESCAPE: window.IsFullScreen = false; break;
            case SDL_Keycode.SDLK_A: stage.Input.PressKey(Key.A); break;
            case SDL_Keycode.SDLK_D: stage.Input.PressKey(Key.D); break;
            case SDL_Keycode.SDLK_SPACE: stage.Input.PressKey(Key.Space); break;
        }
    }

    private Vector2 ToCanvas(float x, float y) => stage.ToCanvas(new Vector2(x, y), window.Size);
}
