using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>The animations of the planks, the kitten, the gift boxes and the props.</summary>
public static class Figures
{
    /// <summary>Horizontal 2 and 3 long, then vertical 2 and 3 long, as the play view's plank templates.</summary>
    public static readonly FigureData[] Planks = [Plank("plank-h2"), Plank("plank-h3"), Plank("plank-v2"), Plank("plank-v3")];

    /// <summary>The long planks of plain wood, horizontal and vertical.</summary>
    public static readonly FigureData[] WoodenPlanks = [Plank("wood-h3"), Plank("wood-v3")];

    public static readonly FigureData Kitten = new("BeiKunDeXiaoMao/kitten",
    [
        // Still, so that a kitten left alone costs nothing to show; it stirs and blinks now and then by itself (Cat.Stir).
        new Clip(Cat.Idle, 3),
        new Clip(Cat.Stir, 0.9f,
            Part("body").Squash(1, 1.04f, 1),
            Part("tail").Turn(0, 16, -8, 0),
            Part("head").Turn(0, 4, 0),
            Blink(at: 0.5f, shut: 0.1f, open: 0.22f)),
        new Clip(Cat.Blinks, 0.7f, Blink(at: 0.05f, shut: 0.1f, open: 0.2f), Blink(at: 0.38f, shut: 0.1f, open: 0.2f)),

        // A cheer: a hop with a stretch up and a squash on landing, tail high, and hearts round the head.
        new Clip(Cat.Happy, 0.6f,
            Part("body").Y(0, 48, 0).Squash(0.86f, 1.12f, 0.9f),
            Part("tail").Turn(0, 34, 0),
            Part("head").Turn(0, -10, 0),
            Part("ears").Turn(0, 10, 0),
            Part("eyes").Alpha(0),
            Part("happyEyes").Alpha(1),
            Part("smile").Alpha(1).Scale(1, 1.3f, 1),
            Part("cheer").Alpha(0.4f, 1, 0.4f).Y(0, 24, 0).Scale(0.8f, 1.15f, 0.8f)),
        new Clip(Cat.Sad, 2,
            Part("head").Turn(0, 8, 8, 8, 0).Y(0, -10, -10, -10, 0),
            Part("ears").Turn(0, -14, -14, -14, 0),
            Part("tail").Turn(0, -20, -20, -20, 0),
            Part("eyes").Alpha(0),
            Part("sadEyes").Alpha(1),
            Part("tear").Alpha(0, 1, 1, 1, 0).Y(0, 0, -24, 0, 0)),
        .. Looks(),
    ]);

    /// <summary>How far the eyes turn towards what they look at, in the kitten's own units.</summary>
    private const float GlanceReach = 10;

    private const float GlanceSeconds = 0.15f;
    public static readonly FigureData GiftBox = new("BeiKunDeXiaoMao/gift",
        new Clip(LiWu.Open, 1,
            Part("lid").Y((0, 0), (0.25f, 60), (0.6f, 170)).Turn((0, 0), (0.6f, 40)).Alpha((0.4f, 1), (0.8f, 0)),
            Part("box").Squash(1, 0.82f, 1.08f, 1),
            Part("shine").Alpha((0.2f, 0), (0.4f, 1), (1, 0)).Scale((0.2f, 0.5f), (1, 1.6f))));

    public static readonly FigureData Bomb = new("BeiKunDeXiaoMao/bomb",
        new Clip(DaoJu.BombAnimation, 0.9f,
            Part("bomb").Scale((0, 1), (0.3f, 1.25f), (0.4f, 0.2f)).Alpha((0.35f, 1), (0.45f, 0)),
            Part("spark").Turn(0, 180, 360).Alpha((0, 1), (0.35f, 1), (0.4f, 0)),
            Part("blast").Scale((0.35f, 0.2f), (0.6f, 1.3f), (0.9f, 1.5f)).Alpha((0.3f, 0), (0.4f, 1), (0.9f, 0))));

    public static readonly FigureData Axe = new("BeiKunDeXiaoMao/axe",
        new Clip(DaoJu.AxeAnimation, 0.9f,
            Part("axe").Turn((0, 0), (0.25f, 50), (0.45f, -40), (0.6f, -30), (0.9f, -30)),
            Part("chips").Alpha((0.4f, 0), (0.5f, 1), (0.9f, 0)).Y((0.45f, 0), (0.9f, 40)).Scale((0.45f, 0.6f), (0.9f, 1.3f))));

    /// <summary>The eyes turning to one of eight ways, and back, which the kitten holds between (see <see cref="Cat.LookWay"/>).</summary>
    private static IEnumerable<Clip> Looks()
    {
        for (var way = 0; way < Cat.LookWays; way++)
        {
            var (sin, cos) = MathF.SinCos(way * MathF.Tau / Cat.LookWays);
            var (x, y) = (GlanceReach * cos, GlanceReach * sin);
            yield return new Clip(Cat.LookTo(way), GlanceSeconds, Part("eyes").X(0, x).Y(0, y));
            yield return new Clip(Cat.LookBack(way), GlanceSeconds, Part("eyes").X(x, 0).Y(y, 0));
        }
    }

    // A plank at rest keeps still, so that a board left alone is not drawn again and again.
    private static FigureData Plank(string name) => new($"BeiKunDeXiaoMao/{name}",
        new Clip(BanZi.Idle, 4),
        new Clip(BanZi.Boom, 0.6f,
            Part("body").Scale((0, 1), (0.12f, 1.08f), (0.45f, 0.4f)).Alpha((0.2f, 1), (0.45f, 0)),
            Part("bits").Alpha((0, 0), (0.1f, 1), (0.6f, 0)).Scale((0, 0.5f), (0.6f, 1.5f))));
}
