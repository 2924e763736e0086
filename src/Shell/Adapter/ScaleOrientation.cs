namespace Vornwise.Shell.Adapter;

/// <summary>Gives its object a scale for each orientation, landscape first.</summary>
public sealed class ScaleOrientation : OrientationComponent
{
    public Vector2[] scales = new Vector2[2];

    protected override void Apply() => Object.Scale = orientation.Pick(scales);
}
