/*
 * Puts a guide's words and hand on the guided object, and destroys itself when the GuideView above
 * ends the guide with its index.
 */
namespace Vornwise.Game.UI;

/// <summary>The hand and the words of one guide, carried by the guided object.</summary>
public sealed class GuideNode : Component
{
    public Text guideText = null!;
    public Func<Node> hand_guideTemplate = null!;
    public Node? hand_guide;
    public SceneObject obj = null!;

    /// <summary>The guided object's parent before the guide.</summary>
    public SceneObject original = null!;

    public GuideInfo guideInfo = null!;

    private GuideView? mGuideView;

    public void ShowGuide(SceneObject obj, SceneObject original, GuideInfo guideInfo)
    {
        (this.obj, this.original, this.guideInfo) = (obj, original, guideInfo);
        ShowGuide();
    }

    public void ShowGuide()
    {
        guideText.Object.Position = new Vector2(guideInfo.x, guideInfo.y);
        guideText.Value = guideInfo.guideString;
        // Showing again replaces the hand, so two never point at once.
        hand_guide.Live()?.Destroy();
        hand_guide = Add(hand_guideTemplate());
    }

    public void EndGuide(int guideIndex)
    {
        // Ending guide 2 leaves a node that shows guide 1 in place.
        if (guideIndex == guideInfo.guideIndex)
            Destroy();
    }

    protected override void OnFirstFrame()
    {
        mGuideView = InParents<GuideView>();
        mGuideView?.OnEndGuide += EndGuide;
    }

    /// <summary>
    /// The view is still null if the node goes before its first frame, and then there is nothing to
    /// unsubscribe.
    /// </summary>
    protected override void OnDestroy() => mGuideView?.OnEndGuide -= EndGuide;
}
