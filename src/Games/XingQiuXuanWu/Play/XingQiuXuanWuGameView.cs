using System.Globalization;
using Vornwise.Game.Widgets;
using Vornwise.Games.XingQiuXuanWu.Data;

namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The hopping game's play view: the child taps, among the balls next to the hero, the next number of the sequence.</summary>
public sealed partial class XingQiuXuanWuGameView : PlayView<XingQiuXuanWuModel, XingQiuXuanWuLevelData>
{
    /// <summary>Levels up to this one play in the first place, with the sign board; the others in the second.</summary>
    private const int LastBoardLevel = 2;

    private const int RecurrenceLevel = XingQiuXuanWuLevelInfo.RecurrenceLevel;

    /// <summary>How far right of the end ball the destination planet waits.</summary>
    public static readonly Vector2 DestinationOffset = new(500, 0);

    /// <summary>What is kept clear of the screen's edges.</summary>
    private const float EdgeMargin = 10;

    /// <summary>The lower edge of the bars, and how far a ball's planet reaches from its middle.</summary>
    public const float BarsBottom = 380, BallRadius = 95;

    /// <summary>
    /// Where the screen would keep the hero: a column left of the middle, so that the column of balls it is offered stands
    /// in the middle and the glimpse beyond as far right as the ball before it stands left.
    /// </summary>
    public static readonly Vector2 HeroPlace = new(-BallGrid.Width, -80);

    /// <summary>How far right of its middle the destination planet reaches.</summary>
    public const float GoalReach = GoalScale * 230;

    /// <summary>The destination planet, smaller than drawn.</summary>
    public const float GoalScale = 0.75f;

    public Func<JinDuTiao> pre_jinDuTiao = null!;
    public SceneObject top = null!;

    /// <summary>The two places: the first for levels 1 and 2, the second for levels 3 and 4.</summary>
    public SceneObject[] bgs = [];

    /// <summary>The still sky of each level, behind the scrolling place.</summary>
    public SceneObject[] skies = [];

    /// <summary>Each level's sky, and the colour of its top, for the side bars of a window of another shape.</summary>
    public Sprite[] sideSceneries = [];
    public Color[] sideBars = [];

    public Func<XingQiuHero> hero_pre = null!;
    public Func<XingQiuBall> ball_pre = null!;
    public SceneObject ballParent = null!;
    public Func<TipHand> tipHand_pre = null!;

    /// <summary>The running score, shown only: the result counts wrong taps instead.</summary>
    public Text defenText = null!;

    /// <summary>The destination planet (diqiu) of each place.</summary>
    public SceneObject diQiu_right1 = null!;
    public SceneObject diQiu_right2 = null!;

    public Dictionary<Sound, AudioClip> audioClips = [];
    public AudioSource bgm = null!;
    public AudioSource tiaowuAudio = null!;
    public AudioSource fankuiAudio = null!;
    public AudioSource lizi_fei = null!;
    public AudioSource banzi = null!;

    /// <summary>The music notes (yinfu) that float while the music plays.</summary>
    public SceneObject yinfu = null!;

    /// <summary>Where the first level-3 tag and level-4 sign are shown large.</summary>
    public SceneObject tipL3L4Parent = null!;

    /// <summary>The dark overlay (yahei) among the balls that focuses a tutorial tip.</summary>
    public SceneObject ballYahei = null!;

    public XingQiuHero xingQiuHero = null!;
    public bool isJumping;
    public int curIndex;
    public readonly Dictionary<string, XingQiuBall> balls = [];
    public readonly List<XingQiuBall> allballs = [];

    /// <summary>The path balls that the hero has left, and the end ball once reached.</summary>
    public readonly List<string> oldTarges = [];
    public List<string> oldBalls = [];
    public readonly List<string> newBalls = [];

    private JinDuTiao? jinDuTiao;
    private SceneObject thisBg = null!;
    private SceneObject thisDiqiu = null!;

    public XingQiuXuanWuRoundData Round => data.datas[0];

    public XingQiuBall? curBall => BallAt(curIndex);

    /// <summary>The right answer of the step; none once the hero stands on the end ball.</summary>
    public XingQiuBall? curRightBall => BallAt(curIndex + 1);

    public XingQiuBall? curLastBall => curIndex == 0 ? null : BallAt(curIndex - 1);

    /// <summary>An addend as a tag shows it: with a plus sign unless it is negative, so 0 reads +0.</summary>
    public static string Signed(int addend) =>
        addend >= 0 ? "+" + addend.ToString(CultureInfo.InvariantCulture) : addend.ToString(CultureInfo.InvariantCulture);

    /// <summary>The neighbours of a cell that carry a ball and that the hero has not left.</summary>
    public static List<string> ChildrenOf(string name, ICollection<string> ballNames, ICollection<string> left)
    {
        var cut = name.IndexOf('_', StringComparison.Ordinal);
        var x = int.Parse(name[..cut], CultureInfo.InvariantCulture);
        var y = int.Parse(name[(cut + 1)..], CultureInfo.InvariantCulture);
        var children = new List<string>();
        foreach (var neighbour in BallGrid.NeighboursOf(x, y))
        {
            if (ballNames.Contains(neighbour) && !left.Contains(neighbour))
                children.Add(neighbour);
        }

        return children;
    }

    /// <summary>The offered balls round a cell, and their own neighbours as a preview.</summary>
    public static BallAnswerInfo AnswerInfoOf(string name, ICollection<string> ballNames, ICollection<string> left)
    {
        var children = ChildrenOf(name, ballNames, left);
        var grandchildren = new List<string>();
        foreach (var child in children)
        {
            foreach (var next in ChildrenOf(child, ballNames, left))
            {
                if (next != name && !children.Contains(next) && !grandchildren.Contains(next))
                    grandchildren.Add(next);
            }
        }

        return new BallAnswerInfo(name, children, grandchildren);
    }

    public List<string> GetChildrenList(string name) => ChildrenOf(name, balls.Keys, oldTarges);

    public BallAnswerInfo GetBallAnswerInfo() => AnswerInfoOf(curBall!.Name, balls.Keys, oldTarges);

    public List<XingQiuBall> GetBalls() => GetChildrenList(curBall!.Name).ConvertAll(name => balls[name]);

    public void SetAllBall(bool enabled)
    {
        foreach (var ball in allballs)
            ball.button.Enabled = enabled;
    }

    public void PlayAudio(AudioSource source, Sound sound, bool loop)
    {
        source.Stop();
        source.Play(audioClips[sound], loop);
    }

    /// <summary>Leaves music that is already playing alone.</summary>
    public void PlayTiaoWuAudio(AudioSource source, Sound sound, bool loop)
    {
        if (source.Clip?.Name != audioClips[sound].Name)
            PlayAudio(source, sound, loop);
    }

    /// <summary>
    /// Where the screen keeps the hero in this round. Once the screen no longer follows it sideways, the hero walks the
    /// last columns to the end ball and on to the destination planet, so the place moves left of <see cref="HeroPlace"/>
    /// as far as the planet then needs to stand whole on the screen, though never so far that the ball before the hero
    /// would be cut at level 4.
    /// </summary>
    public static Vector2 HeroPlaceOf(XingQiuXuanWuRoundData round)
    {
        var held = round.balls[round.targets[Math.Max(round.stopIndex - 1, 0)]].x;
        var walked = (round.balls[round.targets[^1]].x - held) * BallGrid.Width;
        var room = Screen.Landscape.X / 2 - walked - EndRun - GoalReach;
        var leftmost = -Screen.Landscape.X / 2 + BallGrid.Width + BallRadius + EdgeMargin;
        return HeroPlace with { X = Math.Max(leftmost, Math.Min(HeroPlace.X, room)) };
    }

    protected override void InitData(int level, int timuIndex, XingQiuXuanWuLevelData data)
    {
        jinDuTiao = Hud.Renew(jinDuTiao, top, pre_jinDuTiao());
        FillProgress(jinDuTiao.XingQiuXuanWuInit);

        var second = level > LastBoardLevel;
        bgs[0].SetActive(!second);
        bgs[1].SetActive(second);
        for (var i = 0; i < skies.Length; i++)
            skies[i].SetActive(i == level - 1);
        ShowSideScenery(sideBars[level - 1], sideSceneries[level - 1]);
        thisBg = bgs[second ? 1 : 0];
        (thisDiqiu, thisLight) = second ? (diQiu_right2, light2) : (diQiu_right1, light1);
        if (second)
            shuzipai_top.Object.Parent!.SetActive(false);

        numberTip.SetActive(false);
        Run(SetPaizi());

        curIndex = 0;
        var place = HeroPlaceOf(Round);
        ballParent.Position = place;
        light1.Object.Position = light2.Object.Position = new(place.X, 0);
        foreach (var (name, info) in Round.balls)
        {
            var ball = ballParent.Add(ball_pre());
            allballs.Add(ball);
            ball.InitData(this, info);
            balls.TryAdd(name, ball);
        }

        ballParent.SetParent(thisBg, keepPlace: false);
        thisDiqiu.AnchoredPosition = place + balls[Round.targets[^1]].Object.Position + DestinationOffset;

        xingQiuHero = curBall!.Object.Add(hero_pre());
        (xingQiuHero.xingQiuXuanWuGameView, xingQiuHero.xingQiuBall) = (this, curBall);
        xingQiuHero.Idle();
        curBall.Object.BringToFront();

        ShowTiphand();
        defenText.Value = "0";
        PlayTiaoWuAudio(bgm, Sound.Music, loop: true);
        ShowBalls();
        if (level > LastBoardLevel)
            curBall.Run(curBall.ShowAddNumberText(true, L3Text));
        if (level == RecurrenceLevel)
            Run(Jump(curRightBall!));
        shuzipai_top.Object.Parent!.SetActive(false);
    }

    /// <param name="afterHop">The offered balls keep still a moment first, as the hero does, so that all idle together.</param>
    public void ShowBalls(bool afterHop = false)
    {
        newBalls.Clear();
        var info = GetBallAnswerInfo();
        curBall!.Show(XingQiuBall.Walked, XingQiuBall.StoodOn);
        foreach (var name in info.children)
            Offer(name, XingQiuBall.Offered, afterHop);
        foreach (var name in info.grandchildren)
        {
            if (!IsOutOfSight(balls[name]))
                Offer(name, XingQiuBall.Preview, afterHop);
        }
        foreach (var name in oldBalls)
        {
            if (!newBalls.Contains(name))
                balls[name].Hide();
        }
    }

    protected override void DestroyView()
    {
        base.DestroyView();
        isLianDui = false;
        StopRoutines();
    }

    private XingQiuBall? BallAt(int index) =>
        index >= 0 && index < Round.targets.Count ? balls.GetValueOrDefault(Round.targets[index]) : null;

    /// <summary>
    /// Whether a ball two hops on would stand under the bars or past the screen's foot once the screen has followed the
    /// hero, where its number can't be read: such a glimpse ahead is left out.
    /// </summary>
    private bool IsOutOfSight(XingQiuBall ball)
    {
        var y = HeroPlace.Y + (ball.ballInfo.y - curBall!.ballInfo.y) * BallGrid.Height;
        return y + BallRadius > BarsBottom || y - BallRadius < -Screen.Landscape.Y / 2;
    }

    private void Offer(string name, string look, bool afterHop)
    {
        var ball = balls[name];
        if (afterHop)
            ball.Offer(look, XingQiuBall.Idle);
        else
            ball.Show(look, XingQiuBall.Idle);
        ball.hasAnswered = false;
        newBalls.Add(name);
    }
}
