namespace Vornwise.Engine.Input;

/// <summary>A component that takes presses on its object or below it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent e) { }

    /// <summary>Follows a release over the pressed object, unless a drag took the gesture.</summary>
    void OnClick(PointerEvent e) { }
}
