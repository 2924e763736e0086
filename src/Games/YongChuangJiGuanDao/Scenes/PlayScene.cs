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

    /// <summary>The runner is drawn larger than its figure, so that a child sees its face from across the room.</summary>
    public const float RunnerScale = 1.2f;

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
        view.sideSceneries = [.. Enumerable.Range(1, 4).Select(level => (Sprite)IslandPicture(level))];
        view.sideBars = SkyBars;
        view.tiban_pres = [() => Board(FourLanes, FourSlot, 1), () => Board(FourLanes, FourSlot, 2), () => Board(FourLanes, FourSlot, 3), () => Board(FiveLanes, FiveSlot, 4)];
        view.playableAssets1 = [.. FourLanes.Select((_, lane) => Effects.LaneRun(lane, FourLanes.Length))];
        view.playableAssets2 = [.. FiveLanes.Select((_, lane) => Effects.LaneRun(lane, FiveLanes.Length))];
        view.runner_pre = Runner;
        view.daojus_pre1 = [.. FourLanes.Select(x => (Func<YongChuangJiGuanDaoDaoJu>)(() => Obstacle(x * Depth(PropY))))];
        view.daojus_pre2 = [.. FiveLanes.Select(x => (Func<YongChuangJiGuanDaoDaoJu>)(() => Obstacle(x * Depth(PropY))))];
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

    /// <summary>The picture of a level's island: the first is also the select screen's backdrop, so it is always held.</summary>
    /// <summary>The sky of each level's island: the meadow's, the beach's, the snow's and the volcano's dusk.</summary>
    private static readonly Color[] SkyBars = [YongChuangJiGuanDaoModule.MeadowBars, Color.Hex(0x4FB3D8), Color.Hex(0x9CC8EE), Color.Hex(0x5A4A9C)];

    public static string IslandPicture(int level) => level == 1 ? $"{Pack}/backdrops#1" : $"{Pack}/island#{level}";

    // The island is seen from above and in front: its track narrows towards a vanishing line below the screen's top,
    // and at the runner's line the lanes are where the runner runs. These are the picture's own rows, y down.
    private const float VanishingRow = -400, RunnerRow = 540 - RunnerY;

    /// <summary>How large a thing at this height of the track is drawn, against one at the runner's line.</summary>
    public static float Depth(float y) => (540 - y - VanishingRow) / (RunnerRow - VanishingRow);

    private const float ArrowsY = -40;

    /// <summary>
    /// The band of light lies just before the runner's feet, not under them: where its box and the runner's meet,
    /// each breath of the band and each stride drew the two as one box across the track.
    /// </summary>
    private const float LightY = RunnerY - 90;
    private static readonly float[] LampYs = [300, 150, 0, -150, -300, -450];

    /// <summary>A level's island in one still picture, with the lamps, the arrows and the band of light that move over it.</summary>
    private static BgController Backdrop(int level) => Layer<BgController>($"track{level}", bg =>
    {
        var lanes = level == 4 ? FiveLanes : FourLanes;
        var half = lanes[^1] + (lanes[1] - lanes[0]) / 2;
        var arrows = Depth(ArrowsY);
        return
        [
            Picture(IslandPicture(level)).Named("island"),
            bg.sides = Sides(level, half),
            bg.paodao_guang = Actor(Figures.TrackLight, "glow").At(0, LightY).Scaled(Depth(LightY) / Depth(RunnerY)),

            // A lane's chevrons move on a little after the lane's to the left, so that each lane's are drawn again
            // in a frame of their own, and not the whole row as one box with the runner.
            Group("arrows", bg.jiantous = [.. lanes.Select((x, lane) => Actor(Figures.Arrows).At(x * arrows, ArrowsY).Scaled(arrows)
                .Set(arrow => arrow.Play("flow", loop: true, from: lane * Figures.ArrowSeconds / 3 / lanes.Length)))]),
            Group("lights", [.. LampYs.SelectMany((y, i) => new Node[]
            {
                Picture($"{Pack}/track#lamp").Named($"lampL{i}").At(-(half + 64) * Depth(y), y).Scaled(Depth(y)),
                Picture($"{Pack}/track#lamp").Named($"lampR{i}").At((half + 64) * Depth(y), y).Scaled(Depth(y)),
            })]),
        ];
    }).Set(bg =>
    {
        bg.kuang = bg.Object.As<TimelinePlayer>();
        bg.kuang_zhengchang = Effects.Lamps(1.2f);
        bg.kuang_jiasu = Effects.Lamps(0.6f);
        bg.kuangs_sudu = [Effects.SteadyLamps(), Effects.Lamps(0.9f), Effects.SteadyLamps()];
    });

    /// <summary>Each level's plant beside its track, and what lies at its foot: flowers, shells, ice or nothing.</summary>
    private static readonly string[] Plants = ["bush", "palm", "pine", "rock"];
    private static readonly string?[] Strewn = ["flower", "shell", "crystal", null];

    /// <summary>The island's top reaches this far beyond the track on each side.</summary>
    private const float Verge = 230;

    /// <summary>
    /// A thing beside the track goes from just beyond the far end to past the screen's foot; its picture row grows as
    /// it comes nearer, so that it keeps an even pace on the ground. There are five on each side, and what lies at a
    /// plant's foot goes with it: each one that moves draws its box, and the island beneath it, again.
    /// </summary>
    private const float FarRow = 250, NearRow = 1240, SideThings = 5;

    /// <summary>Ground units a second at speed 1, at the runner's line.</summary>
    private const float GroundSpeed = 420;

    private static SideScenery Sides(int level, float half)
    {
        var plant = Plants[level - 1];
        string[] kinds = ["gear", plant, "spring", plant, "pole"];
        var random = new Random(level);
        var things = new List<(string Kind, float X, float Trip, bool Mirrored)>();
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i < SideThings; i++)
            {
                // The two sides are half a step apart, so that things do not come in pairs.
                var trip = (i + (side > 0 ? 0.5f : 0)) / SideThings;
                var kind = kinds[(i + (side > 0 ? 2 : 0)) % kinds.Length];
                var x = kind == "pole" ? half + 80 : half + 110 + (float)random.NextDouble() * (Verge - 180);
                things.Add((kind, side * x, trip, side < 0 && kind is "bush" or "palm"));
            }
        }

        // Farthest first, so that nearer things are drawn over them.
        things.Sort((a, b) => a.Trip.CompareTo(b.Trip));
        return Group<SideScenery>("sides", sides =>
        [
            .. things.Select(thing =>
            {
                var picture = Picture($"{Pack}/sides#{thing.Kind}");
                var group = Group(thing.Kind, picture.At(0, picture.Object.Size.Y / 2));

                // Towards the track and a little nearer, on the ground in front of the plant.
                if (thing.Kind == plant && Strewn[level - 1] is { } strewn)
                    group.Object.Add(Picture($"{Pack}/sides#{strewn}").At((thing.Mirrored ? 1 : -1) * MathF.Sign(thing.X) * 60, -10).Object);
                return group.At(thing.X, 0).Scaled(thing.Mirrored ? -1 : 1, 1);
            }),
        ]).Set(sides =>
        {
            sides.things = [.. sides.Object.Children];
            sides.trips = [.. things.Select(thing => thing.Trip % 1)];
            var span = MathF.Log((NearRow - VanishingRow) / (FarRow - VanishingRow));
            sides.tripsPerSecond = GroundSpeed / (RunnerRow - VanishingRow) / span;
            (sides.strideSeconds, sides.poseSeconds, sides.poseLead) = (Figures.StrideSeconds, Figures.PoseSeconds, Figures.Switch);
            sides.place = (trip, x) =>
            {
                var row = (FarRow - VanishingRow) * MathF.Exp(trip * span) + VanishingRow;
                var depth = (row - VanishingRow) / (RunnerRow - VanishingRow);
                return (new Vector2(x * depth, 540 - row), depth);
            };
        });
    }

    /// <summary>
    /// The board hangs on two ropes from above, between the pictures: a wooden panel of nine slices, 1180 by 320 for
    /// four lanes and 1280 by 284 for five.
    /// </summary>
    private static TiBanController Board(float[] xs, float slot, int level) => Group<TiBanController>($"board{level}", board =>
    [
        .. RopeXs(xs).Select(x => Picture($"{Pack}/track#rope").At(x, (slot + 70) / 2 + RopeHeight / 2 - 20)),
        Sliced($"{Pack}/track#board", BoardBorder, xs.Length * (slot + 30) + 60, slot + 70),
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

    private const float RopeHeight = 640, BoardBorder = 72;

    /// <summary>Between the first two pictures and the last two.</summary>
    private static float[] RopeXs(float[] xs) => [(xs[0] + xs[1]) / 2, (xs[^2] + xs[^1]) / 2];

    private static YongChuangJiGuanDaoOption Option(float slot) => Group<YongChuangJiGuanDaoOption>("picture", option =>
    [
        Picture($"{Pack}/track#plate").Sized(slot, slot),
        option.image = Picture($"{Pack}/track#plate").Named("image"),
    ]).Set(option => option.button = option.Object.Children[0].Get<Image>()!.TakingHits().AsButton());

    private static YongChuangJiGuanDaoRunner Runner() => Group<YongChuangJiGuanDaoRunner>("runner", runner =>
    [
        Picture($"{Pack}/props#shadow").At(0, -8).Scaled(RunnerScale),
        runner.runnerPoaBu = Group("figure",
            runner.animator = Actor(Figures.Runner, Figures.Run).Scaled(RunnerScale)).Object,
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

        // The tip is in front of the board's ropes.
        guide.boardPlace = Group("boardPlace").At(BoardOrigin),
        Card(800, 100, guide.text = Label("", 56).Named("tip")).At(0, 405),
    ]).Set(guide => guide.hand_pre = () => Widgets.PointingHand(Widgets.HandHolds).Named("hand").Set(hand => hand.Unscaled = false));
}
