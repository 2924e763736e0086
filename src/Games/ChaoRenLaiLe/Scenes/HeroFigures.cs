/*
 * Builds the hero's animations as static data: each figure pairs the one drawing with named clips,
 * and each clip moves named parts of that drawing through keys. Keys written as pairs give a time
 * in seconds and then a value, while plain lists give values only. Swing supplies the to-and-fro
 * lists, which end on the value they start with, and Glad and Love supply the expressions that
 * several clips share. PlayScene hands one of these figures to the view. Clip and part names are
 * plain strings, so the compiler doesn't notice when one is renamed on one side only.
 */
using static Vornwise.Games.ChaoRenLaiLe.Scenes.Keyframes;

namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>The animations of the hero, a red panda in a cape. He is drawn facing left.</summary>
public static class HeroFigures
{
    /// <summary>
    /// All five figures animate this drawing, which is why Glad and Love can name its parts without
    /// being told which figure they serve.
    /// </summary>
    private const string Drawing = "ChaoRenLaiLe/hero";

    /// <summary>He swoops down, lands and strikes a pose.</summary>
    public static readonly FigureData Entrance = new(Drawing,
        new Clip("idle", 1.1f,
            Part("all").Y((0, 380), (0.4f, 0)).X((0, 150), (0.4f, 0)).Eased(Ease.InQuad)
                .Turn((0, -25), (0.4f, 0)).Alpha((0, 0), (0.12f, 1)),
            Part("body").Squash(1.15f, 1.15f, 1.1f, 0.75f, 1.1f, 0.98f, 1, 1),
            Part("cape").Turn(70, 85, 20, -8, 0),
            Part("frontArm").Turn(-140, -140, -40, -125, 0),
            Part("backArm").Turn(120, 120, 30, 20, 0),
            Part("laugh").Alpha(1, 1, 1, 1, 0),
            Part("sparks").Alpha((0.38f, 0), (0.45f, 1), (1, 0)).Scale((0.4f, 0.5f), (1, 1.25f))));

    /// <summary>
    /// The limbs work in opposition. In "walk" the front leg goes from -34 to 30 while the back leg
    /// goes from 34 to -30, three times in 1.5 seconds, and the body bobs six times, once for each
    /// half stride. In "climb" the front arm and the back leg start at 14 while the other two start
    /// at 0, so diagonal limbs move together; change one Swing and its partner has to follow. "sad"
    /// has to hide the smile as well as show the frown, or both mouths would be seen at once. The
    /// blink of "idle", at 2.2, has to stay within the clip's 3 seconds.
    /// </summary>
    public static readonly FigureData Moving = new(Drawing,
        new Clip("idle", 3,
            Part("body").Squash(Swing(1, 1.03f, 2)),
            Part("cape").Turn(Swing(2, 14, 3)),
            Part("tail").Turn(Swing(-6, 10, 2)),
            Part("head").Turn(0, 3, 0, -2, 0),
            Blink(at: 2.2f)),
        new Clip("walk", 1.5f,
            Part("body").Y(Swing(0, 10, 6)).Turn(6),
            Part("frontLeg").Turn(Swing(-34, 30, 3)),
            Part("backLeg").Turn(Swing(34, -30, 3)),
            Part("frontArm").Turn(Swing(25, -50, 3)),
            Part("backArm").Turn(Swing(-25, 50, 3)),
            Part("cape").Turn(Swing(24, 42, 5)),
            Part("eyes").X(-5)),
        new Clip("climb", 1,
            Part("body").Turn(Swing(-5, 5, 2)),
            Part("frontArm").Turn(Swing(-125, -70, 2)).Y(Swing(14, 0, 2)).X(-8),
            Part("backArm").Turn(Swing(70, 125, 2)).Y(Swing(0, 14, 2)).X(8),
            Part("frontLeg").Y(Swing(0, 14, 2)),
            Part("backLeg").Y(Swing(14, 0, 2)),
            Part("tail").Turn(Swing(-18, 6, 2)),
            Part("eyes").Y(3)),
        new Clip("sad", 1,
            Part("all").Turn(0, 16, -14, 10, 0),
            Part("cape").Turn(0, 95, 80, 100, 80).Scale(1, 1.25f, 1.2f),
            Part("frontArm").Turn(Swing(-60, -125, 4)),
            Part("backArm").Turn(Swing(125, 60, 4)),
            Part("frontLeg").Turn(Swing(-25, 10, 3)),
            Part("backLeg").Turn(Swing(-10, 25, 3)),
            Part("smile").Alpha(0),
            Part("frown").Alpha(1)),
        new Clip("jump", 0.9f,
        [
            Part("body").Y(0, 0, 60, 76, 50, 0, 0).Squash(1, 0.8f, 1.15f, 1, 1.05f, 0.86f, 1),
            Part("frontArm").Turn(0, -125, -125, -110),
            Part("backArm").Turn(0, 125, 125, 110),
            Part("cape").Turn(0, -10, 50, 10),
            .. Glad(),
        ]),

        // With food: he holds it out for his friend to take.
        new Clip("embrace", 2.5f,
        [
            Part("body").X((0, 0), (0.2f, 44), (1.3f, 44), (1.7f, 0)).Y((1.7f, 0), (1.9f, 18), (2.1f, 0)),
            Part("frontArm").Turn((0, 0), (0.3f, -70), (1.3f, -80), (1.6f, 0)),
            Part("food").Alpha((0, 0), (0.15f, 1), (2.3f, 1), (2.5f, 0))
                .Scale((0, 0.4f), (0.3f, 1), (1.3f, 1), (1.7f, 0.85f))
                .X((1.2f, 0), (1.7f, -44)).Y((1.2f, -16), (1.45f, 0), (1.7f, -22)),
            Love(),
            .. Glad(),
        ]),

        // Without food: a hug.
        new Clip("embrace_food2", 1.4f,
        [
            Part("body").Turn(0, 8, 4, 8, 0).X(0, 40, 40, 40, 0).Squash(1, 0.94f, 1.02f, 0.94f, 1),
            Part("frontArm").Turn(0, -75, -65, -75, 0),
            Part("backArm").Turn(0, -85, -80, -85, 0),
            Part("tail").Turn(Swing(-10, 18, 4)),
            Love(),
            .. Glad(),
        ]));

    /// <summary>He wears the food that he has grabbed as a skin.</summary>
    public static readonly FigureData Holding = new(Drawing,
        new Clip("getfood", 2.7f,
        [
            Part("body").Y((0.8f, 0), (1.05f, 36), (1.3f, 0), (1.5f, 20), (1.7f, 0)),
            Part("frontArm").Turn((0, 0), (0.3f, -60), (0.7f, -60), (1, -125), (2, -125), (2.5f, 20)),
            Part("food").Alpha(1).X((0, 56), (0.4f, -8), (2, -14), (2.5f, 56))
                .Y((0, 24), (0.4f, 0), (0.7f, 0), (1, 72), (2, 72), (2.5f, -20))
                .Scale((0, 1.25f), (0.4f, 1), (1, 1.25f), (2, 1.25f), (2.6f, 0)),
            Part("sparks").Alpha((0.95f, 0), (1.1f, 1), (1.8f, 1), (2.1f, 0)).Scale((1, 0.7f), (2.1f, 1.3f)),
            Part("cape").Turn(Swing(0, 30, 4)),
            .. Glad(),
        ]),

        // The wrong food: he looks at it, shakes his head and tosses it away.
        new Clip("getfood2", 3,
            Part("frontArm").Turn((0, 0), (0.3f, -60), (2.1f, -60), (2.3f, -125), (2.8f, 0)),
            Part("food").Alpha((2.5f, 1), (2.8f, 0)).X((0, 56), (0.4f, -14), (2.1f, -14), (2.8f, -70))
                .Y((0, 24), (0.4f, 0), (2.1f, 0), (2.45f, 90), (2.8f, 20)).Turn((2.1f, 0), (2.8f, 200)),
            Part("head").Turn((0.4f, 0), (0.8f, 12), (1.2f, -9), (1.45f, 9), (1.7f, -9), (2, 0)),
            Part("puzzled").Alpha((0.9f, 0), (1.1f, 1), (2.4f, 1), (2.7f, 0)).Scale((0.9f, 0.3f), (1.15f, 1.2f), (1.3f, 1)),
            Part("smile").Alpha((0.9f, 1), (1, 0), (2.6f, 0), (2.8f, 1)),
            Part("frown").Alpha((0.9f, 0), (1, 1), (2.6f, 1), (2.8f, 0))));

    /// <summary>The finale: he loops up into the sky.</summary>
    public static readonly FigureData Flying = new(Drawing,
        new Clip("idle2", 1.4f,
            Part("all").X(-420, -260, 130, 110, 0).Y(-420, 60, 10, 170, 0).Turn(-30, -80, -30, 30, 0),
            Part("frontArm").Turn(-135),
            Part("backArm").Turn(135),
            Part("cape").Turn(Swing(-8, 16, 6)).ScaleY(1.35f),
            Part("laugh").Alpha(1),
            Part("sparks").Alpha(Swing(0.3f, 1, 4))));

    /// <summary>
    /// Swing(0, 18, 2) gives the heights 0, 18, 0, 18, 0, so he hops twice in 1.2 seconds while he
    /// leans over and back once. The arms mirror each other with opposite signs and the same count,
    /// which keeps them in step with the hops. Each Swing ends where it began, so the clip can
    /// follow itself without a jump.
    /// </summary>
    public static readonly FigureData Cheering = new(Drawing,
        new Clip("happy", 1.2f,
        [
            Part("all").Y(Swing(0, 18, 2)).Turn(Swing(0, -6, 1)),
            Part("frontArm").Turn(Swing(-130, -85, 2)),
            Part("backArm").Turn(Swing(130, 85, 2)),
            Part("cape").Turn(Swing(25, 55, 3)),
            .. Glad(),
        ]));

    /// <summary>
    /// Swaps the open eyes for the glad ones and shows the laugh. Both eye motions are needed, or
    /// the two pairs would lie over each other. The clips that spread this in leave the opacity of
    /// these three parts alone, so nothing competes with it. Each call makes new motions, so no two
    /// clips share them.
    /// </summary>
    private static Motion[] Glad() => [Part("eyes").Alpha(0), Part("gladEyes").Alpha(1), Part("laugh").Alpha(1)];

    /// <summary>
    /// Rises from -20 to 46 and grows while it fades in and out. The times are seconds, not shares
    /// of the clip: the fade ends at 1.4, exactly the length of "embrace_food2", and leaves 1.1
    /// seconds of "embrace" without it. A later last key would be cut off in the shorter clip.
    /// </summary>
    private static Motion Love() =>
        Part("love").Alpha((0.2f, 0), (0.4f, 1), (1.1f, 1), (1.4f, 0))
            .Y((0.2f, -20), (1.4f, 46)).Scale((0.2f, 0.4f), (0.6f, 1.4f));
}
