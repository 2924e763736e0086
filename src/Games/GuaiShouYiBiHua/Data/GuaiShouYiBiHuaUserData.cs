namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>The progress file, with whether the guiding hand was followed and which findings were shown.</summary>
public sealed class GuaiShouYiBiHuaUserData : UserData<UserTimuData>
{
    public bool hasShowGuide;
    public List<bool> hasShowNewFindings = [];

    /// <summary>Always empty in this game.</summary>
    public List<bool> hasGuides = [];

    public void UpdateGuide() => hasShowGuide = true;

    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count)
            hasShowNewFindings[index] = true;
    }
}
