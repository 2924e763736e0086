/*
 * Fills one card per level and takes the player from a chosen question into its game. Show tops up
 * the cards, then UpdateData refills them, as it also does whenever TemplateModel raises
 * OnUpdateData. ShowTimu has the HostView above build the question, and Start waits for the
 * scenery before it hides this screen and hands over. The Show that takes a model must come first,
 * since the plain one reads the stored fields.
 */
namespace Vornwise.Game.Template.Views;

/// <summary>A game's select screen: one card for each level.</summary>
public sealed class SelectView : VwBaseView
{
    public SceneObject levelItemParent = null!;
    public Func<LevelItem> levelItemTemplate = null!;

    // One of each for every level, by position.
    public Sprite[] imageSprites = [];
    public Color[] levelNameColors = [];
    public Sprite[] subButtonSprites = [];
    public Sprite[] guanqiaSprites = [];

    private readonly List<LevelItem> levelItems = [];
    private DetailPanel? mDetailPanel;
    private Routine? starting;
    private TemplateModel model = null!;
    private UserData userData = null!;

    /// <summary>
    /// Searched for again once the kept panel is no longer live; with none among the children,
    /// ShowDetailPanel does nothing.
    /// </summary>
    private DetailPanel? detailPanel => mDetailPanel = mDetailPanel.Live() ?? InChildren<DetailPanel>();

    private HostView view => InParents<HostView>()!;

    public override void InitView()
    {
        base.InitView();
        TemplateModel.OnUpdateData += UpdateData;
    }

    public void Show(TemplateModel model, UserData userData)
    {
        (this.model, this.userData) = (model, userData);
        Show();
    }

    public override void Show()
    {
        base.Show();
        // Cards are kept between shows: with five levels and five cards, a second Show adds none.
        while (levelItems.Count < model.levelInfos.Count)
            levelItems.Add(levelItemParent.Add(levelItemTemplate()));
        UpdateData(userData);
    }

    public void ShowDetailPanel(string subName, Sprite guanqiaSprite, UserLevelData userLevelData, int total) =>
        detailPanel?.Show(subName, guanqiaSprite, userLevelData, total);

    /// <summary>Starts a question once its level's scenery is ready, which takes a few frames; taps wait till then.</summary>
    public void ShowTimu(int level, int timuIndex)
    {
        if (starting?.IsRunning == true)
            return;

        view.LogChosenTimu(level, timuIndex);
        // Without data the screen stays up, though the choice is already logged.
        if (view.BuildChosenTimu(level, timuIndex) is not { } data)
            return;

        starting = Run(Start(view.PrepareScenery(level, data), level, timuIndex, data));
    }

    /// <summary>
    /// The event is static, so it would otherwise keep calling a destroyed view.
    /// </summary>
    protected override void DestroyView() => TemplateModel.OnUpdateData -= UpdateData;

    private void UpdateData(UserData userData)
    {
        this.userData = userData;
        // Before the first Show there are no cards, so an early update never touches the unset
        // model.
        for (var i = 0; i < levelItems.Count; i++)
        {
            var info = model.levelInfos[i];
            levelItems[i].InitData(
                info, imageSprites[i], levelNameColors[i], subButtonSprites[i], guanqiaSprites[i],
                userData.GetUserLevelData(info.level)!);
        }
    }

    private IEnumerable<Wait> Start(Task scenery, int level, int timuIndex, object data)
    {
        // IsCompleted also holds for a failed or cancelled task, so the wait ends then too.
        if (!scenery.IsCompleted)
            yield return Wait.Until(() => scenery.IsCompleted);

        Hide();
        view.InitGameData(level, timuIndex, data);
    }
}
