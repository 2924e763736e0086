namespace Vornwise.Games.XiaoTuZaiNa.Data;

/// <summary>One house of a question: where it starts, and whether a rabbit lives in it.</summary>
public sealed class XiaoTuZaiNaItemInfo(int index = -1, bool hasTarget = false)
{
    public int index = index;
    public bool hasTarget = hasTarget;
}
