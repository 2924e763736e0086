namespace Vornwise.Shell.Adapter;

/// <summary>Flashes the image of its first child at every press, for demonstrations. Space switches it on and off.</summary>
public sealed class UIFollowMouse : Component
{
    private const float FadeSeconds = 0.5f;

    public bool enable;

    private Image img = null!;

    public void Fade()
    {
        Object.WorldPosition = Pointer.Current.Position;
        img.KillTweens();
        img.TintTo(Color.White, FadeSeconds).OnComplete(() => img.TintTo(Color.White.WithAlpha(0), FadeSeconds));
    }

    /// <summary>Hangs the rectangle from the corner that keeps it towards the middle of the screen.</summary>
    public void ChoosePivot()
    {
        var pointer = Pointer.Current.Position;
        Object.Pivot = new Vector2(pointer.X < 0 ? 0 : 1, pointer.Y < 0 ? 0 : 1);
    }

    protected override void OnCreate() => img = Object.Children[0].Get<Image>()!;

    protected override void OnEnable() => Object.WorldPosition = Pointer.Current.Position;

    protected override void OnFrame()
    {
        if (Stage.Current.Input.WentDown(Key.Space))
            enable = !enable;
        if (enable && Pointer.Current.WentDown)
            Fade();
    }
}
