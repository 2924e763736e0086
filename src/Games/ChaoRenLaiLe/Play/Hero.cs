using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>The hero, who carries out the commands and decides how a run ends. Each reset brings a new one.</summary>
public sealed partial class Hero : Component
{
    private const int EntranceData = 0;
    private const int MovingData = 1;
    private const int HoldingData = 2;

    private const int WalkClip = 0;
    private const int ClimbClip = 1;
    private const int BumpClip = 2;
    private const int FirstCryClip = 3;
    private const int GrabClip = 6;

    private const float moveTime = 1;
    private const float SpeechSeconds = 2;

    /// <summary>Where he stands in a window.</summary>
    private static readonly Vector2 vector3 = new(0, -96);

    public Figure skeletonGraphic = null!;
    public FigureData[] skeletonDataAssets = [];
    public AudioSource audioSource = null!;

    /// <summary>His voice.</summary>
    public AudioSource audioSource2 = null!;

    public AudioClip[] audioClips = [];
    public SpeechBubble emoji = null!;

    /// <summary>The picture (biaoqing) in his bubble.</summary>
    public Sprite hero_biaoqing = null!;

    /// <summary>The window that he stands in; it changes when a step ends.</summary>
    public Window window = null!;

    /// <summary>The window from which he has grabbed (zhuaqu) the wanted food in this run.</summary>
    public Window? window_zhuaQu;

    private ChaoRenLaiLeGameView view = null!;

    private bool LacksFood => view.isHaveReward && window_zhuaQu == null;

    public void InitData(ChaoRenLaiLeGameView view, Window window)
    {
        (this.view, this.window) = (view, window);
        window.skeleton_window.Play("opened", loop: true);
        Object.Position = vector3;
        skeletonGraphic.Data = skeletonDataAssets[EntranceData];
        skeletonGraphic.Play("idle", onComplete: () =>
        {
            view.BeginEditing();
            DefaultHeroAnim_first();
        });
    }

    /// <summary>Stands at ease.</summary>
    public void DefaultHeroAnim_first()
    {
        skeletonGraphic.Data = skeletonDataAssets[MovingData];
        skeletonGraphic.Play("idle", loop: true);
    }

    /// <summary>Closes the window that he stands in.</summary>
    public void Hero_Complete2() => window.skeleton_window.Play("closed", loop: true);

    public void ShowDuiHua() => emoji.Show(hero_biaoqing, SpeechSeconds);

    public void Move(Command moveTypeIndex, bool isLast)
    {
        if (moveTypeIndex == Command.Grab)
        {
            Run(HandButton(isLast));
            return;
        }

        if (!IsClimb(moveTypeIndex))
            skeletonGraphic.Object.Mirrored = moveTypeIndex == Command.Right;

        var (outcome, to) = view.round.Judge(window.index, moveTypeIndex);
        if (outcome == StepOutcome.Free)
            Enter(view.windows[to], moveTypeIndex, isLast);
        else
            Stumble(outcome, to, moveTypeIndex);
    }

    private void Enter(Window next, Command step, bool isLast)
    {
        // Only the last command can win: on the way, the friend's window is one like any other.
        if (isLast && next.haveTarget)
        {
            ConsoleLog.Info("有目标");
            if (!LacksFood)
            {
                view.Run(view.InHouse(next, step));
                return;
            }
        }

        SetOff(next, step);
        Glide(vector3, moveTime).OnComplete(() => Arrive(next, isLast));
    }

    private void Arrive(Window next, bool isLast)
    {
        if (!next.haveTarget)
            next.skeleton_window.Play("change_color");
        audioSource.Stop();
        window = next;
        FinishCommand(isLast);
        if (!isLast)
            return;

        if (LacksFood)
            view.haveRewardWindow!.RemindOfReward();
        view.haveTargetWindow.ShowDuiHua2(LacksFood ? view.round.targetType : Window.WorryFace);
    }

    private void FinishCommand(bool isLast)
    {
        if (isLast)
            view.SetOKbutton();
        else
            view.RunNextTile();
    }

    private void SetOff(Window next, Command step)
    {
        audioSource.Play(audioClips[IsClimb(step) ? ClimbClip : WalkClip], loop: true);
        skeletonGraphic.Play(GaitOf(step));
        Object.SetParent(next);
    }

    private Tween Glide(Vector2 to, float seconds) => this.MoveTo(to, seconds).Eased(Ease.Linear);

    private static bool IsClimb(Command step) => step is Command.Up or Command.Down;

    private static string GaitOf(Command step) => IsClimb(step) ? "climb" : "walk";
}
