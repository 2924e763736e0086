namespace Vornwise.DevTests.Drag;

/// <summary>Tries dragging an element under the finger, with flags for the press and the drag.</summary>
public sealed class ShuZiPD : Component, IPressHandler, IDragHandler
{
    public bool isOnDrag;
    public bool isMouseDown;

    /// <summary>Where a drop would land; nothing sets it yet, so the flags are never cleared.</summary>
    public ShuZiPD? target;
    public SceneObject? rectTransform;

    public void OnPress(PointerEvent e)
    {
        isMouseDown = true;
        rectTransform = Object;
    }

    public void OnDrag(PointerEvent e)
    {
        isOnDrag = true;
        Object.WorldPosition = e.Position;
    }

    public void OnRelease(PointerEvent e)
    {
        if (isMouseDown && isOnDrag && target != null)
            (isMouseDown, isOnDrag) = (false, false);
    }

    public void OnTargetEnter(ShuZiPD other) => target = other;

    public void OnTargetExit(ShuZiPD other) => target = null;
}
