using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Autoplay.Puzzles;

/// <summary>
/// A plank board reduced to what the rules need, for solving: each piece slides on one line, and only its start moves.
/// Piece 0 is the kitten; piece i + 1 is plank i.
/// </summary>
public sealed record PlankPuzzle(int W, int H, bool GateOnLeft, PlankPuzzle.Piece[] Pieces)
{
    /// <summary>A piece on its line (a row when horizontal, else a column), its first cell counted from the left or bottom.</summary>
    public readonly record struct Piece(bool Horizontal, int Line, int Length);

    /// <summary>Where the kitten's first cell is once it stands at the gate.</summary>
    public int GatePlace => GateOnLeft ? 0 : W - 2;

    /// <summary>The cells along a piece's line.</summary>
    public int Room(int piece) => Pieces[piece].Horizontal ? W : H;

    /// <summary>The pieces of a round, with the first cell of each; planks that are gone are left out.</summary>
    public static (PlankPuzzle Puzzle, int[] Start) Of(BeiKunDeXiaoMaoRoundData round) =>
        Of(round.w, round.h, round.d == 1, new ObstacleInfo(round.catX, round.y, ObstacleInfo.Horizontal, 2), round.obstacles);

    public static (PlankPuzzle Puzzle, int[] Start) Of(int w, int h, bool gateOnLeft, ObstacleInfo kitten, IReadOnlyList<ObstacleInfo> planks)
    {
        var records = new List<ObstacleInfo> { kitten };
        records.AddRange(planks);
        var pieces = records.ConvertAll(record => record.isHeng
            ? new Piece(true, (int)Math.Floor(record.y), record.l)
            : new Piece(false, (int)Math.Floor(record.x), record.l));
        var start = records.ConvertAll(record => (int)Math.Round((record.isHeng ? record.x : record.y) - record.l / 2.0));
        return (new PlankPuzzle(w, h, gateOnLeft, [.. pieces]), [.. start]);
    }

    /// <summary>The centre of a piece in cells, as a record holds it, for a first cell.</summary>
    public (double X, double Y) CentreOf(int piece, int first)
    {
        var p = Pieces[piece];
        var along = first + p.Length / 2.0;
        return p.Horizontal ? (along, p.Line + 0.5) : (p.Line + 0.5, along);
    }
}
