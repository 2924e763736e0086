using Vornwise.Games.TianPinShuDu.Data;
using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Tests.Games.TianPinShuDu;

/// <summary>The sudoku's words for tests. Cells are numbered from 0, row by row.</summary>
internal static class Sudoku
{
    public const string Name = "TianPinShuDu";

    /// <summary>Starts a puzzle of the test's own in a level's shape, written like "12. 231 312".</summary>
    public static TestApp Puzzle(string cells, int level = 1)
    {
        var app = TestApp.Selecting(Name);
        app.FirstRowOf(level).cellIdArrary = $"[{string.Join(',', cells.Replace(" ", "").Replace('.', '0').ToCharArray())}]";
        app.StartLevel(level);
        return app;
    }

    extension(TestApp app)
    {
        public TianPinShuDuModel SudokuModel => (TianPinShuDuModel)app.Host.model;

        public SudokuGame Board => app.Find<SudokuGame>();

        /// <summary>What the cells hold, written as for <see cref="Puzzle"/>.</summary>
        public string Filling => string.Join(' ', app.Board.Cells.Chunk(app.Board.sudokuInfo.column)
            .Select(row => string.Concat(row.Select(cell => cell.info.taggedId)).Replace('0', '.')));

        /// <summary>The cells whose dessert is protesting.</summary>
        public int[] Flashing =>
            [.. app.Board.Cells.Where(cell => cell.InChildren<Figure>()?.Animation == "protest").Select(cell => cell.info.index)];

        public int PiecesOnShow => app.FindAll<SudokuCellDrag>().Count;

        public TianPinShuDuLevelTypeConfig FirstRowOf(int level) => app.SudokuModel.levelTypeConfigs.First(row => row.level == level);

        public SudokuCellTarget Cell(int index) => app.Board.Cells[index];

        public Vector2 MiddleOf(int cell) => app.Cell(cell).Object.WorldPosition;

        public SudokuCellDrag InTray(int id) => app.Board.TrayPieces.First(piece => piece.id == id && app.CanTap(piece));

        /// <summary>Drags a dessert from the tray to a cell, and answers the piece.</summary>
        public SudokuCellDrag Drop(int id, int cell, float seconds = 0.1f)
        {
            var piece = app.InTray(id);
            app.Drag(piece, app.Cell(cell), seconds);
            return piece;
        }
    }
}
