using Vornwise.Game.Widgets;
using Vornwise.Games.GuaiShouYiBiHua.Play;

namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>The play screen: the board of six by six in the middle, the clock and the tip on the right.</summary>
public static class PlayScene
{
    private const float Pitch = 140, BlockSide = 112, BarY = 444, SideX = 700;

    /// <summary>How much wider than the cells the picnic cloth is: its hem, fringe and shadow.</summary>
    private const float TrayRim = 60;

    /// <summary>The snacks of each kind, by the kind's place in a block's foods; a block shows one of its kind's.</summary>
    private static readonly string[][] Snacks =
        [.. Enumerable.Range(1, 4).Select(kind => new[] { $"GuaiShouYiBiHua/board#food{kind}a", $"GuaiShouYiBiHua/board#food{kind}b", $"GuaiShouYiBiHua/board#food{kind}c" })];

    /// <summary>
    /// The body is a tube as wide as a block with its own ink round it, so that no block's colour shows at its bends;
    /// its corners as round as a block's.
    /// </summary>
    private const float PieceSide = 100, PieceInk = 7, PieceCorner = 28;
    private static readonly Vector2 BoardCentre = new(-60, -50);

    /// <summary>
    /// Above the blocks, so that a piece of body reaches over the next block; the ink of every piece beneath all of
    /// their colour, so that the body is one outlined path; the head above the body.
    /// </summary>
    private const int InkLayer = 1, BodyLayer = 2, HeadLayer = 3;

    public static GuaiShouYiBiHuaGameView Build() => Layer<GuaiShouYiBiHuaGameView>("GuaiShouYiBiHuaGameView", view =>
    [
        Body(
            view.bgParent = Layer("backdrop"),
            Picture("GuaiShouYiBiHua/board#tray").Sized(6 * Pitch + TrayRim, 6 * Pitch + TrayRim).At(BoardCentre),
            view.dianParent = Slots("dots").At(BoardCentre),
            view.fangkuaiParent = Slots("board").At(BoardCentre),
            Card(300, 130,
                Picture("GuaiShouYiBiHua/board#clock").Sized(64, 64).At(-86, 0),
                view.time_text = Label("00:00", 60).Named("time").At(30, 0)).At(SideX, 180),
            view.tipButton = RoundButton(Icons.Help, Tone.Violet, size: 150).Named("tip").At(SideX, -60)
                .Holding(Title("提示", 40).At(0, -110)),
            view.jinDuTiao = Hud.ProgressBar().At(0, BarY),
            // Over the monster and its body, which it cheers.
            view.texiaoParent = Layer("cheers").Ordered(HeadLayer + 1),
            Hud.HomeAndPause(),
            view.bgm = Music(),
            view.chi = Effect(),
            view.dainji = Effect(),
            view.baji = Effect(),
            view.manping = Effect(),
            view.houtui = Effect()),
    ]).Set(view =>
    {
        view.bg_pre = [.. Enumerable.Range(1, 4).Select(level => (Func<SceneObject>)(() => Picture($"GuaiShouYiBiHua/backdrops#{level}").Stretched().Object))];
        view.sideSceneries = [.. Enumerable.Range(1, 4).Select(level => (Sprite)$"GuaiShouYiBiHua/backdrops#{level}")];
        view.sideBars = [Color.Hex(0x7CC84E), Color.Hex(0xEFCB86), Color.Hex(0xE89BC6), Color.Hex(0x2D5E48)];
        view.dian_pre = () => Group("slot").Holding(Picture("GuaiShouYiBiHua/board#dot").Sized(28, 28));
        view.kuangParent_pre = () => Group("slot");
        view.kuang_pre = [Block, Block, Block, Block];
        view.monster_pre = Monster;
        view.body_pre = Segment;
        view.pointBody = PointSegment;
        view.lock_pres = [() => Wall(MoveType.Up), () => Wall(MoveType.Down), () => Wall(MoveType.Left), () => Wall(MoveType.Right)];
        // In the block's upper corner, clear of the food in its middle.
        view.qizi_pre = () => Picture("GuaiShouYiBiHua/board#flag").Sized(72, 88).At(48, 42).Named("flag").Ordered(HeadLayer).Object;
        // The guide waits during a pause, and so does its hand.
        view.hand_pre = () => PointingHand().Set(hand => hand.Unscaled = false).Named("guideHand").Ordered(HeadLayer + 1).Object;
        view.guaishou_skeles1 = Figures.FirstSet;
        view.guaishou_skeles2 = Figures.SecondSet;
        view.bodyColor1 = [Color.Hex(0x9BE070), Color.Hex(0xFFB497), Color.Hex(0xC3AEFF), Color.Hex(0xB5E55C)];
        view.bodyColor2 = [Color.Hex(0xFFB0C8), Color.Hex(0xFFC77A), Color.Hex(0xFF9A9A), Color.Hex(0xFFE37A)];
        view.texiaos = [Effects.Cheer, Effects.Fireworks];
        view.audioClips = new()
        {
            [Sound.Music] = "GuaiShouYiBiHua/music",
            [Sound.Step] = "GuaiShouYiBiHua/step",
            [Sound.Chomp] = "GuaiShouYiBiHua/chomp",
            [Sound.Idle] = "GuaiShouYiBiHua/idle",
            [Sound.Fanfare] = "GuaiShouYiBiHua/fanfare",
            [Sound.StepBack] = "GuaiShouYiBiHua/back",
        };
    });

    /// <summary>Thirty-six places, the first at the lower left, so that a higher row is higher on the screen.</summary>
    private static SceneObject Slots(string name) =>
        Grid(columns: 6, new Vector2(Pitch), Vector2.Zero).Set(grid => grid.StartsAtBottom = true).Named(name).Sized(6 * Pitch, 6 * Pitch).Object;

    private static GuaiShouYiBiHuaFangKuai Block() => Group<GuaiShouYiBiHuaFangKuai>("fangkuai", block =>
    [
        Picture("GuaiShouYiBiHua/board#blockShadow").Sized(BlockSide, BlockSide).At(0, -6),
        // The gaps between blocks take the touch too, so that a block is as large a target as a button. The plate
        // alone takes the level's colour; its ink and gloss lie over it untinted.
        block.image = Picture("GuaiShouYiBiHua/board#block").Sized(BlockSide, BlockSide).TakingHits(margin: (Pitch - BlockSide) / 2),
        Picture("GuaiShouYiBiHua/board#blockInk").Sized(BlockSide, BlockSide),
        Group("foods", block.shiwus = [.. Snacks.Select(kind => Picture(kind[0]).Sized(70, 70).At(0, 4).Hidden().Object)]),
        block.handParent = Group("handPlace"),
    ]).Set(block => block.snacks = Snacks).Sized(BlockSide, BlockSide);

    private static GuaiShouYiBiHuaMonster Monster() => Group<GuaiShouYiBiHuaMonster>("monster", monster =>
    [
        monster.monster_skele = Actor(Figures.FirstSet[0]).Scaled(0.82f).At(0, -58).TakingHits(),
    ]).Ordered(HeadLayer);

    /// <summary>
    /// A piece of body, which waits unseen on its block until the head leaves it. Faded rather than switched off, so
    /// that a step changes nothing but its look.
    /// </summary>
    /// <remarks>
    /// Sliced pictures, not rounded fills: a change that cuts into a rounded fill draws it whole, and the pieces overlap,
    /// so one step drew the whole body again.
    /// </remarks>
    private static SceneObject Segment() => Sliced("GuaiShouYiBiHua/board#piece", PieceCorner, PieceSide, PieceSide).Named("body")
        .Holding(
            Actor(Figures.Segment).Sized(80, 80),
            Sliced("GuaiShouYiBiHua/board#pieceInk", PieceCorner + PieceInk, PieceSide + 2 * PieceInk, PieceSide + 2 * PieceInk)
                .Named("ink").Ordered(InkLayer))
        .Ordered(BodyLayer).Faded(0).Object;

    /// <summary>The piece lies on the block the head left, and reaches to the next one.</summary>
    private static void PointSegment(SceneObject piece, MoveType way)
    {
        var reach = way switch
        {
            MoveType.Up => new Vector2(0, 1),
            MoveType.Down => new Vector2(0, -1),
            MoveType.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        piece.SizeDelta = reach.X == 0 ? new Vector2(PieceSide, Pitch + PieceSide) : new Vector2(Pitch + PieceSide, PieceSide);
        piece.AnchoredPosition = reach * Pitch / 2;
        piece.Children[0].AnchoredPosition = -reach * Pitch / 2;
        piece.Children[1].SizeDelta = piece.SizeDelta + new Vector2(2 * PieceInk);
    }

    private static SceneObject Wall(MoveType side)
    {
        var (place, turn) = side switch
        {
            MoveType.Up => (new Vector2(0, Pitch / 2), 0f),
            MoveType.Down => (new Vector2(0, -Pitch / 2), 0f),
            MoveType.Left => (new Vector2(-Pitch / 2, 0), 90f),
            _ => (new Vector2(Pitch / 2, 0), 90f),
        };
        return Picture("GuaiShouYiBiHua/board#wall").Sized(160, 32).At(place).Turned(turn).Named("wall").Ordered(HeadLayer + 1).Object;
    }
}
