namespace Vornwise.Games.BaoPoQiQiu.Scenes;

/// <summary>The figures of the balloon game and their animations.</summary>
internal static class Figures
{
    private const int ConfettiBits = 10;

    /// <summary>The confetti falls in a brisk shower at the start of each lap, and the rest of the lap is clear: it spans
    /// the screen, so each of its frames draws most of it.</summary>
    private const float ConfettiSeconds = 24, ConfettiStarts = 0.4f, ConfettiFallSeconds = 2;

    private const float ConfettiFall = -760;

    /// <summary>Idles swing and blink, then keep still for the rest of the lap, so that a waiting round is seldom drawn.</summary>
    private const float IdleSeconds = 8;

    /// <summary>Longer for a balloon, which also sways in the breeze.</summary>
    private const float BalloonIdleSeconds = 12;

    public static readonly FigureData Balloon = new("BaoPoQiQiu/balloon",
        new Clip("idle", BalloonIdleSeconds,
            Part("string").Turn((0, -9), (0.8f, 9), (1.6f, -9), (BalloonIdleSeconds, -9)),
            Blink(at: 1.2f, shut: 0.1f, open: 0.22f)),
        new Clip("wince", 1,
            Part("eyes").Alpha(0),
            Part("wince").Alpha(1),
            Part("string").Turn(-9, 22, -22, 16, -9),
            Part("body").Squash(1, 0.9f, 1.05f, 0.97f, 1, 1)));

    public static readonly FigureData Pop = new("BaoPoQiQiu/pop", new Clip("idle", 0.6f, Burst(0.6f)));

    public static readonly FigureData LastPop = new("BaoPoQiQiu/pop", new Clip("idle", 0.95f,
    [
        .. Burst(0.95f),
        Part("stars").Scale(0.3f, 1.7f).Eased(Ease.OutQuad).Turn(0, -50).Alpha((0, 1), (0.6f, 1), (0.95f, 0)),
    ]));

    public static readonly FigureData Confetti = new("BaoPoQiQiu/confetti",
        new Clip("idle", ConfettiSeconds, [.. Enumerable.Range(0, ConfettiBits).Select(Drift)]));

    public static readonly FigureData Hedgehog = new("BaoPoQiQiu/hedgehog",
        new Clip("idle", IdleSeconds,
            Part("body").ScaleY((0, 1), (0.4f, 1.03f), (0.8f, 1), (1.2f, 1.03f), (1.6f, 1), (IdleSeconds, 1)),
            Part("hat").Turn((0, 0), (0.8f, -5), (1.6f, 0), (IdleSeconds, 0)),
            Blink(at: 1.2f, shut: 0.1f, open: 0.22f)),
        new Clip("clap", 0.7f,
        [
            .. Laughing(),
            Part("body").Squash(1, 0.92f, 1.07f, 1),
            Part("leftArm").Turn(0, 95, 40, 95, 0),
            Part("rightArm").Turn(0, -95, -40, -95, 0),
        ]),
        new Clip("cheer", 1.1f,
        [
            .. Laughing(),
            Part("body").Y(0, 0, 80, 0, 50, 0, 0).Squash(1, 0.82f, 1.12f, 0.86f, 1.08f, 0.92f, 1),
            Part("spines").Scale(1, 1.14f, 1, 1.1f, 1),
            Part("hat").Y(0, 0, 30, -4, 18, 0, 0),
            Part("leftArm").Turn(0, -85, -60, -85, 0),
            Part("rightArm").Turn(0, 85, 60, 85, 0),
        ]),
        new Clip("wonder", 1,
            Part("smile").Alpha(0),
            Part("oh").Alpha(1),
            Part("body").Turn(0, -8, -8, 0),
            Part("hat").Turn(0, -16, -12, 0),
            Part("rightArm").Turn(0, 110, 100, 0)));

    private static Motion[] Laughing() => [Part("eyes").Alpha(0), Part("smile").Alpha(0), Part("laugh").Alpha(1)];

    /// <summary>Every part ends invisible, because the effect stays until the round is over.</summary>
    private static Motion[] Burst(float seconds) =>
    [
        Part("flash").Scale((0, 0.8f), (0.08f, 1.25f), (0.2f, 0.9f)).Alpha((0, 1), (0.1f, 1), (0.2f, 0)),
        Part("ring").Scale((0, 0.9f), (0.3f, 1.7f)).Eased(Ease.OutQuad).Alpha((0, 1), (0.3f, 0)),
        Part("shreds").Scale(0.9f, 1.7f).Eased(Ease.OutQuad).Turn(0, 24).Y(0, -46).Eased(Ease.InQuad).Alpha(1, 1, 0),
        Part("confetti").Scale(0.5f, 1.8f).Eased(Ease.OutQuad).Turn(0, -18).Alpha((0, 1), (seconds * 0.7f, 1), (seconds, 0)),
    ];

    /// <summary>Each bit falls once early in the lap, starting at a time of its own, and is invisible for the rest.</summary>
    private static Motion Drift(int bit)
    {
        var start = bit * 7 % ConfettiBits * ConfettiStarts / (ConfettiBits - 1);
        var end = start + ConfettiFallSeconds;
        var side = bit % 2 * 2 - 1;
        return Part($"bit{bit}")
            .Y((start, 0), (end, ConfettiFall), (ConfettiSeconds, ConfettiFall)).Eased(Ease.Linear)
            .Turn((start, 0), (end, 480 * side), (ConfettiSeconds, 480 * side)).Eased(Ease.Linear)
            .X((start, 0), (start + ConfettiFallSeconds / 3, 50 * side), (end - ConfettiFallSeconds / 3, 0), (end, 50 * side),
                (ConfettiSeconds, 50 * side))
            .Alpha((start, 0), (start + 0.5f, 1), (end - 1, 1), (end, 0), (ConfettiSeconds, 0));
    }
}
