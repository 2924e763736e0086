namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>A layout of level 2, of which the first target and the first set of obstacles are played.</summary>
public sealed class ChaoRenLaiLeDataL2Arrary
{
    public List<TargetL2> targets = [];
    public List<ObstacleL2Arrary> obstacles = [];
}
