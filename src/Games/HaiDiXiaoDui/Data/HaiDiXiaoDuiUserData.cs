namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>The progress file, with a flag for each finding shown, and a list of guides that nothing fills yet.</summary>
public sealed class HaiDiXiaoDuiUserData : UserData<UserTimuData>
{
    public List<bool> hasShowNewFindings = [];
    public List<bool> hasGuides = [];
}
