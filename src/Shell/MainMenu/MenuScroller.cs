namespace Vornwise.Shell.MainMenu;

/// <summary>Feeds the recycling list on its object with cells of one size.</summary>
public abstract class MenuScroller<TData>(float viewSize) : Component, IListSource
{
    public RecyclingList recyclingList => field ??= Get<RecyclingList>()!;

    public List<TData> datas { get; private set; } = [];

    /// <summary>Shows a list from its start.</summary>
    public void InitData(List<TData> datas)
    {
        this.datas = datas;
        recyclingList.Source = this;
        recyclingList.Reload();
    }

    public int GetNumberOfCells(RecyclingList scroller) => datas.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => viewSize;

    public abstract Node GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
