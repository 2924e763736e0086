namespace Vornwise.Autoplay;

// Looking and touching. Everything goes through the real hit test, so a covered button cannot be tapped.
public sealed partial class TestApp
{
    /// <summary>Shares of a rectangle, from its centre outwards, at which to try a press.</summary>
    private static readonly float[] Probes = [0, 0.2f, -0.2f, 0.4f, -0.4f];

    /// <summary>The objects on show with this name, or with a path such as "PauseView/resume" that may skip levels.</summary>
    public IEnumerable<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        new[] { Stage.Root }.AsEnumerable(),
        (scopes, name) => scopes
            .SelectMany(scope => scope.Subtree(includeInactive: false).Skip(1))
            .Where(o => o.Name == name && !o.IsDying)
            .Distinct());

    /// <summary>The object on show with this name; of several, the last that the pointer can reach.</summary>
    public SceneObject Find(string path)
    {
        var found = FindAll(path).ToList();
        return found.LastOrDefault(o => ReachablePoint(o) != null) ?? found.LastOrDefault()
            ?? throw new InvalidOperationException($"Nothing named \"{path}\" is on show (seed {Options.Seed}).");
    }

    /// <summary>The components of a type that are on show.</summary>
    public List<T> FindAll<T>() where T : Component =>
        Stage.Root.AllInChildren<T>(includeInactive: false).FindAll(c => !c.Object.IsDying);

    public T Find<T>() where T : Component =>
        FindAll<T>().LastOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is on show (seed {Options.Seed}).");

    public bool Shows(string path) => FindAll(path).Any();

    public bool Shows<T>() where T : Component => Stage.Root.InChildren<T>(includeInactive: false) != null;

    /// <summary>Whether any text on show contains this.</summary>
    public bool ShowsText(string part) => FindAll<Text>().Exists(text => text.Value.Contains(part));

    public string TextOf(string path) => Find(path).InChildren<Text>(includeInactive: false)?.Value ?? "";

    /// <summary>A point of the canvas at which a press would hit the node, as central as can be; null if it is covered.</summary>
    public Vector2? ReachablePoint(Node node)
    {
        foreach (var graphic in node.AllInChildren<Graphic>(includeInactive: false).Where(g => g.TakesHits))
        {
            var rect = graphic.Object.Rect;
            foreach (var y in Probes)
            {
                foreach (var x in Probes)
                {
                    var point = graphic.Object.ToWorld(rect.Center + rect.Size * new Vector2(x, y));
                    if (Stage.Input.Pointer.HitAt(point)?.IsWithin(node) == true)
                        return point;
                }
            }
        }

        return null;
    }

    public bool CanTap(Node node) => ReachablePoint(node) != null;

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Node node) => TapAt(PointOn(node));

    public void TapAt(Vector2 point) => HoldAt(point, seconds: 0);

    public void Hold(Node node, float seconds) => HoldAt(PointOn(node), seconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        PressAt(point);
        Advance(seconds);
        Release();
    }

    /// <summary>Drags one node onto the middle of another.</summary>
    public void Drag(Node from, Node to, float seconds = 0.3f) => Drag(PointOn(from), to.Object.WorldRect.Center, seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PressAt(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Node node) => PressAt(PointOn(node));

    public void PressAt(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not, one step a frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0, float frameSeconds = FrameSeconds)
    {
        var from = Stage.Input.Pointer.Position;
        var frames = Math.Max(1, (int)MathF.Round(seconds / frameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Vector2.Lerp(from, point, (float)frame / frames));
            Step(frameSeconds);
        }
    }

    public void Release()
    {
        Stage.Input.Release(Stage.Input.Pointer.Position);
        Step();
    }

    /// <summary>Where to press the node; fails if a child could not reach it.</summary>
    public Vector2 PointOn(Node node) => ReachablePoint(node) ?? throw new InvalidOperationException(
        $"\"{node.Object}\" cannot be reached; " +
        $"a press there hits \"{Stage.Input.Pointer.HitAt(node.Object.WorldRect.Center)}\" (seed {Options.Seed}).");
}
