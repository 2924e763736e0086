namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>What the hero meets when he steps out of a window.</summary>
public enum StepOutcome
{
    Free,
    OffTheBuilding,
    Obstacle,
    Monster,
}
