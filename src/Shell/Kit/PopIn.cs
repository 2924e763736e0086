namespace Vornwise.Shell.Kit;

/// <summary>Lets its object spring up whenever it appears, also during a pause.</summary>
public sealed class PopIn : Component
{
    /// <summary>The share of its size that the object starts from.</summary>
    public float From { get; init; } = 0.8f;

    public float Delay { get; init; }

    public float Seconds { get; init; } = 0.25f;

    private Vector2 fullScale;

    protected override void OnCreate() => fullScale = Object.Scale;

    protected override void OnEnable()
    {
        Object.Scale = fullScale * From;
        this.ScaleTo(fullScale, Seconds).Delayed(Delay).Eased(Ease.OutBack).Unscaled();
    }
}
