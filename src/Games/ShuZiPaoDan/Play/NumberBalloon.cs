using Vornwise.Games.ShuZiPaoDan.Data;
using Vornwise.Games.ShuZiPaoDan.Scenes;

namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>Anything that lies in the pit: a numbered balloon, a sleeper or the growth stone.</summary>
public sealed partial class NumberBalloon : Component, IContactHandler
{
    /// <summary>Marks the colliders that the danger zone minds.</summary>
    public const string Tag = "NumberBalloon";

    /// <summary>The name of the trigger that a dropped balloon passes on its way into the pit.</summary>
    public const string ExitTrigger = "ExitTrigger";

    private const float ColliderMargin = 20;
    private const float MostTilt = 30;
    private const int TossSideways = 25, TossUpwards = 50, LeastTossDifference = 9;
    private const float GrowSeconds = 0.2f, SettleSeconds = 2, RiseSeconds = 4;

    /// <summary>By scale level; a balloon of more than four parts grows no further.</summary>
    private const float scale1 = 0.6f, scale2 = 0.7f, scale3 = 0.8f, scale4 = 0.9f;

    private static readonly Color Scorched = Color.Hex(0xA89890);

    /// <summary>Everything that is drawn of it.</summary>
    public PemriAnimator look = null!;

    /// <summary>The graphic that takes presses.</summary>
    public Graphic skeletonGraphic = null!;

    public Text? numberText;
    public BalloonTeXiao? balloonTeXiao;

    /// <summary>A numbered balloon's face, halo while pressed, rainbow (caihong) and fairy (xiao xiannv).</summary>
    public Figure? myskele, cici, caihong, xiaoxiannv;

    public ShuZiPaoDanGameView shuZiPaoDanGameView = null!;
    public BalloonRecord record = null!;

    /// <summary>A monster dropped it and it has had time to land, so the hint may use it.</summary>
    public bool canTip;

    /// <summary>It is on fire (penhuo).</summary>
    public bool ispenhuo;

    /// <summary>How far its centre keeps from the edges of the pit during a drag.</summary>
    private float radius;

    private bool hasAngle;
    private bool isSpent;

    public int Number => record.Number;

    public BallKind ballId => record.ballId;

    public bool isCaiHongQiu => ballId == BallKind.Rainbow;

    public bool HasNumber => ballId is BallKind.Plain or BallKind.Rainbow;

    /// <summary>It lies in the pit, ready to be pressed or dropped on.</summary>
    public bool IsFree => HasNumber && !ispenhuo && !isSpent && !isMouseDown && !Object.IsDying;

    private CircleCollider collider2d => Get<CircleCollider>()!;

    private RigidBody rigidbody2d => Get<RigidBody>()!;

    private AudioSource audioSource => Get<AudioSource>()!;

    public void InitData(ShuZiPaoDanGameView view, BalloonRecord record)
    {
        (shuZiPaoDanGameView, this.record) = (view, record);
        if (ballId == BallKind.Stone)
            return;

        SetColliderSize();
        SetBallScale(record.scaleLevel);
        numberText?.Value = $"{Number}";
        caihong?.SetActive(isCaiHongQiu);

        // The idles keep to laps of one clock, whenever a balloon comes, so that a pit of balloons keeps still in the
        // same frames.
        KeepInStep(skeletonGraphic as Figure);
        KeepInStep(myskele);
        KeepInStep(caihong);
    }

    /// <summary>Holds an idle at its first moment until the next lap of <see cref="Figures.IdleSeconds"/> begins.</summary>
    private void KeepInStep(Figure? figure)
    {
        if (figure?.Animation is not { } idle)
            return;

        figure.Stop();
        After(Figures.IdleSeconds - (float)(Time.Now % Figures.IdleSeconds), () =>
        {
            if (figure.Animation == null)
                figure.Play(idle, loop: true);
        });
    }

    /// <summary>Leaves a monster in an arc (huxian), never quite the way that the last balloon went.</summary>
    public void HuXianMove()
    {
        Object.Scale = Vector2.Zero;
        this.ScaleTo(scale1, GrowSeconds);

        int sideways;
        do
        {
            sideways = Rng.Range(-TossSideways, TossSideways);
        }
        while (Math.Abs(sideways - shuZiPaoDanGameView.lastX) < LeastTossDifference);

        shuZiPaoDanGameView.lastX = sideways;
        rigidbody2d.Velocity = new Vector2(sideways, TossUpwards);
        After(SettleSeconds, SetCanTip);
        if (isCaiHongQiu)
            audioSource.Play(Sounds.Rainbow);
    }

    /// <summary>Raises the growth stone a step, and with it the floor for dragged balloons.</summary>
    public void ShengZhangShiMove()
    {
        audioSource.Play(Sounds.Rumble);
        shuZiPaoDanGameView.shengzhangshiCount++;
        this.MoveYTo(shuZiPaoDanGameView.minY, RiseSeconds);
    }

    /// <summary>Makes its entrance after a merge or a split.</summary>
    public void Pop(AudioClip sound)
    {
        audioSource.Play(sound);
        look.PlaySpring1Animation();
    }

    /// <summary>Takes on the state (zhuangtai) of a balloon that has become a shot: unseen and out of play.</summary>
    public void SetZhuangTai()
    {
        isSpent = true;
        look.SetActive(false);
        rigidbody2d.Enabled = false;
    }

    public void CatchFire()
    {
        ispenhuo = true;
        SetSkeleRaycastTarget(false);
        skeletonGraphic.TintTo(Scorched, 1);
    }

    public void OnTriggerEnter(Collider other) => xiaoxiannv?.SetActive(false);

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Name == ExitTrigger && Object.Parent == shuZiPaoDanGameView.ballPar)
            Object.SetParent(shuZiPaoDanGameView.ballParents[0]);
    }

    /// <summary>A balloon never rolls, so that 6 stays 6. One small tilt keeps the pile lively.</summary>
    public void OnCollisionEnter(Collider other)
    {
        if (hasAngle || ballId == BallKind.Stone)
            return;

        hasAngle = true;
        Object.Rotation = Rng.Range(-MostTilt, MostTilt);
    }

    private void SetColliderSize()
    {
        collider2d.Radius = Object.Size.X / 2 + ColliderMargin;
        radius = collider2d.Radius / 2;
    }

    private void SetBallScale(int scaleLevel) =>
        Object.Scale = new Vector2(scaleLevel switch { 1 => scale1, 2 => scale2, 3 => scale3, _ => scale4 });

    private void SetCanTip() => canTip = true;
}
