namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>A layout of level 3, with food to fetch.</summary>
public sealed class ChaoRenLaiLeDataL3Arrary : ObstacleL2Arrary
{
    public TargetL3 target = new();
}
