using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>The kitten (xiaomao): a piece two cells long on its own row, which walks out once it reaches the gate.</summary>
public sealed class Cat : PlankPiece
{
    public const string Idle = "idle1";
    public const string Happy = "happy";
    public const string Sad = "sad";

    /// <summary>A breath, a flick of the tail and a blink, played over <see cref="Idle"/> every few seconds.</summary>
    public const string Stir = "stir";

    /// <summary>Two quick blinks, played over <see cref="Idle"/> between the stirs.</summary>
    public const string Blinks = "blink";

    /// <summary>The ways the eyes can turn, counter-clockwise from the right.</summary>
    public const int LookWays = 8;

    private const int StirTrack = 1;

    /// <summary>The eyes' own track, so that a look holds through the other animations.</summary>
    private const int LookTrack = 2;

    private static readonly string[] LookToNames = Ways("look");
    private static readonly string[] LookBackNames = Ways("lookBack");

    private int lookWay = -1;
    private const float FewestStillSeconds = 2.5f;
    private const float MostStillSeconds = 5;

    private const float DragSoundSeconds = 1;
    private const float CheerSeconds = 1;
    private const float WalkSeconds = 0.5f;

    /// <summary>The child that is mirrored when the gate is on the left.</summary>
    public SceneObject scale = null!;

    public float thisScale = 1;

    private Action? stopStirring;

    public float thisPosX => SnappedPos;

    public static string LookTo(int way) => LookToNames[way];

    public static string LookBack(int way) => LookBackNames[way];

    /// <summary>
    /// Turns the eyes one of <see cref="LookWays"/> ways on the screen, or back ahead for −1. Mirrored towards a gate on
    /// the left, the kitten turns its eyes the mirrored way, so that it still looks where it is told.
    /// </summary>
    public void LookWay(int way)
    {
        if (way >= 0 && scale.Mirrored)
            way = (LookWays + LookWays / 2 - way) % LookWays;
        if (way == lookWay)
            return;

        if (lookWay >= 0 && way < 0)
            skeletonGraphic.Play(LookBack(lookWay), track: LookTrack);
        else if (way >= 0)
            skeletonGraphic.Play(LookTo(way), track: LookTrack);
        lookWay = way;
    }

    public void InitData(BeiKunDeXiaoMaoGameView view, float parentSize, float geziSize, double x, double y, bool flip)
    {
        (beiKunDeXiaoMaoGameView, this.geziSize) = (view, geziSize);
        obstacleInfo = new ObstacleInfo(x, y, ObstacleInfo.Horizontal, 2);
        if (flip)
            scale.Mirrored = true;
        UpdateBlocks();
        SetPosition((float)view.round.catX, (float)view.round.y);
        SetDragRange();
        Run(Stirring());
    }

    public void SetPosition(float x, float y) => Object.AnchoredPosition = geziSize * new Vector2(x, y);

    /// <summary>Dresses and sizes the kitten for the level.</summary>
    public void SetDragRange()
    {
        (skePiFu, thisScale) = view.level switch
        {
            1 => ("a", 1f),
            2 when view.round.w == 5 => ("b", 0.8f),
            2 => ("b", 0.66f),
            3 => ("c", 0.66f),
            _ => (skePiFu, thisScale),
        };
        Object.Scale = new Vector2(thisScale);
        if (view.level is >= 1 and <= BoardCheck.Levels)
            PlayAnim(Idle, loop: true);
    }

    /// <summary>Glides by a move of the demo; the record and cells stay.</summary>
    public void YanShiMove(int x, int y) => Object.MoveAnchoredTo(Object.AnchoredPosition with { X = geziSize * (thisPosX + x) }, GlideSeconds);

    /// <summary>Walks out through the right gate.</summary>
    public void MoveOut0(bool isYsnShi) => Run(MoveOut(view.outParent0, isYsnShi, leftGate: false));

    /// <summary>Walks out through the left gate.</summary>
    public void MoveOut1(bool isYsnShi) => Run(MoveOut(view.outParent1, isYsnShi, leftGate: true));

    protected override void OnLetGo() => skeletonGraphic.PlayThenLoop(Idle, Idle);

    protected override void Settle(float snapped) =>
        MoveTo(Object.AnchoredPosition with { X = geziSize * snapped }, () => obstacleInfo.x = snapped);

    protected override void AfterMove()
    {
        var (round, pos) = (view.round, Object.AnchoredPosition.X);
        if (round.d == 0 && pos >= geziSize * (round.w - 1.5f))
            LeaveBy(MoveOut0);
        else if (round.d == 1 && pos <= geziSize * 1.5f)
            LeaveBy(MoveOut1);
    }

    protected override void PlayDragSound() => routine = Run(DragSound());

    private IEnumerable<Wait> Stirring()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(FewestStillSeconds, MostStillSeconds));
            // Taken off when done, for a finished track would go on holding those parts still.
            if (skeletonGraphic.Animation == Idle)
                skeletonGraphic.Play(Rng.Range(0, 2) == 0 ? Stir : Blinks, onComplete: stopStirring ??= () => skeletonGraphic.Stop(StirTrack), track: StirTrack);
        }
    }

    private static string[] Ways(string name)
    {
        var names = new string[LookWays];
        for (var way = 0; way < LookWays; way++)
            names[way] = name + way;
        return names;
    }

    private void LeaveBy(Action<bool> moveOut)
    {
        view.SetAllBanziCat(false);
        view.HideYanShiButton();
        moveOut(false);
    }

    private IEnumerable<Wait> DragSound()
    {
        view.xiaomaoHappy_audio.PlayAlone(view.audioClips[Sounds.Dragged]);
        skeletonGraphic.PlayThenLoop(Happy, Idle);
        yield return Wait.Seconds(DragSoundSeconds);
        routine = null;
    }

    private IEnumerable<Wait> MoveOut(SceneObject anchor, bool isYsnShi, bool leftGate)
    {
        if (!isYsnShi)
        {
            view.StopJianCeCaoZuo();
            view.StopGuide();
            view.OpenGate();
        }

        skeletonGraphic.Play(Happy, loop: true);
        view.guoguan.PlayAlone(view.audioClips[Sounds.Gate]);
        view.xiaomaoHappy_audio.PlayAlone(view.audioClips[Sounds.Out]);
        yield return Wait.Seconds(CheerSeconds);

        // Measured under the anchor, so the walk ends as far beyond the anchor as the anchor lies from its holder.
        // It fades as it goes, as if through the gate, so as not to walk over the buttons beyond.
        Object.SetParent(anchor, keepPlace: true);
        Object.FadeTo(0, WalkSeconds).Delayed(WalkSeconds / 2);
        Object.MoveAnchoredTo(Object.AnchoredPosition with { X = anchor.AnchoredPosition.X }, WalkSeconds).OnComplete(() =>
        {
            if (isYsnShi)
                return;

            if (leftGate)
                view.guoguan.PlayAlone(view.audioClips[Sounds.Gate]);
            skeletonGraphic.Play(Happy, loop: true);
            view.ShowJieSuan();
        });
    }
}
