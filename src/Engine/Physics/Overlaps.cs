namespace Vornwise.Engine.Physics;

/// <summary>Finds where triggers begin and cease to overlap other colliders. Only what has moved is tested.</summary>
/// <remarks>
/// A mover is tested only against what shares a cell of a grid with it, so a collider costs what is near it and a
/// scene with hundreds that scroll stays cheap. Contacts are still reported in the order the colliders came.
/// </remarks>
internal sealed class Overlaps(ContactReports reports)
{
    private const int MostSweepStops = 256;

    /// <summary>A few world units: a child-sized piece covers one to four cells.</summary>
    private const float CellSize = 4 * WorldUnit.Size;

    /// <summary>Beyond this many cells a collider is kept aside and tested with every mover, as a screen-wide one is.</summary>
    private const int MostCells = 64;

    private readonly List<Tracked> all = [];
    private readonly Dictionary<Collider, Tracked> byCollider = [];
    private readonly List<Tracked> moved = [];
    private readonly Dictionary<Cell, List<Tracked>> cells = [];
    private readonly List<Tracked> wide = [];
    private readonly List<Tracked> near = [];
    private readonly Stack<List<Tracked>> spareCells = new();
    private int order;
    private int query;

    public void Add(Collider collider)
    {
        var tracked = new Tracked(collider, order++);
        if (byCollider.TryAdd(collider, tracked))
            all.Add(tracked);
    }

    public void Remove(Collider collider)
    {
        if (!byCollider.Remove(collider, out var tracked))
            return;

        Drop(tracked);
        all.Remove(tracked);
    }

    public void Update(Simulation? simulation)
    {
        var stops = 1;
        moved.Clear();
        foreach (var tracked in all)
            stops = Math.Max(stops, Follow(tracked, simulation));

        // A swept collider is tested at stops along its way, so its contacts come in the order it met them.
        for (var stop = 1; stop <= stops; stop++)
        {
            foreach (var mover in moved)
                mover.Outline = mover.Outline with { Center = mover.To - mover.Way * (stops - stop) / stops };
            foreach (var mover in moved)
                FindExits(mover);
            foreach (var mover in moved)
                FindEntries(mover);
        }

        // The cells held the whole way for the stops; from now on only the end of it.
        foreach (var mover in moved)
        {
            if (mover.Way != default)
                Place(mover, mover.Outline.Bounds);
        }

        // Nothing here may hold on to a scene that is left.
        moved.Clear();
        near.Clear();
    }

    private static bool Touch(Tracked a, Tracked b) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger) && (a.Body == null || a.Body != b.Body) && a.Outline.Overlaps(b.Outline);

    /// <summary>Takes up a collider's new outline, and answers how many stops its way needs.</summary>
    private int Follow(Tracked tracked, Simulation? simulation)
    {
        var collider = tracked.Collider;
        if (!collider.IsLive)
        {
            Drop(tracked);
            return 0;
        }

        var outline = collider.Outline;
        if (tracked.IsPresent && outline.IsCloseTo(tracked.Outline))
            return 0;

        tracked.Body = collider.Body;
        var isSwept = collider.Swept || (tracked.Body != null && simulation?.MovedItself(tracked.Body) == true);
        tracked.Way = tracked.IsPresent && isSwept ? outline.Center - tracked.Outline.Center : default;
        var (start, end) = (tracked.IsPresent ? tracked.Outline.Bounds : outline.Bounds, outline.Bounds);
        Place(tracked, tracked.Way == default ? end : (Vector2.Min(start.Min, end.Min), Vector2.Max(start.Max, end.Max)));
        (tracked.Outline, tracked.To, tracked.IsPresent) = (outline, outline.Center, true);
        moved.Add(tracked);
        return (int)Math.Min(MostSweepStops, MathF.Ceiling(tracked.Way.Length() / outline.Thickness));
    }

    private void FindExits(Tracked mover)
    {
        for (var i = mover.Touching.Count - 1; i >= 0; i--)
        {
            if (!Touch(mover, mover.Touching[i]))
                Part(mover, mover.Touching[i]);
        }
    }

    private void FindEntries(Tracked mover)
    {
        foreach (var other in Near(mover))
        {
            if (!other.IsPresent || other.Collider.Object == mover.Collider.Object)
                continue;
            if (!Touch(mover, other) || mover.Touching.Contains(other))
                continue;

            mover.Touching.Add(other);
            other.Touching.Add(mover);
            reports.Add(ContactReports.Kind.Enter, mover.Collider, other.Collider);
        }
    }

    /// <summary>What shares a cell with the mover, or is too wide for cells, once each and in the order it came.</summary>
    private List<Tracked> Near(Tracked mover)
    {
        near.Clear();
        query++;
        Take(wide);
        if (mover.HasCells && !mover.IsWide)
        {
            for (var x = mover.FirstCell.X; x <= mover.LastCell.X; x++)
            {
                for (var y = mover.FirstCell.Y; y <= mover.LastCell.Y; y++)
                {
                    if (cells.TryGetValue(new Cell(x, y), out var cell))
                        Take(cell);
                }
            }
        }
        else
        {
            Take(all);
        }

        // Few, and mostly in order already.
        for (var i = 1; i < near.Count; i++)
        {
            var (item, j) = (near[i], i - 1);
            for (; j >= 0 && near[j].Order > item.Order; j--)
                near[j + 1] = near[j];
            near[j + 1] = item;
        }

        return near;

        void Take(List<Tracked> some)
        {
            foreach (var other in some)
            {
                if (other.Query == query)
                    continue;
                other.Query = query;
                near.Add(other);
            }
        }
    }

    /// <summary>Files a collider under the cells that a box covers.</summary>
    private void Place(Tracked tracked, (Vector2 Min, Vector2 Max) box)
    {
        var from = new Cell((int)MathF.Floor(box.Min.X / CellSize), (int)MathF.Floor(box.Min.Y / CellSize));
        var to = new Cell((int)MathF.Floor(box.Max.X / CellSize), (int)MathF.Floor(box.Max.Y / CellSize));
        if (tracked.HasCells && tracked.FirstCell == from && tracked.LastCell == to)
            return;

        Unplace(tracked);
        (tracked.HasCells, tracked.FirstCell, tracked.LastCell) = (true, from, to);
        tracked.IsWide = (long)(to.X - from.X + 1) * (to.Y - from.Y + 1) > MostCells;
        if (tracked.IsWide)
        {
            wide.Add(tracked);
            return;
        }

        for (var x = from.X; x <= to.X; x++)
        {
            for (var y = from.Y; y <= to.Y; y++)
            {
                if (!cells.TryGetValue(new Cell(x, y), out var cell))
                    cells[new Cell(x, y)] = cell = spareCells.TryPop(out var spare) ? spare : new List<Tracked>(capacity: 4);
                cell.Add(tracked);
            }
        }
    }

    private void Unplace(Tracked tracked)
    {
        if (!tracked.HasCells)
            return;

        tracked.HasCells = false;
        if (tracked.IsWide)
        {
            wide.Remove(tracked);
            return;
        }

        for (var x = tracked.FirstCell.X; x <= tracked.LastCell.X; x++)
        {
            for (var y = tracked.FirstCell.Y; y <= tracked.LastCell.Y; y++)
            {
                // An empty cell's list waits for the next cell that is taken, so that rolling costs no memory.
                var cell = cells[new Cell(x, y)];
                cell.Remove(tracked);
                if (cell.Count == 0 && cells.Remove(new Cell(x, y)))
                    spareCells.Push(cell);
            }
        }
    }

    private void Drop(Tracked tracked)
    {
        tracked.IsPresent = false;
        Unplace(tracked);
        while (tracked.Touching.Count > 0)
            Part(tracked, tracked.Touching[^1]);
    }

    private void Part(Tracked a, Tracked b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        reports.Add(ContactReports.Kind.Exit, a.Collider, b.Collider);
    }

    private readonly record struct Cell(int X, int Y);

    private sealed class Tracked(Collider collider, int order)
    {
        public readonly Collider Collider = collider;
        public readonly int Order = order;
        public readonly List<Tracked> Touching = new(capacity: 4);
        public RigidBody? Body;
        public bool IsPresent;
        public Outline Outline;
        public Vector2 To;
        public Vector2 Way;
        public bool HasCells;
        public Cell FirstCell;
        public Cell LastCell;
        public bool IsWide;
        public int Query;
    }
}
