using Vornwise.Games.XingQiuXuanWu.Data;

namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The hopping game's host view. It holds the ball registry, which questions are built in before any play view exists.</summary>
public sealed class XingQiuXuanWuView : HostView
{
    public BallInfoManager ballInfoManager = null!;

    public override void InitView()
    {
        base.InitView();
        ballInfoManager = Object.Attach(new BallInfoManager());
    }

    public override void InitGameData(int level, int timuIndex, object data)
    {
        try
        {
            base.InitGameData(level, timuIndex, data);
        }
        catch (Exception exception)
        {
            ConsoleLog.Error($"XingQiuXuanWuView InitGameData {exception.Message}");
        }
    }

    protected override void OnFirstFrame()
    {
        try
        {
            base.OnFirstFrame();
        }
        catch (Exception exception)
        {
            ConsoleLog.Error($"XingQiuXuanWuView Start {exception.Message}");
        }
    }
}
