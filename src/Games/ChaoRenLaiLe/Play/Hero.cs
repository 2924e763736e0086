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

    private ChaoRenLaiLeGameView chaoRenLaiLeGameView = null!;

    private bool LacksFood => chaoRenLaiLeGameView.isHaveReward && window_zhuaQu == null;

    public void InitData(ChaoRenLaiLeGameView chaoRenLaiLeGameView, Window window)
    {
        (this.chaoRenLaiLeGameView, this.window) = (chaoRenLaiLeGameView, window);
        window.skeleton_window.Play("opened", loop: true);
        Object.Position = vector3;
        skeletonGraphic.Data = skeletonDataAssets[EntranceData];
        skeletonGraphic.Play("idle", onComplete: Hero_Complete);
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

    /// <summary>Carries out one command.</summary>
    public void Move(Command moveTypeIndex, bool isLast)
    {
        switch (moveTypeIndex)
        {
            case Command.Up: MoveUP(isLast); break;
            case Command.Down: MoveDown(isLast); break;
            case Command.Left: MoveLeft(isLast); break;
            case Command.Right: MoveRight(isLast); break;
            case Command.Grab: Run(HandButton(isLast)); break;
        }
    }

    /// <summary>He has landed in his start window.</summary>
    private void Hero_Complete()
    {
        chaoRenLaiLeGameView.BeginEditing();
        DefaultHeroAnim_first();
    }

    private void FinishCommand(bool isLast)
    {
        if (isLast)
            chaoRenLaiLeGameView.SetOKbutton();
        else
            chaoRenLaiLeGameView.RunNextTile();
    }
}
