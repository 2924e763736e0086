namespace Vornwise.Engine.Ui;

/// <summary>A button that is on or off; in a group, one of several options.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            ValueChanged?.Invoke(value);
        }
    }

    private protected override void Click()
    {
        IsOn = Group != null || !IsOn;
        base.Click();
    }
}
