namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The ice-cream game's host view, which keeps one play view for all questions.</summary>
public sealed class ZuoBingJiLingView : HostView
{
    private MakingIceCreamView? mMakingIceCreamView;

    private MakingIceCreamView makingIceCreamView => mMakingIceCreamView ??= (MakingIceCreamView)base.InsGameView();

    public override void Again() => makingIceCreamView.Chongwan();

    // Like Again, these two must go through the play view, which clears the old play area first.
    public override void Refresh() => Again();

    public override void RestartGame()
    {
        Time.Scale = timeScale;
        Again();
    }

    public override void Next() => makingIceCreamView.NextTimu();

    public override void Home()
    {
        selectView.Show();
        makingIceCreamView.Home();
        gameView = null;
    }

    /// <summary>The play view logs the whole question instead.</summary>
    public override void LogChosenTimu(int level, int timuIndex) { }

    protected override PlayView InsGameView() => gameView = makingIceCreamView;
}
