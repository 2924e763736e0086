using Vornwise.Game.Widgets;

namespace Vornwise.Games.DaDiShu.Play;

// What a tap looks and sounds like (fankui: feedback).
public partial class Gopher
{
    /// <summary>The hammer is heard first, and then whether it was right.</summary>
    private const float VerdictDelaySeconds = 0.2f;

    private const float RightDazeSeconds = 0.4f;
    private const float WrongDazeSeconds = 0.5f;

    /// <summary>Holds the hammer and the flash.</summary>
    public SceneObject blow = null!;

    /// <summary>The hammer (chuizi), with its own sound.</summary>
    public Figure chuizi = null!;

    /// <summary>The flash of the blow.</summary>
    public Figure beat = null!;

    /// <summary>The cross (cha) or tick (gou).</summary>
    public Image cha_gou = null!;

    /// <summary>The sound of the tap (daji) itself.</summary>
    public AudioSource dajiAudio = null!;

    /// <summary>The praise (texiao) for a combo (liandui).</summary>
    public Func<HeChengTeXiao> pre_lianduitexiao = null!;

    private IEnumerable<Wait> RightFanKui(bool isLastHit)
    {
        Strike();
        if (isLastHit)
        {
            StopRoutine();
            InsTeXiao(strikeHamster.lianduiIndex);
        }
        else
        {
            // The helmet took the blow, and the mole keeps what time it has left.
            dishu_skele.PlayThenLoop("attacked", "idle");
        }

        yield return Wait.Seconds(VerdictDelaySeconds);
        audioSource!.PlayOneShot("DaDiShu/right");
        if (!isLastHit)
            yield break;

        yield return Wait.Seconds(RightDazeSeconds);
        yuan.SetActive(false);
        Leave("DaDiShu/props#tick");
    }

    private IEnumerable<Wait> WrongFanKui()
    {
        StopRoutine();
        Strike();
        yield return Wait.Seconds(VerdictDelaySeconds);
        audioSource!.PlayOneShot("DaDiShu/wrong");
        yield return Wait.Seconds(WrongDazeSeconds);
        Leave(optionData.haveSundries ? null : (Sprite)"DaDiShu/props#cross");
    }

    private void Strike()
    {
        // The hammer finds the head also of a mole that is only half out.
        blow.At(0, dishu_Rect.Position.Y - upY);
        chuizi.SetActive(true);
        chuizi.Play("beat", onComplete: () => chuizi.SetActive(false));
        chuizi.Get<AudioSource>()!.Play();
        dishu_skele.Play("attacked");
        beat.SetActive(true);
        beat.Play("idle");
    }

    private void InsTeXiao(int combo)
    {
        if (combo switch { < 2 => null, 2 => "bingo", 3 => "good", _ => "perfect" } is { } pifu)
            Add(pre_lianduitexiao()).InitData(pifu, "idle1");
    }

    private void Leave(Sprite? mark)
    {
        Sink();
        cha_gou.Show(mark);
        cha_gou.SetActive(mark != null);
        Destroy(afterSeconds: SinkSeconds);
    }
}
