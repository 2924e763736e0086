namespace Vornwise.Games.ChuanYueXianJing.Scenes;

/// <summary>The trap game's figures and their animations.</summary>
public static class Figures
{
    /// <summary>The side of the portal and of the radar ring as drawn, a cell of the first level.</summary>
    public const float PortalSize = 300;

    public static readonly FigureData Portal = new("ChuanYueXianJing/portal",
        new Clip("idle", 2.4f,
            Part("swirl").Turn(0, -120, -240, -360),
            Part("glow").Scale(1, 1.08f, 1, 1.08f, 1).Alpha(0.7f, 1, 0.7f, 1, 0.7f)));

    public static readonly FigureData Ring = new("ChuanYueXianJing/ring",
        new Clip("idle", 1.2f,
            Part("wave").Scale((0, 0.6f), (1.2f, 1.25f)).Alpha((0, 0.9f), (0.8f, 0.5f), (1.2f, 0))));

    public static readonly FigureData Drone = new("ChuanYueXianJing/drone",
        new Clip("idle", 0.6f,
            Part("rotorL").ScaleX(1, 0.2f, 1, 0.2f, 1),
            Part("rotorR").ScaleX(0.2f, 1, 0.2f, 1, 0.2f),
            Part("body").Y(0, 6, 0, -6, 0)));

    public static readonly FigureData Boom = new("ChuanYueXianJing/boom",
        new Clip("idle", 0.8f,
            Part("burst").Scale((0, 0.2f), (0.15f, 1.15f), (0.3f, 1)).Alpha((0.4f, 1), (0.8f, 0)),
            Part("smoke").Scale((0.1f, 0.4f), (0.8f, 1.3f)).Alpha((0.1f, 0), (0.2f, 0.9f), (0.8f, 0)),
            Part("face").Scale((0.1f, 0), (0.25f, 1.2f), (0.35f, 1)).Alpha((0.6f, 1), (0.8f, 0))));
}
