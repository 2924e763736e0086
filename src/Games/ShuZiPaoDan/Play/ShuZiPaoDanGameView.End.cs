using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// The three ends of a question: the last monster falls, the time runs out, or the pile grows too high.
public sealed partial class ShuZiPaoDanGameView
{
    private const float NoLimit = -1;
    private const float BombSeconds = 30;
    private const int WonStars = 3;

    public Text timeText = null!;

    private float limitedSeconds;

    /// <summary>The question is won or lost, though its result may not show yet. The first end stands.</summary>
    public bool IsDecided { get; private set; }

    protected override bool ShowsFailure => true;

    public static string FormatTime(int totalSeconds) => $"{totalSeconds % 3600 / 60:00}:{totalSeconds % 60:00}";

    /// <summary>The bomb leaves this little time, whatever the level allows.</summary>
    public void ChangeLimitedTime() => limitedSeconds = BombSeconds;

    /// <summary>The loss by a pile that has reached the danger zone.</summary>
    public void GameOver()
    {
        if (Decide())
            Finish(stars: 0);
    }

    /// <summary>Lets a monster without targets blink and fall. After the last one, the question is won.</summary>
    public IEnumerable<Wait> DetectRefreshIndex(NumberMonster monster)
    {
        ConsoleLog.Info("怪兽闪白");
        monster.shanbai.PlayBlinkAnimation();
        yield return Wait.Seconds(1);

        // A monster that is hit again while it blinks comes here twice.
        if (IsDecided || !numberMonsters.Contains(monster))
            yield break;

        ConsoleLog.Info($"monsterIndex ==  {numberMonsters.IndexOf(monster)}");
        monster.Fall();
        numberMonsters.Remove(monster);
        if (numberMonsters.Count > 0)
            yield break;

        Decide();
        var tally = new EquationTally(numberInfos);
        score = tally.score;
        ConsoleLog.Info($"score {score}");
        yield return Wait.Seconds(1);
        Finish(WonStars, tally.Evaluation);
    }

    /// <summary>The countdown (daojishi). The last time that it shows is one second.</summary>
    private IEnumerable<Wait> DaoJiShi()
    {
        ConsoleLog.Info($"{limitedSeconds}  ///  TIME");
        if (limitedSeconds == NoLimit)
            yield break;

        for (; limitedSeconds > 0; limitedSeconds--)
        {
            timeText.Value = FormatTime((int)limitedSeconds);
            yield return Wait.Seconds(1);
        }

        if (!Decide())
            yield break;

        if (numberMonsters[0].monsterID == MonsterInfo.Bomb)
        {
            numberMonsters[0].Explode();
            yield return Wait.Seconds(1);
        }

        ShowJieSuan();
    }

    /// <summary>The reckoning (jiesuan) when the time has run out.</summary>
    private void ShowJieSuan()
    {
        ConsoleLog.Info("结算界面");
        Finish(stars: 0);
    }

    /// <summary>Ends the play, after which no balloon can be pressed. False if another end came first.</summary>
    private bool Decide()
    {
        if (IsDecided)
            return false;

        IsDecided = true;
        StopTipHand_HuaDong();
        return true;
    }

    private void Finish(int stars, string evaluation = "")
    {
        // This also stops any shot in flight, whose monster is about to go.
        StopRoutines();
        ClearData();
        ShowGameLevelResult(stars, evaluation, data.failedTip);
    }

    private void ClearData()
    {
        numberBalloonList.ForEach(balloon => balloon.Destroy());
        numberBalloonList.Clear();
        numberMonsters.ForEach(monster => monster.Destroy());
        numberMonsters.Clear();
    }
}
