/*
 * Sizes and scales its object from the screen and the reference resolution, when enabled and again
 * when a hashed input changes.
 */
namespace Vornwise.Engine.Ui;

/// <summary>Covers the screen with a rectangle in which at least the reference resolution fits.</summary>
public sealed class Canvas : Layout
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (Host != null)
                Arrange();
        }
    } = Screen.Landscape;

    public override void Arrange()
    {
        var scale = Renderer.FitScale(ReferenceResolution, Screen.Size);
        // Dividing by the parent's scale leaves the world scale at the fit; a parent scale of 0
        // counts as 1, which avoids dividing by zero.
        Object.Scale = new Vector2(scale / (ParentScale > 0 ? ParentScale : 1));
        Object.Size = Screen.Size / scale;
    }

    private float ParentScale => Object.Parent?.WorldScale.X ?? 1;

    protected internal override void OnEnable() => Arrange();

    private protected override void OnAttached() => Object.Size = ReferenceResolution;

    private protected override int HashInputs() => HashCode.Combine(ReferenceResolution, Screen.Size, ParentScale);
}
