namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The hand that slides (huadong) from one hinted balloon to the next, and then ends the hint.</summary>
public sealed class Hand_HuaDong : Component
{
    private const float SlideSeconds = 0.8f;

    /// <summary>How long it spends on the first balloon, the second and a third, with the slide there.</summary>
    private static readonly float[] Stays = [1.4f, 1.2f, 1];

    /// <summary>What is seen of it, which slides up to its place on the balloon.</summary>
    public SceneObject hand = null!;

    private NumberBalloon? pointedAt;

    public void InitData(ShuZiPaoDanGameView view, List<NumberBalloon> mubiao) => Run(HandTip(view, mubiao));

    // The pile can shift during a hint. As the balloon's child the hand would shrink, tilt and lie under the arrow.
    protected override void OnFrame()
    {
        if (pointedAt.Live() is { } balloon)
            Object.WorldPosition = balloon.Object.WorldPosition;
    }

    private IEnumerable<Wait> HandTip(ShuZiPaoDanGameView view, List<NumberBalloon> mubiao)
    {
        Object.WorldPosition = mubiao[0].Object.WorldPosition;
        foreach (var (balloon, stay) in mubiao.Zip(Stays))
        {
            if (balloon.Live() == null)
                break;

            Move(balloon);
            yield return Wait.Seconds(stay);
        }

        view.EndTip();
    }

    private void Move(NumberBalloon balloon)
    {
        var from = hand.WorldPosition;
        pointedAt = balloon;
        Object.WorldPosition = balloon.Object.WorldPosition;
        hand.WorldPosition = from;
        hand.MoveTo(Vector2.Zero, SlideSeconds);
    }
}
