using Vornwise.Games.GuaiShouYiBiHua.Play;

namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>The one-stroke puzzle's figures: eight monsters on one rig, and the pattern on a piece of body.</summary>
public static class Figures
{
    /// <summary>The heights of a hop, which stretches as it leaves and squashes as it lands, and of a chewing body.</summary>
    private static readonly (float, float)[] Heights = [(0, 1), (0.1f, 1.08f), (0.38f, 0.9f), (0.5f, 1)];
    private static readonly (float, float)[] Chews = [(0, 1), (0.12f, 1.1f), (0.26f, 0.92f), (0.38f, 1.04f), (0.5f, 0.96f), (0.6f, 1)];

    /// <summary>The two looks of each level, of the first set and of the second.</summary>
    public static readonly FigureData[] FirstSet = [Monster(1), Monster(3), Monster(5), Monster(7)];
    public static readonly FigureData[] SecondSet = [Monster(2), Monster(4), Monster(6), Monster(8)];

    /// <summary>
    /// A pattern that breathes now and then; one skin a level and set. Still between breaths, so that a waiting board
    /// is seldom drawn again.
    /// </summary>
    public static readonly FigureData Segment = new("GuaiShouYiBiHua/segment",
        new Clip("animation", 4f,
            Part("pattern").Scale((0, 1), (0.6f, 1.12f), (1.2f, 1), (4, 1)).Turn((0, 0), (0.3f, 6), (0.9f, -6), (1.2f, 0), (4, 0))));

    /// <summary>A squash keeps its volume: as wide again as it loses in height.</summary>
    private static (float, float)[] Widths((float Time, float Height)[] heights) =>
        Array.ConvertAll(heights, key => (key.Time, 1 + (1 - key.Height) * 0.7f));

    private static FigureData Monster(int look) => new($"GuaiShouYiBiHua/monster{look}",
        // A breath with a sway of the arms and a blink, then a still moment.
        new Clip(GuaiShouYiBiHuaMonster.Idle, 4f,
            Part("body").ScaleY((0, 1), (0.4f, 1.04f), (0.8f, 0.98f), (1.2f, 1.03f), (1.6f, 1), (4, 1)),
            Part("top").Turn((0, 0), (0.4f, 4), (1.2f, -4), (1.6f, 0), (4, 0)),
            Part("armL").Turn((0, 0), (0.5f, -8), (1.2f, 4), (1.6f, 0), (4, 0)),
            Part("armR").Turn((0, 0), (0.5f, 8), (1.2f, -4), (1.6f, 0), (4, 0)),
            Part("eyes").ScaleY((0, 1), (1.1f, 1), (1.18f, 0.1f), (1.26f, 1), (4, 1)),
            Part("brows").Y((0, 0), (1.1f, 0), (1.18f, -3), (1.26f, 0), (4, 0))),
        // Yum: a hop with the arms up and the eyes shut with joy, landing with a squash.
        new Clip(GuaiShouYiBiHuaMonster.Happy, 0.5f,
            Part("body").Y((0, 0), (0.2f, 26), (0.38f, 0), (0.5f, 0)).ScaleY(Heights).ScaleX(Widths(Heights)),
            Part("armL").Turn((0, 0), (0.15f, -70), (0.35f, -60), (0.5f, 0)),
            Part("armR").Turn((0, 0), (0.15f, 70), (0.35f, 60), (0.5f, 0)),
            Part("eyes").Alpha((0, 0), (0.45f, 0), (0.5f, 1)),
            Part("joy").Alpha((0, 1), (0.45f, 1), (0.5f, 0)),
            Part("cheeks").Scale((0, 1.2f), (0.5f, 1)),
            Part("brows").Y(0, 8, 0)),
        Chomp(1), Chomp(2), Chomp(3), Chomp(4),
        // A gentle no: the head shakes, the brows knit and a drop runs down; nothing is lost.
        new Clip(GuaiShouYiBiHuaMonster.Puzzled, 0.8f,
            Part("body").Turn((0, 0), (0.12f, 7), (0.28f, -7), (0.44f, 5), (0.6f, -3), (0.8f, 0)),
            Part("brows").Turn((0, 0), (0.1f, -8), (0.7f, -8), (0.8f, 0)).Y((0, 0), (0.1f, -5), (0.7f, -5), (0.8f, 0)),
            Part("smile").Alpha((0, 0), (0.72f, 0), (0.8f, 1)),
            Part("oops").Alpha((0, 1), (0.72f, 1), (0.8f, 0)),
            Part("drop").Alpha((0, 1), (0.6f, 1), (0.8f, 0)).Y((0, 0), (0.8f, -14)),
            Part("armL").Turn((0, 0), (0.2f, 20), (0.7f, 20), (0.8f, 0)),
            Part("armR").Turn((0, 0), (0.2f, -20), (0.7f, -20), (0.8f, 0))));

    /// <summary>
    /// The mouth opens wide, the snack of its kind drops in, and the mouth shuts on it and chews, the cheeks puffing
    /// at each bite.
    /// </summary>
    private static Clip Chomp(int food) => new($"{GuaiShouYiBiHuaMonster.Chomp}{food}", 0.6f,
        Part("body").ScaleY(Chews).ScaleX(Widths(Chews)),
        Part("brows").Y((0, 0), (0.12f, 8), (0.26f, 0), (0.6f, 0)),
        Part("smile").Alpha((0, 0), (0.24f, 0), (0.26f, 1)),
        Part("mouth").Alpha((0, 1), (0.24f, 1), (0.26f, 0)).ScaleY((0, 0.5f), (0.12f, 1.25f), (0.24f, 0.4f)),
        Part("cheeks").Scale((0, 1), (0.26f, 1), (0.34f, 1.35f), (0.44f, 1.05f), (0.52f, 1.3f), (0.6f, 1)),
        Part("eyes").ScaleY((0, 1), (0.26f, 1), (0.32f, 0.6f), (0.44f, 1), (0.6f, 1)),
        Part($"bite{food}").Alpha((0, 1), (0.22f, 1), (0.26f, 0)).Scale((0, 1.1f), (0.22f, 0.6f)).Y((0, 46), (0.2f, 0)));
}
