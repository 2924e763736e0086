namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>The progress file, with a flag for each finding that was shown.</summary>
public sealed class BeiKunDeXiaoMaoUserData : UserData<UserTimuData>
{
    /// <summary>One for each finding the file was made with; rows added later get none.</summary>
    public List<bool> hasShowNewFindings = [];

    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count)
            hasShowNewFindings[index] = true;
    }
}
