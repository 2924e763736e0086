namespace Vornwise.Shell.Adapter;

/// <summary>Lays its object out for an orientation. The key A applies the stored one again.</summary>
public class OrientationComponent : PemriMono
{
    public PemriOrientation orientation = PemriOrientation.None;

    /// <summary>None changes nothing.</summary>
    public virtual void InitData(PemriOrientation orientation)
    {
        if (orientation == PemriOrientation.None)
            return;

        this.orientation = orientation;
        Apply();
    }

    protected virtual void Apply() { }

    protected override void OnFrame()
    {
        if (Stage.Current.Input.WentDown(Key.A))
            InitData(orientation);
    }
}
