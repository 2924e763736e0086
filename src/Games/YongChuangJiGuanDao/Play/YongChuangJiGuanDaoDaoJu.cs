/*
 * Plays out what follows an answer that costs a heart or wins one back, as one timed coroutine on
 * an object of its own. The view's InsDaoju adds the object and calls InitData, which finds the
 * child objects and starts Showdaoju. That coroutine drives the view's sounds and the runner's
 * figure, hands control back through InsNextTiMu or UpdataJieShu, and then destroys its object.
 * The view does not move on by itself in these two cases, so the run waits for this hand-back.
 */
namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>
/// A prop on the runner's lane. An obstacle is carried in by a creature and flies at the runner, who reacts; a heart
/// rises and heals. Either then lets the run go on, or ends it when no heart is left.
/// </summary>
public sealed class YongChuangJiGuanDaoDaoJu : PemriMono
{
    public const string CreatureAnimation = "guai1";
    public const float HeartRise = 450;

    /// <summary>Reactions end a little before their timelines, so the runner's own figure is back in time.</summary>
    public const float ReactionOverlap = 0.2f;

    public Figure skeletonGraphic = null!;
    public SceneObject daojuxiang = null!;
    public bool isRight;
    /// <summary>
    /// Showdaoju stops at once when this is false and leaves the run as it is; InsDaoju passes true
    /// for both the heart and the obstacle.
    /// </summary>
    public bool isChoice;
    public DaoJuType daoJuType;

    private YongChuangJiGuanDaoGameView yongChuangJiGuanDaoGameView = null!;
    private Sprite sprite = null!;
    private Image daojuSprite = null!;
    private SceneObject daojudi = null!;

    public void InitData(YongChuangJiGuanDaoGameView view, int daojuIndex, bool isRight, bool isChoice)
    {
        yongChuangJiGuanDaoGameView = view;
        daojuxiang = Child("daojuxiang")!;
        (this.isRight, this.isChoice) = (isRight, isChoice);
        // The heart has no creature or box to look up, so it starts early. This path does not
        // assign daoJuType, yet Showdaoju branches on it, so the heart's object must arrive with
        // Xue already set.
        if (daojuIndex == (int)DaoJuType.Xue)
        {
            Object.Position = Vector2.Zero;
            Run(Showdaoju());
            return;
        }

        skeletonGraphic = Child("guai")!.InChildren<Figure>()!;
        daojudi = daojuxiang.Child("daojudi")!;
        daojuSprite = daojudi.Child("daojuSprite")!.Get<Image>()!;
        daoJuType = (DaoJuType)daojuIndex;
        sprite = view.daojus_sprite[daojuIndex];
        skeletonGraphic.Play(CreatureAnimation, loop: true);
        Run(Showdaoju());
    }

    public void ShowDaoJu() => Run(Showdaoju());

    /// <summary>Puts an effect under a parent, where it plays its timeline.</summary>
    public static TimelinePlayer InsDaoJu(Func<TimelinePlayer> daojuPre, SceneObject parent)
    {
        var effect = parent.Add(daojuPre());
        effect.Object.Position = Vector2.Zero;
        effect.Play();
        return effect;
    }

    private IEnumerable<Wait> Showdaoju()
    {
        if (!isChoice)
            yield break;

        var view = yongChuangJiGuanDaoGameView;
        var runner = view.runner;
        view.paobuAudio.Stop();
        view.PlayAudio(view.fankuiAudio, Clips.Prop);
        if (daoJuType == DaoJuType.Xue)
        {
            view.PlayAudio(view.guaishouAudio, Clips.Heart);
            runner.PlayJiaXue();
            daojuxiang.MoveYTo(HeartRise, 0.5f);
            yield return Wait.Seconds(0.5f);

            daojuxiang.SetActive(false);
            // With the half second of rising this makes 3 seconds, as long as the view's FanKui
            // keeps the fast speed after a heart is won.
            yield return Wait.Seconds(2.5f);

            runner.DesJiaXue();
            runner.runnerPoaBu.SetActive(true);
            view.InsNextTiMu();
            Destroy();
            yield break;
        }

        view.PlayAudio(view.guaishouAudio, Clips.Creature);
        yield return Wait.Seconds(0.3f);

        daojudi.SetActive(true);
        daojuSprite.Sprite = sprite;
        daojuSprite.SetNativeSize();
        daojuSprite.Object.SetActive(true);
        daojuSprite.Object.Scale = new Vector2(daoJuType switch { DaoJuType.XiangJiao => 0.6f, DaoJuType.PaoPao => 0.45f, _ => 1 });
        yield return Wait.Seconds(1);

        runner.DesJiaXue();
        // The picture has to leave the box before SetDaoJu switches daojuxiang off, or it would
        // vanish with it instead of flying.
        daojuSprite.Object.SetParent(runner);
        daojuSprite.Object.SiblingIndex = 0;
        view.SetDaoJu();
        view.PlayAudio(view.daojuyidongAudio, Clips.Fly);
        daojuSprite.Object.MoveTo(daoJuType == DaoJuType.XiangJiao ? new Vector2(0, -150) : Vector2.Zero, 0.4f);
        runner.runnerPoaBu.SetActive(false);
        var effect = InsDaoJu(view.daojus_dir[(int)daoJuType], runner.Object);
        if (daoJuType == DaoJuType.MoZhi)
            view.PlayAudio(view.daojuAudio, Clips.Ink);
        yield return Wait.Seconds(0.4f);

        daojuSprite.Object.SetActive(false);
        // The effect has already played through the 0.4 seconds of flight. A timeline of 2 seconds
        // gives a wait of 1.8, so the runner's figure returns about 2.2 seconds after the effect
        // began.
        var wait = effect.Duration - ReactionOverlap;
        ConsoleLog.Info($"{wait}");
        yield return Wait.Seconds(wait);

        runner.runnerPoaBu.SetActive(true);
        yield return Wait.Seconds(1.5f);

        // FanKui took the heart before this prop was made, so the count is up to date. On the last
        // board InsNextTiMu ends the run as completed, even though that answer was wrong.
        if (view.IsGameOver())
            view.UpdataJieShu();
        else
            view.InsNextTiMu();
        effect.Destroy();
        Destroy();
    }
}
