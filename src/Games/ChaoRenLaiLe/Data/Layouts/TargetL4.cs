namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>Adds the window of the distractor food.</summary>
public sealed class TargetL4 : TargetL3
{
    public int hinderIndex = ChaoRenLaiLeRoundData.None;
}
