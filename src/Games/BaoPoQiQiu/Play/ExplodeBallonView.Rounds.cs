using Vornwise.Game.Widgets;
using Vornwise.Games.BaoPoQiQiu.Data;

namespace Vornwise.Games.BaoPoQiQiu.Play;

// Setting a round up, releasing its balloons and clearing it away.
public sealed partial class ExplodeBallonView
{
    private const float ReleaseInterval = 0.3f;
    private const float BannerY = -140, BannerSeconds = 0.6f;
    private const float SunkenY = -5.7f * PhysicsSpace.DefaultUnitSize, SinkSeconds = 1.8f;

    /// <summary>Neighbours in the release are pushed at least this differently, so that they drift apart.</summary>
    private const int LeastPushChange = 26;

    private static readonly Vector2 LevelBarPlace = new(-121, -121);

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

    public SceneObject bannerParent = null!;
    public Func<TipImageBallon> pre_TipImage = null!;
    public SceneObject jindutiaoParent = null!;
    public Func<JinDuTiao> pre_jindutiao = null!;
    public Func<JinDuTiao> pre_jindutiao2 = null!;

    private JinDuTiao? jinDuTiao;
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
        (targetIndex, zongfen, errorScore) = (0, 0, 0);
        suixie.SetActive(false);
    }

    protected override void InitData(int level, int timuIndex, BaoPoQiQiuLevelData data)
    {
        isOnclickQiQiu = true;
        (zongfen, errorScore) = (Answers.score * Answers.rightAnswers.Count, 0);
        if (!bgm.IsPlaying)
            bgm.Play();

        InsTipImage();
        Run(InsBallon());
        InsJinDuTiao();
    }

    private void InsTipImage()
    {
        var banner = bannerParent.Add(pre_TipImage());
        banner.InitData(Round.question.Unescape());
        banner.MoveYTo(BannerY, BannerSeconds).Eased(Ease.OutBack);
    }

    private IEnumerable<Wait> InsBallon()
    {
        suixie.SetActive(true);
        if (suixie.Animation == null)
            suixie.Play("idle", loop: true);

        foreach (var (i, option) in Answers.options.Index())
        {
            var ballon = BallonParent[i].Scaled((float)option.scale).Add(pre_Ballons[option.ballIndex]());
            ballons.Add(ballon);
            ballon.InitData(option, animators[model.curLevel - 1], NextPush());
            yield return Wait.Seconds(ReleaseInterval);
        }

        Bottom2.MoveYTo(SunkenY, SinkSeconds);
    }

    private void InsJinDuTiao()
    {
        jindutiaoParent.DestroyChildren();
        jinDuTiao = jindutiaoParent.Add(pre_jindutiao());
        ShowCount();
        jindutiaoParent.Add(pre_jindutiao2()).At(LevelBarPlace).BaoPoQiQiuInit2(model.curLevelInfo.total, timuIndex + 1, level);
    }

    private void ShowCount() => jinDuTiao?.BaoPoQiQiuInit(rightCount, Answers.rightAnswers.Count);

    private void ClearData()
    {
        Bottom2.KillTweens();
        StopRoutines();
        (lastX, rightCount) = (0, 0);
        ballons.Clear();
        Bottom.SetActive(false);
        bannerParent.DestroyChildren();
        foreach (var slot in BallonParent)
            slot.DestroyChildren();
    }
}
