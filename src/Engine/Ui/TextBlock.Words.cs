namespace Vornwise.Engine.Ui;

internal sealed partial class TextBlock
{
    /// <summary>The words of the program's own texts that a line must not cut, longest first where one holds another.</summary>
    internal static readonly string[] Words =
    [
        "点心", "试试", "方块", "补上", "游走", "继续", "没有",
    ];
}
