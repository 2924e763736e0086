namespace Vornwise.Engine.Ui;

/// <summary>A component that is drawn and, if asked to, takes hits within its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture; is the colour of a text or a plain fill.</summary>
    public Color Color { get; set => SetVisible(ref field, value); } = Color.White;

    /// <summary>Off for decoration. A graphic that takes hits hides everything beneath it from the pointer.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Widens the hit area on every side.</summary>
    public float HitMargin { get; set; }

    /// <summary>Makes the hit area the oval inside the rectangle.</summary>
    public bool HitsOval { get; set; }

    /// <summary>Pixels to a unit when it was last drawn, from which the painter tells that it is zooming.</summary>
    internal float DrawnScale { get; set; }

    /// <summary>The share by which it zoomed in the frame of that number.</summary>
    internal float Zoom { get; set; }

    internal int TurnedIn { get; set; }

    /// <summary>Where and how it was last drawn on the window's kept picture.</summary>
    [NotCopied] internal DrawnState Drawn;

    /// <summary>Whether the hit area contains a point of the canvas.</summary>
    public bool Covers(Vector2 point)
    {
        var area = Object.Rect.Grown(HitMargin);
        return Object.TryToLocal(point, out var local) && area.Contains(local)
            && (!HitsOval || ((local - area.Center) / area.Size).Length() <= 0.5f);
    }

    protected internal abstract void Draw(Painter painter);

    /// <summary>Has a measuring painter note where the graphic draws; drawing on it does that.</summary>
    internal virtual void Measure(Painter painter) => Draw(painter);

    /// <summary>
    /// Has a measuring painter note only the parts that changed since <see cref="Kept"/>, both where they were and where
    /// they are. Answers false where it cannot tell, and the graphic is then redrawn whole. It is asked only while the
    /// graphic keeps its place, its opacity and its clip.
    /// </summary>
    internal virtual bool MeasureChange(Painter painter) => false;

    /// <summary>It was drawn on the window's kept picture as it is now.</summary>
    internal virtual void Kept() { }
}
