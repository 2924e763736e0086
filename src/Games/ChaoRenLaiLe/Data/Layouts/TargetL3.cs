namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>Adds the window of the food; a layout without food must say -1.</summary>
public class TargetL3 : TargetL2
{
    public int rewardIndex;
}
