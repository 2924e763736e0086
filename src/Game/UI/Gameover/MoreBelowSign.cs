namespace Vornwise.Game.UI.Gameover;

/// <summary>Shows its sign while a scrolling box hides lines below, which a child would not think to look for.</summary>
public sealed class MoreBelowSign : Component
{
    /// <summary>Less than this is a rounding, not a line.</summary>
    private const float Unseen = 1;

    public ScrollView box = null!;
    public SceneObject sign = null!;

    protected override void OnFrame()
    {
        var shows = box.MaxOffset - box.Offset > Unseen;
        if (sign.IsActive != shows)
            sign.SetActive(shows);
    }
}
