using Vornwise.Games.BaoPoQiQiu.Data;

namespace Vornwise.Games.BaoPoQiQiu.Play;

/// <summary>A numbered balloon, which floats up, sways, and shakes when it is the wrong one.</summary>
public sealed class Ballon : Component
{
    private const float Lift = 350;
    private const float ShortestCalm = 0.5f, LongestCalm = 2, CalmPerPicture = 0.2f;
    private const float SwaySpeedPerSize = 1.5f;
    private const float ShakeSeconds = 1;

    /// <summary>Below this height on the canvas, a balloon's number is not yet in full view.</summary>
    private const float LowestHalt = -400;

    /// <summary>All that shows and can be tapped. It carries the body, and is named after its skin.</summary>
    public SceneObject picture = null!;

    public RigidBody body = null!;
    public Animator animator = null!;
    public Figure figure = null!;
    public Text text = null!;
    public AudioSource wrongSound = null!;

    /// <summary>Holds the pop (baozha) effect, which outlasts the picture.</summary>
    public SceneObject BaoZhaParent = null!;

    public BaoPoQiQiuAnswerOption answerOption = null!;

    private bool isError;
    private Routine? shakeEnd;

    public float Size => (float)answerOption.scale;

    public void InitData(BaoPoQiQiuAnswerOption answerOption, AnimatorController controller, int push)
    {
        this.answerOption = answerOption;
        Object.Name = text.Value = answerOption.number.ToString();
        animator.Controller = controller;
        Rotate();
        body.AddForce(new Vector2(push, Lift));
    }

    /// <summary>Starts to sway after a while, so that no two balloons sway in step.</summary>
    public void Rotate() => After(Rng.Range(ShortestCalm, LongestCalm) + answerOption.ballIndex * CalmPerPicture, () =>
    {
        if (isError)
            return;

        animator.Speed *= Size * SwaySpeedPerSize;
        animator.SetFlag("rotate", true);
    });

    /// <summary>Hangs still until another balloon nudges it, unless that would strand it out of sight.</summary>
    public void Halt()
    {
        if (picture.WorldPosition.Y >= LowestHalt)
            body.Sleep();
    }

    /// <summary>Halts, and does not start to sway any more.</summary>
    public void Error()
    {
        isError = true;
        Halt();
    }

    public void PlayErrorPemri()
    {
        wrongSound.Play();
        figure.PlayThenLoop("wince", "idle");
        animator.SetFlag("error", true);
        shakeEnd?.Stop();
        shakeEnd = After(ShakeSeconds, () => animator.SetFlag("error", false));
    }

    /// <summary>Puts an effect in the balloon's place.</summary>
    public BaoZhaTeXiao BurstInto(BaoZhaTeXiao effect)
    {
        picture.SetActive(false);
        BaoZhaParent.Add(effect).Object.WorldPosition = picture.WorldPosition;
        return effect;
    }
}
