namespace Vornwise.Games.GuaiShouYiBiHua.Scenes;

/// <summary>The one-stroke puzzle's figures: eight monsters on one rig, and the pattern on a piece of body.</summary>
public static class Figures
{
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

    private static FigureData Monster(int look) => new($"GuaiShouYiBiHua/monster{look}",
        // A breath and a blink, then a still moment.
        new Clip("ide", 4f,
            Part("body").ScaleY((0, 1), (0.4f, 1.04f), (0.8f, 0.98f), (1.2f, 1.03f), (1.6f, 1), (4, 1)),
            Part("top").Turn((0, 0), (0.4f, 4), (1.2f, -4), (1.6f, 0), (4, 0)),
            Part("eyes").ScaleY((0, 1), (1.1f, 1), (1.18f, 0.1f), (1.26f, 1), (4, 1)),
            Part("brows").Y((0, 0), (1.1f, 0), (1.18f, -3), (1.26f, 0), (4, 0))),
        new Clip("kaixin", 0.5f,
            Part("body").Y(0, 26, 0).Squash(1, 0.9f, 1.08f, 1),
            Part("eyes").ScaleY(1, 0.4f, 1),
            Part("brows").Y(0, 8, 0)),
        Chomp(1), Chomp(2), Chomp(3), Chomp(4));

    /// <summary>The food of its kind goes into the open mouth, which shuts on it.</summary>
    private static Clip Chomp(int food) => new($"chi{food}", 0.6f,
        Part("body").Squash(1, 1.08f, 0.94f, 1.04f, 1),
        Part("brows").Y(0, 6, 6, 0),
        Part("smile").Alpha((0, 0), (0.45f, 0), (0.5f, 1)),
        Part("mouth").Alpha((0, 1), (0.45f, 1), (0.5f, 0)).ScaleY((0, 1), (0.2f, 0.5f), (0.3f, 1), (0.45f, 0.4f)),
        Part($"bite{food}").Alpha((0, 1), (0.35f, 1), (0.4f, 0)).Scale((0, 1), (0.35f, 0.5f)).Y((0, 30), (0.3f, 0)));
}
