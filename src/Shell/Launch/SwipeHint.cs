namespace Vornwise.Shell.Launch;

/// <summary>Sweeps its object to the left again and again, as a finger that turns a page.</summary>
public sealed class SwipeHint : Component
{
    private const float Reach = 170;

    protected override void OnEnable() => Run(Sweep());

    protected override void OnDisable() => this.KillTweens();

    private IEnumerable<Wait> Sweep()
    {
        while (true)
        {
            (Object.Position, Object.Opacity) = (new Vector2(Reach, 0), 0);
            this.FadeTo(1, 0.2f);
            this.MoveXTo(-Reach, 0.8f).Delayed(0.3f).Eased(Ease.InOutQuad);
            this.FadeTo(0, 0.25f).Delayed(1.15f);
            yield return Wait.Seconds(1.7f);
        }
    }
}
