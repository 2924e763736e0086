namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A row of "GroupTypeConfig": the groups that one batch is made of.</summary>
public sealed class GroupTypeConfig
{
    public int index;

    /// <summary>Not read.</summary>
    public string des = "";

    /// <summary>A JSON list of <see cref="GroupConfig"/> indexes.</summary>
    public string groupTypeArrary = "";
}
