namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>One monster of a question, with its queue of targets. All rounds are played at once.</summary>
public sealed class ShuZiPaoDanRoundData
{
    public List<TargetNumber> targetNumbers = [];

    /// <summary>One is drawn for each target, and the first is the one that shows.</summary>
    public List<MonsterInfo> monsterInfos = [];

    public LifebarInfo? lifebarInfo;
}
