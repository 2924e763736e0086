/*
 * Plays out a failed step as a chain. Stumble picks the effects and the reach for the outcome,
 * DiaoLuo slides him that far, Drop lowers him to the street, and ChongZhiHero_IE pauses before it
 * asks the view for a reset. Each link starts the next when its tween or wait ends. Nothing here
 * calls FinishCommand, so a fall does not move on to the next tile.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// A step that fails, and the fall (diaoluo) that follows it.
public sealed partial class Hero
{
    // Units a second.
    private const float WalkSpeed = 257;
    private const float ClimbSpeed = 273;

    /// <summary>
    /// Must equal the number of clips from FirstCryClip (3) up to GrabClip (6): fall1, fall2 and
    /// fall3.
    /// </summary>
    private const int Cries = 3;
    private const float FallSeconds = 1;
    private const float ScrambleSeconds = 0.2f;
    private const float StunnedSeconds = 1;

    /// <summary>He stands low in his window, so a step down goes this much further before it fails.</summary>
    private const float ExtraDrop = 50;

    // How far he gets, sideways and upwards, before he loses his hold.
    private const float diaoluoX = 100, diaoluoY = 50;
    private const float obstacleDiaoluoX = 50, obstacleDiaoluoY = 50;
    private const float monsterDiaoluoX = 100, monsterDiaoluoY = 150;

    /// <summary>
    /// Reads the window index only for a monster, so it need not be valid for other outcomes.
    /// </summary>
    private void Stumble(StepOutcome outcome, int to, Command step)
    {
        switch (outcome)
        {
            case StepOutcome.Obstacle:
                ConsoleLog.Info("被障碍物拦住了");
                audioSource.Play(audioClips[BumpClip]);
                DiaoLuo(step, obstacleDiaoluoX, obstacleDiaoluoY);
                break;
            case StepOutcome.Monster:
                ConsoleLog.Info("被怪兽拦住了");
                chaoRenLaiLeGameView.windows[to].skeleton_window.Play("open");
                chaoRenLaiLeGameView.windows[to].PlayMonsterAnimation("idle2");
                DiaoLuo(step, monsterDiaoluoX, monsterDiaoluoY);
                break;
            default:
                DiaoLuo(step, diaoluoX, diaoluoY);
                break;
        }
    }

    private void DiaoLuo(Command step, float reachX, float reachY)
    {
        chaoRenLaiLeGameView.haveTargetWindow.Worry();
        skeletonGraphic.Play(GaitOf(step));
        // Measured from his resting place at (0, -96). With the default reach, a step down slides
        // 50 + 50 = 100 units to y = -196, which takes 100 / 273, about 0.37 seconds.
        var slide = step switch
        {
            Command.Up => new Vector2(0, reachY),
            Command.Down => new Vector2(0, -reachY - ExtraDrop),
            Command.Left => new Vector2(-reachX, 0),
            _ => new Vector2(reachX, 0),
        };
        Glide(vector3 + slide, slide.Length() / (IsClimb(step) ? ClimbSpeed : WalkSpeed)).OnComplete(Drop);
    }

    private void Drop()
    {
        audioSource2.Play(audioClips[FirstCryClip + Rng.Range(0, Cries)]);
        skeletonGraphic.Play("sad");
        Object.SetParent(chaoRenLaiLeGameView.diaoluoParent);
        // Read after the change of parent, so zero is the street's own level; X stays, and he
        // drops straight down.
        Glide(Object.Position with { Y = 0 }, FallSeconds).OnComplete(() => Run(ChongZhiHero_IE()));
    }

    private IEnumerable<Wait> ChongZhiHero_IE()
    {
        skeletonGraphic.Play("climb");
        yield return Wait.Seconds(ScrambleSeconds);
        // Freezes the climb 0.2 seconds in, and he holds that pose until the reset.
        skeletonGraphic.Speed = 0;
        yield return Wait.Seconds(StunnedSeconds);
        chaoRenLaiLeGameView.ChongZhiHero();
    }
}
