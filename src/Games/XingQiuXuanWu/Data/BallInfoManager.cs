namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>The registry of the balls and groups of the question being built. It lives with the game's scene.</summary>
/// <remarks>A ball numbered −1 is never recorded, so its cell counts as free.</remarks>
public sealed class BallInfoManager : Component
{
    public List<BallGroupInfo> ballGroupInfos = [];
    public Dictionary<string, BallGroupInfo> ballGroupDic = [];
    public List<BallInfo> ballInfos = [];
    public Dictionary<string, BallInfo> ballDic = [];

    static BallInfoManager() => Statics.ResetWith(() => mInstance = null);

    /// <summary>The registry in use: the one created last.</summary>
    public static BallInfoManager? mInstance { get; private set; }

    /// <summary>The registry in use, which a question cannot be built without.</summary>
    public static BallInfoManager Instance =>
        mInstance.Live() ?? throw new InvalidOperationException("The game's scene holds no ball registry.");

    public void ClearData()
    {
        ballGroupInfos.Clear();
        ballGroupDic.Clear();
        ballInfos.Clear();
        ballDic.Clear();
    }

    /// <summary>The first ball of a name stays in <see cref="ballDic"/>.</summary>
    public void AddBall(BallInfo ballInfo)
    {
        if (ballInfo.number == -1)
            return;

        if (!ballInfos.Contains(ballInfo))
            ballInfos.Add(ballInfo);
        ballDic.TryAdd(ballInfo.name, ballInfo);
    }

    public void AddBallGroup(BallGroupInfo groupInfo)
    {
        if (!ballGroupInfos.Contains(groupInfo))
            ballGroupInfos.Add(groupInfo);
        ballGroupDic.TryAdd(groupInfo.name, groupInfo);
    }

    public bool HasBall(string name) => ballDic.ContainsKey(name);

    public bool HasBall(int x, int y) => HasBall(BallInfo.NameOf(x, y));

    public bool HasBallGroup(string name) => ballGroupDic.ContainsKey(name);

    public BallInfo Get(string name) => ballDic[name];

    protected override void OnCreate() => mInstance = this;

    /// <summary>The registry goes with its scene, and holds nothing of it once the scene is left.</summary>
    protected override void OnDestroy()
    {
        if (mInstance == this)
            mInstance = null;
    }
}
