using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>One cell of the building, with whatever its round puts into it or onto its edges.</summary>
public sealed partial class Window : Component
{
    private const int PlainData = 0;
    private const int HauntedData = 1;

    private const int TargetOpensClip = 0;
    private const int MonsterClosesClip = 1;
    private const int EatClip = 2;
    private const float ReminderSeconds = 1;

    /// <summary>The food that each friend wants, by target type.</summary>
    private static readonly string[] RewardSkins = ["banana", "jitui", "carot"];

    public Figure skeleton_window = null!;
    public FigureData[] windowDataAssets = [];
    public Image up = null!;
    public Image right = null!;
    public Sprite[] obstacleSprite = [];
    public Figure skeleton_reward = null!;

    /// <summary>The distractor (ganrao) food.</summary>
    public Figure skeleton_ganrao = null!;

    public AudioSource audioSource = null!;
    public AudioClip[] audioClips = [];

    public WindowsInfo windowsInfo = null!;
    public int index;
    public bool haveTarget;

    /// <summary>Cleared when the hero grabs the food.</summary>
    public bool haveReward;

    private ChaoRenLaiLeGameView chaoRenLaiLeGameView = null!;

    public bool haveGanRao => windowsInfo.hinder != ChaoRenLaiLeRoundData.None;

    public ObstacleType obstacleType => windowsInfo.obstacleType;

    /// <summary>Sets the window up, and does so again at every reset.</summary>
    public void InitData(WindowsInfo windowsInfo, int index, ChaoRenLaiLeGameView chaoRenLaiLeGameView)
    {
        (this.windowsInfo, this.index, this.chaoRenLaiLeGameView) = (windowsInfo, index, chaoRenLaiLeGameView);
        haveReward = index == chaoRenLaiLeGameView.round.rewardIndex;
        haveTarget = index == chaoRenLaiLeGameView.round.targetIndex;
        windowsInfo.ObstaclePos.ForEach(ShowObstacle);
        if (obstacleType == ObstacleType.UPandRight)
        {
            up.SetActive(true);
            right.SetActive(true);
        }

        if (obstacleType != ObstacleType.All)
        {
            skeleton_window.Data = windowDataAssets[PlainData];
            skeleton_window.Play("closed", loop: true);
        }

        if (haveReward)
            ShowJiangli();
        if (haveTarget)
            ShowTarget();
        if (haveGanRao)
            Serve(skeleton_ganrao, chaoRenLaiLeGameView.ganRao_skeleton_PiFus[windowsInfo.hinder]);
    }

    /// <summary>Shakes the forgotten food, in front of the hero if he stands right before it.</summary>
    public void RemindOfReward()
    {
        skeleton_reward.Ordered(Depths.BeforeHero).Get<PemriAnimator>()!.PlayErrorAnimation();
        After(ReminderSeconds, () => skeleton_reward.Object.DrawOrder = null);
    }

    private void ShowObstacle(int code)
    {
        var kind = ObstacleCode.KindOf(code);
        if (kind == ObstacleType.All)
        {
            MoveMonsterIn(code);
        }
        else if (kind != ObstacleType.Default)
        {
            var edge = kind == ObstacleType.UP ? up : right;
            edge.Sprite = obstacleSprite[code];
            edge.SetActive(true);
        }
    }

    /// <summary>Shows the reward (jiangli): the food that the friend wants.</summary>
    private void ShowJiangli()
    {
        chaoRenLaiLeGameView.haveRewardWindow = this;
        chaoRenLaiLeGameView.rewardType = RewardSkins[chaoRenLaiLeGameView.round.targetType];
        Serve(skeleton_reward, chaoRenLaiLeGameView.rewardType);
    }

    private static void Serve(Figure food, string skin)
    {
        food.SetSkin(skin);
        food.SetActive(true);
        food.Play("food");
    }
}
