using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Games.XiaoTuZaiNa.Scenes;

/// <summary>The house with its rabbit. Closed, it is the same drawing whether or not anybody is at home.</summary>
public static class HouseFigure
{
    /// <summary>How long a found rabbit takes to come out.</summary>
    public const float FoundSeconds = 0.7f;

    /// <summary>The width of an open door: swung past its hinge, and seen from the side.</summary>
    private const float Ajar = -0.6f;

    /// <summary>The rabbit's size in the doorway, and its place in front of the step.</summary>
    private const float Indoors = 0.55f;
    private const float OutsideY = -30;

    public static readonly FigureData Data = new("XiaoTuZaiNa/house",
        // Waiting poses play once in each idle stretch of the house, and keep still between.
        new Clip(FangZi.ClosedPose, 1.2f, Part("top").Turn(0, 4, -4, 0)),
        new Clip(FangZi.FoundPose, 2.4f,
        [
            .. Outside(),
            Part("rabbit").Squash(1, 1.03f, 1, 1.03f, 1),
            Part("earR").Turn((1, 0), (1.15f, -24), (1.3f, 0), (1.45f, -16), (1.6f, 0)),
            Blink(at: 2, open: 0.16f),
            Part("top").Turn(0, 4, -4, 0),
        ]),
        new Clip("showEmpty", 3, RowOpenBetween(0.25f, 2.5f)),
        new Clip("showRabbit", 3,
        [
            .. RowOpenBetween(0.25f, 2.5f),
            Part("rabbit").Alpha((0.35f, 0), (0.45f, 1), (2.45f, 1), (2.55f, 0))
                .Scale((0.5f, Indoors), (0.8f, 1.12f), (0.95f, 1), (2.1f, 1), (2.4f, Indoors))
                .Y((0.5f, 8), (0.68f, 50), (0.88f, OutsideY), (2.05f, OutsideY), (2.22f, 36), (2.4f, 8)),
            Part("pawR").Turn((0.8f, 0), (1, 110), (1.2f, 60), (1.4f, 110), (1.6f, 60), (1.8f, 110), (2.05f, 0)),
            Part("face").Turn((0.9f, 0), (1.2f, 8), (1.7f, 5), (2, 0)),
            Part("earL").Turn((0.7f, 0), (0.9f, 26), (1.15f, 0)),
        ]),
        new Clip("found", FoundSeconds,
        [
            .. Doors((0, 1), (0.15f, Ajar)),
            Part("walls").Squash(1, 0.92f, 1.05f, 1),
            Part("rabbit").Alpha((0.05f, 0), (0.12f, 1))
                .Scale((0.1f, Indoors), (0.4f, 1.15f), (0.7f, 1))
                .Y((0.1f, 8), (0.35f, 90), (0.6f, OutsideY)),
            .. Delighted(0, 100, 0),
        ]),
        new Clip("wave", 1,
        [
            .. Outside(),
            Part("pawR").Turn(0, 110, 60, 110, 60, 0),
            Part("face").Turn(0, 8, -5, 0),
        ]),
        new Clip("cheer", 1.5f,
        [
            .. Outside(),
            Part("rabbit").Y(OutsideY, 110, OutsideY, 110, OutsideY, 150, OutsideY)
                .Squash(1, 1.1f, 0.88f, 1.1f, 0.88f, 1.12f, 1).Turn(0, 10, 0, -10, 0, 0, 0),
            Part("walls").Squash(1, 0.96f, 1.04f, 0.96f, 1.04f, 0.96f, 1),
            .. Delighted(0, 110, 40, 110, 40, 120, 0),
        ]),
        new Clip("nobody", 3.9f,
        [
            .. OpenBetween(0, 3.45f),
            Part("hop").Turn((0, 0), (0.12f, 4), (0.3f, -4), (0.48f, 3), (0.65f, 0)),
            Part("query").Alpha((0.3f, 0), (0.5f, 1), (3.2f, 1), (3.45f, 0)).Turn(0, 10, -10, 10, -10, 10, 0),
        ]),
        new Clip("leap", 1,
            Part("hop").Y((0.05f, 0), (0.48f, 195), (0.9f, 0)).Turn(0, -7, 5, 0).Squash(1, 1.08f, 1, 1, 1.05f, 0.88f, 1)),
        new Clip("scurry", 1,
            Part("hop").Y(0, 14, -30, -20, -44, -20, -24, 10, 0).Turn(0, 6, -3, 6, -3, 0).Squash(1, 0.86f, 0.86f, 1)),
        new Clip("beckon", 0.45f,
            Part("hop").Y((0.06f, 0), (0.18f, 20), (0.3f, 0))
                .ScaleY((0, 1), (0.06f, 0.95f), (0.18f, 1.03f), (0.33f, 0.96f), (0.45f, 1))));

    private static Motion[] Doors(params (float Time, float Width)[] keys) =>
        [Part("leftDoor").ScaleX(keys), Part("rightDoor").ScaleX(keys)];

    private static Motion[] OpenBetween(float opens, float closes) =>
    [
        .. Doors((opens, 1), (opens + 0.2f, Ajar), (closes, Ajar), (closes + 0.25f, 1)),
        Part("walls").ScaleY((closes + 0.2f, 1), (closes + 0.3f, 0.95f), (closes + 0.45f, 1)),
    ];

    /// <summary>The whole row opens and shuts at once, so only the doors move, and they slam: walls that shook with
    /// them would make the row one box of half the screen, and so do the doors of all houses together.</summary>
    private static Motion[] RowOpenBetween(float opens, float closes) =>
        Doors((opens, 1), (opens + 0.2f, Ajar), (closes, Ajar), (closes + 0.15f, 1));

    private static Motion[] Outside() => [.. Doors((0, Ajar)), Part("rabbit").Alpha(1).Y(OutsideY)];

    /// <summary>Laughing eyes, with both paws thrown up by these angles and the ears flopping along.</summary>
    private static Motion[] Delighted(params float[] lifts) =>
    [
        Part("eyes").Alpha(0),
        Part("joy").Alpha(1),
        Part("pawR").Turn(lifts),
        Part("pawL").Turn(Array.ConvertAll(lifts, lift => -lift)),
        Part("earR").Turn(Array.ConvertAll(lifts, lift => -lift / 5)),
        Part("earL").Turn(Array.ConvertAll(lifts, lift => lift / 5)),
    ];
}
