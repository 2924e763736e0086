using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Games.XiaoTuZaiNa.Scenes;

/// <summary>The little films that a house plays, and each level's list of them.</summary>
public static class Timelines
{
    private const string House = "house";
    private const string Dragon = "dazuilong";
    private const string Rays = "Guangxiao2";

    /// <summary>The same for both openings, since the first to end starts the swaps.</summary>
    private const float OpeningSeconds = 3.2f;

    private const float CheerSeconds = 2.3f;

    /// <summary>How far the rays turn while they shine, and how long each of their steps holds.</summary>
    private const float RayTurn = -50;
    private const float RayStepSeconds = 0.2f;

    /// <summary>The flying dragon's spell brings the rabbit out.</summary>
    public static readonly Timeline Revealed = new(
        new Clip("revealed", 3,
            Part("Guangxiao").Alpha((0, 0), (0.4f, 1), (2.4f, 1), (2.9f, 0)).Scale(0.6f, 1.1f, 0.95f, 1.1f, 0.95f, 1.1f),
            Shine(from: 0.5f, to: 2.9f)),
        Cue.Play(0.8f, House, "found"),
        Cue.Show(0.9f, "lihua"),
        Cue.Play(0.8f + HouseFigure.FoundSeconds, House, "wave", loop: true));

    private static readonly Timeline EmptyOpening = new(new Clip("empty", OpeningSeconds), Cue.Play(0, House, "showEmpty"));

    private static readonly Timeline RabbitOpening = new(
        new Clip("rabbit", OpeningSeconds, Shine(from: 0.4f, to: 2.6f)),
        Cue.Play(0, House, "showRabbit"));

    private static readonly Timeline Right = ComingOut("right", 1.8f, then: "wave");
    private static readonly Timeline Streak = ComingOut("streak", CheerSeconds, then: "cheer");
    private static readonly Timeline Wrong = new(new Clip("wrong", 3.9f), Cue.Play(0, House, "nobody"));

    /// <summary>It begins late, so that the rabbit found last has time to come out, and ends in the found pose.</summary>
    private static readonly Timeline Glow = new(
        new Clip("glow", CheerSeconds,
            Part("guangzhu").ScaleX((0, 0), (0.3f, 1.1f), (0.5f, 1)),
            Shine(from: 0, to: CheerSeconds - 0.1f)),
        Cue.Show(0.1f, "lihua"),
        new Cue(HouseFigure.FoundSeconds, House, house => house.Get<Figure>()!.PlayThenLoop("cheer", FangZi.FoundPose)));

    /// <summary>The doors open first, so that the child sees that no rabbit is eaten.</summary>
    private static readonly Timeline Eaten = new(
        new Clip("eaten", 2.2f,
            Part(Dragon).Y((0, 1000), (0.45f, 205), (1.2f, 215), (1.4f, 0), (1.9f, 0), (2.2f, 1100)),
            Part(House).Y((0.7f, 0), (1.15f, 310)).Scale((0.7f, 1), (1.05f, 0.3f), (1.2f, 0)).Turn((0.7f, 0), (1.2f, 50)),
            Part("shadow").Alpha((1.9f, 1), (2.1f, 0))),
        Cue.Play(0, House, "nobody"),
        Cue.Play(0, Dragon, "eat"),
        Cue.Sound(0.65f, "", "XiaoTuZaiNa/gulp"));

    // Each list has the two openings, then what FeedbackSlots says, and last the big-mouth dragon.
    public static Timeline[] Carrot => [EmptyOpening, RabbitOpening, Streak, Wrong, Right, Eaten];

    public static Timeline[] Pumpkin => [EmptyOpening, RabbitOpening, Right, Streak, Wrong, Eaten];

    public static Timeline[] Cabbage => [EmptyOpening, RabbitOpening, Right, Wrong, Glow, Eaten];

    public static Timeline[] Onion => [EmptyOpening, RabbitOpening, Right, Wrong, Glow, Glow, Eaten];

    private static Timeline ComingOut(string name, float seconds, string then) => new(
        new Clip(name, seconds, Shine(from: 0, to: seconds - 0.1f)),
        Cue.Play(0, House, "found"),
        Cue.Show(0.1f, "lihua"),
        Cue.Play(HouseFigure.FoundSeconds, House, then));

    /// <summary>The rays are large and turn slowly, so they turn in small steps a few times a second: each step
    /// draws them whole, and so does each frame of their fades.</summary>
    private static Motion Shine(float from, float to) => Part(Rays)
        .Alpha(FadeSteps(from, to)).Eased(Ease.Step)
        .Turn(RaySteps(from, to)).Eased(Ease.Step);

    /// <summary>The rays fade in over three steps and out over four, each a tenth of a second.</summary>
    private static (float Time, float Value)[] FadeSteps(float from, float to) =>
    [
        (from, 0), (from + 0.1f, 1 / 3f), (from + 0.2f, 2 / 3f), (from + 0.3f, 1),
        (to - 0.3f, 0.75f), (to - 0.2f, 0.5f), (to - 0.1f, 0.25f), (to, 0),
    ];

    private static (float Time, float Value)[] RaySteps(float from, float to)
    {
        var steps = (int)MathF.Ceiling((to - from) / RayStepSeconds);
        var keys = new (float Time, float Value)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var time = Math.Min(from + i * RayStepSeconds, to);
            keys[i] = (time, RayTurn * (time - from) / (to - from));
        }

        return keys;
    }
}
