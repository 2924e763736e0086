namespace Vornwise.Games.YongChuangJiGuanDao.Scenes;

/// <summary>The lane runner's figures: the runner, the creature that carries obstacles, and the track's arrows and light.</summary>
public static class Figures
{
    public const string Run = "run";

    /// <summary>A run cycle: arms and legs swing against each other, the body bobs twice.</summary>
    public static readonly FigureData Runner = new("YongChuangJiGuanDao/runner",
        new Clip(Run, 0.6f,
            Part("body").Y(0, 12, 0, 12, 0),
            Part("legL").Turn(28, -28, 28),
            Part("legR").Turn(-28, 28, -28),
            Part("armL").Turn(-34, 34, -34),
            Part("armR").Turn(34, -34, 34),
            Part("head").Turn(0, 3, 0, -3, 0)));

    /// <summary>The creature hops and waves while it holds up its box.</summary>
    public static readonly FigureData Creature = new("YongChuangJiGuanDao/creature",
        new Clip("guai1", 0.8f,
            Part("body").Y(0, 16, 0).Squash(1, 0.94f, 1),
            Part("armL").Turn(0, 20, 0),
            Part("armR").Turn(0, -20, 0),
            Part("eyes").ScaleY((0, 1), (0.6f, 1), (0.66f, 0.1f), (0.72f, 1))));

    /// <summary>Three chevrons light up one after another down a lane; at speed 0 they stand.</summary>
    public static readonly FigureData Arrows = new("YongChuangJiGuanDao/arrows",
        new Clip("flow", 1.2f,
            Part("a1").Alpha(1, 0.2f, 0.2f, 1),
            Part("a2").Alpha(0.2f, 1, 0.2f, 0.2f),
            Part("a3").Alpha(0.2f, 0.2f, 1, 0.2f)));

    /// <summary>The band of light across the track at the runner's feet breathes with the run.</summary>
    public static readonly FigureData TrackLight = new("YongChuangJiGuanDao/trackLight",
        new Clip("glow", 2f,
            Part("band").Alpha(0.5f, 1, 0.5f).ScaleY(1, 1.3f, 1)));
}
