namespace Vornwise.Engine.Ui;

/// <summary>The adjectives of scenes. Each changes a node and hands it back, so that they chain.</summary>
public static class BuildExtensions
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(n => n.Object.Name = name);

        /// <summary>Sets the anchored position: from the parent's centre unless anchored elsewhere; y points up.</summary>
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(n => n.Object.AnchoredPosition = position);

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(Vector2 size) => node.Set(n => n.Object.SizeDelta = size);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Set(n => n.Object.Scale = new Vector2(x, y));

        public T Turned(float degrees) => node.Set(n => n.Object.Rotation = degrees);

        public T Flipped() => node.Set(n => n.Object.Mirrored = true);

        public T Faded(float opacity) => node.Set(n => n.Object.Opacity = opacity);

        /// <summary>Hangs the object from a place of its parent, such as <see cref="Anchor.TopLeft"/>.</summary>
        public T Anchored(Vector2 anchor) => node.Set(n => n.Object.AnchorMin = n.Object.AnchorMax = anchor);

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Object.Pivot = pivot);

        /// <summary>Makes the object as large as its parent, less a margin all round.</summary>
        public T Stretched(float margin = 0)
        {
            node.Object.AnchorMin = Anchor.BottomLeft;
            node.Object.AnchorMax = Anchor.TopRight;
            return node.Sized(new Vector2(-2 * margin));
        }

        public T Hidden() => node.Set(n => n.SetActive(false));

        public T Ordered(int drawOrder) => node.Set(n => n.Object.DrawOrder = drawOrder);

        public T Holding(params Node[] children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Attaches further components and goes on with the node.</summary>
        public T With(params Component[] components)
        {
            foreach (var component in components)
                node.Object.Attach(component);
            return node;
        }

        /// <summary>Sets whatever has no adjective of its own.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(g => g.Color = color);

        public T TakingHits(float margin = 0) => graphic.Set(g => (g.TakesHits, g.HitMargin) = (true, margin));
    }

    /// <summary>Attaches a component and goes on with that component.</summary>
    public static T As<T>(this Node node, T component) where T : Component => node.Object.Attach(component);

    public static T As<T>(this Node node) where T : Component, new() => node.As(new T());

    /// <summary>Lets the graphic take hits and makes it a button.</summary>
    public static Button AsButton(this Graphic graphic, Action? onClick = null) =>
        graphic.TakingHits(graphic.HitMargin).As<Button>().Set(button => button.Clicked += onClick);

    /// <summary>Gives a text an outline, by default in ink.</summary>
    public static Text Outlined(this Text text, float width, Color? color = null) =>
        text.Set(t => (t.OutlineWidth, t.OutlineColor) = (width, color ?? t.OutlineColor));

    /// <summary>Keeps a text within a box, with a smaller font if need be.</summary>
    public static Text Fitted(this Text text, float width, float height) =>
        text.Sized(width, height).Set(t => t.ShrinksToFit = true);
}
