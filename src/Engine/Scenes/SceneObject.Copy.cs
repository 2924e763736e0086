namespace Vornwise.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>A detached copy of this tree as it is now. Its hooks run when it is added; routines and tweens stay behind.</summary>
    /// <remarks>References and listeners that point into the tree point into the copy; all others are kept.</remarks>
    public SceneObject Copy() => new Copier().Copy(this);

    /// <summary>The object alone, without components or children.</summary>
    internal SceneObject BareCopy() => new(Name)
    {
        Tag = Tag,
        IsActive = IsActive,
        DrawOrder = DrawOrder,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        SizeDelta = SizeDelta,
        AnchoredPosition = AnchoredPosition,
        Rotation = Rotation,
        Scale = Scale,
        Mirrored = Mirrored,
        Opacity = Opacity,
    };
}
