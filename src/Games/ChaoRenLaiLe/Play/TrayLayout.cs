namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>One shape of the tray that holds the command tiles.</summary>
public sealed record TrayLayout(
    string Picture, Vector2 Position, Vector2 Size, int Columns, Vector2 CellSize, Vector2 Spacing, Padding Padding)
{
    public void ApplyTo(GridLayout tray)
    {
        (tray.Columns, tray.CellSize, tray.Spacing, tray.Padding) = (Columns, CellSize, Spacing, Padding);
        tray.At(Position).Sized(Size).Get<Image>()!.Sprite = Picture;
    }
}
