using Vornwise.Games.ChaoJiTanTiao.Data;

namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The jump game's host view: a card takes up its question's unfinished run, which Home records.</summary>
public sealed class ChaoJiTanTiaoView : HostView
{
    private ChaoJiTanTiaoModel Model => (ChaoJiTanTiaoModel)model;

    public override object? BuildChosenTimu(int level, int timuIndex)
    {
        Model.InitUserTimuData(level, timuIndex);
        return Model.InitTimuData(level, timuIndex, zzCount: 0, count: 0);
    }

    public override bool NextTimu(int level, int timuIndex)
    {
        if (Model.InitTimuData(level, timuIndex, zzCount: 0, count: 0) is not { } data)
            return false;

        InitGameData(level, timuIndex, data);
        return true;
    }

    /// <summary>A further batch of random pillars, for a run that has passed so many.</summary>
    public ChaoJiTanTiaoLevelData? InitNewGameData(int level, int timuIndex, int zzCount, int count) =>
        Model.InitTimuData(level, timuIndex, zzCount, count);

    /// <summary>The play view records or clears its run before it goes.</summary>
    public override void Home()
    {
        gameView?.Home();
        base.Home();
    }

    /// <summary>Starts the question afresh, forgetting the run that it had.</summary>
    public override void RestartGame()
    {
        Model.ClearLastData(level, timuIndex);
        base.RestartGame();
    }
}
