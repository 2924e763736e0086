/*
 * Shows a level's questions as buttons and passes a press on to the select view. Show makes the
 * buttons from timuItemTemplate when the level changes and refreshes them on each call. A press
 * comes back through the static event TimuItem.OnShowTimu, which InitView subscribes to; the
 * handler hides the panel and has SelectView start the question.
 */
namespace Vornwise.Game.Template.Views;

/// <summary>The grid of one level's questions.</summary>
public sealed class DetailPanel : VwBaseView
{
    public Button hideBtn = null!;
    public Text subNameText = null!;
    public SceneObject timuItemParent = null!;
    public Func<TimuItem> timuItemTemplate = null!;

    /// <summary>Fits the sheet to a level of so many questions.</summary>
    public Action<int>? fitToQuestions;

    private readonly List<TimuItem> timuItems = [];
    private UserLevelData? userLevelData;

    public override void InitView()
    {
        base.InitView();
        hideBtn.Clicked += Hide;
        TimuItem.OnShowTimu += OnShowTimu;
    }

    /// <summary>Shows the first <paramref name="total"/> questions, on buttons with the level's (guanqia) picture.</summary>
    public void Show(string subName, Sprite guanqiaSprite, UserLevelData userLevelData, int total)
    {
        Show();
        subNameText.Value = subName;
        // The same data object keeps its buttons and scroll position; a different one rebuilds
        // them, and only then is total read.
        if (this.userLevelData != userLevelData)
        {
            this.userLevelData = userLevelData;
            timuItems.ForEach(item => item.Object.DestroyNow());
            timuItems.Clear();
            timuItemParent.InParents<ScrollView>()?.Offset = 0;
            while (timuItems.Count < total)
                timuItems.Add(timuItemParent.Add(timuItemTemplate()));
            fitToQuestions?.Invoke(total);
        }

        // Runs for kept buttons too, so that they take the current question data.
        for (var i = 0; i < timuItems.Count; i++)
            timuItems[i].InitData(guanqiaSprite, userLevelData.level, userLevelData.Timus[i]);
    }

    /// <summary>
    /// The event is static and would otherwise keep hold of the destroyed panel and go on calling
    /// it.
    /// </summary>
    protected override void DestroyView() => TimuItem.OnShowTimu -= OnShowTimu;

    private void OnShowTimu(int level, int timuIndex)
    {
        Hide();
        InParents<SelectView>()!.ShowTimu(level, timuIndex);
    }
}
