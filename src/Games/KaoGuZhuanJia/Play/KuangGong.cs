/*
 * Drives the miner's figure, its looping work sound and the start of each claw trip. Either Take
 * begins the work loop and then hands the target to the claw; the loop lasts until StopWork puts
 * the figure back to idle. Right and Error play once and fall back to Idle, while Cheer loops in a
 * coroutine before it calls back. They all share one skeleton, so each sets its speed anew.
 */
namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>The miner (kuanggong): it works the rope, and cheers or frowns at what the claw brings.</summary>
public sealed class KuangGong : PemriMono
{
    public string idleAnimationName = "idle", rightAnimationName = "right", errorAnimationName = "error";
    public string cheerAnimationName = "cheer", workAnimationName = "work";
    public AudioClip rightAudio = null!, errorAudio = null!, cheerAudio = null!, workAudio = null!;

    public Figure skeleton = null!;
    public AudioSource workAudioSource = null!;
    public Claw claw = null!;

    /// <summary>The work animation's speed, raised by accelerators.</summary>
    public float speed = 1;

    private Action? cheerCallback;

    public void Idle()
    {
        skeleton.Play(idleAnimationName, loop: true);
        skeleton.Speed = 1;
    }

    public void Right() => React(rightAudio, rightAnimationName);

    public void Error() => React(errorAudio, errorAnimationName);

    public void Cheer(Action cheerCallback)
    {
        this.cheerCallback = cheerCallback;
        PlayAudio(cheerAudio, false);
        Run(Cheering());
    }

    public void Work()
    {
        workAudioSource.Play(workAudio, loop: true);
        skeleton.Play(workAnimationName, loop: true);
        skeleton.Speed = speed;
    }

    public void StopWork()
    {
        Idle();
        if (workAudioSource.IsPlaying)
            workAudioSource.Stop();
    }

    public void Take(Vector2 clickPos, string clawTag, PieceItem pieceItem)
    {
        Work();
        claw.Take(clickPos, clawTag, pieceItem);
    }

    public void Take(Animal animal, SceneObject target)
    {
        Work();
        claw.Take(animal, target, Claw.AnimalTag);
    }

    /// <summary>
    /// Multipliers compound: two calls with 1.5 leave speed at 2.25. The figure takes up the new
    /// value at the next Work, which alone copies it to the skeleton.
    /// </summary>
    public void ChangeSpeed(float times)
    {
        speed *= times;
        claw.ChangeSpeed(times);
    }

    protected override void OnStart() => Idle();

    private void React(AudioClip clip, string animation)
    {
        PlayAudio(clip, false);
        skeleton.Speed = 1;
        skeleton.Play(animation, onComplete: Idle);
    }

    private IEnumerable<Wait> Cheering()
    {
        skeleton.Play(cheerAnimationName, loop: true);
        skeleton.Speed = 1;
        // Two passes of the looped clip, so a clip of 0.7 seconds waits 1.4.
        yield return Wait.Seconds(2 * skeleton.DurationOf(cheerAnimationName));
        Idle();
        // The field is emptied before the call, so a callback that starts another Cheer doesn't
        // have its new callback wiped.
        var callback = cheerCallback;
        cheerCallback = null;
        callback?.Invoke();
    }
}
