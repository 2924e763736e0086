namespace Vornwise.Engine.Scenes;

/// <summary>A named scene: how to build its tree, and the resource packs that come and go with it.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build, IReadOnlyList<string> Packs)
{
    /// <summary>The canvas that the scene will ask for, so that its pictures are prepared at the right size.</summary>
    public Func<Vector2> CanvasSize { get; init; } = () => Screen.Landscape;

    /// <summary>
    /// Pictures or folders of its packs ("DaDiShu/farm") that are not prepared while it loads, such as scenery that
    /// only one level shows. They are drawn as they are when first used, unless someone prepares them first.
    /// </summary>
    public IReadOnlyList<string> PreparedLater { get; init; } = [];

    /// <summary>
    /// Pictures of its packs that it shows as soon as it opens, such as its backdrop, which are prepared before all the
    /// rest: in the order of their files, a large one could otherwise still be on its way to the display then.
    /// </summary>
    public Func<IReadOnlyList<string>> PreparedFirst { get; init; } = () => [];
}
