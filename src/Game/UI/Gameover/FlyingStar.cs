namespace Vornwise.Game.UI.Gameover;

/// <summary>A star that flies into its socket after those to its left, and lands on a higher note than they did.</summary>
public sealed class FlyingStar : Component
{
    private const float FirstDelay = 0.3f;
    private const float Interval = 0.35f;
    private const float FlightSeconds = 0.35f;

    /// <summary>The notes of a major chord.</summary>
    private static readonly float[] Pitches = [1, 1.26f, 1.5f];

    public Particles sparkles = null!;
    public AudioSource ding = null!;

    protected override void OnCreate()
    {
        var place = Object.Parent!.SiblingIndex;
        ding.Pitch = Pitches[place];
        (Object.Position, Object.Scale, Object.Rotation) = (new Vector2(0, -360), Vector2.Zero, 150);
        new Sequence(this)
            .Wait(FirstDelay + place * Interval)
            .Then(this.JumpTo(Vector2.Zero, height: 140, FlightSeconds))
            .With(this.ScaleTo(1.35f, FlightSeconds))
            .With(this.TurnTo(0, FlightSeconds))
            .Call(Land)
            .Then(this.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Unscaled();
    }

    private void Land()
    {
        ding.Play();
        sparkles.Play();
    }
}
