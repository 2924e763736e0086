/*
 * Finds a level's record through a lookup built from Levels on first use, and reads or raises the
 * scores and stars in it. Score and star setters keep the better value, while AddCoin adds to a
 * running total. For an absent level these throw, but Unlock does nothing.
 */
namespace Vornwise.Game.Template.Data;

/// <summary>A game's progress file. Its public fields are the stored keys, in order.</summary>
public abstract class UserData : GameUserData
{
    /// <summary>The level of the last question started.</summary>
    public int curLevel = 1;

    /// <summary>
    /// Dropped by AddLevel; a record added to Levels any other way would be missed once this is
    /// built.
    /// </summary>
    private Dictionary<int, UserLevelData>? mLevelDataDic;

    public abstract IReadOnlyList<UserLevelData> Levels { get; }

    /// <summary>The first record of a level wins.</summary>
    public IReadOnlyDictionary<int, UserLevelData> levelDataDic =>
        mLevelDataDic ??= Levels.DistinctBy(data => data.level).ToDictionary(data => data.level);

    public UserLevelData? GetUserLevelData(int level) => levelDataDic.GetValueOrDefault(level);

    public int GetScore(int level) => Of(level).highestScore;

    public void SetScore(int level, int score) => Raise(ref Of(level).highestScore, score);

    public int GetCoin(int level) => Of(level).coin;

    public void SetCoin(int level, int coin) => Raise(ref Of(level).coin, coin);

    /// <summary>
    /// The index is a position in Timus, so UserLevelData.Fit must first have filled the list.
    /// </summary>
    public int GetCoin(int level, int timuIndex) => Of(level).Timus[timuIndex].coin;

    public void SetCoin(int level, int timuIndex, int coin) => Raise(ref Of(level).Timus[timuIndex].coin, coin);

    /// <summary>
    /// Takes the gain, not the new stars: a 3 after a best of 1 adds 2.
    /// </summary>
    public void AddCoin(int level, int curCoin) => Of(level).sumCoin += curCoin;

    public int GetSumCoin(int level) => Of(level).sumCoin;

    public void Unlock(int level) => GetUserLevelData(level)?.Unlock();

    internal UserLevelData AddLevel(int level)
    {
        var data = AppendLevel();
        (data.level, mLevelDataDic) = (level, null);
        return data;
    }

    private protected abstract UserLevelData AppendLevel();

    private static void Raise(ref int best, int value) => best = Math.Max(best, value);

    private UserLevelData Of(int level) =>
        GetUserLevelData(level) ?? throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such level.");
}
