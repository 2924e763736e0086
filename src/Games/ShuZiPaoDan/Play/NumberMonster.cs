using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The monster of one round: it shows a number, drops balloons, and is worn down by the right sums.</summary>
public sealed partial class NumberMonster : Component
{
    private const string Idle = "idle1", Throwing = "idle2", Hurt = "idle3";
    private const float GirlScale = 0.9f;

    /// <summary>Keeps two monsters from dropping at the same moment.</summary>
    private const float SecondMonsterLag = 0.5f;

    public Figure skeletonGraphic = null!;
    public Text numberText = null!;

    /// <summary>Where its balloons appear.</summary>
    public SceneObject ins_parent = null!;

    /// <summary>Plays the blink (shanbai) before the fall.</summary>
    public PemriAnimator shanbai = null!;

    /// <summary>Plays the burst of a hit (daji): one of the two below.</summary>
    public Figure daji = null!;

    public FigureData plainHit = null!, rainbowHit = null!;
    public AudioSource audioSource = null!, voice = null!;

    /// <summary>The bomb's explosion (baozha), which starts when it is switched on.</summary>
    public SceneObject baozha = null!;

    public int monsterID = -1;

    private ShuZiPaoDanGameView view = null!;
    private ShuZiPaoDanRoundData datas = null!;
    private int roundIndex, targetIndex;
    private Routine? dropping;

    /// <summary>The sum that hits it now.</summary>
    public int number => targetNumber.number;

    private TargetNumber targetNumber => datas.targetNumbers[targetIndex];

    public void InitData(ShuZiPaoDanGameView view, ShuZiPaoDanRoundData datas, int roundIndex, FigureData figure)
    {
        (this.view, this.datas, this.roundIndex) = (view, datas, roundIndex);
        monsterID = datas.monsterInfos[0].id;
        skeletonGraphic.Data = figure;
        skeletonGraphic.Play(Idle, loop: true);
        InitLife();
        voice.Play(Sounds.AnyCall(monsterID));
        view.EndFirstInsQiuAction += SetDiaoQiu;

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
        voice.Play(Sounds.AnyCry(monsterID));
        audioSource.PlayOneShot(Sounds.AnyHit());
        skeletonGraphic.PlayThenLoop(Hurt, Idle);
    }

    public void PlayDaJiSkele(bool isRainbow)
    {
        daji.SetActive(true);
        daji.Data = isRainbow ? rainbowHit : plainHit;
        daji.Play(isRainbow ? "idle1" : "animation", onComplete: () => daji.SetActive(false));
    }

    public void Fall()
    {
        audioSource.PlayOneShot(Sounds.Fall);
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

    /// <summary>Starts the wait for the next dropped balloon (diao qiu) afresh.</summary>
    private void SetDiaoQiu()
    {
        dropping?.Stop();
        dropping = Run(DiaoQiu());
    }

    private IEnumerable<Wait> DiaoQiu()
    {
        while (true)
        {
            yield return Wait.Seconds(view.supply.DropDelay + (roundIndex == 1 ? SecondMonsterLag : 0));
            audioSource.PlayOneShot(Sounds.AnyDrop());
            voice.Play(Sounds.AnyCall(monsterID));
            skeletonGraphic.PlayThenLoop(Throwing, Idle);
            if (view.InstantiateBall(roundIndex, targetIndex, ins_parent) is { } balloon)
            {
                balloon.Object.SetParent(view.ballPar);
                balloon.HuXianMove();
            }
        }
    }
}
