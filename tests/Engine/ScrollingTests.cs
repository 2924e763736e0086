/*
 * Drives a vertical list whose cells are horizontal lists of buttons with taps, drags, flicks and
 * the wheel, and checks offsets and clicks. The constructor fills both levels through Source,
 * which leaves the making of a cell to a delegate. Each button is named "row-column" and adds that
 * name to clicks when clicked. Points count from the middle of the canvas with y up, so the top
 * row lies around y = 300 and the middle column around x = 0.
 */
namespace Vornwise.Tests.Engine;

public sealed class ScrollingTests : IDisposable
{
    private const float CellSize = 300;

    private readonly TestApp app = new();
    private readonly List<string> clicks = [];
    private readonly RecyclingList column;
    private int buttonsMade;

    /// <summary>A column of ten rows of twenty buttons, with three by three in view.</summary>
    public ScrollingTests()
    {
        column = app.Show(Recycling(900, 900, vertical: true));
        // TakeCell may hand back a row used before, so each call gives it a source for its present
        // y and reloads it; without that it would keep the names of its former place.
        column.Source = new Source(10, (list, y) => list.TakeCell(() => Recycling(900, CellSize, vertical: false)).Set(row =>
        {
            row.Source = new Source(20, (cells, x) => cells.TakeCell(NewButton).Named($"{y}-{x}"));
            row.Reload();
        }));
        column.Reload();
    }

    private RecyclingList TopRow => column.CellAt(0)!.Get<RecyclingList>()!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_clicks_but_a_drag_scrolls_the_list_that_runs_its_way()
    {
        app.TapAt(new(0, 300));
        app.Drag(new Vector2(50, 300), new Vector2(-50, 320));
        // The finger goes 100 sideways and 20 up: the row takes the drag, rounded here to the
        // nearest 50, and the column must not move at all.
        Assert.Equal((100, 0), (MathF.Round(TopRow.Offset / 50) * 50, column.Offset));

        // The row has to stop gliding before its offset is noted for the exact comparison below.
        app.Advance(3);
        var sideways = TopRow.Offset;
        app.Drag(new Vector2(0, 280), new Vector2(10, 340));
        Assert.Equal(sideways, TopRow.Offset);
        Assert.InRange(column.Offset, 60, 70);
        Assert.Equal(["0-1"], clicks);
    }

    [Fact]
    public void A_flick_glides_on_even_in_a_pause_and_then_the_picture_is_still()
    {
        Time.Scale = 0;
        app.Drag(new Vector2(300, 300), new Vector2(0, 300), seconds: 0.1f);
        app.Advance(2);
        // The drag itself covers only 300, so an offset above 500 proves a glide, though game time
        // stands still.
        Assert.True(TopRow.Offset > 500 && TopRow.IsAtRest);

        app.Render().Dispose();
        app.Advance(1);
        Assert.False(app.Stage.NeedsDrawing);
    }

    [Fact]
    public void A_list_pulled_past_its_end_springs_back()
    {
        app.Drag(new Vector2(0, 300), new Vector2(0, -300));
        // Of a pull of 600 beyond the first row, the list follows by no more than 160.
        Assert.InRange(column.Offset, -160, -20);

        app.Advance(2);
        Assert.Equal(0, column.Offset);
    }

    [Theory]
    [InlineData(0, -1, 0, 200)]
    [InlineData(1, 0, 200, 0)]
    public void The_wheel_turns_the_column_and_sideways_the_row(float x, float y, float rowOffset, float columnOffset)
    {
        // The pointer rests on the top row, so a vertical turn has to pass through the row to the
        // column.
        app.MoveTo(new(0, 300));
        app.Stage.Input.Wheel(new(x, y));
        app.Advance(2);

        Assert.Equal(rowOffset, TopRow.Offset, tolerance: 5);
        Assert.Equal(columnOffset, column.Offset, tolerance: 5);
    }

    [Fact]
    public void Cells_that_leave_the_view_are_refilled_for_those_that_arrive()
    {
        // Twelve drags of 800 far exceed the 2100 that ten rows of 300 can scroll in a view of
        // 900, so the last row ends at the bottom.
        for (var i = 0; i < 12; i++)
            app.Drag(new Vector2(0, -400), new Vector2(0, 400));
        app.Advance(2);
        app.TapAt(new(300, -300));

        Assert.Equal(["9-2"], clicks);
        // Nine buttons fill the view and three more make one spare row; without reuse, ten rows
        // would need at least thirty.
        Assert.InRange(buttonsMade, 9, 12);
    }

    [Fact]
    public void A_swipe_across_a_lone_view_is_no_click_either()
    {
        app.Show(Scrolling(900, 200, vertical: true, NewButton()));
        // The view scrolls only vertically and the pointer stays on the same button, so nothing
        // but the distance moved can rule out a click.
        app.Drag(new Vector2(-50, 0), new Vector2(50, 0));

        Assert.Empty(clicks);
    }

    private Button NewButton()
    {
        // Runs only when TakeCell has no spare cell. The handler below reads the name at the
        // click, so a button that was reused reports its present place.
        buttonsMade++;
        return Area("button", CellSize, CellSize).AsButton().Set(button => button.Clicked += () => clicks.Add(button.Object.Name));
    }

    private sealed class Source(int count, Func<RecyclingList, int, Node> cell) : IListSource
    {
        public int GetNumberOfCells(RecyclingList scroller) => count;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CellSize;

        public Node GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) => cell(scroller, dataIndex);
    }
}
