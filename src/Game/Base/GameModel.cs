namespace Vornwise.Game.Base;

/// <summary>One entry of the game list, and the hooks through which a result reaches a game's progress.</summary>
public class GameModel
{
    public int gameId = -1;
    public int typeIndex = -1;
    public string gameName = "";

    /// <summary>Names the game's configuration texts, progress file and preview video.</summary>
    public string gameResourceName = "";

    public string gameType = "";
    public bool package;
    public int screenModel;
    public string appName = "";
    public int curLevel = 1;
    public int maxLevel;

    protected string userDataFilePath = "";

    /// <summary>Builds a level's questions ahead from one kind of row, in games that can.</summary>
    public virtual bool InitLevelInfo<TConfig>(int level) => false;

    /// <summary>Builds a level's questions ahead from question rows and recipes, in games that can.</summary>
    public virtual bool InitLevelInfo<TTypeConfig, TConfig>(int level) => false;

    /// <summary>Opens the level after the current one.</summary>
    public virtual void Unlock() { }

    /// <summary>Answers the level's best score.</summary>
    public virtual int UpdateHighestScore(int score) => 0;

    /// <summary>Saves the progress.</summary>
    public virtual void UpdateUserData() { }

    /// <summary>Records the level's stars (xing), and answers how many are new.</summary>
    public virtual int UpdateXing(int xing) => 0;

    /// <summary>Records gold coins (jinbi), and answers how many are new.</summary>
    public virtual int UpdateJinbi(int jinbi) => 0;
}
