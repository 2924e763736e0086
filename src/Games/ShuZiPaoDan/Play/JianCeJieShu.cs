namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The danger zone over the pit, which watches for the end (jiance jieshu): a balloon that stays in it.</summary>
public sealed class JianCeJieShu : Component, IContactHandler
{
    private const int Patience = 3;

    /// <summary>The warning (weixian).</summary>
    public SceneObject weixian = null!;

    /// <summary>Seconds left. Each balloon inside counts it down, so several lose the question sooner.</summary>
    private int time = Patience;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != NumberBalloon.Tag)
            return;

        time = Patience;
        Run(DaoJiShi());
    }

    /// <summary>Any balloon that leaves calls the danger off, even while others stay.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == NumberBalloon.Tag)
            Reset();
    }

    private IEnumerable<Wait> DaoJiShi()
    {
        while (time > 0)
        {
            yield return Wait.Seconds(1);
            time--;
            weixian.SetActive(true);
        }

        InParents<ShuZiPaoDanGameView>()!.GameOver();
        Reset();
    }

    private void Reset()
    {
        StopRoutines();
        weixian.SetActive(false);
        time = Patience;
    }
}
