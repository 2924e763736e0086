/*
 * Builds the play screen as one tree of nodes and hands the view the nodes, clips and factories
 * that it works with. While the tree is composed, its nodes are stored in the view's fields; a
 * second step then wires up what needs the finished tree or is not a node. The clips of Timelines
 * move parts by name, so the names given here must match the ones used there. Houses, address
 * characters and the progress bar are not in the tree: the view gets factories for them.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>The play screen: the sea, the tower of houses off to the right, the bee with its letter, and the top bar.</summary>
public static class PlayScene
{
    /// <summary>
    /// Height of the "top" group, which starts empty here.
    /// </summary>
    private const float BarY = 468;
    /// <summary>
    /// Shared by the tick button and the countdown, which both start hidden and would overlap if
    /// shown together. It lies straight below the resting letter: both have x = 150, and y goes
    /// from 130 down to -240.
    /// </summary>
    private static readonly Vector2 ControlsAt = new(150, -240);

    /// <summary>
    /// Names both the letter's picture and the part that the hide clip scales, so the two can't
    /// drift apart.
    /// </summary>
    private const string Sheet = "sheet";

    /// <summary>The reef garden is drawn at 0.7 of the size it is shown at.</summary>
    private const float GardenScale = 1 / 0.7f;

    /// <summary>
    /// The letter takes a breath and shrinks to nothing in the window, at the size it was delivered at: its sheet
    /// scales, not the letter, whose own scale is the delivery's.
    /// </summary>
    private static readonly AnimatorController SheetHide = new(
        new Clip("hide", 0.3f, Part(Sheet).Scale((0, 1), (0.09f, 1.12f), (0.3f, 0))));

    /// <summary>
    /// Starting poses agree with the first keys of the timelines, so that nothing jumps when a film
    /// begins: the bee at (-1250, 300) and the letter at scale 0 as in the intro, the holder at x =
    /// 2300 as in the climb and the loop. Change such a pose in both places.
    /// </summary>
    public static MiFengSongXinGameView Build() => Layer<MiFengSongXinGameView>("MiFengSongXinGameView", view =>
    [
        Body(
            Layer("stage",
                view.bg = Layer("bg",
                    Picture("MiFengSongXin/sea"),
                    view.bgAnim = Group("scenery",
                        Group("far",
                            Picture("MiFengSongXin/scenery#reef").At(-700, -380),
                            Picture("MiFengSongXin/scenery#reef").Flipped().At(720, -400).Scaled(0.8f),
                            Picture("MiFengSongXin/scenery#garden").Scaled(GardenScale).At(0, -330),
                            Picture("MiFengSongXin/scenery#school").At(600, -170),
                            Picture("MiFengSongXin/scenery#corner").At(-660, -380),
                            Picture("MiFengSongXin/scenery#corner").Flipped().At(660, -380),
                            Picture("MiFengSongXin/scenery#postbox").At(-805, -300)),
                        Picture("MiFengSongXin/scenery#seabed").Scaled(1.44f).At(0, -1585)).As<TimelinePlayer>().Set(film => film.Timeline = Timelines.Rising),
                    view.shuimu = Actor(Figures.Jellyfish, "idle1").Named("shuimu").At(760, 250).Scaled(0.8f),
                    view.loufang = Group(Timelines.Building,
                        Picture("MiFengSongXin/scenery#kelp").At(-790, 0),
                        Picture("MiFengSongXin/scenery#kelp").Flipped().At(790, 0),
                        view.allFangZi_Trs = Group(Timelines.Holder,
                            view.allFangZi_Trs2 = Group("allFangZi_Trs2",
                                view.xiaofangZiParent = Group("houses",
                                    Picture("MiFengSongXin/houses#roof").At(0, -470))
                                .At(150, 0)).At(0, MiFengSongXinGameView.HeightOf(3))).At(Timelines.TowerAway, 0))),
                view.bgqian = Group("bgqian", Bubbles()).At(0, 12),
                Rays(),
                view.mifeng = Actor(Figures.Bee, "idle").Named(Timelines.Bee).At(-1250, 300),
                view.xin = Group(Timelines.Letter,
                        Picture("MiFengSongXin/props#letter", view.xinText_Parent = Row(6).At(0, -20).Object).Named(Sheet))
                    .At(Timelines.LetterAtRest).Scaled(0)
                    .With(new PemriAnimator { hideController = SheetHide }).WithEffect())
            .With(view.guochangdonghua = new TimelinePlayer()),
            view.suixie = Confetti().Hidden(),
            view.moyuParent = Group("moyuParent").At(0, 900),
            view.okButton = RoundButton(Icons.Tick, Tone.Green, 190).Named("ok").At(ControlsAt).Hidden(),
            view.daojishi = Hud.Countdown().Named("daojishi").At(ControlsAt).Hidden().Object,
            Layer("bars",
                view.top = Group("top").At(0, BarY),
                Hud.HomeAndPause()),
            view.bgm = Music(),
            view.qipao = Effect().Set(source => source.Volume = 0.5f)),
    ]).Set(view =>
    {
        // This player sits on the node named "parent", apart from the stage's own player. Its film
        // moves "rays" and "shuimu", so those two names must stay as they are.
        view.dance = view.Object.Descendant("parent")!.As<TimelinePlayer>();
        view.dance.Timeline = Timelines.Dance;
        // The field holds the bare object, so the countdown's text is reached through its
        // component.
        view.daojishi_text = view.daojishi.Get<JiShiQi>()!.text;
        // The order is intro, opening, climb, loop, plain. Each read of All makes a new array
        // around the same timelines.
        view.playableAssets = Timelines.All;
        view.sideScenery = "MiFengSongXin/scenery#bands";
        view.pre_jinDuTiao = Hud.ProgressBar;
        // The method itself is passed, not a node, so each call makes a fresh character with its
        // own hidden cover.
        view.xinText_pre = Character;
        // Entry i builds the house of Residents.All[i], and only when it is called, so no house is
        // made along with the screen.
        view.xiaofangzi_pres = Array.ConvertAll(Residents.All, kind => (Func<XiaoFangZi>)(() => HouseScene.Build(kind)));
        view.audioClips = new()
        {
            [ViewSound.Music] = "MiFengSongXin/music",
            [ViewSound.Delivered] = "MiFengSongXin/delivered",
            [ViewSound.Bubbles] = "MiFengSongXin/bubbles",
        };
        // A key is the first letter of the house's name and the look's number: "a3" gives "a1" and
        // "a2". Two houses that began with the same letter would share keys.
        foreach (var kind in Residents.All)
        {
            // Looks count from 1, as the sound names do, and each key gets a list of one clip.
            for (var look = 1; look <= 2; look++)
                view.residentClips[$"{kind.House[0]}{look}"] = [$"MiFengSongXin/{kind.Figure.Name}{look}"];
        }
    });

    /// <summary>One character of the address, with its cover first among its children.</summary>
    /// <remarks>It is as wide as its character, so that a dash takes less room than a digit.</remarks>
    private static Text Character() => Label("", 140).Tinted(Palette.Ink).Sized(84, 160)
        .With(new SizeFitter { FitsWidth = true, FitsHeight = false })
        .Holding(Picture("MiFengSongXin/props#cover").Named("cover").Hidden());

    /// <summary>Light from above, which the dance sweeps over the roof. Plain colour, since a picture this large is dear.</summary>
    private static SceneObject Rays() => Group("rays",
        Fill(Palette.Paper.WithAlpha(0.3f), 180, 1300).Turned(-14).At(-420, 0),
        Fill(Palette.Paper.WithAlpha(0.3f), 320, 1300).Turned(4).At(40, 0),
        Fill(Palette.Paper.WithAlpha(0.3f), 140, 1300).Turned(18).At(520, 0)).At(0, 180).Faded(0);

    /// <summary>
    /// At 1.5 bubbles a second that live 6 to 9 seconds, about 9 to 14 are in view at once when the
    /// stream is steady.
    /// </summary>
    private static Particles Bubbles() => Emitter(new()
    {
        Pictures = ["MiFengSongXin/props#bubble"],
        Rate = 1.5f,
        Direction = (80, 100),
        Speed = (60, 140),
        Gravity = -20,
        Lifetime = (6, 9),
        Scale = (0.4f, 1),
    }).Set(bubbles => bubbles.Radius = 900);

    /// <summary>
    /// The burst of 90 is gone after 3 seconds at most; from then on the rate of 12 a second keeps
    /// some 24 to 36 pieces alive. The cheer is in the same group, so it is hidden and shown along
    /// with the pieces.
    /// </summary>
    private static SceneObject Confetti() => Group("suixie",
        Emitter(new()
        {
            Pictures = ["Common/confetti#strip", "Common/confetti#curl", "MiFengSongXin/props#bubble"],
            Colors = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Violet, Palette.Green],
            Burst = 90,
            Rate = 12,
            Direction = (60, 120),
            Speed = (900, 1700),
            Gravity = 900,
            Drag = 1,
            Spin = (-260, 260),
            Lifetime = (2, 3),
            Flutter = (0.4f, 1.4f),
        }),
        Chime("MiFengSongXin/cheer")).At(0, -560);
}
