namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>One shape of the tray that holds the command tiles.</summary>
public sealed record TrayLayout(
    string Picture, Vector2 Position, Vector2 Size,
    int constraintCount, Vector2 cellSize, Vector2 spacing, Padding rectOffset)
{
    public void ApplyTo(GridLayout tray)
    {
        (tray.Columns, tray.CellSize, tray.Spacing, tray.Padding) = (constraintCount, cellSize, spacing, rectOffset);
        tray.At(Position).Sized(Size).Get<Image>()!.Sprite = Picture;
    }
}
