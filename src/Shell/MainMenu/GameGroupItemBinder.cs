namespace Vornwise.Shell.MainMenu;

/// <summary>The title and the list of one row of the menu.</summary>
public sealed class GameGroupItemBinder : PemriMono
{
    public Image gameTypeImage = null!;
    public GameItemScroller gameItemScroller = null!;
}
