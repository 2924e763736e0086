namespace Vornwise.Games.HaiDiXiaoDui.Data;

/// <summary>One question: its rounds, which the scene does not read yet.</summary>
public sealed class HaiDiXiaoDuiLevelData
{
    public List<HaiDiXiaoDuiRoundData> datas = [];
}
