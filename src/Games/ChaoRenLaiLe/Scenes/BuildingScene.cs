/*
 * Builds the node trees for the house front, a window and the hero, and wires them to their
 * components. Each Group callback returns the children in drawing order and stores the ones that
 * game code needs in the component's fields. Set then fills the arrays of drawings, pictures and
 * sounds. Window and Hero read those arrays by fixed index, so the order of entries here must
 * agree with their constants. Parts that depend on the round start hidden, and Window.InitData
 * reveals them.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>The building, one of its windows, and the hero who climbs about on it.</summary>
internal static class BuildingScene
{
    /// <summary>
    /// Sets the height of the wall only. Windows come one per entry in the round's windowsInfos, so
    /// filling the front takes columns times Rows entries.
    /// </summary>
    private const int Rows = ChaoRenLaiLeRoundData.Rows;

    /// <summary>The height above the building that the finale brings to the middle of the screen.</summary>
    private const float SkyY = 1307;

    /// <summary>
    /// The floor line on which monsters and friends stand; MoveMonsterIn puts the big monsters
    /// lower.
    /// </summary>
    private const float SillY = -92;
    private static readonly Vector2 Cell = new(260, 273);

    /// <summary>
    /// Finds its target by the name "bubble", the inner group in Bubble(). The outer node keeps its
    /// own position and 0.92 scale while the inner one pops, overshoots to 1.12 and settles at 1.
    /// </summary>
    private static readonly Timeline BubblePops = new(
        new Clip("pop", 0.5f, Part("bubble").Scale(0.2f, 1.12f, 0.96f, 1).Turn(14, -4, 2, 0)));

    /// <summary>
    /// The wall comes before the grid so that the windows cover it. The cloud sits inside
    /// targetParent because the finale puts the friend there as first child, behind the cloud, and
    /// then raises him out of it.
    /// </summary>
    public static Floor Floor(int columns) => Group<Floor>("floor", floor =>
    [
        Group("building",
        [
            .. Front(columns),
            floor.windowParent = Grid(columns, Cell, spacing: default),
        ]).At(0, -43).Scaled(0.8f),
        Group("sky",
            floor.targetParent = Group("targetParent", Picture("ChaoRenLaiLe/building#cloud").At(70, 62)).At(-70, -190),
            floor.outHero = Actor(HeroFigures.Flying).At(90, -70).Hidden()).At(0, SkyY).Scaled(1.7f),
    ]).Sized(880, 1080);

    /// <summary>
    /// Monster and friend come after the room but before the shutters, which therefore hide them
    /// when closed. Obstacles sit on the cell's upper and right edges, at 136.5 and 130 units from
    /// its middle, on the border with the neighbour.
    /// </summary>
    public static Window Window() => Group<Window>("window", window =>
    [
        Picture("ChaoRenLaiLe/building#room"),
        window.monster = Actor(WindowFigures.Monsters[0]).At(0, SillY).Hidden(),
        window.skeleton_target = Actor(WindowFigures.Friends[0]).At(0, SillY).Hidden(),
        window.skeleton_window = Actor(WindowFigures.Plain).Named("shutters"),
        window.button = Area("knock", 210, 226).AsButton().Set(button => button.Enabled = false),
        window.mengban = Picture("ChaoRenLaiLe/building#cover").At(0, 78).Hidden(),
        window.skeleton_reward = Actor(WindowFigures.Food).Named("reward").With(new PemriAnimator()).Hidden(),
        window.skeleton_ganrao = Actor(WindowFigures.Food).Named("distractor").Hidden(),
        window.up = Picture(Obstacle(0)).At(0, Cell.Y / 2).Ordered(Depths.Obstacle).Hidden(),
        window.right = Picture(Obstacle(ObstacleCode.FirstRightEdge)).At(Cell.X / 2, 6).Ordered(Depths.Obstacle).Hidden(),
        window.emoji = Bubble().At(64, 8),
        window.audioSource = Effect(),
        window.targetSource = Effect(),
    ]).Set(window =>
    {
        window.windowDataAssets = [WindowFigures.Plain, WindowFigures.Haunted];
        // Indexed by obstacle code minus FirstMonster.
        window.monsterDataAssets = WindowFigures.Monsters;
        // Indexed by target type, as are targetClips, RewardSkins and the first three faces. A new
        // friend needs an entry in each, at the same position.
        window.targetDataAssets = WindowFigures.Friends;
        // The index is the obstacle code itself, for the codes below FirstMonster.
        window.obstacleSprite = [.. Enumerable.Range(0, ObstacleCode.FirstMonster).Select(Obstacle)];
        // Faces 0 to 5, since WorryFace is the last. Play.Window is spelled out because Window
        // alone is also a method here.
        window.target_biaoqing = [.. Enumerable.Range(0, Play.Window.WorryFace + 1).Select(Face)];
        window.audioClips = Sounds("target-opens", "monster-closes", "eat");
        window.targetClips = Sounds("monkey", "puppy", "rabbit");
    });

    public static Hero Hero() => Group<Hero>("hero", hero =>
    [
        hero.skeletonGraphic = Actor(HeroFigures.Entrance),
        hero.emoji = Bubble().At(68, 104),
        hero.audioSource = Effect().With(new AudioTimeItem()),
        hero.audioSource2 = Effect(),
    ]).Ordered(Depths.Hero).Set(hero =>
    {
        // In the order of EntranceData, MovingData and HoldingData.
        hero.skeletonDataAssets = [HeroFigures.Entrance, HeroFigures.Moving, HeroFigures.Holding];
        hero.hero_biaoqing = "ChaoRenLaiLe/bubbles#hero";
        // Hero's clip constants count on this order: the falls take 3 to 5, and grab is 6.
        hero.audioClips = Sounds("walk", "climb", "bump", "fall1", "fall2", "fall3", "grab");
    });

    /// <summary>The wall behind the windows, with its corner stones, roof and hedge.</summary>
    private static IEnumerable<Node> Front(int columns)
    {
        // Half the size of the wall, which is centred on the origin. Three columns give 3 * 260 /
        // 2 = 390.
        var half = new Vector2(columns, Rows) * Cell / 2;
        // Middles of the columns: for three, -260, 0 and 260. The bushes stand on the joints
        // instead, one more than the columns, at -390, -130, 130 and 390.
        var xs = Enumerable.Range(0, columns).Select(column => (column + 0.5f) * Cell.X - half.X).ToList();
        var ys = Enumerable.Range(0, Rows).Select(row => (row + 0.5f) * Cell.Y - half.Y).ToList();
        var roofY = half.Y + 34;
        return
        [
            .. from y in ys from x in xs select Piece("wall", x, y),
            .. ys.Select(y => Piece("pillar", -half.X - 12, y)),
            .. ys.Select(y => Piece("pillar", half.X + 12, y)),
            .. xs.Select(x => Piece("roof", x, roofY)),
            Piece("eave", -half.X - 30, roofY),
            Piece("eave", half.X + 30, roofY).Flipped(),
            .. Enumerable.Range(0, columns + 1).Select(joint => Piece("bush", joint * Cell.X - half.X, -half.Y - 4)),
        ];
    }

    /// <summary>Its origin is the tip of its tail.</summary>
    private static SpeechBubble Bubble() => Group<SpeechBubble>("emoji", bubble =>
    [
        Group("bubble",
            Picture("ChaoRenLaiLe/bubbles#bubble").Named("balloon").At(54, 89),
            bubble.face = Picture(Face(0)).At(54, 104)),
    ]).With(new TimelinePlayer { Timeline = BubblePops }).Ordered(Depths.Bubble).Scaled(0.92f).Hidden();

    private static Image Piece(string name, float x, float y) => Picture($"ChaoRenLaiLe/building#{name}").At(x, y);

    private static Sprite Obstacle(int code) => $"ChaoRenLaiLe/building#obstacle{code}";

    private static Sprite Face(int index) => $"ChaoRenLaiLe/bubbles#face{index}";

    /// <summary>
    /// Keeps the order of the names, so a name's position is its clip index.
    /// </summary>
    private static AudioClip[] Sounds(params string[] names) =>
        Array.ConvertAll(names, name => Assets.Sound($"ChaoRenLaiLe/{name}"));
}
