namespace Vornwise.Framework.UI;

/// <summary>Makes the button and image on its object an on/off slider with a moving knob.</summary>
public sealed class SwitchButton : Component
{
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;
    public bool isOn;
    public SceneObject? dot;

    /// <summary>Where the knob sits while the switch is on; despite the name, a scene may put it to the right.</summary>
    public Vector2 leftPos = new(-84, 0);

    /// <summary>Where the knob sits while the switch is off.</summary>
    public Vector2 rightPos = new(84, 0);
    public float moveTime = 0.2f;

    /// <summary>Told the new state after a click, and only then.</summary>
    public Action<bool>? OnValueChanged;

    private Vector2 DotPosition => isOn ? leftPos : rightPos;

    /// <summary>Sets the state at once and tells nobody.</summary>
    public void Swich(bool isOn)
    {
        SetState(isOn);
        if (dot == null)
            return;

        dot.KillTweens();
        dot.Position = DotPosition;
    }

    protected override void OnCreate()
    {
        Get<Button>()!.Clicked += OnClick;
        Swich(isOn);
    }

    private void OnClick()
    {
        SetState(!isOn);
        dot?.MoveTo(DotPosition, moveTime);
        OnValueChanged?.Invoke(isOn);
    }

    private void SetState(bool state)
    {
        isOn = state;
        Get<Image>()!.Sprite = isOn ? onSprite : offSprite;
    }
}
