using Vornwise.Games.BaoPoQiQiu.Data;

namespace Vornwise.Games.BaoPoQiQiu.Play;

// Setting a round up, releasing its balloons and clearing it away.
public sealed partial class ExplodeBallonView
{
    private const float ReleaseInterval = 0.3f;
    /// <summary>The gifts span the screen, so each frame of their sinking draws a band across it.</summary>
    private const float SunkenY = -5.7f * PhysicsSpace.DefaultUnitSize, SinkSeconds = 1;

    /// <summary>Neighbours in the release are pushed at least this differently, so that they drift apart.</summary>
    private const int LeastPushChange = 26;

    /// <summary>The balloons released in this round, popped ones included.</summary>
    public readonly List<Ballon> ballons = [];

    /// <summary>Where the balloons start, one slot each.</summary>
    public SceneObject[] BallonParent = [];

    public Func<Ballon>[] pre_Ballons = [];

    /// <summary>How the balloons sway, by level.</summary>
    public AnimatorController[] animators = [];

    /// <summary>The range of the sideways push, both ends included.</summary>
    public int minRotationZ, maxRotationZ;

    /// <summary>Scenery that is gone after the first round.</summary>
    public SceneObject Bottom = null!;

    /// <summary>Scenery that the first balloons come out of, and that then sinks away.</summary>
    public SceneObject Bottom2 = null!;

    /// <summary>Drifting confetti (suixie).</summary>
    public Figure suixie = null!;

    private int lastX;

    /// <summary>Draws the sideways push for the next balloon.</summary>
    public int NextPush()
    {
        var all = BaoPoQiQiuLevelInfo.GetAllList(minRotationZ, maxRotationZ + 1);
        var different = all.FindAll(x => Math.Abs(x - lastX) >= LeastPushChange);
        return lastX = (different.Count > 0 ? different : all).GetRandomItem();
    }

    /// <summary>Clears the screen and starts the round that <see cref="targetIndex"/> names.</summary>
    public void NextTarget()
    {
        ClearData();
        InitData(level, timuIndex, data);
    }

    /// <summary>Clears the screen and goes back to before the first round.</summary>
    public void ClearAllData()
    {
        ClearData();
        (targetIndex, zongfen, errorScore, defen) = (0, 0, 0, 0);
        suixie.SetActive(false);
    }

    protected override void InitData(int level, int timuIndex, BaoPoQiQiuLevelData data)
    {
        isOnclickQiQiu = true;
        if (!bgm.IsPlaying)
            bgm.Play();

        GetZongfen();
        InsTipImage();
        Run(InsBallon());
        InsJinDuTiao();
        InsJinDuTiao2();
    }

    /// <summary>Which of the templates each balloon of the round is made from.</summary>
    private List<int> GetPreIndex() => Answers.options.ConvertAll(option => option.ballIndex);

    private IEnumerable<Wait> InsBallon()
    {
        // The confetti's lap runs on from round to round: it spans the screen, and a shower in every round would
        // draw most of it again each time.
        if (!suixie.Object.IsActive)
        {
            suixie.SetActive(true);
            suixie.Play("idle", loop: true);
        }

        var pictures = GetPreIndex();
        foreach (var (i, option) in Answers.options.Index())
        {
            var ballon = BallonParent[i].Scaled((float)option.scale).Add(pre_Ballons[pictures[i]]());
            ballons.Add(ballon);
            ballon.InitData(option, animators[view.userData.curLevel - 1], this);
            yield return Wait.Seconds(ReleaseInterval);
        }

        Bottom2.MoveYTo(SunkenY, SinkSeconds);
    }

    private void ClearData()
    {
        Bottom2.KillTweens();
        StopRoutines();
        (lastX, rightCount) = (0, 0);
        ballons.Clear();
        Bottom.SetActive(false);
        tipImageParent = null;
        TipImageBallon.DestroyChildren();
        foreach (var slot in BallonParent)
            slot.DestroyChildren();
    }
}
