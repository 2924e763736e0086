/*
 * Runs the loop that sends moles and sundries up out of random holes during a round. StartInsDishu
 * starts it, from InitData or, after a guide, from CloseGuide. Holes come from a shuffled list of
 * turns and options from the pool, which DrawOption has refilled once it is empty. SendUp joins
 * the two, and also serves the guide's own mole. ResetData ends the loop by clearing isDiShuIns
 * and stopping the routine.
 */
using Vornwise.Games.DaDiShu.Data;

namespace Vornwise.Games.DaDiShu.Play;

// Sending up moles (dishu) in waves.
public sealed partial class StrikeHamster
{
    private const float FirstWaveSeconds = 0.1f;
    private const float StaggerSeconds = 0.01f;
    private const int RightOptionsInPool = 3;
    private const int HelmetsInPool = 3;

    public Func<Gopher> dishu_pre = null!;
    public Func<ZaWu> zawu_pre = null!;

    /// <summary>The pool that moles are drawn from. It is refilled only when empty, so right moles keep coming.</summary>
    private readonly List<OptionData> optionDatas = [];

    /// <summary>New waves may start.</summary>
    private bool isDiShuIns = true;

    /// <summary>
    /// Kept so that ResetData can stop the loop in mid-wave; isDiShuIns is read only between waves.
    /// </summary>
    private Routine? insDishu;

    public void StartInsDishu() => insDishu = Run(InsDiShu());

    private IEnumerable<Wait> InsDiShu()
    {
        // Holes take turns, so that the moles spread over the whole field.
        List<Hole> turns = [.. dishuParent];
        turns.RandomSort();
        yield return Wait.Seconds(FirstWaveSeconds);

        while (isDiShuIns)
        {
            var insDiShuCount = Rng.Range(Pace.SmallestWave, Pace.LargestWave + 1);
            for (var i = 0; i < insDiShuCount; i++)
            {
                // Keeps i inside the list while turns are used up. With 3 turns left and a wave of
                // 3, the first mole leaves 2, so the whole field is added again before the second.
                if (turns.Count < insDiShuCount)
                {
                    turns.AddRange(dishuParent);
                    turns.RandomSort();
                    yield return Wait.Seconds(StaggerSeconds);
                }

                var hole = turns[i];
                // An occupied hole keeps its turn but uses up a step of the wave, so fewer moles
                // than drawn may come up.
                if (hole.IsOccupied)
                    continue;

                turns.Remove(hole);
                SendUp(DrawOption(), hole);
                yield return Wait.Seconds(StaggerSeconds);
            }

            yield return Wait.Seconds(Pace.WaveGap);
        }
    }

    private Gopher SendUp(OptionData option, Hole hole)
    {
        var mole = hole.seat.Add(option.haveSundries ? zawu_pre() : dishu_pre());
        mole.InitData(option);
        return mole;
    }

    private OptionData DrawOption()
    {
        if (optionDatas.Count == 0)
        {
            ConsoleLog.Info("重新随机");
            SetOptionDatas();
        }

        var option = optionDatas.GetRandomItem()!;
        optionDatas.Remove(option);
        return option;
    }

    private void SetOptionDatas()
    {
        optionDatas.Clear();
        // The same right option may be drawn twice, and rightOption must not be empty here. With
        // the wrong option the pool holds 4, or 5 with sundries.
        for (var i = 0; i < RightOptionsInPool; i++)
            optionDatas.Add(rightOption.GetRandomItem()!);
        if (strikeHamsterData is { haveSundries: true, haveHelmet: false })
            ConsoleLog.Info("杂物！！");
        if (strikeHamsterData.haveSundries)
            optionDatas.Add(new OptionData { haveSundries = true });
        optionDatas.Add(strikeHamsterData.wrongOption.GetRandomItem()!);

        if (strikeHamsterData.haveHelmet)
            optionDatas.GetRandomList(HelmetsInPool).ForEach(option => option.haveHelmet = true);
        optionDatas.RandomSort();
        ConsoleLog.Info($" targetDatas {Json.Write(targetDatas)}");
        ConsoleLog.Info($" optionDatas {Json.Write(optionDatas)}");
    }
}
