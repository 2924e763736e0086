namespace Vornwise.Engine.Ui;

/// <summary>The words that scenes are written in. Each builds a detached tree; no hook runs until it is added.</summary>
public static class Build
{
    /// <summary>An empty point that holds other objects.</summary>
    public static SceneObject Group(string name, params Node[] children) => new SceneObject(name).Holding(children);

    /// <summary>An object with a component whose fields are filled while its children are built.</summary>
    public static T Group<T>(string name, Func<T, Node[]> children) where T : Component, new()
    {
        var component = Group(name).As<T>();
        return component.Holding(children(component));
    }

    /// <summary>A group as large as its parent.</summary>
    public static SceneObject Layer(string name, params Node[] children) => Group(name, children).Stretched();

    public static T Layer<T>(string name, Func<T, Node[]> children) where T : Component, new() =>
        Group(name, children).Stretched();

    /// <summary>A picture at its native size, named after its resource.</summary>
    public static Image Picture(Sprite sprite, params Node[] children) =>
        Group(sprite.Name, children).Sized(sprite.Size).As(new Image { Sprite = sprite });

    /// <summary>A picture whose middle stretches to the given size while its border keeps its shape.</summary>
    public static Image Sliced(Sprite sprite, float border, float width, float height, params Node[] children) =>
        Group(sprite.Name, children).Sized(width, height).As(new Image { Sprite = sprite, Border = border });

    /// <summary>A plain rectangle of one colour.</summary>
    public static Image Fill(Color color, float width = 0, float height = 0, float cornerRadius = 0) =>
        Group("fill").Sized(width, height).As(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>A text in ink, centred on its place. Give it a size to make it wrap.</summary>
    public static Text Label(string text, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Group("text").As(new Text { Value = text, FontSize = fontSize, Alignment = alignment });

    /// <summary>A figure, looping an animation if one is named.</summary>
    public static Figure Actor(FigureData data, string? animation = null, string? skin = null)
    {
        var figure = Group(data.Name).As<Figure>();
        figure.Data = data;
        if (skin != null)
            figure.SetSkin(skin);
        if (animation != null)
            figure.Play(animation, loop: true);
        return figure;
    }

    /// <summary>An invisible rectangle that takes hits.</summary>
    public static HitArea Area(string name, float width = 0, float height = 0) => Group(name).Sized(width, height).As<HitArea>();

    /// <summary>A window that shows its children only within its rectangle.</summary>
    public static Mask Clipped(float width, float height, params Node[] children) =>
        Group("mask", children).Sized(width, height).As<Mask>();

    /// <summary>A layer over the whole window, side bars included; see <see cref="WindowLayer"/>.</summary>
    public static SceneObject OverWindow(string name, bool keepsWideSize, params Node[] children) =>
        Group(name, children).With(new Mask { OverWindow = true }).With(new WindowLayer { KeepsWideSize = keepsWideSize });

    /// <summary>A window through which a longer content, of a size of its own, scrolls.</summary>
    public static ScrollView Scrolling(float width, float height, bool vertical, Node content) =>
        Area("scroll", width, height).With(new Mask()).Holding(content)
            .As(new ScrollView { Content = content.Object, IsVertical = vertical });

    /// <summary>An empty recycling list; give it a source and reload it.</summary>
    public static RecyclingList Recycling(float width, float height, bool vertical)
    {
        var content = Group("content");
        return Area("list", width, height).With(new Mask()).Holding(content)
            .As(new RecyclingList { Content = content, IsVertical = vertical });
    }

    /// <summary>A particle effect that plays whenever it is switched on, unless told to wait. Its size is its area.</summary>
    public static Particles Emitter(ParticleStyle style, bool playsOnActivation = true) =>
        Group("particles").As(new Particles { Style = style, PlaysOnActivation = playsOnActivation });

    public static StackLayout Row(float spacing, params Node[] children) =>
        Group("row", children).As(new StackLayout { Spacing = spacing });

    public static StackLayout Column(float spacing, params Node[] children) =>
        Group("column", children).As(new StackLayout { Spacing = spacing, IsVertical = true });

    public static GridLayout Grid(int columns, Vector2 cellSize, Vector2 spacing, params Node[] children) =>
        Group("grid", children).As(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = spacing });
}
