/*
 * Supplies the rows of the menu: each cell is taken from the list, sized to its width and filled
 * with the group at dataIndex.
 */
namespace Vornwise.Shell.MainMenu;

/// <summary>The source of the menu's column of groups.</summary>
public sealed class GameGroupScroller() : MenuScroller<GameGroupData>(ViewSize)
{
    public const float ViewSize = 538;

    public Func<GameGroupItem> itemTemplate = null!;

    public override Node GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(itemTemplate).Sized(scroller.Object.Size.X, ViewSize);
        // A reused cell still shows another group until this runs.
        cell.InitData(datas[dataIndex]);
        return cell;
    }
}
