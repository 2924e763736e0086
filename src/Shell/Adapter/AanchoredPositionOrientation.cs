namespace Vornwise.Shell.Adapter;

/// <summary>Gives its object a place for each orientation, landscape first.</summary>
public sealed class AanchoredPositionOrientation : OrientationComponent
{
    public Vector2[] poss = new Vector2[2];

    protected override void Apply() => Object.AnchoredPosition = orientation.Pick(poss);
}
