namespace Vornwise.Framework.Utility.Bundles;

/// <summary>A scene or object tree as a bundle stores it, in JSON.</summary>
public sealed class ObjectTemplate
{
    public string name = "";
    public float x;
    public float y;

    /// <summary>The name of one of the program's pictures, or empty.</summary>
    public string picture = "";

    /// <summary>Full names of component types. Only code that is already loaded can be named.</summary>
    public string[] components = [];

    public ObjectTemplate[] children = [];

    /// <summary>Builds a detached tree.</summary>
    public SceneObject Build() => (picture == "" ? Group(name) : Picture(picture).Named(name).Object)
        .At(x, y)
        .With(Array.ConvertAll(components, NewComponent))
        .Holding(Array.ConvertAll(children, Node (child) => child.Build()));

    // The module loaded last comes first, so that an update wins over what it replaces.
    private static Component NewComponent(string typeName) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(typeName))
            .LastOrDefault(type => type?.IsSubclassOf(typeof(Component)) == true) is { } found
            ? (Component)Activator.CreateInstance(found)!
            : throw new MissingResourceException("component", typeName);
}
