namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>The progress file, with the tutorials and the findings that were shown.</summary>
public sealed class ChuanYueXianJingUserData : UserData<UserTimuData>
{
    /// <summary>The tutorial of levels 1 and 2, and that of levels 3 and 4.</summary>
    public List<bool> hasShowGuide = [];

    /// <summary>One a row of "NewFinding": the drone's, then the car radar's.</summary>
    public List<bool> hasShowNewFindings = [];

    /// <summary>Marks a tutorial as shown. It is saved with the next result.</summary>
    public void UpdateGuide(int index)
    {
        if (index >= 0 && index < hasShowGuide.Count)
            hasShowGuide[index] = true;
    }

    /// <summary>Marks a finding as shown, if the file has a flag for it. It is saved with the next result.</summary>
    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count)
            hasShowNewFindings[index] = true;
    }

    public bool HasShownNewFinding(int index) => index < 0 || index >= hasShowNewFindings.Count || hasShowNewFindings[index];
}
