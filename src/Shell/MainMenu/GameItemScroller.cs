/*
 * Supplies the tiles of one row, refilling each taken cell with the game at dataIndex.
 */
namespace Vornwise.Shell.MainMenu;

/// <summary>The source of one group's row of games.</summary>
public sealed class GameItemScroller() : MenuScroller<GameData>(ViewSize)
{
    /// <summary>
    /// Reported to the list through the base class; the tile itself is not resized.
    /// </summary>
    public const float ViewSize = 603;

    public Func<GameItem> gameItemTemplate = null!;

    public override Node GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(gameItemTemplate);
        cell.InitData(datas[dataIndex]);
        return cell;
    }
}
