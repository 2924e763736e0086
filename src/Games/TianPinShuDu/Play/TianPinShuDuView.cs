namespace Vornwise.Games.TianPinShuDu.Play;

/// <summary>The sudoku's host view, which leaves it to the running question whether it may be refreshed.</summary>
public sealed class TianPinShuDuView : HostView
{
    public override void Refresh() => gameView?.Refresh();
}
