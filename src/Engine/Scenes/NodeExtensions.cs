namespace Vornwise.Engine.Scenes;

/// <summary>Questions to a node that answer in its own type.</summary>
public static class NodeExtensions
{
    /// <summary>The node, or null when it is missing or destroyed: <c>hand.Live()?.Destroy()</c>.</summary>
    public static T? Live<T>(this T? node) where T : Node => node is { IsDestroyed: false } ? node : null;

    /// <summary>The component's twin in a <see cref="SceneObject.Copy"/> of its object.</summary>
    public static T Copy<T>(this T component) where T : Component =>
        (T)component.Object.Copy().Components[Copier.ComponentsOf(component.Object).IndexOf(component)];
}
