using Vornwise.Game.Widgets;
using Vornwise.Games.YongChuangJiGuanDao.Play;
using Vornwise.Shell.Kit;

namespace Vornwise.Games.YongChuangJiGuanDao.Scenes;

/// <summary>The play screen: a track of four or five lanes, the board of pictures above it and the runner below.</summary>
public static class PlayScene
{
    public const string Pack = "YongChuangJiGuanDao";

    /// <summary>The board's parents share this origin; the board comes in from 900 above it.</summary>
    public static readonly Vector2 BoardOrigin = new(0, 190);
    public const float RunnerY = -360, PropY = -30, TopY = 462;

    public static readonly float[] FourLanes = [-420, -140, 140, 420];
    public static readonly float[] FiveLanes = [-480, -240, 0, 240, 480];
    public const float FourSlot = 250, FiveSlot = 214;

    public static YongChuangJiGuanDaoGameView Build() => Layer<YongChuangJiGuanDaoGameView>("YongChuangJiGuanDaoGameView", view =>
    [
        Body(
            view.bgParent = Layer("backdrop"),
            Layer("lanes", view.paodaos =
            [
                Lanes("four", FourLanes, out view.paodaos1),
                Lanes("five", FiveLanes, out view.paodaos2),
            ]),
            view.menParent = Group("door").At(0, RunnerY + 277),
            Layer("props", view.daojuParents = [Layer("fourLanes"), Layer("fiveLanes")]),
            view.runnerMoveParent = Group("toTheDoor").At(0, RunnerY),
            view.fasan = Effects.Wind().Hidden(),
            view.xiaoguoParent = Group("sparkles").At(0, RunnerY),
            view.tibanParent = Group("boardStart").At(BoardOrigin),
            view.downParent = Group("boardIn").At(BoardOrigin),
            view.upParent = Group("boardOut").At(BoardOrigin),
            Row(8, view.aixins = [Heart(), Heart(), Heart()]).Named("hearts").At(-560, TopY),
            view.jindutiaoParent = Group("count").At(560, TopY),
            view.kaishiParent = Layer("start"),
            view.xszyParent = Layer("guide"),
            Hud.HomeAndPause(),
            view.bgm = Music(),
            view.daojuAudio = Effect(),
            view.guaishouAudio = Effect(),
            view.fankuiAudio = Effect(),
            view.jiasuAudio = Effect(),
            view.daojuyidongAudio = Effect(),
            view.xiaoguoAudio = Effect(),
            view.paobuAudio = Effect(),
            view.zhengquefankui = Effect()),
    ]).Set(view =>
    {
        view.levelTemplates = [.. Enumerable.Range(1, 4).Select(level => (Func<BgController>)(() => Backdrop(level)))];
        view.tiban_pres = [() => Board(FourLanes, FourSlot, 1), () => Board(FourLanes, FourSlot, 2), () => Board(FourLanes, FourSlot, 3), () => Board(FiveLanes, FiveSlot, 4)];
        view.playableAssets1 = [.. FourLanes.Select((_, lane) => Effects.LaneRun(lane, FourLanes.Length))];
        view.playableAssets2 = [.. FiveLanes.Select((_, lane) => Effects.LaneRun(lane, FiveLanes.Length))];
        view.runner_pre = Runner;
        view.daojus_pre1 = [.. FourLanes.Select(x => (Func<YongChuangJiGuanDaoDaoJu>)(() => Obstacle(x)))];
        view.daojus_pre2 = [.. FiveLanes.Select(x => (Func<YongChuangJiGuanDaoDaoJu>)(() => Obstacle(x)))];
        view.jiaxue_pre = HeartProp;
        view.daojus_sprite = [$"{Pack}/props#banana", $"{Pack}/props#bubble", $"{Pack}/props#ice", $"{Pack}/props#ink"];
        view.daojus_dir = [Effects.Slip, Effects.Bubble, Effects.Freeze, Effects.Ink];
        view.rightXiaoGuo_pres = [Effects.Stars, Effects.Confetti];
        view.men_pre = Effects.Door;
        view.kaishi_pre = Effects.CountIn;
        view.jindutiao_pre = Hud.Counter;
        view.xszy_pre = Guide;
        view.audioClips[Clips.Music] = $"{Pack}/music";
        view.audioClips[Clips.Ink] = $"{Pack}/splat";
        view.audioClips[Clips.Heart] = $"{Pack}/heal";
        view.audioClips[Clips.Creature] = $"{Pack}/creature";
        view.audioClips[Clips.Wrong] = $"{Pack}/wrong";
        view.audioClips[Clips.Prop] = $"{Pack}/prop";
        view.audioClips[Clips.SpeedUp] = $"{Pack}/whoosh";
        view.audioClips[Clips.Fly] = $"{Pack}/fly";
        view.audioClips[Clips.Sparkle1] = $"{Pack}/sparkle1";
        view.audioClips[Clips.Sparkle0] = $"{Pack}/sparkle0";
        view.audioClips[Clips.Right] = $"{Pack}/right";
        view.audioClips[Clips.Running] = $"{Pack}/running";
        view.audioClips[Clips.FirstPraise] = $"{Pack}/praise1";
        view.audioClips[Clips.FirstPraise + 1] = $"{Pack}/praise2";
        view.audioClips[Clips.LastPraise] = $"{Pack}/praise3";
    });

    private static SceneObject Lanes(string name, float[] xs, out SceneObject[] lanes)
    {
        lanes = [.. xs.Select((x, i) => Group($"lane{i}").At(x, RunnerY))];
        return Layer(name, lanes).Hidden();
    }

    private static SceneObject Heart() => Picture($"{Pack}/props#heart").Sized(84, 78).Object;

    /// <summary>The colours of each level's island: grass and its stripes, the track and every other lane, and the lines.</summary>
    private static readonly (uint Grass, uint Stripe, uint Track, uint Lane, uint Line, string Piece)[] Islands =
    [
        (0x8BD35E, 0x74C24A, 0xF2A35E, 0xE38F48, 0xFFF6E0, "bush"),
        (0xF7DC9A, 0xEFCB7E, 0x6FC3E8, 0x58AFD8, 0xFFF6E0, "palm"),
        (0xEAF4FF, 0xD6E8FA, 0xA98BF0, 0x9276E0, 0xFFFFFF, "pine"),
        (0x6E5A9E, 0x5E4C8C, 0xFF8E5E, 0xEE7A4A, 0xFFE7A8, "rock"),
    ];

    /// <summary>The small picture that dots a level's island.</summary>
    public static string IslandPiece(int level) => Islands[level - 1].Piece + "Piece";

    private static readonly Vector2[] PiecePlaces = [new(-810, 360), new(-730, 20), new(-840, -320), new(820, 290), new(740, -60), new(840, -360)];

    /// <summary>A level's track, laid out of plain fills and a few small pieces, so that it keeps no full-screen picture.</summary>
    private static BgController Backdrop(int level) => Layer<BgController>($"track{level}", bg =>
    {
        var island = Islands[level - 1];
        var lanes = level == 4 ? FiveLanes : FourLanes;
        var pitch = lanes[1] - lanes[0];
        var half = lanes[^1] + pitch / 2;
        var parts = new List<Node> { Fill(Color.Hex(island.Grass)).Stretched() };
        for (var y = 495; y > -540; y -= 180)
            parts.Add(Fill(Color.Hex(island.Stripe, 0.5f), 1920, 90).At(0, y));
        parts.Add(Fill(Color.Hex(0x5B3A29, 0.18f), 2 * half + 48, 1080));
        parts.Add(Fill(Color.Hex(island.Track), 2 * half, 1080));
        for (var i = 1; i < lanes.Length; i += 2)
            parts.Add(Fill(Color.Hex(island.Lane, 0.6f), pitch, 1080).At(lanes[i], 0));
        for (var i = 1; i < lanes.Length; i++)
            parts.Add(Picture($"{Pack}/backdrops#dashes{level}").At(lanes[i] - pitch / 2, 0));
        parts.Add(Fill(Color.Hex(island.Line), 16, 1080).At(-half, 0));
        parts.Add(Fill(Color.Hex(island.Line), 16, 1080).At(half, 0));
        parts.AddRange(PiecePlaces.Select(place => Picture($"{Pack}/backdrops#{IslandPiece(level)}").At(place)));
        parts.Add(bg.paodao_guang = Actor(Figures.TrackLight, "glow").At(0, RunnerY));
        parts.Add(Group("arrows", bg.jiantous = [.. lanes.Select(x => Actor(Figures.Arrows, "flow").At(x, -40))]));
        parts.Add(Group("lights", [.. Enumerable.Range(0, 6).SelectMany(i => new Node[]
        {
            Picture($"{Pack}/track#lamp").Named($"lampL{i}").At(-half - 140, 380 - i * 150),
            Picture($"{Pack}/track#lamp").Named($"lampR{i}").At(half + 140, 380 - i * 150),
        })]));
        return [.. parts];
    }).Set(bg =>
    {
        bg.kuang = bg.Object.As<TimelinePlayer>();
        bg.kuang_zhengchang = Effects.Lamps(1.2f);
        bg.kuang_jiasu = Effects.Lamps(0.6f);
        bg.kuangs_sudu = [Effects.SteadyLamps(), Effects.Lamps(0.9f), Effects.Lamps(0.5f)];
    });

    private static TiBanController Board(float[] xs, float slot, int level) => Group<TiBanController>($"board{level}", board =>
    [
        Picture($"{Pack}/track#board").Sized(xs.Length * (slot + 30) + 60, slot + 70),
        Group("slots", board.optionParents = [.. xs.Select((x, i) => Group($"slot{i}").At(x, 0).Sized(slot, slot).Object)]),
    ]).Set(board =>
    {
        board.kuangs =
        [
            Picture($"{Pack}/frames#wide").Named("wideFrame").Hidden().Object,
            Picture($"{Pack}/frames#tall").Named("tallFrame").Hidden().Object,
        ];
        var plain = Picture($"{Pack}/frames#{(level == 4 ? "small" : "plain")}").Named("frame").Hidden().Object;
        board.kuang = level == 3 ? board.kuangs[0] : plain;
        foreach (var frame in (SceneObject[])[plain, .. board.kuangs])
            board.optionParents[0].Add(frame);
        board.option_pre = () => Option(slot);
    }).At(0, TiBanController.OutY);

    private static YongChuangJiGuanDaoOption Option(float slot) => Group<YongChuangJiGuanDaoOption>("picture", option =>
    [
        Picture($"{Pack}/track#plate").Sized(slot, slot),
        option.image = Picture($"{Pack}/track#plate").Named("image"),
    ]).Set(option => option.button = option.Object.Children[0].Get<Image>()!.TakingHits().AsButton());

    private static YongChuangJiGuanDaoRunner Runner() => Group<YongChuangJiGuanDaoRunner>("runner", runner =>
    [
        Picture($"{Pack}/props#shadow").At(0, -8),
        runner.runnerPoaBu = Group("figure",
            runner.animator = Actor(Figures.Runner, Figures.Run).At(0, 0)).Object,
    ]).Set(runner =>
    {
        runner.playableDirector = runner.Object.As<TimelinePlayer>();
        runner.jiaxue_pre = Effects.Heal;
    });

    private static YongChuangJiGuanDaoDaoJu Obstacle(float x) => Group<YongChuangJiGuanDaoDaoJu>("obstacle", prop =>
    [
        Group("guai", Actor(Figures.Creature, "guai1")).Named("guai"),
        Group("daojuxiang",
            Picture($"{Pack}/props#box"),
            Group("daojudi",
                Picture($"{Pack}/props#plate"),
                Picture($"{Pack}/props#banana").Named("daojuSprite").Hidden()).At(0, 10).Hidden()).Named("daojuxiang").At(0, 130),
    ]).At(x, PropY);

    private static YongChuangJiGuanDaoDaoJu HeartProp() => Group<YongChuangJiGuanDaoDaoJu>("heartProp", prop =>
    [
        Group("daojuxiang", Picture($"{Pack}/props#bigHeart")).Named("daojuxiang"),
    ]).Set(prop => prop.daoJuType = DaoJuType.Xue);

    private static YCJGDXinShouZhiYin Guide() => Layer<YCJGDXinShouZhiYin>("firstTime", guide =>
    [
        Widgets.Dimmer().Faded(0.75f),
        Card(800, 100, guide.text = Label("", 56).Named("tip")).At(0, 390),
        guide.boardPlace = Group("boardPlace").At(BoardOrigin),
    ]).Set(guide => guide.hand_pre = () => Widgets.PointingHand(Widgets.HandHolds).Named("hand").Set(hand => hand.Unscaled = false));
}
