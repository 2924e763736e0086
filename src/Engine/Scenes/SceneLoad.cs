namespace Vornwise.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a prepared scene waits to be allowed in.</summary>
    public const float Prepared = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(SceneDefinition scene, Task preparation)
    {
        Scene = scene;
        this.preparation = preparation;
    }

    public bool AllowActivation { get; set; }

    /// <summary>The scene has replaced the previous one.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : preparation.IsCompleted ? Prepared : 0;

    internal SceneDefinition Scene { get; }
}
