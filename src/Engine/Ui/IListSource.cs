namespace Vornwise.Engine.Ui;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The room that a cell takes along the list.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>A cell from <see cref="RecyclingList.TakeCell"/>, filled with the data of that index.</summary>
    /// <param name="scroller">The list that asks.</param>
    /// <param name="dataIndex">The place in the whole list.</param>
    /// <param name="cellIndex">The place among the cells in view.</param>
    Node GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
