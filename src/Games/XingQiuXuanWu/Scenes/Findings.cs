namespace Vornwise.Games.XingQiuXuanWu.Scenes;

/// <summary>The pictures of the game's findings, in the order of their indexes.</summary>
public static class Findings
{
    public static Func<Node>[] All => [ChainBall];

    /// <summary>A springy sun carries the hero over three planets at once.</summary>
    private static Node ChainBall() => Group("chain",
        Fill(Color.Hex(0x2B2D6B), 760, 400, cornerRadius: 40),
        Planet(-250, -60, "3"),
        Actor(Figures.Chain, "idle1").At(-60, -40).Scaled(0.8f),
        Planet(110, 20, "4"),
        Planet(270, 90, "5"),
        Actor(Figures.Hero, "jump", "1").At(-60, 10).Scaled(0.7f),
        Picture("XingQiuXuanWu/space#trail").At(120, 150).Turned(20));

    private static Node Planet(float x, float y, string number) => Group("planet",
        Actor(Figures.Planet, "idle1", "1").Scaled(0.6f),
        Label(number, 52).Tinted(Palette.Ink).Outlined(6, Palette.Paper)).At(x, y);
}
