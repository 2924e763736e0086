namespace Vornwise.Game.Template.Data;

/// <summary>The progress of a question in games that remember for each question whether its finding was shown.</summary>
public sealed class FindingTimuData : UserTimuData
{
    public bool hasShowNewFinding;

    public void ShowNewFinding() => hasShowNewFinding = true;
}
