using Vornwise.Games.ShuZiPaoDan.Scenes;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// Dropping balloons (diao qiu) into the pit.
public sealed partial class NumberMonster
{
    /// <summary>Keeps two monsters from dropping at the same moment.</summary>
    private const float SecondMonsterLag = 0.5f;

    /// <summary>Its balloons appear at the first of these.</summary>
    public SceneObject[] ins_parents = [];

    private Routine? dropping;

    /// <summary>Balloons dropped beside a wall would stack up along it, and reach the line over a half-empty pit.</summary>
    private void ThrowWithInnerHand()
    {
        if (Object.WorldPosition.X > 0)
            ins_parents[0].Position *= new Vector2(-1, 1);
    }

    private void EndFirstInsQiu() => SetDiaoQiu();

    /// <summary>Starts the wait for the next balloon afresh.</summary>
    private void SetDiaoQiu()
    {
        dropping?.Stop();
        dropping = Run(DiaoQiu());
    }

    /// <summary>Throws, and then keeps still a while: throws come every few seconds, and an idle that began anew
    /// after each would never reach its rest.</summary>
    private void Throw() => skeletonGraphic.Play(Throwing, onComplete: () =>
        skeletonGraphic.Play(MonsterFigures.Waiting, onComplete: () => skeletonGraphic.Play(Idle, loop: true)));

    private IEnumerable<Wait> DiaoQiu()
    {
        while (true)
        {
            yield return Wait.Seconds(shuZiPaoDanGameView.supply.DropDelay + (roundIndex == 1 ? SecondMonsterLag : 0));
            audioSource.Play(Sounds.AnyDrop());
            PlayMonsterAudio(audioSource2);
            Throw();
            if (shuZiPaoDanGameView.InstantiateBall(roundIndex, targetIndex, ins_parents[0]) is { } balloon)
            {
                balloon.Object.SetParent(shuZiPaoDanGameView.ballPar);
                balloon.HuXianMove();
            }
        }
    }
}
