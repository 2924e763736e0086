using Vornwise.Game.Widgets;
using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Games.ChaoJiTanTiao.Scenes;

/// <summary>
/// The play screen: a still sky with peaks far off, two hill layers that scroll slower than the pillars, the pillars
/// that the jumper crosses, and plants in front at the corners. The near hills, the pillars and the plants reach into a
/// taller window's bands, so that the pillars and a falling jumper are not cut at the canvas's edge.
/// </summary>
public static class PlayScene
{
    private const int Levels = ChaoJiTanTiaoGameView.Levels;

    /// <summary>Where the jumper's pillar stands after each landing.</summary>
    public const float StartX = -620;

    /// <summary>How far below the canvas the pillars and the ground begin.</summary>
    private const float PillarFootY = -620, GroundY = -760;

    /// <summary>Trees are placed ahead of the pillars, out of sight until the run reaches them.</summary>
    private const float TreesX = 1200;

    private const float HudY = 470;

    /// <summary>Where the ground under the near hills begins, and how far below the canvas the plants in front stand.</summary>
    private const float GroundTop = -500, FrontFootY = -620;

    /// <summary>More than any window's band below the canvas.</summary>
    private const float BelowAnyWindow = 2400;

    /// <summary>The pillar layer's physics counts in canvas units, whatever the window.</summary>
    public static PhysicsSpace Space() => new() { UnitSize = 1, Gravity = new Vector2(0, -Leap.Gravity) };

    public static ChaoJiTanTiaoGameView Build() => Layer<ChaoJiTanTiaoGameView>("ChaoJiTanTiao", view =>
    [
        Body(
            Layer("levels", [.. Enumerable.Range(1, Levels).Select(level => Scenery(view, level))]),
            Group(QuYuCheck.Ground).Sized(8000, 120).At(0, GroundY).As(new BoxCollider { IsTrigger = true }),
            view.jianCeMouseDown = Area("field").Stretched().As<JianCeMouseDown>(),
            view.playerFly = Actor(Figures.Flyer, "idle1", "a").Named("flyer").At(-420, 60).Hidden(),
            Group("rockets", view.allFlyTeXiaos = [.. Enumerable.Range(1, Levels).Select(level => Effects.Rocket(level).At(-520, 40).Hidden())]),
            view.jdtParent = Group("timing").At(StartX, 20),
            view.aixin = Effects.HeartLost().At(-700, HudY).Hidden(),
            Row(6, view.aixins = [.. Enumerable.Range(0, ChaoJiTanTiaoGameView.Hearts).Select(_ => Picture("ChaoJiTanTiao/props#heart"))])
                .Named("hearts").At(-520, HudY),
            Group("score", Pill(Tone.Paper, 300),
                Picture("ChaoJiTanTiao/props#medal").Scaled(0.8f).At(-100, 6),
                view.defen_text = Label("0", 60).Fitted(170, 80).At(30, 8)).Scaled(0.9f).At(0, HudY),
            Hud.HomeAndPause(),
            view.bgm = Music(),
            view.texiao_audio = Effect(),
            view.jiasu_audio = Effect(),
            view.shibai_audio = Effect(),
            view.kaixin_audio = Effect(),
            view.huanzhuang_audio = Effect(),
            view.jiandaoju_audio = Effect(),
            view.xuli_audio = Effect(),
            view.tiao_audio = Effect()),
        view.spriteManager = Group("pillars").As<SpriteManager>(),
    ]).Set(view =>
    {
        view.zhuzi_pre = () => PieceScene.Pillar(view.level);
        view.player_pre = PieceScene.Jumper;
        view.yun_pre = Cloud;
        view.shus = [.. Enumerable.Range(1, Levels).Select(level => (Func<SceneObject>)(() => Tree(level)))];
        view.daodus = [.. Enumerable.Range(1, Levels).Select(level => Assets.Sprite($"ChaoJiTanTiao/props#rocket{level}"))];
        view.daodusprite = Assets.Sprite("ChaoJiTanTiao/props#glow");
        view.spriteManager.sprites = [.. PillarPictures()];
        view.bgms = [.. Enumerable.Range(1, Levels).Select(level => (AudioClip)$"ChaoJiTanTiao/music{level}")];
        Sounds.Fill(view.audioClips);
        view.sideBars = SkyTops;
        view.sideSceneries = [.. Enumerable.Range(1, Levels).Select(level => (Sprite)BandOf(level))];
    });

    /// <summary>The level's place in brief, which a window of another shape shows beyond the canvas.</summary>
    public static string BandOf(int level) => $"ChaoJiTanTiao/bands#{level}";

    /// <summary>The colour at the top of each level's sky.</summary>
    private static readonly Color[] SkyTops = [Color.Hex(0x7FD3F7), Color.Hex(0xFF9E7A), Color.Hex(0x2E2360)];

    /// <summary>"pillar3_2_1" is the picture of level 3 with width class 2 and height class 1. A level has as many classes as its number.</summary>
    public static IEnumerable<(string Name, Sprite Sprite)> PillarPictures() =>
        from level in Enumerable.Range(1, Levels)
        from w in Enumerable.Range(1, level)
        from h in Enumerable.Range(1, level)
        select ($"pillar{level}_{w}_{h}", Assets.Sprite($"ChaoJiTanTiao/pillars{level}#w{w}h{h}"));

    /// <summary>A level's sky, far hills, clouds, near hills and the pillar layer with its trees, and the plants in front.</summary>
    private static SceneObject Scenery(ChaoJiTanTiaoGameView view, int level)
    {
        var far = $"ChaoJiTanTiao/far{level}";
        var near = $"ChaoJiTanTiao/near{level}";
        var front = $"ChaoJiTanTiao/fronts#{level}";
        var scenery = Layer($"level{level}",
            Sky(level),
            Layer("far", Tile(far, ChaoJiTanTiaoGameView.FarTileWidth, 3, "Move_gameobject1", -180)),
            Layer("clouds").Faded(level == Levels ? 0.35f : 1),
            OverWindow("ground", keepsWideSize: false,
                Fill(NearFoot[level - 1]).Named("soil").Set(soil =>
                {
                    (soil.Object.AnchorMin, soil.Object.AnchorMax, soil.Object.Pivot) = (Anchor.Left, Anchor.Right, Anchor.Top);
                    (soil.Object.SizeDelta, soil.Object.AnchoredPosition) = (new Vector2(0, BelowAnyWindow), new Vector2(0, GroundTop));
                }),
                Layer("near", Tile(near, ChaoJiTanTiaoGameView.NearTileWidth, 2, "Move_gameobject2", -300)),
                Layer("pillarLayer",
                    Group("trees", Tree(level).At(-1000, 0), Tree(level).At(-2000, 0)).At(TreesX, PillarFootY + 140),
                    Group("zhuzis").At(StartX, PillarFootY)).With(Space()),
                Front(front, left: true),
                Front(front, left: false))).Hidden();
        var (i, ground) = (level - 1, scenery.Child("ground")!);
        var pillarLayer = ground.Child("pillarLayer")!;
        (view.bgs[i], view.move_gameobject1[i], view.move_gameobject2[i], view.move_gameobject3[i]) =
            (scenery, scenery.Child("far")!, ground.Child("near")!, pillarLayer);
        (view.allYunParents[i], view.shuParents[i], view.zhuziParents[i]) =
            (scenery.Child("clouds")!, pillarLayer.Child("trees")!, pillarLayer.Child("zhuzis")!);
        return scenery;
    }

    /// <summary>The colour of each level's near hills where their picture ends, which the ground below goes on in.</summary>
    private static readonly Color[] NearFoot = [Color.Hex(0xA6E08E), Color.Hex(0xFFE8BE), Color.Hex(0x4C4192)];

    /// <summary>
    /// The first level's sky fills the canvas, as the select screen's backdrop does. The others are drawn small and
    /// shown larger above the colour where the hills meet them, which keeps less in memory.
    /// </summary>
    private static SceneObject Sky(int level) => level == 1
        ? Picture("ChaoJiTanTiao/sky1").Named("sky").Object
        : Layer("sky",
            Fill(SkyFoot[level - 1]).Stretched(),
            Picture($"ChaoJiTanTiao/sky{level}").Scaled(SmallScale).Anchored(Anchor.Top).Pivoted(Anchor.Top));

    /// <summary>The most that a picture may be enlarged without being drawn again. Pale scenery is drawn so.</summary>
    private const float SmallScale = 1.45f;

    private const float HillScale = 1.43f, Overlap = 12;

    /// <summary>The colour of each sky where its picture ends.</summary>
    private static readonly Color[] SkyFoot = [Color.Hex(0xCDF0FD), Color.Hex(0xB9CDCB), Color.Hex(0x664FA1)];

    /// <summary>A tile of the far or near hills: one small picture shown larger side by side, so that it is held once.</summary>
    private static SceneObject Tile(string picture, float width, int pieces, string name, float y)
    {
        var piece = width / pieces;

        // Drawn small at a little less than the most, and a little wider where pieces meet, so that no seam shows.
        var scale = HillScale * (piece + Overlap) / piece;
        return Group(name, [.. Enumerable.Range(0, pieces).Select(i => Picture(picture).Scaled(scale).At(-width / 2 + piece * (i + 0.5f), 0))])
            .Sized(width, 0).At(width / 2 - 960, y);
    }

    /// <summary>The plants in front, standing on a bottom corner below the canvas's edge; the right ones are mirrored.</summary>
    private static SceneObject Front(string picture, bool left)
    {
        var front = Picture(picture).Named("front");
        var half = front.Object.SizeDelta / 2;
        return left
            ? front.At(-960 + half.X, FrontFootY + half.Y).Object
            : front.Flipped().At(960 - half.X, FrontFootY + half.Y).Object;
    }

    private static SceneObject Tree(int level) => Picture($"ChaoJiTanTiao/trees#{level}").Pivoted(Anchor.Bottom).Object;

    /// <summary>A cloud that drifts across the sky, low enough to pass beneath Home and Pause, whose feet are at 360.</summary>
    private static SceneObject Cloud() => Picture("ChaoJiTanTiao/props#cloud").At(1200, Rng.Range(CloudLowest, CloudHighest)).Object;

    /// <summary>Where a cloud drifts: its picture reaches 85 above its middle.</summary>
    private const float CloudLowest = 110, CloudHighest = 260;
}
