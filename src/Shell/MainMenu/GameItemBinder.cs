namespace Vornwise.Shell.MainMenu;

/// <summary>The picture, name and lock of one tile of the menu.</summary>
public sealed class GameItemBinder : PemriMono
{
    public Button button = null!;
    public Image gameItemImage = null!;
    public Text nameText = null!;
    public Node lockObject = null!;
}
