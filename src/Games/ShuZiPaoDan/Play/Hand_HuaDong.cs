namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The hand that slides (huadong) from one hinted balloon to the next, and then ends the hint.</summary>
public sealed class Hand_HuaDong : Component
{
    private const float SlideSeconds = 0.8f;

    /// <summary>How long it spends on the first balloon, the second and a third, with the slide there.</summary>
    private static readonly float[] Stays = [1.4f, 1.2f, 1];

    public void InitData(ShuZiPaoDanGameView view, List<NumberBalloon> mubiao) => Run(HandTip(view, mubiao));

    private IEnumerable<Wait> HandTip(ShuZiPaoDanGameView view, List<NumberBalloon> mubiao)
    {
        Object.WorldPosition = mubiao[0].Object.WorldPosition;
        foreach (var (balloon, stay) in mubiao.Zip(Stays))
        {
            if (balloon.Live() == null)
                break;

            this.MoveWorldTo(balloon.Object.WorldPosition, SlideSeconds);
            yield return Wait.Seconds(stay);
        }

        view.EndTip();
    }
}
