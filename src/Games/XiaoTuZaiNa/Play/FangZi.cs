using Vornwise.Games.XiaoTuZaiNa.Data;

namespace Vornwise.Games.XiaoTuZaiNa.Play;

/// <summary>A vegetable house (fangzi): it shows who lives in it, moves from place to place, and judges a tap.</summary>
public sealed partial class FangZi : Component
{
    public const string ClosedPose = "idle2";
    public const string FoundPose = "idle3";

    private const int EmptyOpening = 0;
    private const int RabbitOpening = 1;

    /// <summary>A timeline counts as over this long before its end.</summary>
    private const float EndLeadSeconds = 0.1f;

    /// <summary>Hops have a track of their own, so that all houses sway in step and none gives itself away.</summary>
    private const int HopTrack = 1;

    /// <summary>A pose moves once in each such stretch of game time and keeps still for the rest of it. The
    /// stretches begin at the same moments for every house, so that houses that wait move in the same frames.</summary>
    private const float IdlePeriodSeconds = 6;

    /// <summary>The row beckons house by house from left to right, each after the one before has landed, so that
    /// one house moves at a time rather than the whole row. It beckons again a stretch later, for as long as it takes
    /// taps.</summary>
    private const float BeckonStepSeconds = 0.5f;

    /// <summary>The opening's end is awaited. All houses share it, so only the first to get there reports.</summary>
    private static bool isBoFangEnd1;

    public TimelinePlayer playableDirector = null!;
    public Button button = null!;
    public Figure fangzi = null!;

    /// <summary>The big-mouth dragon (dazuilong).</summary>
    public Figure dazuilong = null!;

    /// <summary>The pillar of light (guangzhu) of a streak, and the glow (guangxiao) under the flying dragon.</summary>
    public Image guangzhu = null!;
    public Image Guangxiao = null!;

    /// <summary>What the house does under the flying dragon (feilong).</summary>
    public Timeline feilong = null!;

    private XiaoTuZaiNaItemInfo xiaoTuZaiNaItemInfo = null!;
    private XiaoTuZaiNaGameView xiaoTuZaiNaGameView = null!;
    private Timeline[] playableAssets = [];
    private AudioSource yidong = null!;
    private float moveTime;
    private string idlePose = ClosedPose;
    private Routine? idle;
    private Action? idleAgain;
    private Routine? beckon;
    private Action? beckonNow;

    /// <summary>The end of the found feedback is awaited.</summary>
    private bool isBoFangEnd2;

    static FangZi() => Statics.ResetWith(() => (isBoFangEnd1, BoFangEnd1, BoFangEnd2) = (false, null, null));

    /// <summary>The opening has played (bofang) to its end.</summary>
    public static event Action? BoFangEnd1;

    /// <summary>The feedback for a found rabbit has played to its end.</summary>
    public static event Action? BoFangEnd2;

    /// <summary>A rabbit lives here.</summary>
    public bool isRight => xiaoTuZaiNaItemInfo.hasTarget;

    /// <summary>A house that takes taps bobs, which tells the child that it is time to choose.</summary>
    public bool TakesTaps
    {
        get => button.Interactable;
        set
        {
            button.Interactable = value;
            if (value)
            {
                Beckon();
            }
            else
            {
                beckon?.Stop();
                fangzi.Stop(HopTrack);
            }
        }
    }

    public void InitData(XiaoTuZaiNaItemInfo itemInfo, Timeline[] playableAssets, XiaoTuZaiNaGameView gameView, float moveTime)
    {
        (xiaoTuZaiNaItemInfo, xiaoTuZaiNaGameView) = (itemInfo, gameView);
        (this.playableAssets, this.moveTime) = (playableAssets, moveTime);
        yidong = Get<AudioSource>()!;
        button.Clicked += ButtonOnClickEvent;
        PlayPlayableDirector(playableAssets[isRight ? RabbitOpening : EmptyOpening]);
        isBoFangEnd1 = true;
    }

    public void PlayPlayableDirector(Timeline timeline) => playableDirector.Play(timeline);

    /// <summary>Shows a pose at once, and then again at each stretch of <see cref="IdlePeriodSeconds"/>. While houses
    /// swap, the closed pose stands still at its first moment, which is the figure's rest pose.</summary>
    public void Hold(string pose)
    {
        idlePose = pose;
        if (pose == ClosedPose && xiaoTuZaiNaGameView.IsSwapping)
            fangzi.Stop(0);
        else
            fangzi.Play(pose);
        WaitForNextStretch();
    }

    /// <summary>Moves to another place. Of two houses that cross, one leaps and the other ducks under it.</summary>
    public void MovePosition(SceneObject parent)
    {
        PlayAudio(Sound.Move);
        Object.SetParent(parent);

        var leaps = Object.Position.X < 0;
        fangzi.Play(leaps ? "leap" : "scurry", track: HopTrack);
        Object.DrawOrder = leaps ? Depths.Leaping : Depths.Scurrying;
        this.MoveTo(Vector2.Zero, moveTime).Eased(Ease.InOutSine).OnComplete(() => Object.DrawOrder = null);
    }

    protected override void OnFrame()
    {
        if (playableDirector.Time < playableDirector.Duration - EndLeadSeconds)
            return;

        JianCeBoFengEnd();
        JianCeBoFengEnd2();
    }

    private void JianCeBoFengEnd()
    {
        if (!isBoFangEnd1)
            return;

        isBoFangEnd1 = false;
        Hold(ClosedPose);
        BoFangEnd1?.Invoke();
    }

    private void JianCeBoFengEnd2()
    {
        if (!isBoFangEnd2)
            return;

        isBoFangEnd2 = false;
        BoFangEnd2?.Invoke();
        Hold(FoundPose);
    }

    private void Beckon()
    {
        beckon?.Stop();
        beckon = After(xiaoTuZaiNaGameView.PlaceInRow(this) * BeckonStepSeconds, beckonNow ??= BeckonNow);
    }

    private void BeckonNow()
    {
        fangzi.Play("beckon", track: HopTrack);
        beckon = After(IdlePeriodSeconds, beckonNow!);
    }

    private void PlayAudio(Sound sound) => xiaoTuZaiNaGameView.PlayAudio(yidong, sound);

    private void WaitForNextStretch()
    {
        idle?.Stop();
        idle = After(IdlePeriodSeconds - (float)(Time.Now % IdlePeriodSeconds), idleAgain ??= IdleAgain);
    }

    // A timeline that has taken the figure over ends the idle; it holds a pose again when it is done. While houses
    // swap, the child follows the two that move, and the rest of the row keeps still. A house that takes taps
    // beckons instead of its waiting pose, so that the row moves house by house rather than all at once.
    private void IdleAgain()
    {
        if (fangzi.Animation is { } shown && shown != idlePose)
            return;

        if (!TakesTaps && !xiaoTuZaiNaGameView.IsSwapping)
            fangzi.Play(idlePose);

        WaitForNextStretch();
    }
}
