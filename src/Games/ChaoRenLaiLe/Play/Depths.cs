namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>What stands out from the building, whose later windows would otherwise cover it.</summary>
internal static class Depths
{
    public const int Obstacle = 1;
    public const int Hero = 2;
    public const int BeforeHero = 3;
    public const int Bubble = 4;
}
