namespace Vornwise.Engine.Physics;

/// <summary>Finds where triggers begin and cease to overlap other colliders. Only what has moved is tested.</summary>
internal sealed class Overlaps(ContactReports reports)
{
    private const int MostSweepStops = 256;

    private readonly List<Tracked> all = [];
    private readonly List<Tracked> moved = [];

    public void Add(Collider collider) => all.Add(new Tracked(collider));

    public void Remove(Collider collider)
    {
        var tracked = all.Find(t => t.Collider == collider)!;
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
        foreach (var other in all)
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

    private void Drop(Tracked tracked)
    {
        tracked.IsPresent = false;
        while (tracked.Touching.Count > 0)
            Part(tracked, tracked.Touching[^1]);
    }

    private void Part(Tracked a, Tracked b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        reports.Add(ContactReports.Kind.Exit, a.Collider, b.Collider);
    }

    private sealed class Tracked(Collider collider)
    {
        public readonly Collider Collider = collider;
        public readonly List<Tracked> Touching = new(capacity: 4);
        public RigidBody? Body;
        public bool IsPresent;
        public Outline Outline;
        public Vector2 To;
        public Vector2 Way;
    }
}
