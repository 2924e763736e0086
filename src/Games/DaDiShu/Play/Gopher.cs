using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

/// <summary>A mole (dishu): it rises with a picture in its paws, waits for a tap, and sinks again.</summary>
public partial class Gopher : PemriMono
{
    private const float GreetingDelaySeconds = 0.2f;
    private const float GreetingSeconds = 0.5f;
    private const float SinkSeconds = 0.4f;
    private const float LeaveSeconds = 0.5f;
    private const int HelmetHits = 2;
    private const float HelmetPlateY = 252;

    /// <summary>The part that rises and sinks, between <see cref="downY"/> and <see cref="upY"/>.</summary>
    public SceneObject dishu_Rect = null!;
    public float upY;
    public float downY;

    public Figure dishu_skele = null!;

    /// <summary>The skin with the helmet (toukui).</summary>
    public string skele_toukui = "";

    /// <summary>The round (yuan) plate that holds the picture.</summary>
    public Image yuan = null!;
    public Image image = null!;

    public OptionData optionData = null!;

    /// <summary>Taps are taken.</summary>
    public bool isButton = true;

    private int hitCount = 1;
    private int thisHit;
    private Routine? routine;
    private StrikeHamster? mStrikeHamster;

    public string? optionName => optionData.optionName;

    private StrikeHamster strikeHamster => mStrikeHamster ??= InParents<StrikeHamster>()!;

    public static Sprite PictureOf(string name) => $"DaDiShu/shapes#{name}";

    public void InitData(OptionData optionData)
    {
        this.optionData = optionData;
        Dress();
        routine = Run(StartUP());
    }

    public bool IsRight() => strikeHamster.targetDatas.Exists(target => target.targetName == optionName);

    public void MouseDown()
    {
        if (!isButton)
            return;

        dajiAudio.PlayOneShot(audioClips[TapClip]);
        if (!IsRight())
        {
            // It goes on taking taps, and each of them counts.
            strikeHamster.CountWrongTap(optionData.haveSundries);
            Run(WrongFanKui());
            return;
        }

        var isLastHit = ++thisHit >= hitCount;
        if (isLastHit)
        {
            strikeHamster.CloseGuide(this);
            isButton = false;
            SetDaDiShuObserved();
            strikeHamster.lianduiIndex++;
        }

        Run(RightFanKui(isLastHit));
    }

    /// <summary>Looks about once, and then keeps still, so that a field of waiting moles is seldom drawn again.</summary>
    public void Idle() => dishu_skele.Play("idle");

    /// <summary>Keeps the mole from leaving by itself.</summary>
    public void StopRoutine() => routine?.Stop();

    public void Sink() => dishu_Rect.MoveYTo(downY, SinkSeconds).Eased(Ease.InQuad);

    protected virtual void Dress()
    {
        image.Show(PictureOf(optionName!));
        if (!optionData.haveHelmet)
            return;

        hitCount = HelmetHits;
        dishu_skele.SetSkin(skele_toukui);
        yuan.At(0, HelmetPlateY);
    }

    private void SetDaDiShuObserved()
    {
        if (strikeHamster.GetDaDiShuObserved(optionName) is not { } observed)
            return;

        // The display runs the check, which outlasts this mole.
        observed.SetText();
        observed.Run(observed.JianCeCount());
    }

    private IEnumerable<Wait> StartUP()
    {
        dishu_Rect.MoveYTo(upY, strikeHamster.Pace.Rise);
        yield return Wait.Seconds(GreetingDelaySeconds);
        dishu_skele.Play("up", onComplete: Idle);
        yield return Wait.Seconds(GreetingSeconds + strikeHamster.Pace.StayUp);
        Sink();
        yield return Wait.Seconds(LeaveSeconds);
        Destroy();
    }
}
