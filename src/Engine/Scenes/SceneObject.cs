namespace Vornwise.Engine.Scenes;

/// <summary>A named rectangle in the scene tree that carries components.</summary>
public sealed partial class SceneObject(string name) : Node
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isMarked;
    private bool isBeingDestroyed;

    public override SceneObject Object => this;

    public string Name { get; set; } = name;

    /// <summary>A label for code that must tell kinds of objects apart, as in contacts.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>On the stage, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its destruction has been asked for; it gets no further updates.</summary>
    public bool IsDying { get; private set; }

    /// <summary>Draws and hits this subtree above (or below) everything of a lower order; null follows the parent.</summary>
    public int? DrawOrder
    {
        get;
        set
        {
            field = value;
            Restructured();
        }
    }

    /// <summary>The place among its siblings: later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Restructured();
        }
    }

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal bool SurvivesLoads { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Keeps the tree that this object belongs to when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent?.Parent == null)
            SurvivesLoads = true;
        else
            Parent.KeepAcrossScenes();
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object to the end of another parent, by default without moving it on screen.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        var target = parent.Object;
        if (IsDestroyed)
            return;
        if (target.IsDestroyed || target.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put under \"{target.Path}\".");

        var (world, size) = keepPlace ? (WorldMatrix, Size) : default;
        Restructured();
        Parent?.children.Remove(this);
        Parent = target;
        target.children.Add(this);
        Moved();
        if (keepPlace)
            TakePlace(world, size);
        RefreshDying();
        RefreshActivity();
        Restructured();
    }

    /// <summary>Whether this is <paramref name="ancestor"/>'s object or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor.Object || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all below it, in drawing order.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].IsActive)
                    pending.Push(next.children[i]);
            }
        }
    }

    /// <summary>Destroys the object without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        var doomed = Subtree().Where(o => !o.isBeingDestroyed).ToArray();
        foreach (var o in doomed)
            o.isBeingDestroyed = o.isMarked = o.IsDying = true;

        // All hooks run before anything is taken apart, so each sees its children intact.
        foreach (var component in doomed.SelectMany(o => o.components).ToArray())
            component.Retire();

        Restructured();
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var o in doomed)
        {
            o.IsDestroyed = true;
            o.IsActiveInScene = false;
            o.components.ForEach(component => component.IsDestroyed = true);
        }
    }

    public override string ToString() => Path;

    internal static SceneObject NewRoot(Vector2 size) => new("Stage") { SizeDelta = size, IsActiveInScene = true };

    internal void Detach(Component component) => components.Remove(component);

    internal void MarkForDestruction()
    {
        if (isMarked)
            return;

        isMarked = true;
        RefreshDying();
        Stage.Current.Lifecycle.Mark(this);
    }

    /// <summary>Tells the stage that what is drawn, or in which order, has changed.</summary>
    internal void Restructured()
    {
        if (!IsActiveInScene)
            return;

        Stage.Current.DrawList.Outdate();
        Stage.Current.Changed();
    }

    private void RefreshDying()
    {
        var dying = isMarked || Parent is { IsDying: true };
        if (dying == IsDying)
            return;

        IsDying = dying;
        foreach (var child in children)
            child.RefreshDying();
    }

    private void RefreshActivity()
    {
        if (Parent == null || IsDestroyed || IsActiveInScene == (IsActive && Parent.IsActiveInScene))
            return;

        // The whole subtree is switched before any hook runs, and hooks may change it again.
        var affected = new List<Component>();
        Restructured();
        Switch(affected);
        Restructured();
        foreach (var component in affected)
            component.Refresh();
    }

    private void Switch(List<Component> affected)
    {
        var active = IsActive && Parent!.IsActiveInScene;
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.Switch(affected);
    }
}
