using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>The little films of the play screen: the intro, the flights, the climbing sea and the dance.</summary>
public static class Timelines
{
    public const string Bee = "mifeng";
    public const string Letter = "xin";
    public const string Holder = "allFangZi_Trs";
    public const string Building = "loufang";

    /// <summary>Where the bee and the letter come to rest while the child memorises.</summary>
    public static readonly Vector2 BeeAtRest = new(-600, 20);
    public static readonly Vector2 LetterAtRest = new(150, 130);

    /// <summary>Where the bee waits beside the tower.</summary>
    public static readonly Vector2 BeeFlying = new(-800, 10);

    /// <summary>The tower waits this far to the right, off the screen, until the bee flies to it.</summary>
    public const float TowerAway = 2300;

    private const float FlyingScale = 0.8f;

    /// <summary>Everything has come to rest by 2.5 s, since the intro is cleared a second before its end.</summary>
    public static readonly Timeline Intro = new(
        new Clip("intro", 4,
            Part(Bee).X((0, -1250), (1.6f, BeeAtRest.X)).Y((0, 300), (0.8f, 120), (1.6f, BeeAtRest.Y)).Eased(Ease.OutQuad),
            Part(Letter).X((0.9f, BeeAtRest.X + 60), (1.8f, LetterAtRest.X)).Y((0.9f, BeeAtRest.Y), (1.8f, LetterAtRest.Y))
                .Scale((0, 0), (0.9f, 0.15f), (1.8f, 1.08f), (2.1f, 1)).Eased(Ease.OutBack)));

    /// <summary>The bee tucks the letter into its bag, whatever the flight, and the letter stays out of sight.</summary>
    public static readonly Timeline Opening = new(
        new Clip("opening", 1.3f,
            Part(Letter).X((0, LetterAtRest.X), (0.8f, BeeAtRest.X + 40)).Y((0, LetterAtRest.Y), (0.8f, BeeAtRest.Y - 60))
                .Scale((0, 1), (0.8f, 0)).Eased(Ease.InQuad),
            Part(Bee).X((0.6f, BeeAtRest.X), (1.3f, BeeFlying.X)).Y((0.6f, BeeAtRest.Y), (1.3f, BeeFlying.Y))
                .Scale((0.6f, 1), (1.3f, FlyingScale))));

    /// <summary>The kelp streams past while the tower comes in from the right.</summary>
    public static readonly Timeline Plain = new(
        new Clip("plain", 4,
            Part(Building).X(0, -1900).Eased(Ease.Linear),
            Part(Bee).Y(BeeFlying.Y, BeeFlying.Y + 30, BeeFlying.Y, BeeFlying.Y + 30, BeeFlying.Y)));

    /// <summary>The tower comes in at its ground floor, and the bee climbs past it and the kelp to the fourth floor.</summary>
    public static readonly Timeline Climb = new(
        new Clip("climb", 5,
            Part(Building).Y((0.8f, 0), (4.6f, -2600)).Eased(Ease.InOutSine),
            Part(Bee).Y((0, BeeFlying.Y), (1.2f, BeeFlying.Y - 60), (3.5f, BeeFlying.Y + 40), (5, BeeFlying.Y))
                .Turn((0, 0), (1.2f, 12), (4, 12), (5, 0)),
            Part(Holder).X((0, TowerAway), (1.2f, 0)).Y((1.2f, MiFengSongXinGameView.FloorHeight), (4.8f, 0)).Eased(Ease.InOutSine)));

    /// <summary>The bee loops the loop while the tower glides in.</summary>
    public static readonly Timeline Loop = new(
        new Clip("loop", 2.6666667f,
            Part(Bee).X(BeeFlying.X, BeeFlying.X + 220, BeeFlying.X + 320, BeeFlying.X + 220, BeeFlying.X)
                .Y(BeeFlying.Y, BeeFlying.Y - 120, BeeFlying.Y + 100, BeeFlying.Y + 260, BeeFlying.Y)
                .Turn(0, 90, 180, 270, 360),
            Part(Building).X(0, -300, 0),
            Part(Holder).X((0.4f, TowerAway), (2.6666667f, 0)).Y(0).Eased(Ease.OutQuad)));

    /// <summary>The far sea drifts down as the bee rises.</summary>
    public static readonly Timeline Rising = new(
        new Clip("rising", 2, Part("far").Y(0, -620)));

    /// <summary>Light rays sweep over the roof while the bee dances.</summary>
    public static readonly Timeline Dance = new(
        new Clip("dance", Figures.DanceSeconds,
            Part("rays").Alpha((0, 0), (0.6f, 1), (8.4f, 1), (9, 0)).Turn((0, -12), (3, 12), (6, -12), (9, 12)),
            Part("shuimu").Y((0, 250), (1.5f, 330), (3, 250), (4.5f, 330), (6, 250), (7.5f, 330), (9, 250))));

    public static Timeline[] All => [Intro, Opening, Climb, Loop, Plain];
}
