namespace Vornwise.Game.UI.Gameover;

/// <summary>
/// Shows its sign while a scrolling box hides lines below, which a child would not think to look for; a tap on the sign
/// brings the next lines into view.
/// </summary>
public sealed class MoreBelowSign : Component
{
    /// <summary>Less than this is a rounding, not a line.</summary>
    private const float Unseen = 1;

    public ScrollView box = null!;
    public SceneObject sign = null!;

    /// <summary>Scrolls by what the box shows, which is whole lines.</summary>
    public void ShowNextLines() => box.Offset += box.IsVertical ? box.Object.Size.Y : box.Object.Size.X;

    protected override void OnFrame()
    {
        var shows = box.MaxOffset - box.Offset > Unseen;
        if (sign.IsActive != shows)
            sign.SetActive(shows);
    }
}
