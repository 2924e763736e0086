namespace Vornwise.Engine.Scenes;

/// <summary>The eye on a scene. All space is the canvas, so it only chooses the colour of the side bars.</summary>
public sealed class Camera : Component
{
    /// <summary>Null leaves the side bars as they are.</summary>
    public Color? SideBars { get; init; }

    /// <summary>The scene's place, which goes on into the side bars (<see cref="Stage.SideScenery"/>). It comes and goes with <see cref="SideBars"/>.</summary>
    public Sprite? SideScenery { get; init; }

    protected internal override void OnEnable()
    {
        if (SideBars is { } bars)
            (Stage.Current.SideBars, Stage.Current.SideScenery, Stage.Current.SideSceneryTint) = (bars, SideScenery, Color.White);
    }
}
