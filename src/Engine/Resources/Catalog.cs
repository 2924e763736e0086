namespace Vornwise.Engine.Resources;

/// <summary>The scenes and object templates that code asks for by name. A template is a function that builds a tree.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, SceneDefinition> scenes = [];
    private readonly Dictionary<string, Func<Node>> templates = [];

    public static Catalog Current => Stage.Current.Catalog;

    /// <summary>Adds a scene. Its packs are prepared while it loads, and released when it goes.</summary>
    public void AddScene(string name, Func<Node> build, params string[] packs) =>
        AddScene(new SceneDefinition(name, build, packs));

    public void AddScene(SceneDefinition scene) => scenes[scene.Name] = scene;

    public void AddTemplate(string name, Func<Node> build) => templates[name] = build;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>The template of that name, giving the component of type <typeparamref name="T"/> on its top object.</summary>
    public Func<T>? FindTemplate<T>(string name) where T : Node
    {
        if (!templates.TryGetValue(name, out var build))
            return null;

        return () =>
        {
            var top = build().Object;
            return top as T ?? top.Get<T>() ?? throw new MissingResourceException($"{typeof(T).Name} in the template", name);
        };
    }

    /// <summary>Builds the named template under a parent.</summary>
    public T Instantiate<T>(string name, Node parent) where T : Node =>
        parent.Add((FindTemplate<T>(name) ?? throw new MissingResourceException("template", name))());

    internal SceneDefinition Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new MissingResourceException("scene", name);
}
