namespace Vornwise.Games.TianPinShuDu.Play;

// Which cells hold which piece, and so where a piece may go. A drop is tested only against what is on the board,
// not against the solution.
public sealed partial class SudokuGame
{
    /// <summary>The filled cells by the id of their piece, in the order they were filled.</summary>
    private readonly Dictionary<int, List<SudokuCellTarget>> rwDic = [];

    /// <summary>The filled cells by their box.</summary>
    private readonly Dictionary<int, List<SudokuCellTarget>> pDic = [];

    /// <summary>Whether a piece may go into an empty cell. If not, the pieces in its way flash.</summary>
    public bool CanSetNumber(SudokuCellTarget target, int insertId)
    {
        var errors = GetErrorTargetList(target, insertId);
        errors?.ForEach(cell => cell.ShowError());
        return errors == null;
    }

    /// <summary>The cells in the way, or null. One that shares both a line and the box is listed twice.</summary>
    public List<SudokuCellTarget>? GetErrorTargetList(SudokuCellTarget target, int insertId)
    {
        var place = target.info;
        var errors = Listed(rwDic, insertId).FindAll(cell => cell.info.row == place.row || cell.info.column == place.column);
        if (Listed(pDic, place.palaceId).Find(cell => cell.info.taggedId == insertId) is { } inBox)
            errors.Add(inBox);
        return errors.Count > 0 ? errors : null;
    }

    /// <summary>Enters a cell that has just taken its piece.</summary>
    public void AddTag(SudokuCellTarget target)
    {
        Listed(rwDic, target.info.taggedId).Add(target);
        if (sudokuInfo.HasPalaces)
            Listed(pDic, target.info.palaceId).Add(target);
    }

    /// <summary>Strikes a cell off, while it still holds its piece.</summary>
    public void RemoveTag(SudokuCellTarget target)
    {
        Listed(rwDic, target.info.taggedId).Remove(target);
        Listed(pDic, target.info.palaceId).Remove(target);
    }

    private static List<SudokuCellTarget> Listed(Dictionary<int, List<SudokuCellTarget>> map, int key) =>
        map.TryGetValue(key, out var cells) ? cells : map[key] = [];
}
