using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>
/// The result frame: it puts up the particles, the panel and the jingle that fit a result. The particles follow a frame
/// after the panel, whose first frame draws the whole screen.
/// </summary>
public sealed class GameoverUIView : BaseUIView
{
    public const string SuccessedParticle = nameof(SuccessedParticle);
    public const string FailedParticle = nameof(FailedParticle);

    private GameoverUIViewBinder curBinder => (GameoverUIViewBinder)binder!;

    private List<Canvas> scalers => field ??= AllInChildren<Canvas>(includeInactive: false);

    public void Successed(GameoverViewInfo info)
    {
        var panel = PutUp<SuccessedUIPanel>(SuccessedParticle, info.isLastTimu ? nameof(PassedUIPanel) : nameof(SuccessedUIPanel));
        if (string.IsNullOrEmpty(info.otherPortrait) && info.otherLandscape.Live() is { } extra)
            panel.Show(info.orientation, info.star, info.score, info.addCoin, info.exceedPercent, extra, info.hideDecoration);
        else
            panel.Show(info.orientation, info.star, info.score, info.addCoin, info.exceedPercent, info.otherPortrait);

        if (info.isLastTimu)
            curBinder.gameoverAudioBinder.Passed();
        else
            curBinder.gameoverAudioBinder.Successed();
    }

    public void Failed(GameoverViewInfo info)
    {
        PutUp<FailedUIPaenl>(FailedParticle, nameof(FailedUIPaenl)).Show(info.orientation, info.failedTip, info.title);
        curBinder.gameoverAudioBinder.Failed();
    }

    /// <summary>Puts up a success panel that is never drawn: the handler takes the frame down in the same frame.</summary>
    internal void Rehearse()
    {
        var panel = Catalog.Current.Instantiate<SuccessedUIPanel>(nameof(SuccessedUIPanel), curBinder.node.uiCCGroup.canvas);
        panel.Show(curBinder.orientation, star: 3, score: 100, addCoin: 3, exceedPercent: 99, otherPortrait: null);
    }

    protected override void OnAwake()
    {
        foreach (var scaler in scalers)
            scaler.ReferenceResolution = curBinder.orientation.Pick(resolutions);
    }

    private T PutUp<T>(string particles, string panel) where T : Node
    {
        AfterUnscaled(0, () => Catalog.Current.Instantiate<SceneObject>(particles, curBinder.node.particleCCGroup.canvas));
        return Catalog.Current.Instantiate<T>(panel, curBinder.node.uiCCGroup.canvas);
    }
}
