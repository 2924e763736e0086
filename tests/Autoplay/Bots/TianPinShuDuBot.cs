using Vornwise.Games.TianPinShuDu.Data;
using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Plays the sudoku without guessing: it fills a cell only once a single dessert is left for it.</summary>
public sealed class TianPinShuDuBot : Bot
{
    private const float ThinkingSeconds = 0.5f;
    private const float DragSeconds = 0.55f;

    public override string Game => "TianPinShuDu";

    /// <summary>The moves that are forced, one after the other, as far as there are any.</summary>
    public static IEnumerable<(int Cell, int Id)> ForcedMoves(TianPinShuDuSudokuInfo shape, IEnumerable<int> givens)
    {
        var cells = givens.ToArray();
        while (NextForced() is >= 0 and var cell)
            yield return (cell, cells[cell] = Candidates(shape, cells, cell)[0]);

        int NextForced() => Enumerable.Range(0, cells.Length)
            .FirstOrDefault(cell => cells[cell] == 0 && Candidates(shape, cells, cell).Length == 1, defaultValue: -1);
    }

    /// <summary>The desserts that no other cell in the same row, column or box holds.</summary>
    public static int[] Candidates(TianPinShuDuSudokuInfo shape, int[] cells, int cell)
    {
        var (row, column) = Math.DivRem(cell, shape.column);
        return [.. Enumerable.Range(1, shape.Kinds).Except(cells.Where((_, other) => other != cell && Sees(other)))];

        bool Sees(int other)
        {
            var (r, c) = Math.DivRem(other, shape.column);
            return r == row || c == column
                || (shape.HasPalaces
                    && r / shape.palaceRow == row / shape.palaceRow
                    && c / shape.palaceColumn == column / shape.palaceColumn);
        }
    }

    public override void Act(TestApp app)
    {
        var board = app.Find<SudokuGame>();
        if (board.isGameover)
            return;

        app.Advance(ThinkingSeconds);
        var cells = board.Cells;
        var open = ForcedMoves(board.sudokuInfo, board.roundData.cellIdList)
            .Select(move => (Cell: cells[move.Cell], move.Id))
            .Where(move => move.Cell.info.taggedId != move.Id)
            .ToList();

        // A tap sends a misplaced piece back to the tray.
        if (open.Select(move => move.Cell.cellDrag).FirstOrDefault(piece => piece != null) is { } misplaced)
            app.Tap(misplaced);
        else if (open is [var (cell, id), ..])
            app.Drag(board.TrayPieces.First(piece => piece.id == id && app.CanTap(piece)), cell, DragSeconds);
    }
}
