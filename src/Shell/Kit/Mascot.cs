namespace Vornwise.Shell.Kit;

/// <summary>The little owl that leads through the shell and the games' panels, and all that it can do.</summary>
public static class Mascot
{
    public const string Entrance = "show";
    public const string Idle = "idle";

    // Its skins.
    public const string PartyHat = "party";
    public const string Crown = "crown";
    public const string Headband = "headband";

    private const string Drawing = "Shell/mascot";

    private static readonly Clip Hop = new(Entrance, 0.8f,
        Part("owl").Y(0, 0, 90, 0, 0, 0).Squash(1, 0.85f, 1.1f, 0.88f, 1.04f, 1),
        Part("shadow").Scale(1, 1.1f, 0.7f, 1.1f, 1, 1),
        Part("leftWing").Turn(0, 0, -80, 0, 0, 0),
        Part("rightWing").Turn(0, 0, 80, 0, 0, 0));

    public static readonly FigureData Waving = new(Drawing, Hop, Wave(Idle));

    public static readonly FigureData Cheering = new(Drawing, Hop, new Clip(Idle, 1f,
        Part("owl").Y(0, 0, 70, 0, 0).Squash(1, 0.88f, 1.08f, 0.92f, 1),
        Part("shadow").Scale(1, 1.08f, 0.75f, 1.05f, 1),
        Part("leftWing").Turn(-20, 0, -95, -10, -20),
        Part("rightWing").Turn(96, 90, 104, 92, 96),
        Part("prize").Alpha(1).Turn(0, -8, 14, -4, 0),
        Part("crest").Turn(0, 8, -12, 10, 0),
        Part("eyes").Alpha(0),
        Part("smilingEyes").Alpha(1)));

    public static readonly FigureData Caring = new(Drawing, Hop, new Clip(Idle, 2.4f,
        Part("owl").Turn(0, 5, 0, -5, 0),
        Part("crest").Turn(-8, 0, 10, 0, -8),
        Part("leftWing").Turn(-85, -95, -85, -95, -85),
        Part("heart").Alpha(1).Scale(1, 1.25f, 1, 1.25f, 1).Y(0, 10, 0, 10, 0),
        Blink(at: 1.6f)));

    /// <summary>Sways and raises one wing after the other, as if to say "you can do it".</summary>
    public static readonly FigureData Encouraging = new(Drawing, new Clip(Idle, 2.4f,
        Part("owl").Turn(0, 4, 0, -4, 0).Squash(1, 1.03f, 0.97f, 1.03f, 1),
        Part("leftWing").Turn(-50, -100, -50, -50, -50),
        Part("rightWing").Turn(50, 50, 50, 100, 50),
        Part("crest").Turn(0, -10, 0, 10, 0),
        Blink(at: 1.1f)));

    public static readonly FigureData Flying = new(Drawing, new Clip(Idle, 0.4f,
        Part("owl").Y(20, 50, 20).Turn(-8),
        Part("shadow").Alpha(0),
        Part("leftWing").Turn(-100, -10, -100),
        Part("rightWing").Turn(100, 10, 100),
        Part("scarf").Turn(-30, -55, -30),
        Part("crest").Turn(20, 6, 20)));

    public static readonly FigureData Sleeping = new(Drawing, new Clip(Idle, 4f,
        Part("owl").Squash(1, 1.05f, 1).Turn(2, 4, 2),
        Part("eyes").Alpha(0),
        Part("sleepingEyes").Alpha(1),
        Part("crest").Alpha(0),
        Part("nightcap").Alpha(1).Turn(0, -3, 0),
        Part("smallSnore").Alpha(0, 1, 1, 0, 0).Y(-30, 30),
        Part("bigSnore").Alpha(0, 0, 1, 1, 0).Y(-30, 30)));

    /// <summary>Flies in, lands on the second beat of the welcome tune and cheers on the last.</summary>
    public static readonly FigureData Greeting = new(Drawing, Wave("animation2"), new Clip("animation", 3f,
        Part("owl").Y((0, 260), (0.3f, 0), (1.9f, 0), (2.2f, 80), (2.5f, 0))
            .ScaleY((0.2f, 1.1f), (0.38f, 0.8f), (0.6f, 1), (1.7f, 1), (1.9f, 0.85f), (2.2f, 1.08f), (2.55f, 0.9f), (2.8f, 1))
            .ScaleX((0.2f, 0.95f), (0.38f, 1.15f), (0.6f, 1), (1.7f, 1), (1.9f, 1.1f), (2.2f, 0.95f), (2.55f, 1.07f), (2.8f, 1)),
        Part("shadow").Scale((0, 0.4f), (0.3f, 1), (1.9f, 1), (2.2f, 0.75f), (2.5f, 1)),
        Part("leftWing").Turn((0, -100), (0.5f, 0), (1.9f, 0), (2.15f, -100), (2.7f, 0)),
        Part("rightWing")
            .Turn((0, 100), (0.5f, 0), (0.8f, 95), (1, 55), (1.2f, 95), (1.6f, 0), (1.9f, 0), (2.15f, 100), (2.7f, 0)),
        Part("crest").Turn((0.3f, 0), (0.45f, 22), (0.65f, -14), (0.9f, 0)),
        Part("eyes").Alpha((1.95f, 1), (2, 0)),
        Part("smilingEyes").Alpha((1.95f, 0), (2, 1))));

    /// <summary>The owl idling on real time, for a screen that may lie over a paused game.</summary>
    public static Figure Idling(FigureData pose, string? skin = null) =>
        Actor(pose, Idle, skin).Set(owl => owl.Unscaled = true);

    /// <summary>
    /// A wave of the wing and a nod of the crest, then a blink, with stillness between: only the wing and the crest move,
    /// and only for a third of the loop, so that a screen the owl waits on costs little while nobody plays.
    /// </summary>
    private static Clip Wave(string name) => new(name, 6f,
        Part("rightWing").Turn((0, 0), (0.3f, 95), (0.6f, 55), (0.9f, 95), (1.2f, 55), (1.5f, 95), (1.9f, 0)),
        Part("crest").Turn((0, 0), (0.4f, -10), (0.9f, 8), (1.4f, -4), (1.9f, 0)),
        Blink(at: 3.8f));
}
