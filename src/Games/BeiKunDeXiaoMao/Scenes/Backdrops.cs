namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>What moves behind each level's board: clouds over the garden, butterflies on the meadow, fireflies at night.</summary>
public static class Backdrops
{
    private const float Seconds = 40;

    public static TimelinePlayer Garden() => Scenery("garden",
        new Clip("drift", Seconds,
            Part("cloudA").X(-700, 1150),
            Part("cloudB").X(300, -1150).Y(330, 360, 330)),
        Picture("BeiKunDeXiaoMao/effects#cloud").Named("cloudA").At(-700, 420).Faded(0.85f),
        Picture("BeiKunDeXiaoMao/effects#cloud").Named("cloudB").At(300, 330).Scaled(0.7f).Faded(0.7f));

    public static TimelinePlayer Meadow() => Scenery("meadow",
        new Clip("flutter", Seconds,
            Part("butterflyA").X(-900, -600, -750, -500, -860).Y(-300, -150, -250, -80, -260).Turn(0, 10, -10, 10, 0),
            Part("butterflyB").X(880, 700, 820, 640, 860).Y(-100, -220, 40, -160, -60).Turn(0, -10, 10, -10, 0)),
        Picture("BeiKunDeXiaoMao/backgrounds#dusk").Named("sun").At(-700, 300),
        Picture("BeiKunDeXiaoMao/effects#butterfly").Named("butterflyA").At(-900, -300),
        Picture("BeiKunDeXiaoMao/effects#butterfly").Named("butterflyB").At(880, -100).Scaled(0.8f));

    public static TimelinePlayer Night() => Scenery("night",
        new Clip("glow", Seconds,
            Part("fireflyA").Alpha(0, 1, 0.2f, 1, 0.3f, 1, 0).Y(-200, -150, -220, -160, -200, -170, -200),
            Part("fireflyB").Alpha(1, 0.2f, 1, 0.3f, 1, 0.2f, 1).Y(-40, -90, -20, -80, -40, -100, -40),
            Part("fireflyC").Alpha(0.3f, 1, 0.2f, 1, 0.2f, 1, 0.3f).X(-820, -780, -840, -790, -820, -800, -820)),
        Picture("BeiKunDeXiaoMao/backgrounds#moon").Named("moon").At(640, 430),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyA").At(-850, -200),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyB").At(830, -40),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyC").At(-820, 120).Scaled(0.8f));

    private static TimelinePlayer Scenery(string name, Clip clip, params Node[] parts) =>
        Group(name, parts).As(new TimelinePlayer { Timeline = new Timeline(clip) });
}
