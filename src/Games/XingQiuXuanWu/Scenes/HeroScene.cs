using Vornwise.Games.XingQiuXuanWu.Play;

namespace Vornwise.Games.XingQiuXuanWu.Scenes;

/// <summary>The hero, standing on its ball, with its trail, its dance and its tip bubble. The hand that points the way.</summary>
public static class HeroScene
{
    /// <summary>Where the hero stands on a ball: on top of it.</summary>
    private static readonly Vector2 OnBall = new(0, 48);

    /// <summary>The tip bubble stands up and to the right, just clear of the ball offered up and to the right.</summary>
    private static readonly Vector2 TipPlace = new(700, 200);

    public static XingQiuHero Build() => Group<XingQiuHero>("hero", hero =>
    [
        hero.tuowei = Picture("XingQiuXuanWu/space#trail").Named("trail").At(-90, 70).Hidden().Object,
        Group(Timelines.Dancer, hero.skeletonGraphic = Actor(Figures.Hero, animation: null, "1").Scaled(0.9f)),
        hero.tishi = Group("tip",
            Picture("XingQiuXuanWu/space#bubble"),
            hero.tishiText = Label("", 40).Tinted(Palette.Ink).Fitted(590, 150).At(0, -16)).At(TipPlace).Hidden(),
        hero.tiaoAudio = Effect(),
    ]).At(OnBall).Set(hero =>
    {
        hero.rectTransform = hero.Object;
        hero.defaultPos = OnBall;
        hero.playableDirector = hero.As<TimelinePlayer>();
        hero.dance = Timelines.Dance;
    });

    /// <summary>It keeps still in a pause with the rest of the question, so that a paused screen is not drawn again.</summary>
    public static TipHand Hand() => Group<TipHand>("tiphand", tip =>
        [tip.hand = PointingHand(animation: null).At(40, -40).Set(hand => hand.Unscaled = false)]);
}
