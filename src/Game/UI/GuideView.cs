namespace Vornwise.Game.UI;

/// <summary>The first-play guide: it lifts one object above a mask and points at it while the game pauses.</summary>
public sealed class GuideView : VwBaseView
{
    public SceneObject mask = null!;

    /// <summary>Takes the guided object, which stays here until its game moves it back.</summary>
    public SceneObject guideParent = null!;

    public Func<GuideNode> guideNodeTemplate = null!;

    /// <summary>Whether each guide was completed. The list is the progress record's own.</summary>
    public List<bool> hasGuides = [];

    public List<GuideInfo>? guideInfos;
    public GuideNode? curGuideNode;

    public static event Action? OnShowGuide;

    public event Action<int>? OnEndGuide;

    public void InitGuide(List<GuideInfo>? guideInfos, List<bool> hasGuides) =>
        (this.guideInfos, this.hasGuides) = (guideInfos, hasGuides);

    /// <summary>Shows a guide unless it was completed before, and answers whether it did.</summary>
    public bool ShowGuide(SceneObject obj, int guideIndex)
    {
        if (Objection(guideIndex) is { } error)
        {
            ConsoleLog.Error(error);
            return false;
        }

        if (hasGuides[guideIndex])
            return false;

        Show();
        var original = obj.Parent!;
        obj.SetParent(guideParent);
        curGuideNode.Live()?.Object.DestroyNow();
        curGuideNode = obj.Add(guideNodeTemplate());
        curGuideNode.ShowGuide(obj, original, guideInfos![guideIndex]);
        OnShowGuide?.Invoke();
        return true;
    }

    /// <summary>Only takes the guide away: the game sets the flag, saves and resumes.</summary>
    public void EndGuide(int guideIndex)
    {
        OnEndGuide?.Invoke(guideIndex);
        Hide();
    }

    private string? Objection(int guideIndex) => guideInfos switch
    {
        null or [] => "请初始化guideInfos",
        _ when hasGuides.Count == 0 => "请初始化hasGuides",
        _ when hasGuides.Count != guideInfos.Count => "guideInfos与hasGuides数量不一致",
        _ when guideIndex < 0 || guideIndex >= guideInfos.Count => $"guideIndex越界:{guideIndex}",
        _ => null,
    };
}
