namespace Vornwise.Engine.Input;

/// <summary>Collects input between frames, in canvas units, and hands it on at the start of the next.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value, Key Key)> events = new();
    private readonly List<Key> keysDown = [];

    internal InputQueue(Pointer pointer) => Pointer = pointer;

    private enum Kind { Move, Press, Release, Cancel, Wheel, Key }

    public Pointer Pointer { get; }

    /// <summary>Real seconds since the last input, or since the pointer was let go; zero while it is held.</summary>
    public float SecondsUntouched { get; private set; }

    public void Move(Vector2 position) => events.Enqueue((Kind.Move, position, default));

    public void Press(Vector2 position) => events.Enqueue((Kind.Press, position, default));

    public void Release(Vector2 position) => events.Enqueue((Kind.Release, position, default));

    /// <summary>Releases the pointer where it is, without a click, as when the window loses focus.</summary>
    public void Cancel() => events.Enqueue((Kind.Cancel, default, default));

    public void Wheel(Vector2 notches) => events.Enqueue((Kind.Wheel, notches, default));

    public void PressKey(Key key) => events.Enqueue((Kind.Key, default, key));

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WentDown(Key key) => keysDown.Contains(key);

    internal void Dispatch()
    {
        keysDown.Clear();
        Pointer.BeginFrame();
        var isTouched = Pointer.IsDown || events.Count > 0;
        SecondsUntouched = isTouched ? 0 : SecondsUntouched + Time.UnscaledDelta;
        while (events.TryPeek(out var next))
        {
            // A frame takes one change of the button; a quicker tap is spread over the frames that follow.
            if (next.Kind is Kind.Press or Kind.Release or Kind.Cancel && (Pointer.WentDown || Pointer.WentUp))
                break;

            events.Dequeue();
            if (next.Kind is Kind.Move or Kind.Press or Kind.Release)
                Pointer.MoveTo(next.Value);

            switch (next.Kind)
            {
                case Kind.Press: Pointer.Press(); break;
                case Kind.Release: Pointer.Release(mayClick: true); break;
                case Kind.Cancel: Pointer.Release(mayClick: false); break;
                case Kind.Wheel: Pointer.Wheel(next.Value); break;
                case Kind.Key: keysDown.Add(next.Key); break;
            }

            // What a press starts must see the pointer where it was pressed, not where it went next.
            if (next.Kind == Kind.Press)
                break;
        }

        Pointer.RefreshHover();
    }
}
