namespace Vornwise.Games.DaDiShu.Data;

/// <summary>The progress file, with a flag for each finding that was shown and each guide that was completed.</summary>
public sealed class DaDiShuUserData : UserData<UserTimuData>
{
    public List<bool> hasShowNewFindings = [];
    public List<bool> hasGuides = [];
}
