namespace Vornwise.Game.Template.Views;

/// <summary>The base of a game's play view, with its own model and question data at hand.</summary>
public abstract class PlayView<TModel, TTimu> : PlayView
    where TModel : TemplateModel
    where TTimu : class
{
    public TTimu data = null!;

    public TModel model => (TModel)view.model;

    /// <summary>Starts the question. The view is shown and running, and level, index and data are already stored.</summary>
    protected abstract void InitData(int level, int timuIndex, TTimu data);

    /// <summary>Shows how far into its level the question is, through the game's initialiser of the progress bar.</summary>
    protected void FillProgress(Action<int, int, int> initBar) => initBar(model.curLevelInfo.total, timuIndex + 1, level);

    private protected sealed override void Begin(object data)
    {
        // The question as built goes to the log first, so that a fault in it can be told from one in the play.
        ConsoleLog.Info($"{Json.Write(data)}");
        InitData(level, timuIndex, this.data = (TTimu)data);
    }
}
