namespace Vornwise.Engine.Input;

/// <summary>A component that is told when the topmost hit comes to lie on its object or below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }
}
