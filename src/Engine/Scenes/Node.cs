namespace Vornwise.Engine.Scenes;

/// <summary>A scene object or one of its components: either stands for the object in scenes and searches.</summary>
public abstract class Node
{
    /// <summary>The scene object: this itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>Ask through <see cref="NodeExtensions.Live"/>, which also covers null.</summary>
    protected internal bool IsDestroyed { get; internal set; }

    /// <summary>Switches the object, and with it everything below, on or off.</summary>
    public void SetActive(bool active) => Object.IsActive = active;

    /// <summary>Destroys the whole object at the end of this frame.</summary>
    public void Destroy() => Object.MarkForDestruction();

    public void Destroy(float afterSeconds) => Tween.Timer(Object, afterSeconds, Destroy);

    /// <summary>The first component of a type on the same object.</summary>
    public T? Get<T>() where T : class
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type at or above the object.</summary>
    public T? InParents<T>() where T : class => Get<T>() ?? Object.Parent?.InParents<T>();

    /// <summary>The first component of a type at or below the object.</summary>
    public T? InChildren<T>(bool includeInactive = true) where T : class
    {
        var found = Get<T>();
        var children = Object.Children;
        for (var i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].InChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of a type at or below the object, in tree order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = true) =>
        [.. Object.Subtree(includeInactive).SelectMany(o => o.Components).OfType<T>()];

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name) => Object.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The first object of that name anywhere below.</summary>
    public SceneObject? Descendant(string name) => Object.Subtree().Skip(1).FirstOrDefault(o => o.Name == name);

    /// <summary>Puts a freshly built tree under the object, as its last child. Its creation hooks run now.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Object.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>Destroys every present child at the end of this frame; later ones are spared.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Object.Children)
            child.Destroy();
    }
}
