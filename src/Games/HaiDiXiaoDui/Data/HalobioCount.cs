namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>How many of a sea creature (halobios) a round has.</summary>
public sealed class HalobioCount
{
    public int count;
}
