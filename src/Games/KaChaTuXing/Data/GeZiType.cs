namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>The state of a cell (gezi).</summary>
public enum GeZiType
{
    empty = 0,

    /// <summary>Completely filled: counts towards a full row or column.</summary>
    full = 1,

    /// <summary>Holds part pieces and can take more.</summary>
    canDown = 2,

    /// <summary>Holds a piece that leaves it impossible to complete: takes nothing more and is never full.</summary>
    notFull = 3,
}
