/*
 * Builds the figures of the windows, the food, the friends and the monsters as static data.
 * Shutters, Friend and Monster each give one set of clips to several drawings, so those drawings
 * need the same part names, and a change to a clip reaches every figure made by that method.
 * Friends and Monsters are looked up by position, so their order is part of the game's data.
 */
using static Vornwise.Games.ChaoRenLaiLe.Scenes.Keyframes;

namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>The animations of the windows and of all who live in them.</summary>
public static class WindowFigures
{
    /// <summary>The width of an open shutter, as a share of a closed one.</summary>
    private const float Ajar = 0.14f;

    /// <summary>
    /// Adds to the shutter clips one that lights the lamp, from unseen to full in 0.35 seconds.
    /// </summary>
    public static readonly FigureData Plain = Shutters("window",
        new Clip("change_color", 0.35f, Part("lamp").Alpha(0, 1)));

    /// <summary>
    /// Has the four shutter clips only, so "change_color" can't be played on it.
    /// </summary>
    public static readonly FigureData Haunted = Shutters("monster-window");

    /// <summary>
    /// Pops up past full size, 1.2, and settles at 1 while a shrinking wobble dies out at 0, so it
    /// ends just as drawn.
    /// </summary>
    public static readonly FigureData Food = new("ChaoRenLaiLe/food",
        new Clip("food", 0.9f,
            Part("all").Scale(0, 1.2f, 0.94f, 1, 1),
            Part("food").Turn(0, -14, 12, -6, 0)));

    /// <summary>By target type.</summary>
    public static readonly FigureData[] Friends = [Friend("monkey"), Friend("puppy"), Friend("rabbit")];

    /// <summary>By obstacle code, from the first monster on. The last two are skins of one drawing.</summary>
    public static readonly FigureData[] Monsters =
        [Monster("monster-horned"), Monster("monster-shaggy"), Monster("monster-big"), Monster("monster-big")];

    /// <summary>
    /// The clips meet at their ends: "open" stops at Ajar, "opened" holds it and "close" starts
    /// from it, so the shutters don't jump between them. "closed" has no motions and shows the
    /// drawing as it is.
    /// </summary>
    private static FigureData Shutters(string picture, params Clip[] more) => new($"ChaoRenLaiLe/{picture}",
    [
        new Clip("closed", 1),
        new Clip("open", 0.5f, BothShutters(1, 0.5f, 0.06f, Ajar)),
        new Clip("opened", 1, BothShutters(Ajar)),
        new Clip("close", 0.5f, BothShutters(Ajar, 1, 0.88f, 1)),
        .. more,
    ]);

    /// <summary>
    /// Gives both shutters the same widths, so they move as a pair; a single width is held for the
    /// whole clip.
    /// </summary>
    private static Motion[] BothShutters(params float[] widths) =>
        [Part("left").ScaleX(widths), Part("right").ScaleX(widths)];

    /// <summary>
    /// In "eat" the food shrinks in three bites, to 0.7, 0.4 and 0, with a near pause after each of
    /// the first two. "run_back" shrinks and lifts the body as if into the distance, and fades it
    /// only from 0.5 to 0.8 seconds, so it ends unseen.
    /// </summary>
    private static FigureData Friend(string picture) => new($"ChaoRenLaiLe/{picture}",
        new Clip("idle01", 3.2f,
            Part("body").Squash(Swing(1, 1.03f, 2)),
            Part("head").Turn(0, 5, 0, -4, 0),
            Part("ears").ScaleY(Swing(1, 0.93f, 3)),
            Part("rightArm").Turn(0, 0, 120, 85, 120, 85, 120, 0, 0, 0, 0, 0),
            Blink(at: 2.4f)),
        new Clip("jiao", 0.4f,
            Part("body").Squash(1, 0.92f, 1.1f, 1),
            Part("head").Turn(0, -8, 0),
            Part("ears").Y(0, 8, 0),
            Part("mouth").Alpha(1).Scale(0.4f, 1.4f, 0.4f)),
        new Clip("eat", 2,
        [
            Part("food").Alpha(1).Y(0, 12, 12, 16).Scale(1, 0.95f, 0.7f, 0.65f, 0.4f, 0.35f, 0, 0),
            Part("leftArm").Turn(70),
            Part("rightArm").Turn(-70),
            Part("head").Y(Swing(0, -6, 6)),
            Part("mouth").ScaleY(Swing(1.2f, 0.3f, 6)),
            .. Glad(),
        ]),
        new Clip("run_back", 0.8f,
            Part("body").Scale(1, 0.35f).Y(0, 22, 12, 34, 24, 44, 36).Turn(Swing(-7, 7, 3)).Alpha((0.5f, 1), (0.8f, 0)),
            Part("leftArm").Turn(Swing(-50, 0, 3)),
            Part("rightArm").Turn(Swing(0, 50, 3))),
        new Clip("happy", 0.6f,
        [
            Part("body").Y(0, 26, 0).Squash(0.92f, 1.08f, 0.92f),
            Part("leftArm").Turn(-80, -125, -80),
            Part("rightArm").Turn(80, 125, 80),
            Part("ears").ScaleY(1, 0.88f, 1),
            .. Glad(),
        ]));

    /// <summary>
    /// Unlike the hero's, this shows the mouth, whose opacity "eat" leaves to it while moving only
    /// its height.
    /// </summary>
    private static Motion[] Glad() => [Part("eyes").Alpha(0), Part("gladEyes").Alpha(1), Part("mouth").Alpha(1)];

    /// <summary>
    /// Both clips start and end with the body at 1 and the mouth at 0.6, so either can follow the
    /// other without a jump in those parts.
    /// </summary>
    private static FigureData Monster(string picture) => new($"ChaoRenLaiLe/{picture}",
        new Clip("idle1", 2,
            Part("body").Squash(1, 1.04f, 1),
            Part("mouth").ScaleY(0.6f, 0.8f, 0.6f),
            Blink(at: 1.4f)),
        new Clip("idle2", 1,
            Part("body").Squash(1, 0.86f, 1.1f, 1.02f, 1.08f, 1).Turn(0, 0, 5, -5, 4, 0),
            Part("leftArm").Turn(Swing(10, -22, 3)),
            Part("rightArm").Turn(Swing(-10, 22, 3)),
            Part("eyes").Scale(1, 0.9f, 1.18f, 1.1f, 1),
            Part("mouth").ScaleY(0.6f, 0.3f, 1.35f, 1.2f, 0.6f)));
}
