namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The rule of a cell (gezi): whether a piece may join it, and what the cell becomes when one does.</summary>
public static class GeZiRule
{
    /// <summary>Whether a piece of kind <paramref name="pieceId"/>, turned <paramref name="d"/>, may go into the cell.</summary>
    public static bool Fits(GeZiType state, SingShapeInfo? baseKind, int pieceId, int d) => state switch
    {
        GeZiType.empty => true,
        GeZiType.canDown when baseKind != null =>
            baseKind.SetIn(PieceKey.Of(pieceId, PieceKey.Relative(d, baseKind.d)), isFnagtu: false) is 1 or 2,
        _ => false,
    };

    /// <summary>Marks a piece that joins a started cell, and answers the cell's new state.</summary>
    /// <param name="key">The piece's key relative to the base piece; 0 for the piece that started the cell.</param>
    public static GeZiType Add(GeZiType state, SingShapeInfo baseKind, string key)
    {
        if (baseKind.id == SingShapeInfo.FullCell)
            return GeZiType.full;

        return state switch
        {
            GeZiType.empty => GeZiType.canDown,
            GeZiType.canDown when baseKind.SetIn(key, isFnagtu: true) == 2 => GeZiType.notFull,
            GeZiType.canDown => baseKind.IsComplete ? GeZiType.full : GeZiType.canDown,
            _ => state,
        };
    }
}
