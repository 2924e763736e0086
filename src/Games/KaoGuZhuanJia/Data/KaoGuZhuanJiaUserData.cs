namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>The progress file, with a flag for each finding shown and each guide ended.</summary>
public sealed class KaoGuZhuanJiaUserData : UserData<UserTimuData>
{
    public List<bool> hasShowNewFindings = [];
    public List<bool> hasGuides = [];

    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count)
            hasShowNewFindings[index] = true;
    }
}
