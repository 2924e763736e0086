using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The merging game's host view, which shows findings by their id.</summary>
public sealed class ShuZiPaoDanView : HostView
{
    /// <param name="index">The finding's id, counted from 1.</param>
    public override void ShowNewFinding(int index)
    {
        if (((ShuZiPaoDanModel)model).newFindingInfoDic.TryGetValue(index, out var finding))
            ShowNewFinding(new Game.Template.Data.NewFindingInfo { index = finding.id - 1, des = finding.des });
        else
            ConsoleLog.Error("新发现ID不存在！");
    }
}
