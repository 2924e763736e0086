namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>A set of obstacles.</summary>
public class ObstacleL2Arrary
{
    public List<ObstacleL2> obstacles = [];
}
