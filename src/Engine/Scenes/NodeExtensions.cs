namespace Vornwise.Engine.Scenes;

/// <summary>The one way to ask whether something still exists.</summary>
public static class NodeExtensions
{
    /// <summary>The node, or null when it is missing or destroyed: <c>hand.Live()?.Destroy()</c>.</summary>
    public static T? Live<T>(this T? node) where T : Node => node is { IsDestroyed: false } ? node : null;
}
