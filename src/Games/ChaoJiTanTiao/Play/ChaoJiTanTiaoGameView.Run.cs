using System.Globalization;
using Vornwise.Games.ChaoJiTanTiao.Data;

namespace Vornwise.Games.ChaoJiTanTiao.Play;

// Points, hearts, props and the end of the run.
public sealed partial class ChaoJiTanTiaoGameView
{
    /// <summary>From so many pillars passed, by level − 1, a prop is a heart one time in four whatever the hearts.</summary>
    private static readonly int[] LateProps = [60, 70, 80];

    /// <summary>The result panel waits this long after the last heart.</summary>
    private const float ResultDelay = 0.5f;

    private const float HeartLossSeconds = 1;

    public void UpdataJumpCount(int count) => zzCount += count;

    /// <summary>Scores a landing: the first pillar by where it was met, each further one alike.</summary>
    public void UndataDefen(int jumpCount, bool isCenter)
    {
        if (jumpCount >= 1)
        {
            var points = (isCenter ? jumpCentreScore : jumpScore) + (jumpCount - 1) * jumpScore;
            defen += points;
            playerJump.UpdataAddScoreText(points);
        }

        defen_text.Value = defen.ToString(CultureInfo.InvariantCulture);
        model.UpdateHighestScore(defen);
    }

    /// <summary>Draws what a prop turns out to be: a heart more often the fewer hearts are left.</summary>
    public DaoJuType GetDaoJuTpye()
    {
        if (lifeCount > 4)
            return DaoJuType.Fei;

        ConsoleLog.Info($"zzCount  {zzCount}");
        if (zzCount >= LateProps[level - 1])
            return Rng.Range(0, 4) == 0 ? DaoJuType.Ming : DaoJuType.Fei;
        if (lifeCount < 3)
            return Rng.Range(0, 3) == 2 ? DaoJuType.Fei : DaoJuType.Ming;
        return Rng.Range(0, 3) == 0 ? DaoJuType.Ming : DaoJuType.Fei;
    }

    public void SetlifeCount()
    {
        lifeCount++;
        ShowHearts();
    }

    public void ShowAiXin()
    {
        aixin.SetActive(true);
        aixin.Play();
    }

    /// <summary>Starts the loss of a heart after a fall or a hold that was too long.</summary>
    public Routine StartHeartLoss() => Run(JCGameOver());

    private IEnumerable<Wait> JCGameOver()
    {
        shibai_audio.PlayAlone(audioClips[FallClip]);
        isCanDown = false;
        playerJump.skeletonGraphic.Play(PlayerJump.FallDown);
        jianCeMouseDown.mouseTpye = MouseTpye.None;
        yield return Wait.Seconds(HeartLossSeconds);

        ConsoleLog.Info($"JianCeGameOver1 lifeCount {lifeCount}");
        lifeCount--;
        if (lifeCount <= 0)
        {
            shibai_audio.PlayAlone(audioClips[LastHeartClip]);
            ShowHearts();
            ShowJieSuan();
        }
        else
        {
            ConsoleLog.Info($"JianCeGameOver2 lifeCount {lifeCount}");
            ShowHearts();
            playerJump.SetPos();
        }

        jianCeMouseDown.mouseTpye = MouseTpye.None;

        // Once the run has ended, nothing may jump again.
        isCanDown = !isGameover;
        (playerJump.routine, playerJump.over) = (null, null);
    }

    /// <summary>Ends the run: the result is taken at once, so that nothing is lost, and the panel follows.</summary>
    private void ShowJieSuan()
    {
        if (isGameover)
            return;

        isGameover = true;
        score = defen;
        model.ClearLastData(level, timuIndex);
        ShowGameLevelResult(otherPortrait: "跳台数量：" + zzCount.ToString(CultureInfo.InvariantCulture), panelDelay: ResultDelay);
    }

    /// <summary>The panel shows the coins that the run has added, and those above what the level paid before.</summary>
    protected override (int Star, int AddCoin) RewardOf(GameLevelResultData result) => (result.jinbi, result.curJinbi);
}
