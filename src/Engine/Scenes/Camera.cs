namespace Vornwise.Engine.Scenes;

/// <summary>The eye on a scene. All space is the canvas, so it only chooses the colour of the side bars.</summary>
public sealed class Camera : Component
{
    /// <summary>Null leaves the side bars as they are.</summary>
    public Color? SideBars { get; init; }

    protected internal override void OnEnable() => Stage.Current.SideBars = SideBars ?? Stage.Current.SideBars;
}
