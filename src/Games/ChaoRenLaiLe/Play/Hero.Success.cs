using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// The hero's part in the meeting with his friend.
public sealed partial class Hero
{
    // The walk to the friend's side: from the middle of the window, or from the window to its right or left.
    private const float SidestepSeconds = 0.38910505f;
    private const float FromTheRightSeconds = 0.618677f;
    private const float FromTheLeftSeconds = 1.4007782f;

    /// <summary>Where he stands beside his friend.</summary>
    private static readonly Vector2 haveTargetVector3 = new(100, -96);

    /// <summary>The winning step, which ends at the friend's side.</summary>
    public IEnumerable<Wait> StepBeside(Window target, Command step)
    {
        SetOff(target, step);
        if (IsClimb(step))
        {
            Glide(vector3, moveTime);
            yield return Wait.Seconds(moveTime);
            audioSource.Stop();
            skeletonGraphic.Play("walk");
        }

        window = target;
        var seconds = step switch
        {
            Command.Left => FromTheRightSeconds,
            Command.Right => FromTheLeftSeconds,
            _ => SidestepSeconds,
        };
        Glide(haveTargetVector3, seconds);
        yield return Wait.Seconds(seconds);
        audioSource.Stop();
    }

    /// <summary>Turns to the friend, and hands over the food or gives a hug.</summary>
    public void Embrace()
    {
        var bringsFood = window_zhuaQu != null;
        skeletonGraphic.Object.Mirrored = false;
        skeletonGraphic.SetSkin(bringsFood ? chaoRenLaiLeGameView.rewardType : FigureData.DefaultSkin);
        skeletonGraphic.Play(bringsFood ? "embrace" : "embrace_food2");
    }

    public void JumpForJoy()
    {
        Glide(vector3, SidestepSeconds);
        skeletonGraphic.Play("jump");
    }
}
