namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>Whether a question's saved board fits the game's tables, so that it can be taken up again.</summary>
/// <remarks>A board that names a shape or a piece the game lacks, or that holds nothing to play, could only stick.</remarks>
public static class SavedBoard
{
    /// <summary>Quarter turns: 0 to 3.</summary>
    private const int Turns = 4;

    /// <summary>What does not fit, or null for a board that fits.</summary>
    public static string? FaultOf(KaChaTuXingModel model, KaChaTuXingUserTimuData record)
    {
        if (record.shapeData is not { } slots)
            return null;

        // An empty slot is negative.
        List<int> ids = [.. slots.beixuanData.ids, .. slots.yulanData.ids];
        foreach (var id in ids)
        {
            if (id >= 0 && !model.compoundShapeDic.ContainsKey(id))
                return $"names the shape {id} in a slot, which the game lacks";
        }

        if (!ids.Exists(id => id >= 0))
            return "holds no shape in any slot";

        foreach (var (key, cell) in record.mapData?.mapDic ?? [])
        {
            if (FaultOf(model, cell) is { } fault)
                return $"has the cell {key}, which {fault}";
        }

        return null;
    }

    private static string? FaultOf(KaChaTuXingModel model, GeziData cell)
    {
        if (cell.id != ShapeState.Hole && !IsPiece(model, cell.id, cell.d))
            return $"is based on the piece {cell.id} turned {cell.d}";
        if (!Enum.IsDefined((GeZiType)cell.geZiType) || !Enum.IsDefined((GeZiType)cell.lastGeZiType)
            || !Enum.IsDefined((GeZiType)cell.lastXiaoChuGeZiType))
        {
            return $"is in the state {cell.geZiType}, {cell.lastGeZiType} or {cell.lastXiaoChuGeZiType}";
        }

        return cell.chips.Find(chip => !IsPiece(model, chip.id, chip.d)) is { } piece
            ? $"holds the piece {piece.id} turned {piece.d}"
            : null;
    }

    private static bool IsPiece(KaChaTuXingModel model, int id, int d) => model.singleShapeDic.ContainsKey(id) && d is >= 0 and < Turns;
}
