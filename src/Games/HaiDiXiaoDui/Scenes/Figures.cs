namespace Vornwise.Games.HaiDiXiaoDui.Scenes;

/// <summary>The undersea game's figures: a coral that grows from a bud, and the creatures that swim far off.</summary>
public static class Figures
{
    public const string Swimming = "swim";

    /// <summary>Played once; its last pose, the grown coral, stays. It shoots up, squashes, overshoots and settles.</summary>
    public static readonly FigureData Coral = new("HaiDiXiaoDui/coral",
        new Clip("animation", 2.4f,
            Part("body").ScaleY((0, 0.15f), (0.45f, 0.7f), (0.7f, 1.14f), (0.9f, 0.92f), (1.1f, 1.03f), (1.25f, 1))
                .ScaleX((0, 0.5f), (0.45f, 0.8f), (0.7f, 0.9f), (0.9f, 1.08f), (1.1f, 0.98f), (1.25f, 1)),
            Part("left").Turn((0, -50), (0.5f, -50), (1.2f, 8), (1.45f, -3), (1.6f, 0)).Scale((0, 0.2f), (0.5f, 0.2f), (1.2f, 1.1f), (1.4f, 1)),
            Part("right").Turn((0, 50), (0.6f, 50), (1.3f, -8), (1.55f, 3), (1.7f, 0)).Scale((0, 0.2f), (0.6f, 0.2f), (1.3f, 1.1f), (1.5f, 1)),
            Part("top").Scale((0, 0), (0.8f, 0), (1.4f, 1.16f), (1.55f, 0.94f), (1.7f, 1)),
            Part("polyps").Alpha((0, 0), (1.4f, 0), (1.8f, 1)).Scale((1.4f, 0.3f), (1.8f, 1.15f), (1.95f, 1)),
            Part("face").Alpha((0, 0), (1, 0), (1.3f, 1)),
            Part("eyes").ScaleY((0, 1), (2, 1), (2.1f, 0.1f), (2.2f, 1)),
            Part("bubbles").Alpha((0, 0), (1.6f, 0), (1.8f, 1), (2.4f, 0)).Y((1.6f, 0), (2.4f, 120))));

    /// <summary>Far off, the slow one crosses the sea in 48 s and the school in 30 s, each from right to left.</summary>
    public static readonly FigureData Swimmers = new("HaiDiXiaoDui/swimmers",
        new Clip(Swimming, 48,
            Part("far").X((0, 1800), (48, -800)).Y((0, 0), (12, 30), (24, 0), (36, 30), (48, 0)),
            Part("near").X((0, 1000), (30, -1500), (48, -1500)).Y((0, 0), (7.5f, -40), (15, 0), (22.5f, -40), (30, 0))));
}
