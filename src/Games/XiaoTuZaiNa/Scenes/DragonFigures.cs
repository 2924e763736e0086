/*
 * Holds the keyframes of the two hint dragons as shared static data, one clip each.
 */
namespace Vornwise.Games.XiaoTuZaiNa.Scenes;

/// <summary>The two dragons that give hints.</summary>
public static class DragonFigures
{
    /// <summary>
    /// Each part ends on the value it began with, as the head does with 8, 13, 8, so the clip can
    /// repeat without a jump.
    /// </summary>
    public static readonly FigureData Flyer = new("XiaoTuZaiNa/flyer",
        new Clip("fly", 0.8f,
            Part("body").Y(0, 14, 0),
            Part("wing").ScaleY(1, 0.2f, 1, 0.2f, 1).Turn(0, -20, 0, -20, 0),
            Part("farWing").ScaleY(1, 0.3f, 1, 0.3f, 1),
            Part("tail").Turn(0, -14, 0),
            Part("head").Turn(8, 13, 8),
            Part("wand").Turn(-10, 30, -10)));

    /// <summary>
    /// The clip's 2.2 seconds equal MealSeconds, after which EatEmptyHouse destroys the house, so
    /// change both together. Mouth and smile trade alpha at the same moments, 0.4 to 0.45 and back
    /// at 1.25 to 1.3, or two mouths would show. The body starts to squash at 1.35, once the mouth
    /// has shut.
    /// </summary>
    public static readonly FigureData BigMouth = new("XiaoTuZaiNa/bigmouth",
        new Clip("eat", 2.2f,
            Part("wingL").Turn(0, 35, 0, 35, 0, 35, 0, 35, 0, 0, 0, 35, 0),
            Part("wingR").Turn(0, -35, 0, -35, 0, -35, 0, -35, 0, 0, 0, -35, 0),
            Part("tail").Turn(0, 12, -8, 12, -8, 12, 0),
            Part("mouth").Alpha((0.4f, 0), (0.45f, 1), (1.25f, 1), (1.3f, 0))
                .ScaleY((0.4f, 0.1f), (0.65f, 1), (1.15f, 1), (1.3f, 0.1f)),
            Part("smile").Alpha((0.4f, 1), (0.45f, 0), (1.25f, 0), (1.3f, 1))
                .Y((1.4f, 0), (1.5f, -14), (1.6f, 4), (1.7f, -14), (1.8f, 0)),
            Part("eyes").Alpha((1.25f, 1), (1.3f, 0)),
            Part("bliss").Alpha((1.25f, 0), (1.3f, 1)),
            Part("body").ScaleY((1.35f, 1), (1.45f, 0.82f), (1.6f, 1.04f), (1.85f, 0.85f), (2, 1.12f))
                .ScaleX((1.35f, 1), (1.45f, 1.14f), (1.6f, 1), (1.85f, 1.1f), (2, 0.92f))));
}
