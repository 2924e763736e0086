using Vornwise.Games.ChaoJiTanTiao.Data;

namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The jumper: it charges while the child holds, jumps by an impulse that grows with the hold, and flips.</summary>
public sealed partial class PlayerJump : Component
{
    public const string Idle = "idle", Holding = "holding", Jump = "jump", FallDown = "fall";

    public SceneObject playerTrs => Object;

    public Figure skeletonGraphic = null!;
    public RigidBody _rigidbody = null!;

    /// <summary>The impulse for each second held.</summary>
    public float Factor = Leap.Factor;

    /// <summary>The landing trigger, switched off during a rocket flight.</summary>
    public BoxCollider quyu = null!;

    public QuYuCheck quYuCheck = null!;

    public ChaoJiTanTiaoGameView chaoJiTanTiaoGameView = null!;
    public JianCeMouseDown jianCeMouseDown = null!;

    /// <summary>Game time at which the hold began.</summary>
    public double _stateTime;

    /// <summary>The pillar it stands on or flies to, and the one it came from.</summary>
    public ZhuZi thisZhuzi = null!, lastZhuzi = null!;

    /// <summary>Pillars covered by the last landing.</summary>
    public int jumpCount;

    public float maxDownTime = Leap.MaxDownTime;

    /// <summary>The last hold was shorter than <see cref="maxDownTime"/>.</summary>
    public bool isEnd = true;

    /// <summary>The costume (pifu): "a", then "c", then "b".</summary>
    public string? pifu;

    public float minCentreX = Leap.MinCentreX, maxCentreX = Leap.MaxCentreX;

    /// <summary>The heart loss that runs now.</summary>
    public Routine? over;

    /// <summary>The jump in progress; a press charges only while there is none.</summary>
    public Routine? routine;

    public Func<PlayerJinDuTiao> jindutiao_pre = null!;
    public PlayerJinDuTiao? playerJinDuTiao;

    /// <summary>The charging effect (anya, pressing) and where it is made.</summary>
    public Func<Particles> anyaTeXiao_pre = null!;

    public SceneObject anyatexiao_parent = null!;
    public Particles? anyaTeXiao;

    /// <summary>Points at which the costume changes.</summary>
    public int pifuGrade1, pifuGrade2;

    /// <summary>The effect (shengji, levelling up) of a new costume.</summary>
    public Particles shengjitexiao = null!;

    public Text addScoreText = null!;

    /// <summary>The effect of a heart (ming) gained.</summary>
    public Particles addMing = null!;

    /// <summary>The highest that the jumper's top may fly, in canvas units: below the hearts and the score.</summary>
    private const float Ceiling = 400;

    /// <summary>The charging effect widens to this in so many seconds.</summary>
    private const float ChargedRadius = 120, ChargeSeconds = 2;

    private static readonly int[] Grade1 = [1500, 1200, 1000], Grade2 = [4500, 5000, 5500];

    private MouseTpye State
    {
        get => jianCeMouseDown.mouseTpye;
        set => jianCeMouseDown.mouseTpye = value;
    }

    /// <summary>The push of a jump, forward and up, which grows with the hold and never sends the jumper out of sight.</summary>
    public Vector2 ImpulseFor(float hold) => Leap.Impulse(hold, Factor);

    public void InitData(ChaoJiTanTiaoGameView view, JianCeMouseDown catcher, int lifeCount)
    {
        (chaoJiTanTiaoGameView, jianCeMouseDown) = (view, catcher);
        (quYuCheck.chaoJiTanTiaoGameView, quYuCheck.playerJump) = (view, this);
        PlaceOn(Object.Parent!.Get<ZhuZi>()!);
        pifuGrade1 = Grade1[view.level - 1];
        pifuGrade2 = Grade2[view.level - 1];
        UndataPiFu(view.defen);
    }

    /// <summary>Sets the costume for the points: a new one comes with its effect and sound.</summary>
    public void UndataPiFu(int score)
    {
        var costume = score < pifuGrade1 ? "a" : score < pifuGrade2 ? "c" : "b";
        if (costume is "b" or "c" && costume != pifu)
        {
            shengjitexiao.SetActive(true);
            shengjitexiao.Play();
            chaoJiTanTiaoGameView.PlayAudio(chaoJiTanTiaoGameView.huanzhuang_audio, ChaoJiTanTiaoGameView.CostumeClip);
        }

        pifu = costume;
        skeletonGraphic.SetSkin(costume);
        skeletonGraphic.Speed = 1;
        skeletonGraphic.Play(Idle, loop: true);
    }

    /// <summary>Back on its pillar after a lost heart or a rocket flight, standing still.</summary>
    public void SetPos()
    {
        State = MouseTpye.None;
        SetRigidbodyConstraints2D();
        skeletonGraphic.Speed = 1;
        skeletonGraphic.Play(Idle, loop: true);
        PlaceOn(thisZhuzi);
        (_rigidbody.FreezesPosition, _rigidbody.FreezesRotation) = (false, true);
        routine = null;
        DestroyCharge();
    }

    /// <summary>Stops it where it is, upright.</summary>
    public void SetRigidbodyConstraints2D()
    {
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.AngularVelocity = 0;
        Object.Rotation = 0;
    }

    /// <summary>Shows "+" and the points above the jumper, fading.</summary>
    public void UpdataAddScoreText(int points)
    {
        addScoreText.KillTweens();
        addScoreText.Color = addScoreText.Color.WithAlpha(1);
        addScoreText.SetActive(true);
        addScoreText.Value = "+" + points;
        addScoreText.TintTo(addScoreText.Color.WithAlpha(0), 1);
    }

    /// <summary>Shows the timing bar at the first level, on a marked pillar, for the gap to the next.</summary>
    public void InsJinDuTiao(bool ismove)
    {
        var parent = chaoJiTanTiaoGameView.jdtParent;
        parent.DestroyChildren();
        playerJinDuTiao = null;
        if (chaoJiTanTiaoGameView.level != 1 || !thisZhuzi.withBar)
            return;

        playerJinDuTiao = parent.Add(jindutiao_pre());
        var next = chaoJiTanTiaoGameView.PillarAt(thisZhuzi.zhuziIndex + 1);
        if (next != null && Leap.WindowFor((int)next.gap) is var (min, max))
            playerJinDuTiao.InitData(min, max, chaoJiTanTiaoGameView.zzCount, ismove);
    }

    public void DestroyJinDuTiao()
    {
        playerJinDuTiao.Live()?.Destroy();
        playerJinDuTiao = null;
    }

    protected override void OnFrame()
    {
        // Not yet put on its pillar by a play view.
        if (jianCeMouseDown == null)
            return;

        var pointer = Pointer.Current;
        if (pointer.WentDown && State == MouseTpye.Down && routine == null)
            StartCharge();
        if (pointer.WentUp && State == MouseTpye.Up)
            Release();
        if (State == MouseTpye.None && anyatexiao_parent.Children.Count > 0)
            DestroyCharge();
    }

    private void PlaceOn(ZhuZi pillar) =>
        Object.AnchoredPosition = new Vector2(0, pillar.Height / 2 + Object.Size.Y / 2);

    private void StartCharge()
    {
        var view = chaoJiTanTiaoGameView;
        view.PlayAudio(view.xuli_audio, ChaoJiTanTiaoGameView.ChargeClip);
        _stateTime = Time.Now;
        skeletonGraphic.Play(Holding);
        DestroyCharge();
        anyaTeXiao = anyatexiao_parent.Add(anyaTeXiao_pre());
        anyaTeXiao.SetActive(true);
        foreach (var effect in anyaTeXiao.AllInChildren<Particles>())
            Tween.Value(effect, effect.Radius, ChargedRadius, ChargeSeconds, radius => effect.Radius = radius).Eased(Ease.Linear);
        anyaTeXiao.Play();
        DestroyJinDuTiao();
        InsJinDuTiao(ismove: true);
    }

    private void Release()
    {
        var hold = (float)(Time.Now - _stateTime);
        if (routine != null)
            return;

        var view = chaoJiTanTiaoGameView;
        view.xuli_audio.Stop();
        view.PlayAudio(view.tiao_audio, ChaoJiTanTiaoGameView.JumpClip);
        DestroyCharge();
        ConsoleLog.Info($"间隔时长  ： {hold}");
        isEnd = hold < maxDownTime;
        routine = Run(JumpRoutine(hold));
        DestroyJinDuTiao();
    }

    private IEnumerable<Wait> JumpRoutine(float hold)
    {
        skeletonGraphic.Speed = 1;
        skeletonGraphic.Play(Jump, onComplete: PlayerJump_Complete);
        _rigidbody.AddImpulse(isEnd ? ImpulseFor(hold) : Leap.CostlyImpulse(Ceiling - Object.WorldRect.Max.Y));
        yield return Wait.Seconds(1);
    }

    private void DestroyCharge()
    {
        anyatexiao_parent.DestroyChildren();
        anyaTeXiao = null;
    }
}
