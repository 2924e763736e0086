namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>
/// What comes alive behind each level's board as a question starts: clouds over the garden, butterflies on the meadow,
/// fireflies at night. Each settles after a few seconds, so that a board left alone costs little to show.
/// </summary>
public static class Backdrops
{
    private const float Seconds = 4;

    public static TimelinePlayer Garden() => Scenery("garden",
        new Clip("drift", Seconds,
            Part("cloudA").X(-1100, -760, -700).Eased(Ease.OutQuad),
            Part("cloudB").X(700, 360, 300).Y(330, 350, 330).Eased(Ease.OutQuad)),
        Picture("BeiKunDeXiaoMao/effects#cloud").Named("cloudA").At(-700, 420).Faded(0.85f),
        Picture("BeiKunDeXiaoMao/effects#cloud").Named("cloudB").At(300, 330).Scaled(0.7f).Faded(0.7f));

    public static TimelinePlayer Meadow() => Scenery("meadow",
        new Clip("flutter", Seconds,
            Part("butterflyA").X(-1000, -800, -920, -860, -900).Y(-420, -260, -330, -280, -300).Turn(0, 10, -10, 10, 0),
            Part("butterflyB").X(1000, 780, 900, 850, 880).Y(-300, -80, -200, -120, -100).Turn(0, -10, 10, -10, 0)),
        Picture("BeiKunDeXiaoMao/backgrounds#dusk").Named("sun").At(-700, 300),
        Picture("BeiKunDeXiaoMao/effects#butterfly").Named("butterflyA").At(-900, -300),
        Picture("BeiKunDeXiaoMao/effects#butterfly").Named("butterflyB").At(880, -100).Scaled(0.8f));

    public static TimelinePlayer Night() => Scenery("night",
        new Clip("glow", Seconds,
            Part("fireflyA").Alpha(0, 1, 0.3f, 1).Y(-260, -180, -220, -200),
            Part("fireflyB").Alpha(0, 0.4f, 1, 1).Y(-100, -60, -30, -40),
            Part("fireflyC").Alpha(0, 1, 0.4f, 1).X(-860, -800, -830, -820)),
        Picture("BeiKunDeXiaoMao/backgrounds#moon").Named("moon").At(640, 430),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyA").At(-850, -200),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyB").At(830, -40),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyC").At(-820, 120).Scaled(0.8f));

    private static TimelinePlayer Scenery(string name, Clip clip, params Node[] parts) =>
        Group(name, parts).As(new TimelinePlayer { Timeline = new Timeline(clip) });
}
