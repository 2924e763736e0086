using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The monster of one round: it shows a number, drops balloons, and is worn down by the right sums.</summary>
public sealed partial class NumberMonster : Component
{
    private const string Idle = "idle1", Throwing = "idle2", Hurt = "idle3";
    private const float GirlScale = 0.9f;

    public Figure skeletonGraphic = null!;
    public Text numberText = null!;

    /// <summary>Plays the blink (shanbai) before the fall.</summary>
    public PemriAnimator shanbai = null!;

    /// <summary>Plays the burst of a hit (daji).</summary>
    public Figure daji = null!;

    /// <summary>The bursts after a merge with a rainbow, and after one without.</summary>
    public (FigureData Rainbow, FigureData Plain) dajixiaoguo;

    /// <summary>For the sound of a drop, and for the call that goes with it.</summary>
    public AudioSource audioSource = null!, audioSource2 = null!;

    /// <summary>For the blow (jida), the cry when hit (bei gongji) and the fall (daodi), which may overlap.</summary>
    public AudioSource jidaAudio = null!, BeiGongJiAudio = null!, daodiAudio = null!;

    /// <summary>The bomb's explosion (baozha), which starts when it is switched on.</summary>
    public SceneObject baozha = null!;

    public int monsterID = -1;

    private ShuZiPaoDanGameView shuZiPaoDanGameView = null!;
    private ShuZiPaoDanRoundData datas = null!;
    private int roundIndex, targetIndex;

    /// <summary>The sum that hits it now.</summary>
    public int number => targetNumber.number;

    private TargetNumber targetNumber => datas.targetNumbers[targetIndex];

    public void InitData(ShuZiPaoDanGameView view, ShuZiPaoDanRoundData datas, int roundIndex, FigureData figure)
    {
        (shuZiPaoDanGameView, this.datas, this.roundIndex) = (view, datas, roundIndex);
        monsterID = datas.monsterInfos[0].id;
        skeletonGraphic.Data = figure;
        skeletonGraphic.Play(Idle, loop: true);
        InitLife();
        ThrowWithInnerHand();
        PlayMonsterAudio(audioSource);
        view.EndFirstInsQiuAction += EndFirstInsQiu;

        if (monsterID == MonsterInfo.Girl)
            Object.Scale = new Vector2(GirlScale);
        else if (monsterID == MonsterInfo.Bomb)
            view.ChangeLimitedTime();
        else if (monsterID == MonsterInfo.FireBreather)
            Every(FirstFireSeconds, FireSeconds, PenHuo);
    }

    /// <summary>Answers one shot.</summary>
    public void Flinch()
    {
        PlayBeiGongJiAudio();
        jidaAudio.Play(Sounds.AnyHit());
        PlayAnim(Hurt);
    }

    public void PlayDaJiSkele(bool isRainbow)
    {
        daji.SetActive(true);
        daji.Data = isRainbow ? dajixiaoguo.Rainbow : dajixiaoguo.Plain;
        daji.Play(isRainbow ? "idle1" : "animation", onComplete: () => daji.SetActive(false));
    }

    public void Fall()
    {
        daodiAudio.Play(Sounds.Fall);
        skeletonGraphic.Play(Hurt);
        this.ScaleTo(0, 1);
        StopPenHuo();
    }

    public void Explode()
    {
        dropping?.Stop();
        baozha.SetActive(true);
        skeletonGraphic.Play(Hurt);
    }

    private void PlayAnim(string animName) => skeletonGraphic.PlayThenLoop(animName, Idle);

    private void PlayMonsterAudio(AudioSource source) => source.Play(Sounds.AnyCall(monsterID));

    private void PlayBeiGongJiAudio() => BeiGongJiAudio.Play(Sounds.AnyCry(monsterID));
}
