namespace Vornwise.Game.Widgets;

/// <summary>The timer (jishiqi): a text that counts whole seconds of game time down, and an unseen stopwatch.</summary>
public sealed class JiShiQi : Component
{
    public Text text = null!;

    /// <summary>The stopwatch runs.</summary>
    public bool jishiqi;

    /// <summary>The seconds that the stopwatch has counted, over all its runs.</summary>
    public int jishiqi_Index;

    /// <summary>The countdown started last; an earlier one can no longer be stopped.</summary>
    private Routine? DaoJiShi_Tip2;

    /// <summary>Starts a countdown (daojishi), which runs the action on reaching 0.</summary>
    public void PlayDaoJiShi(int hand_DaoJiShi, Action? action) => DaoJiShi_Tip2 = Run(DaoJiShi_Tip(hand_DaoJiShi, action));

    public void Stopdaojishi() => DaoJiShi_Tip2?.Stop();

    public void PlayJiShiQi()
    {
        jishiqi = true;
        Run(JiShiQi_Tip(), nameof(JiShiQi_Tip));
    }

    public int StopJiShiQi()
    {
        StopRoutines(nameof(JiShiQi_Tip));
        return jishiqi_Index;
    }

    private IEnumerable<Wait> DaoJiShi_Tip(int seconds, Action? action)
    {
        for (; seconds > 0; seconds--)
        {
            text.Value = seconds.ToString();
            yield return Wait.Seconds(1);
        }

        if (action == null)
            yield break;

        text.Value = seconds.ToString();
        action();
    }

    private IEnumerable<Wait> JiShiQi_Tip()
    {
        while (jishiqi)
        {
            yield return Wait.Seconds(1);
            jishiqi_Index++;
        }
    }
}
