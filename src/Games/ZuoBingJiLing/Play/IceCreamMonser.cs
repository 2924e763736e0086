using Vornwise.Games.ZuoBingJiLing.Data;

namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The customer, a little monster who walks in, shows an order in a bubble and reacts to every tap.</summary>
public sealed class IceCreamMonser : Component
{
    private const float WalkDelay = 0.4f;
    private const float WalkSeconds = 0.8f;
    private const float StandX = 650;

    /// <summary>The pitch of each look's sounds that are not words; its words are spoken at that height already.</summary>
    private static readonly float[] Voices = [0.85f, 1.3f, 1.15f, 1];

    public Figure skeletonGraphic = null!;

    /// <summary>The speech bubble (qipao).</summary>
    public SceneObject qipao = null!;

    /// <summary>Holds the bubble, and pops it up.</summary>
    public PemriAnimator pemriAnimator = null!;

    /// <summary>The ice cream in the bubble.</summary>
    public Figure iceSkeleton = null!;

    /// <summary>The hand that takes the finished cone.</summary>
    public SceneObject iceParent = null!;

    /// <summary>The puzzled sounds.</summary>
    public AudioClip[] audioClips = [];

    /// <summary>What each look says on arriving: a greeting, and its order.</summary>
    public AudioClip[] greetings = [];

    /// <summary>For each level: the bubble's height, its y, and the y of the ice cream in it.</summary>
    public float[] qipaoSize = [], qipaoPos = [], iceY = [];

    private IceCreamMiddle iceCreamMiddle = null!;
    private int levelIndex, look;

    /// <summary>The seconds for which the order is to show.</summary>
    private int sounds;

    /// <summary>Raised with the level and the seconds to memorise, once the order is on show.</summary>
    public static event Action<int, int>? ShowStartButton;

    private AudioSource Voice => skeletonGraphic.Get<AudioSource>()!;

    public void InitData(int levelIndex, int sounds, IceCreamMiddle iceCreamMiddle)
    {
        (this.levelIndex, this.sounds, this.iceCreamMiddle) = (levelIndex, sounds, iceCreamMiddle);
        look = Rng.Range(0, Voices.Length);
        skeletonGraphic.SetSkin($"{look + 1}");
        Voice.Pitch = Voices[look];
        Run(MoveRight());
    }

    public void UpdateIceSkin(List<ZuoBingJiLingAnswerOption> scoops) =>
        new IceSkin(iceSkeleton).Stack(scoops.Select(scoop => scoop.name));

    public void HideOrder()
    {
        qipao.SetActive(false);
        skeletonGraphic.Play("idle", loop: true);
    }

    /// <summary>Looks puzzled (yihuo).</summary>
    public void PlayYiHuo()
    {
        Voice.Play(audioClips.GetRandomItem()!);
        skeletonGraphic.PlayThenLoop("yihuo", "idle");
    }

    /// <summary>Licks (tian) twice.</summary>
    public void PlayAnim() => Lick(PlayAreaSound.Lick, then: () => Lick(PlayAreaSound.LickAgain));

    private void Lick(PlayAreaSound sound, Action? then = null)
    {
        iceCreamMiddle.PlayAudio(Voice, sound);
        skeletonGraphic.Play("tian2", onComplete: then);
    }

    private IEnumerable<Wait> MoveRight()
    {
        skeletonGraphic.Play("in");
        yield return Wait.Seconds(WalkDelay);
        iceCreamMiddle.PlayAudio(Voice, PlayAreaSound.Steps);
        iceCreamMiddle.PlayAudio(this, PlayAreaSound.Doorbell);
        this.MoveXTo(StandX, WalkSeconds).OnComplete(Arrive);
    }

    /// <summary>Greets, and points (zhi) at where the order will show.</summary>
    private void Arrive()
    {
        Get<AudioSource>()!.Play(greetings[look]);
        skeletonGraphic.Play("zhi", onComplete: ShowOrder);
    }

    private void ShowOrder()
    {
        skeletonGraphic.Play("zhi2", loop: true);
        UpdateIceSkin(iceCreamMiddle.Round.targets);
        qipao.SizeDelta = qipao.SizeDelta with { Y = qipaoSize[levelIndex - 1] };
        qipao.AnchoredPosition = qipao.AnchoredPosition with { Y = qipaoPos[levelIndex - 1] };
        iceSkeleton.Object.AnchoredPosition = iceSkeleton.Object.AnchoredPosition with { Y = iceY[levelIndex - 1] };
        qipao.SetActive(true);
        pemriAnimator.SetActive(true);
        pemriAnimator.PlayShowAnimation();
        ShowStartButton?.Invoke(levelIndex, sounds);
    }
}
