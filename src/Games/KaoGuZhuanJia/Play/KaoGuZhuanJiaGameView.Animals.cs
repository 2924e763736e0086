/*
 * Sends the question's animals across the screen one after another and handles what the claw
 * brings back. ShowAnimals spawns them from the question's data, Take aims the claw at a tapped
 * one, and CaughtAnimal gives feedback before freeing it or opening its box. OpenBox pauses the
 * game while the gift flies to its place through OnGetGift, then grants it. The flags isTaking,
 * isPause and curBoom are shared with the fragment code, so both kinds of catch block each other.
 * PlaceTurningPoints has to run before ShowAnimals, which uses those points as starting places.
 */
using Vornwise.Game.UI;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>The animals that walk past, the gift boxes that boxed ones carry, and the props inside them.</summary>
public sealed partial class KaoGuZhuanJiaGameView
{
    private const float BoxedMargin = 200, UnboxedMargin = 500;

    public SceneObject[] withBoxAnimalParents = [], withoutBoxAnimalParents = [];
    public SceneObject animalGuideParent = null!;
    public Func<Animal>[] animalTemplates = [];
    public readonly int[] startIndexList = [0, 1];

    public SceneObject daojuParent = null!;
    public Func<DaoJu> daojuTemplate = null!;
    public DaoJu? boomDaojuButton;
    public AudioSource daojuAudioSource = null!;
    public AudioClip[] daojuAudios = [];
    public GiftView giftView = null!;

    /// <summary>The gifts' pictures: the accelerator, the bomb.</summary>
    public Sprite[] gifts = [];

    /// <summary>The animals of the question, as they came.</summary>
    public readonly List<Animal> animals = [];

    private void PlaceTurningPoints()
    {
        // Index 0 is the left end and index 1 the right, both outside the canvas. With a width of
        // 1920, x is 960, so boxed animals turn at ±1160 and unboxed ones at ±1460.
        var x = cavasWidth * 0.5f;
        withBoxAnimalParents[0].Position = new Vector2(-BoxedMargin - x, 0);
        withBoxAnimalParents[1].Position = new Vector2(x + BoxedMargin, 0);
        withoutBoxAnimalParents[0].Position = new Vector2(-UnboxedMargin - x, 0);
        withoutBoxAnimalParents[1].Position = new Vector2(x + UnboxedMargin, 0);
    }

    private IEnumerable<Wait> ShowAnimals()
    {
        var startIndex = ((IReadOnlyList<int>)startIndexList).GetRandomItem();
        if (data.animalId < 1 || data.props.Count == 0)
            yield break;
        // The guide list is checked too, because entry 2 is read below for each boxed animal.
        if (data.animalId > animalTemplates.Length || userData.hasGuides.Count < 3)
        {
            ConsoleLog.Error($"动物配置异常 animalId {data.animalId}");
            yield break;
        }

        var template = animalTemplates[data.animalId - 1];
        // Stays negative until an animal without a guide supplies its duration; until then it
        // counts as zero in the wait below.
        var rt = -1f;
        for (var i = 0; i < data.props.Count; i++)
        {
            var prop = data.props[i];
            var points = prop == -1 ? withoutBoxAnimalParents : withBoxAnimalParents;
            // Directions alternate from a random start: with startIndex 1, the first animal goes
            // left, the second right, the third left.
            var isMoveRight = (i + startIndex) % 2 == 0;
            // Until the animal guide has been ended once, a boxed animal comes with it, under the
            // guide's own parent instead of at an edge.
            if (prop != -1 && !userData.hasGuides[2])
            {
                // Held until nothing else is going on, so that the paused claw is never left out.
                yield return Wait.Until(() => canTake && !isTaking && curGuide < 0 && !isGameover && kg.claw.isHome && IsScrollAtRest());
                var animal = animalGuideParent.Add(template());
                animal.InitData(prop, data.animalYList[i], points, isMoveRight, showGuide: true);
                animals.Add(animal);
                // ShowGuide refuses while another guide shows or once the game is over, so the
                // animal can end up here without one.
                if (!ShowGuide(animal.Object, 2))
                    animal.SetHasClick();
            }
            else
            {
                var animal = points[isMoveRight ? 0 : 1].Add(template());
                animal.InitData(prop, data.animalYList[i], points, isMoveRight, showGuide: false);
                animals.Add(animal);
                if (rt < 0)
                    rt = animal.duration / data.props.Count;
            }

            // The gap grows with the index. With a duration of 12 and three props, rt is 4: the
            // second animal follows after intervalTime alone, the third after 4 seconds more than
            // that. Nothing is waited for after the last.
            if (i < data.props.Count - 1)
                yield return Wait.Seconds(Math.Max(rt, 0) * i + animals[^1].intervalTime);
        }
    }

    /// <summary>A tap on an animal.</summary>
    public void Take(Animal animal)
    {
        if (!canTake || isTaking || isGameover || !kg.claw.isHome)
            return;
        isTaking = true;
        animal.SetHasClick();
        EndGuide(2);
        // An inactive marker fixes the spot where the animal was at the tap, expressed under the
        // claw's own click parent, so the aim doesn't depend on the animal's parent.
        var target = kg.claw.clickParent.Add(Group("aim"));
        target.WorldPosition = animal.Object.WorldPosition;
        target.SetActive(false);
        kg.Take(animal, target);
    }

    /// <summary>The claw is back with an animal.</summary>
    public IEnumerable<Wait> CaughtAnimal(Animal animal)
    {
        if (isGameover)
            yield break;
        // Once a bomb is in use, the catch gets no feedback and doesn't set isPause.
        if (!curBoom)
        {
            isPause = true;
            if (animal.prop == -1)
                animal.Error();
            else
                animal.Right();
        }

        yield return Wait.Seconds(Animal.FeedbackTime);
        // Checked again because a bomb or the end of the game can come during the feedback. The
        // claw and the flags are then left alone here; ClearBoom resets the flags after a bomb.
        if (curBoom || isGameover)
            yield break;
        kg.claw.Clear();
        isPause = false;
        if (animal.prop == -1)
            animal.Free();
        else
            animal.OpenBox();
    }

    public void OpenBox(int prop, Action openedCallback)
    {
        PauseGame(showView: false);
        giftView.Show(prop, gifts[prop], needDestroy: prop == 1, OnGetGift, () =>
        {
            // A pause panel or rest screen that came up over the gift keeps the game paused.
            if (!IsHeldElsewhere())
                ResumeGame();
            openedCallback();
            // The bomb is counted only now, on the button that OnGetGift made or found; OnGet
            // announces the finding itself, after its delay.
            if (prop == 1)
                boomDaojuButton.Live()?.OnGet();
            else
                ShowNewFinding(0);
        });
    }

    public void OnGetGift(Gift gift)
    {
        var trail = gift.Get<Trail>();
        if (gift.prop != 0)
        {
            // One button serves all bombs: the first gift creates it, later ones only fly to it.
            if (boomDaojuButton.Live() == null)
            {
                boomDaojuButton = daojuParent.Add(daojuTemplate());
                boomDaojuButton.DisableDaoju();
                // Starts at zero because OnGet adds the bomb once the gift view is done; starting
                // at 1 would count it twice.
                boomDaojuButton.InitData(gift.prop, gifts[gift.prop], 0);
            }

            gift.Object.SetParent(boomDaojuButton!.daojuParent);
            trail?.ShowTrail(0.5f);
            // Zero is the centre of the new parent, so the gift flies there from where it was.
            // Unscaled time keeps it moving while OpenBox holds the game paused.
            gift.Object.MoveTo(Vector2.Zero, 0.6f).Eased(Ease.Linear).Unscaled();
            return;
        }

        daojuAudioSource.Play(daojuAudios[0]);
        gift.Object.SetParent(daojuParent);
        trail?.ShowTrail(0.5f);
        // The accelerator works at once and has no button or count.
        kg.ChangeSpeed(2);
        gift.Object.ScaleTo(0.5f, 0.5f).Eased(Ease.Linear).Unscaled();
        gift.Object.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.Linear).Unscaled();
    }

    public void UseDaoju(DaoJu daoJu)
    {
        if (daoJu.prop == 1)
            kg.claw.Boom(daoJu);
    }

    /// <summary>
    /// The catch routines see this flag at their next check and stop, leaving the catch to the
    /// bomb.
    /// </summary>
    public void UseBoom() => curBoom = true;

    /// <summary>The scroll, if any, rests in its corner.</summary>
    private bool IsScrollAtRest() => curJuanZhou.Live() is not { } scroll || scroll is { isNormal: true, isToggling: false };

    /// <summary>
    /// The routines that a bomb cut short never reach their own resets, so all three flags are
    /// cleared here; otherwise Take would go on refusing taps.
    /// </summary>
    public void ClearBoom() => (isPause, curBoom, isTaking) = (false, false, false);

    /// <summary>Whether a later round, or this one, still needs the fragment, which a bomb must then spare.</summary>
    public bool IsNeeded(PieceItem piece) =>
        data.datas.Skip(curRoundIndex).Any(round => model.chipInfoDic[round.key].rightList.Contains(piece.option));
}
