/*
 * Carries the jumper over several pillars in a timed coroutine. After a short wait, a flying
 * figure and the level's effect stand in for the jumper while the scenery scrolls for flyTime. The
 * landing then scores the flight and parents the jumper to playerJump.thisZhuzi, which must be the
 * destination by then.
 */
namespace Vornwise.Games.ChaoJiTanTiao.Play;

// The rocket's flight over several pillars.
public sealed partial class ChaoJiTanTiaoGameView
{
    private const float LiftOffSeconds = 0.3f;

    /// <summary>The second level's trail is faint on the ground and bright in flight.</summary>
    private const float FaintTrail = 1 / 17f;

    /// <summary>The third level's flame, small on the ground and large in flight.</summary>
    private const int SmallFlame = 10, LargeFlame = 200;

    private const float SmallFlameSize = 0.3f;

    /// <summary>Flies the jumper to its new pillar, while the scenery moves by the distance.</summary>
    public void Fly(float moveHuojianX) => Run(PlayerFly(moveHuojianX));

    private IEnumerable<Wait> PlayerFly(float moveHuojianX)
    {
        yield return Wait.Seconds(LiftOffSeconds);

        var effect = thisFlyTeXiao;
        switch (level)
        {
            case 1:
                texiao_audio.PlayAlone(audioClips[FlightClip1]);
                break;
            case 2:
                Trail(effect).StartColor = Color.White;
                texiao_audio.PlayAlone(audioClips[FlightClip2]);
                break;
            default:
                (effect.MaxCount, effect.StartSize) = (LargeFlame, 1);
                texiao_audio.PlayAlone(audioClips[FlightClip3]);
                break;
        }

        jiasu_audio.PlayAlone(audioClips[BoostClip]);
        // The reference is cleared along with the bar's objects, so that nothing goes on using a
        // destroyed bar.
        jdtParent.DestroyChildren();
        playerJump.playerJinDuTiao = null;
        effect.SetActive(true);
        effect.Speed = 1;
        effect.Play();
        // Made transparent, not deactivated; the landing must set the colour back to white.
        playerJump.skeletonGraphic.Color = Color.Clear;
        playerFly.SetActive(true);
        playerFly.SetSkin(playerJump.pifu ?? "a");
        playerFly.Play("idle1", loop: true);
        AllObjectMove(moveHuojianX, flyTime);
        // Waits as long as the scroll is given, so the landing steps follow the move.
        yield return Wait.Seconds(flyTime);

        playerJump.quyu.Enabled = true;
        UndataDefen(flyCount, isCenter: true);
        playerFly.SetActive(false);
        playerJump.Object.SetParent(playerJump.thisZhuzi);
        playerJump.SetPos();
        playerJump.skeletonGraphic.Color = Color.White;
        // A game that ended during the flight leaves this false.
        isCanDown = !isGameover;
        switch (level)
        {
            case 1:
                effect.Stop();
                effect.SetActive(false);
                break;
            case 2:
                Trail(effect).StartColor = Color.White.WithAlpha(FaintTrail);
                break;
            // Only level 1 switches its effect off; the others stay active, toned down.
            default:
                (effect.MaxCount, effect.StartSize) = (SmallFlame, SmallFlameSize);
                break;
        }

        PlayAmbientLoop();
    }

    /// <summary>
    /// Takes the second entry, so the order of the effect's particle systems matters, and fewer
    /// than two would throw.
    /// </summary>
    private static Particles Trail(Particles effect) => effect.AllInChildren<Particles>()[1];
}
