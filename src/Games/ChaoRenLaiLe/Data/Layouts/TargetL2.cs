namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>The windows in which the hero starts and his friend waits.</summary>
public class TargetL2
{
    public int heroIndex;
    public int targetIndex;
}
