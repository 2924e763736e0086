namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>A layout of level 4, with a distractor food too.</summary>
public sealed class ChaoRenLaiLeDataL4Arrary : ObstacleL2Arrary
{
    public TargetL4 target = new();

    /// <summary>The windows of the monsters.</summary>
    public List<int> obstacles2 = [];
}
