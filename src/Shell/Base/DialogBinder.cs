namespace Vornwise.Shell.Base;

/// <summary>The binder of a screen that is one card, scaled to fit each orientation.</summary>
public class DialogBinder : OverlayBinder
{
    /// <summary>The body of the dialog.</summary>
    public SceneObject imgParent = null!;

    /// <summary>The scale of the body, landscape first.</summary>
    public Vector2[] scales = [Vector2.One, Vector2.One];

    public override void Show()
    {
        imgParent.Scale = orientation.Pick(scales);
        base.Show();
    }
}
