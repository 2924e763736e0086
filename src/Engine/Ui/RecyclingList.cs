namespace Vornwise.Engine.Ui;

/// <summary>A scroll view that has cells only for what is in view, and refills those that leave it.</summary>
/// <remarks>A cell's pivot is put in the middle of its room; its size is its own affair.</remarks>
public sealed class RecyclingList : ScrollView
{
    private readonly List<Slot> slots = [];
    private readonly List<SceneObject> spareCells = [];

    public IListSource? Source { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public Padding Padding { get; set; }

    /// <summary>Asks the source for everything afresh.</summary>
    /// <param name="position">Where to scroll to, from 0 (the start) to 1 (the end).</param>
    public void Reload(float position = 0)
    {
        slots.ForEach(Recycle);
        slots.Clear();

        var length = IsVertical ? Padding.Top : Padding.Left;
        for (var i = 0; i < Source?.GetNumberOfCells(this); i++)
        {
            slots.Add(new Slot(length + (i > 0 ? Spacing : 0), Source.GetCellViewSize(this, i)));
            length = slots[i].End;
        }

        length += IsVertical ? Padding.Bottom : Padding.Right;
        Content.Size = Vector2.Abs(Forward) * length;
        Offset = position * MaxOffset;
    }

    /// <summary>A spare cell of this type, or else a new one from the template.</summary>
    public T TakeCell<T>(Func<T> template) where T : Node
    {
        for (var i = 0; i < spareCells.Count; i++)
        {
            if ((spareCells[i] as T ?? spareCells[i].Get<T>()) is not { } cell)
                continue;

            spareCells.RemoveAt(i);
            cell.SetActive(true);
            return cell;
        }

        return Content.Add(template());
    }

    /// <summary>The cell that shows an index; null while that is out of view.</summary>
    public SceneObject? CellAt(int dataIndex) => slots[dataIndex].Cell;

    /// <summary>Jumps so that an index is as near the middle as the ends allow.</summary>
    public void JumpTo(int dataIndex) => Offset = slots[dataIndex].Middle - LengthOf(Object.Size) / 2;

    private protected override void MoveTo(float newOffset)
    {
        base.MoveTo(newOffset);

        // Leaving cells go first, so that the arriving ones can be made of them.
        foreach (var slot in slots)
        {
            if (!IsInView(slot))
                Recycle(slot);
        }

        for (int i = 0, inView = 0; Source != null && i < slots.Count; i++)
        {
            if (!IsInView(slots[i]))
                continue;

            slots[i].Cell ??= Placed(Source.GetCellView(this, i, inView).Object, slots[i]);
            inView++;
        }
    }

    private bool IsInView(Slot slot) => slot.End > Offset && slot.Start < Offset + LengthOf(Object.Size);

    private SceneObject Placed(SceneObject cell, Slot slot) =>
        cell.Anchored(IsVertical ? Anchor.Top : Anchor.Left).At(Forward * slot.Middle);

    private void Recycle(Slot slot)
    {
        if (slot.Cell == null)
            return;

        slot.Cell.SetActive(false);
        spareCells.Add(slot.Cell);
        slot.Cell = null;
    }

    private sealed record Slot(float Start, float Length)
    {
        public float Middle => Start + Length / 2;
        public float End => Start + Length;
        public SceneObject? Cell { get; set; }
    }
}
