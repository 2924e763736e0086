namespace Vornwise.Games.DaDiShu.Data;

/// <summary>One round with its pictures drawn, as <see cref="SetStrikeHamsterData"/> builds it.</summary>
public sealed class StrikeHamsterData
{
    public readonly List<TargetData> targetDatas = [];

    /// <summary>Every right and wrong option, shuffled.</summary>
    public readonly List<OptionData> optionDatas = [];

    /// <summary>Other shapes first, then colour twins.</summary>
    public readonly List<OptionData> wrongOption = [];

    /// <summary>One option for each target, in the targets' order.</summary>
    public readonly List<OptionData> rightOption = [];

    public bool haveSundries;
    public bool haveHelmet;
    public int tiMuCount;
}
