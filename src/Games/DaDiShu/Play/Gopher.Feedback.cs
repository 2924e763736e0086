namespace Vornwise.Games.DaDiShu.Play;

// What a tap looks and sounds like (fankui: feedback).
public partial class Gopher
{
    /// <summary>The hammer is heard first, and then whether it was right.</summary>
    private const float VerdictDelaySeconds = 0.2f;

    private const float RightDazeSeconds = 0.4f;
    private const float WrongDazeSeconds = 0.5f;

    private const int TapClip = 0;
    private const int WrongClip = 1;
    private const int RightClip = 2;
    private const int TickSprite = 0;
    private const int CrossSprite = 1;

    /// <summary>Holds the hammer and the flash.</summary>
    public SceneObject blow = null!;

    /// <summary>The hammer (chuizi), with its own sound.</summary>
    public Figure chuizi = null!;

    /// <summary>The flash of the blow.</summary>
    public Figure beat = null!;

    /// <summary>The cross (cha) or tick (gou).</summary>
    public Image cha_gou = null!;
    public Sprite[] cha_gouSprites = [];

    /// <summary>The sound of the tap (daji) itself.</summary>
    public AudioSource dajiAudio = null!;
    public AudioClip[] audioClips = [];

    private IEnumerable<Wait> RightFanKui(bool isLastHit)
    {
        Strike();
        if (isLastHit)
        {
            StopRoutine();
            if (PraiseFor(strikeHamster.lianduiIndex) is { } pifu)
                InsTeXiao(pifu);
        }
        else
        {
            // The helmet took the blow, and the mole keeps what time it has left.
            dishu_skele.Play("attacked", onComplete: Idle);
        }

        yield return Wait.Seconds(VerdictDelaySeconds);
        audioSource!.PlayOneShot(audioClips[RightClip]);
        if (!isLastHit)
            yield break;

        yield return Wait.Seconds(RightDazeSeconds);
        yuan.SetActive(false);
        Leave(cha_gouSprites[TickSprite]);
    }

    private IEnumerable<Wait> WrongFanKui()
    {
        StopRoutine();
        Strike();
        yield return Wait.Seconds(VerdictDelaySeconds);
        audioSource!.PlayOneShot(audioClips[WrongClip]);
        yield return Wait.Seconds(WrongDazeSeconds);
        Leave(optionData.haveSundries ? null : cha_gouSprites[CrossSprite]);
    }

    private void Strike()
    {
        // The hammer finds the head also of a mole that is only half out.
        blow.At(0, dishu_Rect.Position.Y - upY);
        chuizi.SetActive(true);
        chuizi.Play("beat", onComplete: DiShu_Complete1);
        chuizi.Get<AudioSource>()!.Play();
        dishu_skele.Play("attacked");
        beat.SetActive(true);
        beat.Play("idle");
    }

    /// <summary>The blow is over.</summary>
    private void DiShu_Complete1() => chuizi.SetActive(false);

    private static string? PraiseFor(int combo) => combo switch { < 2 => null, 2 => "bingo", 3 => "good", _ => "perfect" };

    /// <summary>Shows the praise effect (texiao) in a skin (pifu).</summary>
    private void InsTeXiao(string pifu) => Add(strikeHamster.pre_lianduitexiao()).InitData(pifu, "idle1");

    private void Leave(Sprite? mark)
    {
        Sink();
        cha_gou.Show(mark);
        cha_gou.SetActive(mark != null);
        Destroy(afterSeconds: SinkSeconds);
    }
}
