using Vornwise.Games.BaoPoQiQiu.Data;

namespace Vornwise.Games.BaoPoQiQiu.Play;

/// <summary>A numbered balloon, which floats up, sways, and shakes when it is the wrong one.</summary>
public sealed class Ballon : Component
{
    private const int WrongClip = 0;
    private const string rotateId = "rotate", errorId = "error";

    private const float Lift = 350;
    private const float ShortestCalm = 0.5f, LongestCalm = 2, CalmPerPicture = 0.2f;
    private const float SwaySpeedPerSize = 1.5f;
    private const float ShakeSeconds = 1;

    /// <summary>Below this height on the canvas, a balloon's number is not yet in full view.</summary>
    private const float LowestHalt = -400;

    /// <summary>Pressed against the awning and its neighbours, a balloon creeps on for seconds, and each pixel of
    /// that draws it whole again. So one that has come up and kept this slow for a moment is halted.</summary>
    private const float CreepingSpeed = 0.25f, CreepingSeconds = 0.25f;

    /// <summary>All that shows and can be tapped. It carries the body, and is named after its skin.</summary>
    public SceneObject picture = null!;

    public RigidBody rigidbody2D1 = null!;
    public Animator animator = null!;
    public Figure figure = null!;
    public Text text = null!;
    public AudioSource audioSource = null!;

    /// <summary>Holds the pop (baozha) effect, which outlasts the picture.</summary>
    public SceneObject BaoZhaParent = null!;

    public BaoPoQiQiuAnswerOption answerOption = null!;

    private ExplodeBallonView explodeBallonView = null!;
    private bool isError;
    private float creptFor;

    public float Size => (float)answerOption.scale;

    public void InitData(BaoPoQiQiuAnswerOption answerOption, AnimatorController controller, ExplodeBallonView view)
    {
        (this.answerOption, explodeBallonView) = (answerOption, view);
        Object.Name = text.Value = answerOption.number.ToString();
        animator.Controller = controller;
        Rotate();
        AddPower();
    }

    /// <summary>Starts to sway after a while, so that no two balloons sway in step.</summary>
    public void Rotate() => Run(Delay());

    /// <summary>Hangs still until another balloon nudges it, unless that would strand it out of sight.</summary>
    public void Halt()
    {
        if (picture.WorldPosition.Y >= LowestHalt)
            rigidbody2D1.Sleep();
    }

    /// <summary>Halts, and does not start to sway any more.</summary>
    public void Error()
    {
        isError = true;
        Halt();
    }

    /// <summary>Winces and shakes. It is the view's routine, and so ends with the round.</summary>
    public IEnumerable<Wait> PlayErrorPemri()
    {
        AudioUtility.PlayAudio(audioSource, explodeBallonView.audioClips[WrongClip], loop: false);
        figure.PlayThenLoop("wince", "idle");
        animator.SetFlag(errorId, true);
        yield return Wait.Seconds(ShakeSeconds);
        animator.SetFlag(errorId, false);
    }

    /// <summary>Puts an effect in the balloon's place.</summary>
    public BaoZhaTeXiao BurstInto(BaoZhaTeXiao effect)
    {
        picture.SetActive(false);
        BaoZhaParent.Add(effect).Object.WorldPosition = picture.WorldPosition;
        return effect;
    }

    protected override void OnFrame()
    {
        var isCreeping = !rigidbody2D1.IsSleeping && picture.WorldPosition.Y >= LowestHalt
            && rigidbody2D1.Velocity.Length() < CreepingSpeed;
        creptFor = isCreeping ? creptFor + Time.Delta : 0;
        if (creptFor >= CreepingSeconds)
            Halt();
    }

    private void AddPower() => rigidbody2D1.AddForce(new Vector2(explodeBallonView.NextPush(), Lift));

    private IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(Rng.Range(ShortestCalm, LongestCalm) + answerOption.ballIndex * CalmPerPicture);
        if (isError)
            yield break;

        animator.Speed *= Size * SwaySpeedPerSize;
        animator.SetFlag(rotateId, true);
    }
}
