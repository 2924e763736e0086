/*
 * Defines the customer as static data: one figure of named parts with seven clips that move them,
 * which CustomerScene turns into an actor. Clips are known by their names, so a name changed here
 * must change wherever it is played. The clip in walks the customer on, zhi raises the near arm,
 * and zhi2 keeps it moving from the pose where zhi stops. By contrast, idle, happy, yihuo and
 * tian2 begin and end with the arms unturned. The joyful face of happy and tian2 comes from
 * Beaming, which makes new motions at each read.
 */
namespace Vornwise.Games.ZuoBingJiLing.Scenes;

// The customer, who faces right.
internal static partial class Figures
{
    /// <summary>The angle at which the near arm points at the bubble.</summary>
    private const float Pointing = 92;

    /// <summary>The loops that a waiting customer plays keep still after each round of their motion, so that a
    /// question nobody touches is seldom drawn again.</summary>
    private const float PointingRestSeconds = 2.4f, IdleRestSeconds = 3.2f;

    /// <summary>
    /// In zhi the near arm draws back to -14, overshoots to 106 and settles at 92, with scale 1.25
    /// and X -16. zhi2 starts and ends on those same values for arm, pupils and grin, so that it
    /// can follow zhi and repeat without a jump; change them together. With its rest, a round of
    /// zhi2 takes 1.2 + 2.4 = 3.6 seconds and one of idle 2.8 + 3.2 = 6. The walk has twelve steps
    /// of height to six of the legs, so the body rises and falls once in each swing.
    /// </summary>
    public static readonly FigureData Customer = new("ZuoBingJiLing/customer",
        new Clip("in", 1.2f,
            Part("all").Y(0, 34, 0, 34, 0, 34, 0, 34, 0, 34, 0, 30, 0).Turn(-4, -4, -5, -3, 0),
            Part("legL").Turn(26, -26, 26, -26, 26, -26, 0),
            Part("legR").Turn(-26, 26, -26, 26, -26, 26, 0),
            Part("armL").Turn(-24, 18, -24, 18, -24, 18, 0),
            Part("armR").Turn(24, -18, 24, -18, 24, -18, 0),
            Part("crown").Turn(5, -5, 5, -5, 5, -5, 0)),
        new Clip("zhi", 0.55f,
            Part("body").Squash(1, 0.88f, 1.08f, 1),
            Part("armR").Turn(0, -14, Pointing + 14, Pointing).Scale(1, 1, 1.35f, 1.25f).X(0, 0, -16, -16),
            Part("pupils").X(0, 0, 5).Y(0, 0, 12),
            Part("smile").Alpha(0),
            Part("grin").Alpha(1).ScaleY(0.4f, 1, 0.6f, 0.8f)),
        new Clip("zhi2", 1.2f,
            Part("body").Squash(1, 1.03f, 1),
            Part("armR").Turn(Pointing, Pointing - 14, Pointing, Pointing - 14, Pointing).Scale(1.25f).X(-16),
            Part("crown").Turn(0, 3, 0, -3, 0),
            Part("pupils").X(5).Y(12),
            Part("smile").Alpha(0),
            Part("grin").Alpha(1).ScaleY(0.8f, 0.55f, 0.8f))
        { Rest = PointingRestSeconds },
        new Clip("idle", 2.8f,
            Part("body").Squash(1, 1.03f, 1, 1.03f, 1),
            Part("armL").Turn(0, -7, 0, -7, 0),
            Part("crown").Turn(0, 3, 0, -3, 0),
            Part("pupils").X((0, 0), (0.4f, 6), (2.3f, 6), (2.8f, 0)),
            Blink(at: 1.8f, shut: 0.1f, open: 0.2f))
        { Rest = IdleRestSeconds },
        new Clip("happy", 0.8f,
        [
            Part("all").Y(0, 0, 70, 0, 26, 0),
            Part("body").Squash(1, 0.86f, 1.1f, 0.9f, 1.04f, 1),
            Part("armL").Turn(0, -80, -95, -70, 0),
            Part("armR").Turn(0, 70, 85, 60, 0),
            Part("crown").Y(0, -8, 14, -6, 0),
            .. Beaming,
        ]),
        new Clip("yihuo", 1,
            Part("body").Turn(0, 8, 9, 8, 0),
            Part("armL").Turn(0, -112, -98, -112, -98, 0).Scale(1, 1.2f, 1.2f, 1.2f, 1),
            Part("crown").Turn(0, 7, 7, 0),
            Part("pupils").X(0, -12, -12, 4, 0).Y(0, 10, 10, 10, 0),
            Part("smile").Alpha(0),
            Part("doubt").Alpha(1),
            Part("question").Alpha(0, 1, 1, 1, 1, 0).Scale(0.3f, 1.15f, 1, 1, 1).Turn(0, -12, 6, -8, 0)),
        new Clip("tian2", 1.05f,
        [
            Part("body").Turn(0, -8, -5, 2, 0).Squash(1, 0.96f, 1.05f, 0.98f, 1),
            Part("face").X(0, 14, 14, 0, 0),
            Part("tongue").Alpha((0.08f, 0), (0.14f, 1), (0.68f, 1), (0.74f, 0))
                .ScaleX((0.08f, 0.2f), (0.26f, 1.1f), (0.55f, 1.15f), (0.74f, 0.2f)).Turn((0.24f, -12), (0.56f, 24)),
            Part("hearts").Alpha((0.3f, 0), (0.45f, 1), (0.85f, 1), (1.05f, 0)).Y((0.3f, -30), (1.05f, 40)),
            Part("armL").Turn(0, -30, 0, -30, 0),
            Part("armR").Y(0, -28, -28, -10, 0),
            .. Beaming,
        ]));

    /// <summary>Eyes shut with joy, and the mouth wide open.</summary>
    private static Motion[] Beaming =>
        [Part("eyes").Alpha(0), Part("glad").Alpha(1), Part("smile").Alpha(0), Part("grin").Alpha(1)];
}
