using Vornwise.Games.ShuZiPaoDan.Scenes;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// The breath of fire (penhuo), which takes balloons out of play.
public sealed partial class NumberMonster
{
    private const float FirstFireSeconds = 3, FireSeconds = 6;

    /// <summary>Where the flames settle on a balloon.</summary>
    private static readonly Vector2 FlamePlace = new(0, -100);

    public Func<Figure> pre_fire = null!;

    private readonly HashSet<NumberBalloon> penhuoBalls = [];

    private void PenHuo()
    {
        if (DangQianXueLiang <= 0 || GetNumberBalloon() is not { } balloon)
            return;

        var isIdle = skeletonGraphic.Animation is Idle or MonsterFigures.Waiting;
        ConsoleLog.Info($"{skeletonGraphic.Animation} {isIdle}");
        if (isIdle)
        {
            audioSource2.Play(Sounds.Rumble);
            PlayAnim("fire");
        }

        var fire = Add(pre_fire());
        fire.Object.SetParent(balloon);
        fire.MoveTo(FlamePlace, 1);
        fire.ScaleTo(1, 1);
        balloon.CatchFire();
        penhuoBalls.Add(balloon);
    }

    /// <summary>Any numbered balloon that lies in the pit, even a burning one; the newest only if it is alone.</summary>
    private NumberBalloon? GetNumberBalloon()
    {
        var balloons = shuZiPaoDanGameView.numberBalloonList;
        var candidates = balloons.FindAll(balloon => balloon.IsFree || balloon.ispenhuo);
        return candidates.Count == 0 ? null : candidates.GetRandomItem(except: balloons[^1]);
    }

    private void StopPenHuo()
    {
        CancelDelayedCalls();
        foreach (var balloon in penhuoBalls)
            shuZiPaoDanGameView.Discard(balloon);
        penhuoBalls.Clear();
    }
}
