namespace Vornwise.Engine.Ui;

/// <summary>Makes its object clickable, and dips it while pressed. Disabled, it lets presses pass up the tree.</summary>
public class Button : Component, IPressHandler
{
    private const float PressedScale = 0.92f;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still swallows presses, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is a whole backdrop, or that has feedback of its own.</summary>
    public bool Dips { get; set; } = true;

    /// <summary>Clicks when pressed instead of when released, for a target that moves away from the finger.</summary>
    public bool ClicksOnPress { get; set; }

    public void ClearListeners() => Clicked = null;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (Interactable && Dips)
            Object.Dip = PressedScale;
        if (Interactable && ClicksOnPress)
            Click();
    }

    void IPressHandler.OnRelease(PointerEvent e) => Object.Dip = 1;

    void IPressHandler.OnClick(PointerEvent e)
    {
        if (Interactable && !ClicksOnPress)
            Click();
    }

    protected internal override void OnDisable() => Object.Dip = 1;

    private protected virtual void Click() => Clicked?.Invoke();
}
