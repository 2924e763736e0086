namespace Vornwise.Engine.Ui;

/// <summary>Room kept free inside a layout's edges; negative values push its content outside.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public static Padding All(float margin) => new(margin, margin, margin, margin);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
