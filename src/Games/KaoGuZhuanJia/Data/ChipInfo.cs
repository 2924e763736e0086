namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>A row of "ChipInfo": one picture, or one part of a picture, with its right and wrong fragments.</summary>
public sealed class ChipInfo
{
    public int level;
    public string groupName = "";

    /// <summary>The part of the picture that this row fills: a child of the picture's template.</summary>
    public string split = "";

    /// <summary>Whether the complete image's name includes the part.</summary>
    public bool isJoin;

    /// <summary>JSON arrays of fragment names, each put after <see cref="key"/>.</summary>
    public string rightArrary = "";

    public string errorArrary = "";

    public bool hasShadow;

    /// <summary>The family of ground layouts, by <see cref="PosInfo.typeIndex"/>.</summary>
    public int posTypeIndex;

    public string key => groupName + split;

    /// <summary>The complete picture's image.</summary>
    public string targetName => isJoin ? groupName + split : groupName;

    /// <summary>The shadow's image, or "".</summary>
    public string yingzi => hasShadow ? groupName + "_yingzi" : "";

    public List<string> rightList => field ??= Options(rightArrary)!;

    /// <summary>Null without wrong fragments.</summary>
    public List<string>? errorList => field ??= Options(errorArrary);

    private List<string>? Options(string array) =>
        string.IsNullOrEmpty(array) ? null : Json.Read<List<string>>(array)!.ConvertAll(suffix => key + suffix);
}
