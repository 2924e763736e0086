namespace Vornwise.Shell.Adapter;

/// <summary>Shows its object only in the orientation that its scene gave it.</summary>
public sealed class ActiveOrientation : OrientationComponent
{
    public override void InitData(PemriOrientation orientation)
    {
        if (orientation != PemriOrientation.None)
            SetActive(orientation == this.orientation);
    }
}
