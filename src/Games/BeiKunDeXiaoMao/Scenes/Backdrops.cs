namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>
/// What comes alive behind each level's board as a question starts: clouds over the garden, butterflies on the meadow,
/// fireflies at night. Each settles after a few seconds, so that a board left alone costs little to show. The sun, the
/// moon and the clouds keep to the sky between the bar and the corner buttons, clear of the counter too.
/// </summary>
public static class Backdrops
{
    private const float Seconds = 4;

    public static TimelinePlayer Garden() => Scenery("garden",
        new Clip("drift", Seconds,
            Part("cloudA").X(-640, -580, -560).Eased(Ease.OutQuad),
            Part("cloudB").X(420, 380, 370).Y(486, 476, 480).Eased(Ease.OutQuad)),
        Picture("BeiKunDeXiaoMao/backgrounds#sun").Named("sun").At(620, 440).Scaled(0.9f),
        Picture("BeiKunDeXiaoMao/effects#cloud").Named("cloudA").At(-560, 470).Scaled(0.8f).Faded(0.9f),
        Picture("BeiKunDeXiaoMao/effects#cloud").Named("cloudB").At(370, 480).Scaled(0.5f).Faded(0.8f));

    public static TimelinePlayer Meadow() => Scenery("meadow",
        new Clip("flutter", Seconds,
            Part("butterflyA").X(-1000, -800, -920, -860, -900).Y(-420, -260, -330, -280, -300).Turn(0, 10, -10, 10, 0),
            Part("butterflyB").X(1000, 860, 920, 870, 890).Y(-460, -360, -420, -370, -380).Turn(0, -10, 10, -10, 0)),
        Picture("BeiKunDeXiaoMao/backgrounds#dusk").Named("sun").At(-560, 455).Scaled(0.8f),
        Picture("BeiKunDeXiaoMao/effects#butterfly").Named("butterflyA").At(-900, -300),
        Picture("BeiKunDeXiaoMao/effects#butterfly").Named("butterflyB").At(890, -380).Scaled(0.8f));

    public static TimelinePlayer Night() => Scenery("night",
        new Clip("glow", Seconds,
            Part("fireflyA").Alpha(0, 1, 0.3f, 1).Y(-290, -210, -250, -230),
            Part("fireflyB").Alpha(0, 0.4f, 1, 1).Y(-440, -400, -370, -380),
            Part("fireflyC").Alpha(0, 1, 0.4f, 1).X(-860, -800, -830, -820)),
        Picture("BeiKunDeXiaoMao/backgrounds#moon").Named("moon").At(600, 455).Scaled(0.8f),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyA").At(-905, -230),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyB").At(890, -380),
        Picture("BeiKunDeXiaoMao/effects#firefly").Named("fireflyC").At(-820, 120).Scaled(0.8f));

    private static TimelinePlayer Scenery(string name, Clip clip, params Node[] parts) =>
        Group(name, parts).As(new TimelinePlayer { Timeline = new Timeline(clip) });
}
