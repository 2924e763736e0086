namespace Vornwise.Games.ChaoRenLaiLe.Data.Layouts;

/// <summary>A group of level-2 layouts: those of one width.</summary>
public sealed class ChaoRenLaiLeDataL2Data
{
    public List<ChaoRenLaiLeDataL2Arrary> chaoRenLaiLeDataL2Arraries = [];
}
