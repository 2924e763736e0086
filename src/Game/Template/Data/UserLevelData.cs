namespace Vornwise.Game.Template.Data;

/// <summary>The stored progress of one level.</summary>
public abstract class UserLevelData
{
    /// <summary>
    /// The most that a count of points or coins can hold: ten million, more than a child earns playing all day for
    /// years. A larger one comes from a damaged file, and would show as a number that runs out of its box.
    /// </summary>
    public const int MostEarned = 10_000_000;

    public int gameId = -1;
    public int level = 1;
    public string levelName = "";

    /// <summary>The best score of the level; the model holds it to what the game's play can reach.</summary>
    [Within(0, MostEarned)]
    public int highestScore;

    /// <summary>The best stars of a level result.</summary>
    [Within(0, GameLevelInfo.MostStars)]
    public int coin;

    /// <summary>Stored, but never consulted: all levels are open from the start.</summary>
    public bool unlocked;

    /// <summary>Questions open one after another, so this less one is the furthest open question.</summary>
    public int unlockTimuCount;

    [Within(0, MostEarned)]
    public int sumCoin;

    private Dictionary<int, UserTimuData>? mTimuDataDic;

    public abstract IReadOnlyList<UserTimuData> Timus { get; }

    /// <summary>The first record of an index wins.</summary>
    public IReadOnlyDictionary<int, UserTimuData> timuDataDic =>
        mTimuDataDic ??= Timus.DistinctBy(timu => timu.timuIndex).ToDictionary(timu => timu.timuIndex);

    public UserTimuData? GetUserTimuData(int timuIndex) => timuDataDic.GetValueOrDefault(timuIndex);

    public void Unlock() => unlocked = true;

    /// <summary>Makes a stored record playable with this many questions, without dropping anything from it.</summary>
    internal void Fit(int total, int mostScore)
    {
        if (highestScore > mostScore)
        {
            ConsoleLog.Notice($"The best score {highestScore} of level {level} is more than its play can reach, and is taken as {mostScore}.");
            highestScore = mostScore;
        }


        mTimuDataDic = null;
        while (Timus.Count < total)
            AddTimu();

        var alreadyOpen = Timus.TakeWhile(timu => timu.unlocked).Count();
        unlockTimuCount = Math.Max(1, Math.Min(Math.Max(unlockTimuCount, alreadyOpen), total));
        for (var i = 0; i < Timus.Count; i++)
        {
            Timus[i].timuIndex = i;
            Timus[i].unlocked |= i < unlockTimuCount;
        }

        // A total beyond what its questions can hold would soon turn negative as stars are added to it.
        var most = (long)MostCoinOfQuestion * Timus.Count;
        if (sumCoin > most)
        {
            ConsoleLog.Notice($"The total {sumCoin} of level {level} is more than its {Timus.Count} questions hold, and is taken as {most}.");
            sumCoin = (int)Math.Min(most, int.MaxValue);
        }
    }

    /// <summary>What one question can add to <see cref="sumCoin"/>.</summary>
    private protected virtual int MostCoinOfQuestion => GameLevelInfo.MostStars;

    private protected abstract void AddTimu();
}
