namespace Vornwise.Games.DaDiShu.Play;

/// <summary>A hole in the field, with room for one mole.</summary>
public sealed class Hole : Component
{
    public Image pit = null!;
    public SceneObject seat = null!;
    public Image rim = null!;

    public bool IsOccupied => seat.Children.Count > 0;

    public HoleLook Look
    {
        get;
        set
        {
            field = value;
            pit.Show(value.Pit);
            rim.Show(value.Rim);
            seat.Position = value.Mouth;
        }
    } = null!;
}
