using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Games.ChaoJiTanTiao.Scenes;

/// <summary>The templates of the play field: the jumper, a pillar and the timing bar, a spring gauge with a needle.</summary>
public static class PieceScene
{
    public const float JumperWidth = 110, JumperHeight = 150;

    /// <summary>The jumper's feet are round, so that it slides off a corner that its trigger does not reach.</summary>
    public const float FootRadius = 32;

    /// <summary>
    /// The landing trigger, as high as a pillar's strip and narrower than the feet: where it first meets a top, the
    /// feet meet the corner at less than 45 degrees, on which they stand.
    /// </summary>
    public static readonly Vector2 TriggerSize = new(44, 10);

    /// <summary>Enough to stand on a corner at 45 degrees.</summary>
    public const float Friction = 1.2f;

    public static PlayerJump Jumper() => Group<PlayerJump>("player", player =>
    [
        player.anyatexiao_parent = Group("charge").At(0, -JumperHeight / 2),
        player.skeletonGraphic = Actor(Figures.Jumper, PlayerJump.Idle, "a").Named("figure").At(0, -JumperHeight / 2),
        player.quyu = Group("quyu").Sized(TriggerSize).At(0, -JumperHeight / 2)
            .With(player.quYuCheck = new QuYuCheck())
            .As(new BoxCollider { IsTrigger = true }),
        player.shengjitexiao = Effects.Costume().At(0, 0).Hidden(),
        player.addMing = Effects.HeartGained().At(0, 20).Hidden(),
        player.addScoreText = Label("", 64).Tinted(Palette.Yellow).Outlined(8).Named("points").At(0, 150).Hidden(),
    ]).Sized(JumperWidth, JumperHeight)
        .With(
            new RigidBody { Mass = Leap.Mass, FreezesRotation = true },
            new CircleCollider { Radius = FootRadius, Offset = new Vector2(0, FootRadius - JumperHeight / 2), Friction = Friction })
        .Set(player =>
        {
            player._rigidbody = player.Get<RigidBody>()!;
            player.jindutiao_pre = TimingBar;
            player.anyaTeXiao_pre = Effects.Charge;
        });

    /// <summary>How far a pillar's foot reaches below it, past any window's band; and how far in from its sides.</summary>
    private const float FootLength = 1200, FootInset = 10.5f;

    /// <summary>The foot's sides keep their shape, and its middle stretches to the pillar's width.</summary>
    private const float FootBorder = 48;

    /// <summary>
    /// A pillar stands on its bottom edge; its strip, prop and jumper hang from its centre. Its foot goes on below the
    /// picture, which ends beneath the canvas, so that a taller window shows the pillar down to its bottom edge.
    /// </summary>
    public static ZhuZi Pillar(int level) => Group<ZhuZi>("pillar", pillar =>
    [
        Sliced($"ChaoJiTanTiao/pillars{level}#foot", FootBorder, 0, FootLength).Named("foot").Set(foot =>
        {
            (foot.Object.AnchorMin, foot.Object.AnchorMax, foot.Object.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top);
            (foot.Object.SizeDelta, foot.Object.AnchoredPosition) = (new Vector2(-2 * FootInset, FootLength), new Vector2(0, 2));
        }),
        pillar.boxCollider2d = Group("top").As(new BoxCollider { IsTrigger = true }).Set(strip => strip.Object.Tag = ZhuZi.Tag),
        pillar.daoju = Picture("ChaoJiTanTiao/props#rocket1", pillar.daoju_sprite = Picture("ChaoJiTanTiao/props#glow").At(0, 0))
            .Named("daoju").Hidden(),
    ]).Pivoted(Anchor.Bottom).With(new Image()).Set(pillar =>
    {
        pillar.image = pillar.Get<Image>()!;
        pillar.boxCollider2D = pillar.Object.Attach(new BoxCollider { Friction = Friction });
    });

    public static PlayerJinDuTiao TimingBar() => Group<PlayerJinDuTiao>("timing", bar =>
    [
        bar.bar = Picture("ChaoJiTanTiao/props#gauge").Named("bar").At(0, 1),
        bar.yubei = Fill(Palette.Yellow.WithAlpha(0.6f), 0, PlayerJinDuTiao.ZoneHeight, cornerRadius: 12).Named("yubei"),
        bar.quyu = Sliced("ChaoJiTanTiao/props#zone", ZoneBorder, 0, PlayerJinDuTiao.ZoneHeight).Named("zone"),
        bar.tiao = Picture("ChaoJiTanTiao/props#needle").Named("indicator").At(-PlayerJinDuTiao.Length / 2, 0),
    ]).Sized(PlayerJinDuTiao.Length, 56);

    /// <summary>The target zone's rounded ends keep their shape however wide the window of a hold.</summary>
    private const float ZoneBorder = 12;
}
