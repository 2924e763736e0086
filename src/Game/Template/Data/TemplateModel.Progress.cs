namespace Vornwise.Game.Template.Data;

// The progress file, and what a result changes in it.
public abstract partial class TemplateModel
{
    private protected const string NotReadYet = "请先调用ReadUserLevelData读取用户数据";

    private readonly StoredFile file;
    private UserData? progress;

    /// <summary>Raised after every save.</summary>
    public static event Action<UserData>? OnUpdateData;

    public virtual UserData userData => progress ?? throw new InvalidOperationException(NotReadYet);

    private protected bool HasUserData => progress != null;

    /// <summary>Reads the progress file and fits it to the configuration, or starts and saves a new one.</summary>
    public UserData ReadUserLevelData()
    {
        var stored = Read(file);
        progress = stored ?? NewUserData();
        foreach (var info in levelInfos)
            (progress.GetUserLevelData(info.level) ?? AddLevel(info)).Fit(info.total, MostScoreOf(info));
        FitCurLevel(progress);
        if (stored == null)
            StartExtras();
        FitExtras();

        if (stored == null)
            UpdateUserData();
        return progress;
    }

    /// <summary>Deletes the progress file; the record in memory stays until it is read again.</summary>
    public void ClearUserData() => file.Delete();

    /// <summary>
    /// Saves, off the frame: the record is put in words now, and written in the order of saves on the save thread. A
    /// failure is logged on a later frame and leaves the old file whole, and the game goes on.
    /// </summary>
    public override void UpdateUserData()
    {
        var json = Json.Write(userData);
        LogSave(json);
        file.Save(json);
        OnUpdateData?.Invoke(userData);
    }

    /// <summary>Records a question's stars, and answers how many it gained over its best.</summary>
    public int UpdateCoin(int level, int timuIndex, int coin)
    {
        var gain = Math.Max(0, coin - userData.GetCoin(level, timuIndex));
        userData.AddCoin(level, gain);
        userData.SetCoin(level, timuIndex, coin);
        return gain;
    }

    public int GetSumCoin(int level) => userData.GetSumCoin(level);

    public void UnlockNextTimu(int level, int timuIndex)
    {
        if (userData.GetUserLevelData(level) is not { } data)
            return;

        // A file may hold more questions than the level has now; they are kept, but not opened.
        var count = Math.Min(data.Timus.Count, levelInfos.FirstOrDefault(info => info.level == level)?.total ?? int.MaxValue);
        if (data.unlockTimuCount >= count || timuIndex + 1 >= count || data.Timus[timuIndex + 1].unlocked)
            return;

        data.Timus[timuIndex + 1].Unlock();
        data.unlockTimuCount++;
    }

    public override void Unlock() => userData.Unlock(curLevel + 1);

    public override int UpdateHighestScore(int score)
    {
        userData.SetScore(curLevel, score);
        return userData.GetScore(curLevel);
    }

    public override int UpdateXing(int xing)
    {
        var gain = Math.Max(0, xing - userData.GetCoin(curLevel));
        userData.SetCoin(curLevel, xing);
        return gain;
    }

    /// <summary>Gives a list of stored flags one for each row.</summary>
    protected static void PadFlags(List<bool> flags, int count) =>
        flags.AddRange(Enumerable.Repeat(false, Math.Max(0, count - flags.Count)));

    /// <summary>Completes the game's own keys of <see cref="userData"/>, whether it is new or was stored.</summary>
    protected virtual void FitExtras() { }

    /// <summary>
    /// For <see cref="FitExtras"/>, where the stored file holds what the game's tables can't use: the file as it stands
    /// is kept beside it, as one that is partly damaged.
    /// </summary>
    protected void KeepDamagedCopy() => file.KeepDamagedCopy();

    /// <summary>Fills the game's own keys of a new <see cref="userData"/>, before <see cref="FitExtras"/> and the first save.</summary>
    protected virtual void StartExtras() { }

    /// <summary>
    /// The best score that a level's play can reach. A game that scores its levels as questions, from 0 to 100, says
    /// so; one whose runs have no end keeps the most that a child can earn.
    /// </summary>
    protected virtual int MostScoreOf(LevelInfo info) => UserLevelData.MostEarned;

    /// <summary>Whether a new record of this level is marked open.</summary>
    protected virtual bool StartsUnlocked(int level) => level == curLevel;

    protected virtual void LogSave(string json)
    {
        ConsoleLog.Info($"userDataFilePath {userDataFilePath}");
        ConsoleLog.Info($"(null == userData) {progress == null}");
        ConsoleLog.Info(json);
    }

    private protected abstract UserData? Read(StoredFile file);

    private protected abstract UserData NewUserData();

    /// <summary>The level last played is one of the game's levels, or the nearest of them.</summary>
    private void FitCurLevel(UserData data)
    {
        // A loop: a query over numbers is compiled in the frame where it first runs.
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        foreach (var info in levelInfos)
            (lowest, highest) = (Math.Min(lowest, info.level), Math.Max(highest, info.level));
        if (levelInfos.Count == 0 || (data.curLevel >= lowest && data.curLevel <= highest))
            return;

        var kept = Math.Clamp(data.curLevel, lowest, highest);
        ConsoleLog.Notice($"The level last played, {data.curLevel}, is no level of the game, and is taken as {kept}.");
        data.curLevel = kept;
    }

    private UserLevelData AddLevel(LevelInfo info)
    {
        var data = userData.AddLevel(info.level);
        (data.gameId, data.levelName, data.unlocked) = (gameId, info.levelName, StartsUnlocked(info.level));
        return data;
    }
}
