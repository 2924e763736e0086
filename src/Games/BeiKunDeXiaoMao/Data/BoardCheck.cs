/*
 * Checks a round's numbers first, then its pieces, then the piece that each solution move names.
 * The kitten and the planks all go through Place, which marks their cells in one shared grid, so
 * an overlap shows as a cell already marked. Require stops at the first failed rule by throwing.
 */
namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>Refuses a round that the pieces could not lay out: one off the board, on another's cell, or of no known shape.</summary>
public static class BoardCheck
{
    /// <summary>How many tutorials the play view can show.</summary>
    public const int GuideCount = 2;

    public const int Levels = 3;

    /// <summary>Throws with the first fault found.</summary>
    public static void Check(BeiKunDeXiaoMaoRoundData round, int level)
    {
        Require(level is >= 1 and <= Levels, $"there is no level {level}");
        Require(round.w is >= 3 and <= 8 && round.h is >= 1 and <= 8, $"a board of {round.w} by {round.h} cannot be drawn");
        Require(round.d is 0 or 1, $"the gate {round.d} is on no side");
        Require(round.guide >= -1 && round.guide < GuideCount, $"there is no tutorial {round.guide}");

        var taken = new bool[round.w, round.h];
        Place(new ObstacleInfo(round.catX, round.y, ObstacleInfo.Horizontal, 2), "the kitten");
        for (var i = 0; i < round.obstacles.Count; i++)
            Place(round.obstacles[i], $"plank {i}");

        var moved = round.moves.Find(move => move.index < ObstacleMoveInfo.Kitten || move.index >= round.obstacles.Count);
        // Find gives null when each index is good; the message is built even then, hence the "?.".
        Require(moved == null, $"a move names plank {moved?.index}");

        void Place(ObstacleInfo piece, string name)
        {
            // Comes before the span, which is worked out from both; a record of zeros fails here
            // on its length.
            Require(piece.d is 0 or 1 && piece.l is 2 or 3, $"{name} has no known shape");
            var (along, across) = piece.isHeng ? (piece.x, piece.y) : (piece.y, piece.x);
            // A horizontal plank of 3 at (2.5, 0.5) gives 0 and 1, both whole, and covers columns
            // 1 to 3 of row 0.
            Require(IsWhole(across - 0.5) && IsWhole(along - piece.l / 2.0), $"{name} does not sit on whole cells");

            var span = new BlockEdgeInfo();
            span.Cover(piece);
            // Must precede the loops, which index the grid by this span.
            Require(span.minX >= 0 && span.maxX < round.w && span.minY >= 0 && span.maxY < round.h, $"{name} is off the board");
            for (var x = span.minX; x <= span.maxX; x++)
            {
                for (var y = span.minY; y <= span.maxY; y++)
                {
                    Require(!taken[x, y], $"{name} lies on a cell that is taken");
                    taken[x, y] = true;
                }
            }
        }
    }

    private static bool IsWhole(double value) => value == Math.Floor(value);

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }
}
