namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>The trap game's host view: it keeps the game's timers and builds each question's board.</summary>
public sealed class ChuanYueXianJingView : HostView
{
    public override void InitView()
    {
        base.InitView();

        // Before any question makes a timer.
        Object.With(new TimerTick());
    }

    public override void InitGameData(int level, int timuIndex, object data)
    {
        base.InitGameData(level, timuIndex, data);
        (gameView as ChuanYueXianJingGameView)?.ShowNextTimu(timuIndex);
    }

    /// <summary>A finding that comes due after the child has gone home waits for another question.</summary>
    public override void ShowNewFinding(int index)
    {
        if (!selectView.parent.IsActiveInScene)
            base.ShowNewFinding(index);
    }
}
