namespace Vornwise.Engine.Physics;

/// <summary>Holds contacts back until the contact phase, and then tells both sides in the order they happened.</summary>
internal sealed class ContactReports
{
    private readonly Queue<(Kind Kind, Collider A, Collider B)> pending = new();
    private readonly HashSet<(Collider, Collider)> entered = [];

    public enum Kind { Enter, Exit, Collision }

    public void Add(Kind kind, Collider a, Collider b) => pending.Enqueue((kind, a, b));

    public void Deliver()
    {
        // What the handlers themselves cause waits for the next phase.
        for (var count = pending.Count; count > 0; count--)
        {
            var (kind, a, b) = pending.Dequeue();

            // An earlier handler may have switched a side off; a contact never announced has no end either.
            var isDue = kind == Kind.Exit ? entered.Remove((a, b)) || entered.Remove((b, a)) : a.IsLive && b.IsLive;
            if (!isDue)
                continue;

            if (kind == Kind.Enter)
                entered.Add((a, b));
            var (aHears, bHears) = (a.IsLive, b.IsLive);
            if (aHears)
                Tell(a, kind, b);
            if (bHears)
                Tell(b, kind, a);
        }
    }

    private static void Tell(Collider own, Kind kind, Collider other)
    {
        Tell(own.Object, kind, other);
        if (own.Body is { } body && body.Object != own.Object)
            Tell(body.Object, kind, other);
    }

    private static void Tell(SceneObject target, Kind kind, Collider other)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IContactHandler handler and Component { IsRunning: true })
                Stage.Guard((handler, kind, other), static s => Call(s.handler, s.kind, s.other));
        }
    }

    private static void Call(IContactHandler handler, Kind kind, Collider other)
    {
        switch (kind)
        {
            case Kind.Enter: handler.OnTriggerEnter(other); break;
            case Kind.Exit: handler.OnTriggerExit(other); break;
            default: handler.OnCollisionEnter(other); break;
        }
    }
}
