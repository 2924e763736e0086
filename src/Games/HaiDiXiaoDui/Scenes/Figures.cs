namespace Vornwise.Games.HaiDiXiaoDui.Scenes;

/// <summary>The undersea game's figure: a coral that grows from a bud, opens its arms and smiles.</summary>
public static class Figures
{
    /// <summary>Played once; its last pose, the grown coral, stays.</summary>
    public static readonly FigureData Coral = new("HaiDiXiaoDui/coral",
        new Clip("animation", 2.4f,
            Part("body").ScaleY((0, 0.15f), (0.7f, 1.08f), (0.9f, 0.96f), (1.1f, 1)).ScaleX((0, 0.5f), (0.7f, 0.94f), (0.9f, 1.04f), (1.1f, 1)),
            Part("left").Turn((0, -50), (0.5f, -50), (1.2f, 6), (1.45f, 0)).Scale((0, 0.2f), (0.5f, 0.2f), (1.2f, 1)),
            Part("right").Turn((0, 50), (0.6f, 50), (1.3f, -6), (1.55f, 0)).Scale((0, 0.2f), (0.6f, 0.2f), (1.3f, 1)),
            Part("top").Scale((0, 0), (0.8f, 0), (1.4f, 1.12f), (1.6f, 1)),
            Part("polyps").Alpha((0, 0), (1.4f, 0), (1.8f, 1)).Scale((1.4f, 0.3f), (1.9f, 1)),
            Part("face").Alpha((0, 0), (1, 0), (1.3f, 1)),
            Part("eyes").ScaleY((0, 1), (2, 1), (2.1f, 0.1f), (2.2f, 1)),
            Part("bubbles").Alpha((0, 0), (1.6f, 0), (1.8f, 1), (2.4f, 0)).Y((1.6f, 0), (2.4f, 120))));
}
