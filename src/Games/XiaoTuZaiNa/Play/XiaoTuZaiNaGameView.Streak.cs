namespace Vornwise.Games.XiaoTuZaiNa.Play;

// The streak (liandui) of right taps, and its celebration.
public sealed partial class XiaoTuZaiNaGameView
{
    private const int FanfareLevel = 4;

    /// <summary>The confetti (lihua) of the village.</summary>
    public Func<Node> L2lihua = null!;
    public SceneObject L2parent = null!;

    /// <summary>The fireworks (yanhua) of the glade, one for each rabbit; the last serves for all further ones.</summary>
    public Func<Node>[] pre_yanhuas = [];
    public SceneObject yanhuaParent = null!;

    public AudioSource fankuiAudio = null!;

    /// <summary>The houses chosen (yixuan) rightly since the last wrong tap.</summary>
    private readonly List<FangZi> yixuanFangzi = [];

    /// <summary>False once a question with a single rabbit has had a wrong tap.</summary>
    private bool L1lihua = true;

    private int curRightCount;
    private int continueRightCount;

    /// <summary>In the glade a streak lights up every found house; in the village only the last one cheers.</summary>
    public bool HasFireworks => level > LastVillageLevel;

    /// <summary>Counts a tap, and answers whether it completes the question in a streak.</summary>
    /// <remarks>With several rabbits, wrong taps before the first right one are forgiven.</remarks>
    public bool ShowLiandui(bool isRight)
    {
        if (isRight)
        {
            curRightCount++;
            continueRightCount++;
        }
        else
        {
            L1lihua &= rightCount != 1;
            continueRightCount = Math.Max(0, continueRightCount - 1);
        }

        return L1lihua && curRightCount == rightCount && continueRightCount == rightCount;
    }

    /// <summary>Notes a found house, and sets off the level's celebration if it completes a streak.</summary>
    public void Celebrate(FangZi house, bool isStreak)
    {
        yixuanFangzi.Add(house);
        if (!isStreak)
            return;

        if (HasFireworks)
            LightFireworks();
        else
            L2parent.Add(L2lihua());
    }

    private void LightFireworks()
    {
        yixuanFangzi.ForEach(house => house.Glow());
        if (level == FanfareLevel)
            PlayAudio(fankuiAudio, Sound.Streak);
        for (var i = 0; i < rightCount; i++)
            yanhuaParent.Add(pre_yanhuas[Math.Min(i, pre_yanhuas.Length - 1)]());
    }
}
