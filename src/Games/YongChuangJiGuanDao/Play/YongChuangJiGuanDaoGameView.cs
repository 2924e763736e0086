/*
 * Runs a level from the count-in to its result as a chain of coroutines, each step starting the
 * next. InitData picks the tables for four or five lanes, builds the scene and starts
 * InsTiBanTemplate, which shows the first board. A tapped picture calls ShowFanKui; FanKui moves
 * the runner and settles score and hearts, then RightFanKui or a prop made by InsDaoju leads to
 * InsNextTiMu, which deals the next board or ends the run. The fields tiIndex, lifeCount, defen,
 * rightPaoDao and runner_inPaoDao carry the state between steps, so one answer must be played out
 * before the next is taken.
 */
using Vornwise.Game.Widgets;
using Vornwise.Games.YongChuangJiGuanDao.Data;

namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>
/// The lane runner's play view: a run of boards, one picture a lane, with three hearts. The child taps the odd
/// picture and the runner changes to its lane; a wrong tap costs a heart and sends an obstacle at the runner.
/// </summary>
public sealed partial class YongChuangJiGuanDaoGameView : PlayView<YongChuangJiGuanDaoModel, YongChuangJiGuanDaoLevelData>
{
    /// <summary>
    /// These are indexes into the speed tables, not factors: in BgController 0 picks a speed of 0.5
    /// and 2 picks 1.5.
    /// </summary>
    public const int Normal = 0, Fast = 2;
    public const float SlowPitch = 0.4f, FastPitch = 0.5f;

    public const int LowestScore = 2;
    public const int tiSocre = 100;
    public const int rewardScore = 500;
    public static readonly int[] timuCount = [10, 15, 15, 15];
    public const string xinshouText1 = "点击不是同类别的图片!";
    public const string xinshouText2 = "点击不相同的图片!";

    /// <summary>A drawn 1 gives a heart back: one time in five.</summary>
    public int[] lifeIndex = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1];
    /// <summary>
    /// Three is full: FanKui gives a heart back only below it, and ShowJieSuan pays the bonus at
    /// exactly 3.
    /// </summary>
    public int lifeCount = 3;

    public int paodaoCount = 4;
    public int thisTimuCount;
    /// <summary>
    /// Counts from 0, while the progress bar counts from 1; the last board of a run of 15 has index
    /// 14.
    /// </summary>
    public int tiIndex;
    /// <summary>
    /// Written by TiBanController.InsOptions as it fills a board, and read afterwards by InsDaoju
    /// and the first-time hand.
    /// </summary>
    public int rightPaoDao;
    /// <summary>
    /// FanKui stores the tapped lane here before the sparkle or the obstacle is placed, as both are
    /// placed by it.
    /// </summary>
    public int runner_inPaoDao;
    public int defen;

    /// <summary>The boards of the run and the tables they are drawn from.</summary>
    public LaneBoards boards = new();

    // The scene.
    public Func<BgController>[] levelTemplates = [];

    /// <summary>Each level's island and the colour of its sky, for the side bars of a window of another shape.</summary>
    public Sprite[] sideSceneries = [];
    public Color[] sideBars = [];
    public SceneObject bgParent = null!;
    public Func<TiBanController>[] tiban_pres = [];
    public SceneObject tibanParent = null!, downParent = null!, upParent = null!;
    public SceneObject[] paodaos = [];
    public SceneObject[] paodaos1 = [], paodaos2 = [];
    public Timeline[] playableAssets1 = [], playableAssets2 = [];
    public Func<YongChuangJiGuanDaoRunner> runner_pre = null!;
    public SceneObject[] daojuParents = [];
    public Func<YongChuangJiGuanDaoDaoJu>[] daojus_pre1 = [], daojus_pre2 = [];
    public Func<YongChuangJiGuanDaoDaoJu> jiaxue_pre = null!;
    public Sprite[] daojus_sprite = [];
    public Func<TimelinePlayer>[] daojus_dir = [];
    public SceneObject[] aixins = [];
    public SceneObject xiaoguoParent = null!;
    public Func<SceneObject>[] rightXiaoGuo_pres = [];
    public Func<TimelinePlayer> men_pre = null!;
    public SceneObject menParent = null!, runnerMoveParent = null!;
    public Func<TimelinePlayer> kaishi_pre = null!;
    public SceneObject kaishiParent = null!;
    public Func<JinDuTiao> jindutiao_pre = null!;
    public SceneObject jindutiaoParent = null!;
    public SceneObject fasan = null!;
    public Func<YCJGDXinShouZhiYin> xszy_pre = null!;
    public SceneObject xszyParent = null!;

    public AudioClip?[] audioClips = new AudioClip?[Clips.Count];
    public AudioSource bgm = null!, daojuAudio = null!, guaishouAudio = null!, fankuiAudio = null!, jiasuAudio = null!;
    public AudioSource daojuyidongAudio = null!, xiaoguoAudio = null!, paobuAudio = null!, zhengquefankui = null!;

    // Made during the run.
    public BgController bgController = null!;
    public TiBanController? tiBanController;
    public YongChuangJiGuanDaoRunner runner = null!;
    public TimelinePlayer? kaishi, men;
    public SceneObject? xiaoguo_right;
    public JinDuTiao jinDuTiao = null!;
    public YCJGDXinShouZhiYin? xszy;
    public SceneObject[] thispaodaos = [];
    public Timeline[] thisPlayableAssets = [];
    public Func<YongChuangJiGuanDaoDaoJu>[] thisDaojus_pre = [];
    public SceneObject thisDaojuParents = null!;

    public YongChuangJiGuanDaoUserData userData => model.userData;

    /// <summary>The right-name list of the run's level.</summary>
    public List<string> allrightSpriteName(int level) => boards.allrightSpriteName[level - 1];

    /// <summary>
    /// A new sound on a source cuts off the one before it, so sounds that must overlap need
    /// different sources. Loop is set again on each call, so a running sound has to ask for it
    /// every time.
    /// </summary>
    public void PlayAudio(AudioSource audioSource, int clip, bool isLoop = false)
    {
        audioSource.Stop();
        audioSource.Clip = null;
        audioSource.Clip = audioClips[clip];
        audioSource.Loop = isLoop;
        audioSource.Play();
    }

    public List<string> GetSprites(int timuindex) => boards.GetSprites(level, timuindex);

    /// <summary>
    /// The level must be from 1 to 4, as it indexes the tables less one. Level 4 alone has five
    /// lanes, and the lane tables chosen first are used by InsRunner and later by InsDaoju.
    /// </summary>
    protected override void InitData(int level, int timuIndex, YongChuangJiGuanDaoLevelData data)
    {
        var five = level == 4;
        paodaoCount = five ? 5 : 4;
        thisPlayableAssets = five ? playableAssets2 : playableAssets1;
        thisDaojus_pre = five ? daojus_pre2 : daojus_pre1;
        thisDaojuParents = daojuParents[five ? 1 : 0];
        thisTimuCount = timuCount[level - 1];

        InsBgTemplate();
        ShowSideScenery(sideBars[level - 1], sideSceneries[level - 1]);
        boards.SetData(level);
        InsRunner();
        Run(InsTiBanTemplate());
        PlayAudio(bgm, Clips.Music, isLoop: true);
        // The track stands still during the count-in, like the held runner; SetSpeed in
        // InsTiBanTemplate sets both going 2 seconds later.
        bgController.StopAnimation();
        InsJindutiao(tiIndex, timuCount[level - 1]);
    }

    private void InsBgTemplate() => bgController = bgParent.Add(levelTemplates[level - 1]());

    private void InsRunner()
    {
        var five = paodaoCount == 5;
        paodaos[five ? 1 : 0].SetActive(true);
        thispaodaos = five ? paodaos2 : paodaos1;
        // Lanes count from 0, so this is the middle one of five, or the second of four.
        var start = five ? 2 : 1;
        runner_inPaoDao = start;
        runner = thispaodaos[start].Add(runner_pre());
        runner.InitData(thisPlayableAssets[start]);

        // The run is held, not switched off: a switched-off figure would not be drawn through the count-in.
        runner.animator.Speed = 0;
    }

    private void InsJindutiao(int tiindex, int tiCount)
    {
        jinDuTiao = jindutiaoParent.Add(jindutiao_pre());
        jinDuTiao.YongChuangJiGuanDaoInit(tiindex + 1, tiCount);
    }

    public void UpdataJinDuTiao(int tiindex, int tiCount) => jinDuTiao.YongChuangJiGuanDaoInit(tiindex, tiCount);

    /// <summary>The start: a count-in, a run-up at speed, then the first board.</summary>
    private IEnumerable<Wait> InsTiBanTemplate()
    {
        fasan.SetActive(false);
        kaishi = kaishiParent.Add(kaishi_pre());
        kaishi.Play();
        yield return Wait.Seconds(2);

        fasan.SetActive(true);
        paobuAudio.Pitch = SlowPitch;
        PlayAudio(paobuAudio, Clips.Running, isLoop: true);
        SetSpeed(Fast);
        yield return Wait.Seconds(3);

        SetSpeed(Normal);
        var pictures = GetSprites(tiIndex);
        // The field is assigned before InitData is called, because that call leads back to
        // InsXinShouZhiYin, which gives up while tiBanController is null.
        tiBanController = tibanParent.Add(tiban_pres[level - 1]());
        tiBanController.InitData(pictures, this, allrightSpriteName(level));
    }

    private void SetSpeed(int step)
    {
        runner.SetAnimSpeed(step);
        bgController.SetAnimationSpeed(step);
    }

    public void ShowFanKui(bool isright, int index) => Run(FanKui(isright, index));

    private IEnumerable<Wait> FanKui(bool isright, int index)
    {
        ConsoleLog.Info($"isright  ==  {isright}");
        runner_inPaoDao = index;
        runner.Move(thispaodaos[index], thisPlayableAssets[index]);
        yield return Wait.Seconds(0.5f);

        if (!isright)
        {
            lifeCount--;
            SetAiXin();
            paobuAudio.Pitch = FastPitch;
            SetSpeed(Normal);
            yield return Wait.Seconds(0.3f);

            // This coroutine ends here; the prop goes on to the next board or the result when its
            // reaction is over.
            InsDaoju(false);
            yield break;
        }

        defen += tiSocre;
        if (lifeCount > 2)
        {
            Run(RightFanKui());
            yield break;
        }

        var v = lifeIndex[Rng.Range(0, 10)];
        ConsoleLog.Info($"lifeindex == {v}tiIndex + {tiIndex}thisTimuCount - 1 == {thisTimuCount - 1}");
        // No heart is given on the last board. The heart's path would skip the closing run to the
        // door in RightFanKui, and a runner with 2 hearts would reach 3 and earn the bonus.
        if (v != 1 || tiIndex >= thisTimuCount - 1)
        {
            Run(RightFanKui());
            yield break;
        }

        lifeCount++;
        SetAiXin();
        InsXiaoGuo();
        // The heart prop calls InsNextTiMu itself after its 3 seconds, so this branch only times
        // the speed-up and the sparkle. Calling it here as well would skip a board.
        InsDaoju(true);
        paobuAudio.Pitch = FastPitch;
        SetSpeed(Fast);
        yield return Wait.Seconds(3);

        paobuAudio.Pitch = SlowPitch;
        SetSpeed(Normal);
        DesXiaoguo();
    }

    /// <summary>
    /// Before another board the steps add up to 4.8 seconds (3, 0.3 and 1.5). After the last one
    /// the runner goes through the door instead, in 3 seconds.
    /// </summary>
    private IEnumerable<Wait> RightFanKui()
    {
        InsXiaoGuo();
        paobuAudio.Pitch = FastPitch;
        PlayAudio(paobuAudio, Clips.Running, isLoop: true);
        PlayAudio(jiasuAudio, Clips.SpeedUp);
        SetSpeed(Fast);
        PlayAudio(zhengquefankui, Rng.Range(Clips.FirstPraise, Clips.LastPraise + 1));
        if (tiIndex < thisTimuCount - 1)
        {
            yield return Wait.Seconds(3);

            SetSpeed(Normal);
            paobuAudio.Pitch = FastPitch;
            PlayAudio(paobuAudio, Clips.Running, isLoop: true);
            yield return Wait.Seconds(0.3f);

            paobuAudio.Pitch = SlowPitch;
            PlayAudio(paobuAudio, Clips.Running, isLoop: true);
            DesXiaoguo();
            yield return Wait.Seconds(1.5f);

            InsNextTiMu();
            yield break;
        }

        men = menParent.Add(men_pre());
        men.Play();
        runner.MoveToMen(runnerMoveParent);
        yield return Wait.Seconds(1.5f);

        paobuAudio.Stop();
        DesXiaoguo();
        yield return Wait.Seconds(1.5f);

        // The index still stands at the last board, so this call ends the run rather than dealing
        // a board.
        InsNextTiMu();
    }

    /// <summary>The next board, or the end of the run after its last.</summary>
    public void InsNextTiMu()
    {
        ConsoleLog.Info($"0000   {tiIndex}");
        ConsoleLog.Info($"1111   {thisTimuCount - 1}");
        if (tiIndex >= thisTimuCount - 1)
        {
            ShowJieSuan(true);
            return;
        }

        tiIndex++;
        jinDuTiao.YongChuangJiGuanDaoInit(tiIndex + 1, timuCount[level - 1]);
        // The same board object is filled again; this also lets it take taps once more and renews
        // rightPaoDao.
        tiBanController!.InsOptions(GetSprites(tiIndex), this);
        // A prop stops the running sound when it starts, so it is started again here with the clip
        // and pitch last set.
        paobuAudio.Play();
    }

    public void InsDaoju(bool isright)
    {
        if (isright)
        {
            var heart = thisDaojuParents.Add(jiaxue_pre());
            heart.InitData(this, (int)DaoJuType.Xue, isRight: true, isChoice: true);
            return;
        }

        // This comes to 4 on either track, as level 4 has 5 lanes less 1. The draws below rely on
        // a sequence of four entries.
        var k = level == 4 ? paodaoCount - 1 : paodaoCount;
        var seq = LaneBoards.GetRandomSequence2(k, k);
        var list = seq.ToList();
        for (var p = 0; p < paodaoCount; p++)
        {
            ConsoleLog.Info($"rightPaoDao == {rightPaoDao}");
            if (p == rightPaoDao)
                continue;
            ConsoleLog.Info($"i = {p}     runner_inPaoDao  {runner_inPaoDao}");
            // Only the runner's own lane gets a prop. With the right picture over lane 2 and the
            // runner in lane 0, the pass for lane 0 alone gets through, and it uses that lane's
            // template.
            if (p != runner_inPaoDao)
                continue;

            var prop = thisDaojuParents.Add(thisDaojus_pre[p]());
            int type;
            if (p != 0 && p != paodaoCount - 1)
            {
                type = seq[Rng.Range(0, 4)];
            }
            else
            {
                // An outer lane gets no XiangJiao. Taking it out leaves three of the four entries,
                // which is why this draw has a range of 3 and the inner lanes' has 4.
                list.Remove((int)DaoJuType.XiangJiao);
                type = list[Rng.Range(0, 3)];
            }

            prop.InitData(this, type, isRight: false, isChoice: true);
        }
    }

    /// <summary>Hides the creatures and boxes on the lanes, as the obstacle flies off to the runner.</summary>
    public void SetDaoJu()
    {
        foreach (var child in thisDaojuParents.Object.Children)
        {
            if (child.Get<YongChuangJiGuanDaoDaoJu>() is not { } prop)
                continue;
            prop.skeletonGraphic.Live()?.SetActive(false);
            prop.daojuxiang.Live()?.SetActive(false);
        }
    }

    public void InsXiaoGuo()
    {
        // One draw picks both the effect and its sound, so the two stay paired.
        var c = Rng.Range(0, 2);
        PlayAudio(xiaoguoAudio, c == 1 ? Clips.Sparkle1 : Clips.Sparkle0);
        xiaoguo_right = xiaoguoParent.Add(rightXiaoGuo_pres[c]());

        // Over the lane that the runner takes.
        xiaoguo_right.Position = xiaoguo_right.Position with { X = thispaodaos[runner_inPaoDao].Position.X };
    }

    public void DesXiaoguo() => xiaoguo_right.Live()?.Destroy();

    public void SetAiXin()
    {
        // With 2 hearts left, the first two icons show and the third is hidden.
        for (var i = 0; i < aixins.Length; i++)
            aixins[i].SetActive(i < lifeCount);
    }

    public bool IsGameOver() => lifeCount <= 0;

    public void UpdataJieShu()
    {
        ConsoleLog.Info($"lifeCount  {lifeCount}");
        if (lifeCount <= 0)
            ShowJieSuan(false);
    }

    /// <summary>The end of the run: a run that reached the last board may earn the bonus and raise the card's best.</summary>
    public void ShowJieSuan(bool isTongGuan)
    {
        if (isTongGuan)
        {
            // The bonus looks at the hearts held at the end, not at mistakes. At level 1 a
            // faultless run makes 10 × 100 + 500 = 1500; one wrong answer whose heart was won back
            // makes 900 + 500 = 1400.
            if (lifeCount == 3)
                defen += rewardScore;
            score = defen <= 0 ? LowestScore : defen;
            // A run that lost its hearts shows its score but does not come here, so it leaves the
            // stored best alone and the first-time hand can appear again.
            model.UpdateHighestScore(score);
            ConsoleLog.Info($"得分： {defen}");
            ConsoleLog.Info($"分数： {score}");
        }
        else
        {
            // Three wrong answers in a row from the start leave defen at 0, and the result then
            // shows 2.
            score = defen <= 0 ? LowestScore : defen;
        }

        ShowGameLevelResult();
    }

    /// <summary>The first-time hand over the first board, until a run of the level's kind has reached its end.</summary>
    public void InsXinShouZhiYin()
    {
        // InsOptions calls this for each board it fills, so later boards are turned away here.
        if (tiIndex != 0 || tiBanController == null)
            return;

        string text;
        // Level 3 has its own instruction and looks at its own best score. Levels 1, 2 and 4 share
        // the other, so a score in one of them ends the hand for all three.
        if (level == 3)
        {
            if (userData.GetHighestScore(3) != 0)
                return;
            text = xinshouText2;
        }
        else
        {
            if (userData.GetHighestScore(1) != 0 || userData.GetHighestScore(2) != 0 || userData.GetHighestScore(4) != 0)
                return;
            text = xinshouText1;
        }

        xszy = xszyParent.Add(xszy_pre());
        xszy.text.Value = text;
        // InsOptions has just put the board under downParent; this moves it in front of the veil,
        // and the first tap returns it to tibanParent before the veil is destroyed.
        tiBanController.Object.SetParent(xszy.boardPlace);
        xszy.InsHand(tiBanController.optionParents[rightPaoDao]);
    }
}
