/*
 * Runs a gift from its appearance to the question's finding. InitData dims the board and waits for
 * the click; LiWuButton then lifts the dimming and starts LiWuFanKui, a timed sequence with one
 * branch for clouds, one for dragonflies and one shared by the two props. Each of these branches
 * calls Done once the gift is out, and after a last pause they all meet at ShowNewFinding.
 */
namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>A gift box (liwu). Opened, a red one puts on a show of clouds or dragonflies, a blue one grants a prop.</summary>
public sealed class LiWu : Component
{
    public const string Appear = "suofangcuxian";
    public const string Open = "open";

    /// <summary>
    /// Both slots are measured under the view's daojuImageParent, so a picture has to be moved
    /// there before it flies to one.
    /// </summary>
    private static readonly Vector2 BombSlot = new(-50, 173);
    private static readonly Vector2 AxeSlot = new(-50, 0);

    public LiWuType liWuType;

    public Animator animator = null!;
    public Button button = null!;

    /// <summary>The box itself, which goes once its gift is out.</summary>
    public SceneObject liwuParent = null!;

    public Figure box = null!;
    public Particles showYun = null!;
    public Particles showQingTing = null!;
    public Particles rain_down = null!;
    public Particles qingting = null!;

    public BeiKunDeXiaoMaoGameView beiKunDeXiaoMaoGameView = null!;

    /// <summary>The pictures that fly to the prop buttons.</summary>
    public Image futou = null!;

    public Image zhadan = null!;

    private BeiKunDeXiaoMaoGameView view => beiKunDeXiaoMaoGameView;

    public void InitData(LiWuType liWuType, BeiKunDeXiaoMaoGameView view)
    {
        view.yahei_liwu.SetActive(true);
        (this.liWuType, beiKunDeXiaoMaoGameView) = (liWuType, view);
        animator.Play(Appear);
        button.Clicked += LiWuButton;
    }

    /// <summary>Opens the box, once.</summary>
    public void LiWuButton()
    {
        view.yahei_liwu.SetActive(false);
        // The click handler stays attached, so the disabled button is what keeps a second click
        // from running the gift again.
        button.Interactable = false;
        Run(LiWuFanKui(liWuType));
    }

    private IEnumerable<Wait> LiWuFanKui(LiWuType type)
    {
        box.Play(Open);
        switch (type)
        {
            // The clouds start at 1.5 seconds, when the box goes; the rain follows at 4.5 and the
            // finding at 5.5. The rain sound loops and is not stopped here.
            case LiWuType.YunDuo:
                yield return Wait.Seconds(1);
                Chime();
                yield return Wait.Seconds(0.5f);
                liwuParent.SetActive(false);
                Start(showYun);
                yield return Wait.Seconds(3);
                Start(rain_down);
                Done();
                view.xiayu_audio.PlayAlone(view.audioClips[Sounds.Rain], loop: true);
                yield return Wait.Seconds(1);
                break;
            // The dragonfly show starts with the chime at 1 second, while the box is still there
            // for another half second. At 4.5 seconds its sound and particles give way to the
            // qingting effect.
            case LiWuType.QingTing:
                yield return Wait.Seconds(1);
                Chime();
                Start(showQingTing);
                view.feiqingting_audio.PlayAlone(view.audioClips[Sounds.Dragonflies]);
                yield return Wait.Seconds(0.5f);
                liwuParent.SetActive(false);
                yield return Wait.Seconds(3);
                view.feiqingting_audio.Stop();
                showQingTing.Object.SetActive(false);
                Start(qingting);
                Done();
                yield return Wait.Seconds(1);
                break;
            // The view has already given both props their one use, so the gift only has to switch
            // on the button, at 3 seconds, once the picture has landed.
            case LiWuType.ZhaDan or LiWuType.FuTou:
                var (picture, slot, prop) = type == LiWuType.ZhaDan ? (zhadan, BombSlot, view.zhadan) : (futou, AxeSlot, view.futou);
                yield return Wait.Seconds(1);
                Chime();
                picture.SetActive(true);
                yield return Wait.Seconds(1);
                // Taken out of the box and brought to the front, so hiding the box does not hide
                // the picture and nothing beside its new parent covers the flight.
                picture.Object.SetParent(view.daojuImageParent, keepPlace: true);
                view.daojuImageParent.BringToFront();
                picture.MoveTo(slot, 1);
                yield return Wait.Seconds(1);
                picture.SetActive(false);
                prop.Object.SetActive(true);
                Done();
                yield return Wait.Seconds(1);
                break;
            default:
                yield return Wait.Seconds(1);
                break;
        }

        view.ShowNewFinding();
    }

    private void Chime()
    {
        view.lihe_audio.PlayAlone(view.audioClips[Sounds.GiftOpens]);
        view.bulin.PlayAlone(view.audioClips[Sounds.Chime]);
    }

    /// <summary>
    /// The red gifts have hidden the box by now, but a prop's box stays until this call.
    /// </summary>
    private void Done()
    {
        view.yahei_liwu.SetActive(false);
        liwuParent.SetActive(false);
    }

    private static void Start(Particles effect)
    {
        effect.Object.SetActive(true);
        effect.Play();
    }
}
