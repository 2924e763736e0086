namespace Vornwise.Shell.Adapter;

/// <summary>Gives its object a size for each orientation, landscape first.</summary>
public sealed class SizeDeltaOrientation : OrientationComponent
{
    public Vector2[] deltas = new Vector2[2];

    protected override void Apply() => Object.SizeDelta = orientation.Pick(deltas);
}
