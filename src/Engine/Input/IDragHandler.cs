namespace Vornwise.Engine.Input;

/// <summary>A component that takes drags which begin on its object or below it.</summary>
public interface IDragHandler
{
    /// <summary>False passes the drag up the tree, as a row does with an upward swipe.</summary>
    bool AcceptsDrag(PointerEvent e) => true;

    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e) { }

    void OnEndDrag(PointerEvent e) { }
}
