/*
 * Carries the hero from one window to a neighbour. Step asks the round to judge the move, then
 * either Enter glides him across or Stumble starts a fall. Arrive makes the new window current and
 * reports the command as finished, which runs the next tile or ends the run. A last step that
 * meets the friend with nothing lacking leaves this path for the view's InHouse routine.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// A step from one window to the next.
public sealed partial class Hero
{
    private const float moveTime = 1;

    private void MoveUP(bool isLast) => Step(Command.Up, isLast);

    private void MoveDown(bool isLast) => Step(Command.Down, isLast);

    private void MoveLeft(bool isLast)
    {
        // Set before the step is judged, so he faces the right way even when it fails. Climbing
        // keeps the last facing.
        skeletonGraphic.Object.Mirrored = false;
        Step(Command.Left, isLast);
    }

    private void MoveRight(bool isLast)
    {
        skeletonGraphic.Object.Mirrored = true;
        Step(Command.Right, isLast);
    }

    private void Step(Command step, bool isLast)
    {
        // The round does the judging, so that the search for a route follows the very same rules.
        var (outcome, to) = chaoRenLaiLeGameView.round.Judge(window.index, step);
        if (outcome == StepOutcome.Free)
            Enter(chaoRenLaiLeGameView.windows[to], step, isLast);
        else
            Stumble(outcome, to, step);
    }

    private void Enter(Window next, Command step, bool isLast)
    {
        // Only the last command can win: on the way, the friend's window is one like any other.
        if (isLast && next.haveTarget)
        {
            ConsoleLog.Info("有目标");
            if (!LacksFood)
            {
                // InHouse takes over from here, so Arrive does not run for a winning step.
                chaoRenLaiLeGameView.Run(chaoRenLaiLeGameView.InHouse(next, step));
                return;
            }
        }

        // A last step into the friend's window without the wanted food also comes here. SetOff
        // must go first: it makes the next window his parent, and vector3 is a place within the
        // parent.
        SetOff(next, step);
        Glide(vector3, moveTime).OnComplete(() => Arrive(next, isLast));
    }

    private void Arrive(Window next, bool isLast)
    {
        if (!next.haveTarget)
            next.skeleton_window.Play("change_color");
        // The step sound loops, so it plays on until stopped.
        audioSource.Stop();
        // Must precede FinishCommand, because the next command is judged from this window's index.
        window = next;
        FinishCommand(isLast);
        if (!isLast)
            return;

        // LacksFood implies that the round has a reward, whose window registered itself in
        // ShowJiangli.
        if (LacksFood)
            chaoRenLaiLeGameView.haveRewardWindow!.RemindOfReward();
        var friend = chaoRenLaiLeGameView.haveTargetWindow;
        friend.ShowDuiHua2(LacksFood ? friend.targetType : Window.WorryFace);
    }

    private void SetOff(Window next, Command step)
    {
        audioSource.Play(audioClips[IsClimb(step) ? ClimbClip : WalkClip], loop: true);
        skeletonGraphic.Play(GaitOf(step));
        Object.SetParent(next);
    }

    private Tween Glide(Vector2 to, float seconds) => this.MoveTo(to, seconds).Eased(Ease.Linear);

    private static bool IsClimb(Command step) => step is Command.Up or Command.Down;

    private static string GaitOf(Command step) => IsClimb(step) ? "climb" : "walk";
}
