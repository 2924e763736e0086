namespace Vornwise.Autoplay.Rough;

/// <summary>A small child at the mouse: gestures without a plan, most of them at something that can be touched.</summary>
public sealed class Toddler(TestApp app, Random random)
{
    private const float ShareAimed = 0.8f;

    /// <summary>Aimed at like anything else, Home and pause would end most questions before they had begun.</summary>
    private const float ShareAtCommonButtons = 0.08f;

    /// <summary>A held pointer is still reported when it has left the window.</summary>
    private const float DragReach = 1.2f;

    public int Gestures { get; private set; }

    private InputQueue Input => app.Stage.Input;

    /// <summary>Makes one gesture, at the end of which the button is up again.</summary>
    public void Act()
    {
        Gestures++;
        switch (random.Next(100))
        {
            case < 32: app.TapAt(Aim()); break;
            case < 42: Hammer(Aim(), times: random.Next(2, 6)); break;
            case < 48: TapFasterThanFrames(); break;
            case < 68: app.Drag(Aim(), Aim(), Seconds(0.6f)); break;
            case < 76: Scribble(); break;
            case < 81: app.HoldAt(Aim(), Seconds(2)); break;
            case < 84: TurnWheel(); break;
            case < 89: Stall(); break;
            default: app.Advance(Seconds(3)); break;
        }

        app.Advance(Seconds(0.3f));
    }

    /// <summary>Picks something up and keeps hold of it while something else happens.</summary>
    public void HoldThrough(Action interruption)
    {
        app.PressAt(Aim());
        app.MoveTo(Aim(), Seconds(0.3f));
        interruption();
        app.MoveTo(Aim(), Seconds(0.3f));
        app.Release();
    }

    private void Hammer(Vector2 point, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            app.TapAt(point);
            app.Advance(Seconds(0.15f));
        }
    }

    /// <summary>As on a slow machine, where several taps have come in by the next frame.</summary>
    private void TapFasterThanFrames()
    {
        Vector2[] points = [Aim(), Aim(), Aim()];
        foreach (var point in points)
        {
            Input.Press(point);
            Input.Release(point);
        }

        for (var frame = 0; frame < 2 * points.Length; frame++)
            app.Step(Seconds(0.1f));
    }

    private void Scribble()
    {
        app.PressAt(Aim());
        for (var strokes = random.Next(2, 6); strokes > 0; strokes--)
        {
            app.MoveTo(random.Next(3) == 0 ? Anywhere() * DragReach : Aim(), Seconds(0.4f));
            if (random.Next(8) == 0)
                Stall();
        }

        // Now and then the window loses the focus instead.
        if (random.Next(4) == 0)
            Input.Cancel();
        app.Release();
    }

    private void TurnWheel()
    {
        app.MoveTo(Aim());
        Input.Wheel(new Vector2(0, random.Next(-5, 6)));
        app.Step();
    }

    private void Stall()
    {
        for (var frames = random.Next(1, 8); frames > 0; frames--)
            app.Step(Seconds(1.5f));
    }

    private Vector2 Aim()
    {
        if (random.NextSingle() > ShareAimed)
            return Anywhere();

        var wantsCommonButton = random.NextSingle() < ShareAtCommonButtons;
        var touchable = app.FindAll<Component>()
            .Where(component => component is IPressHandler or IDragHandler or Collider)
            .Select(component => component.Object)
            .Where(target => wantsCommonButton == (target.Get<CommonButton>() != null))
            .ToArray();
        random.Shuffle(touchable);

        // Where nothing answers, there may still be a place to drop something.
        return touchable.Select(app.ReachablePoint).FirstOrDefault(point => point != null) is { } reachable && random.Next(5) > 0
            ? reachable
            : touchable is [var any, ..] ? any.WorldRect.Center + Spread() * any.WorldRect.Size : Anywhere();
    }

    private Vector2 Anywhere() => Spread() * Screen.Size;

    private Vector2 Spread() => new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private float Seconds(float most) => random.NextSingle() * most;
}
