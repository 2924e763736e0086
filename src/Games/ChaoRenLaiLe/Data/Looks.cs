namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>The looks that are drawn anew for every round, generated or laid out by hand.</summary>
internal static class Looks
{
    /// <summary>The distractor foods.</summary>
    public static readonly List<int> hinderList = [0, 1];

    /// <summary>The friends.</summary>
    public static readonly List<int> targetTypeList = [0, 1, 2];
}
