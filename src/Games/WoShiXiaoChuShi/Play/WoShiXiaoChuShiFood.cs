using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>
/// Whatever the child drags. Pressing a shelf item leaves its copy in the slot and lifts the item; letting go hands
/// the decision to the item's own kind, which takes it or sends it back with <see cref="Shake"/>.
/// </summary>
public abstract partial class WoShiXiaoChuShiFood : Component, IPressHandler, IDragHandler
{
    public const int RightClip = 26;
    public const int WrongClip = 20;
    private const int Penalty = 2;
    private const int LowestScore = 2;
    private const float ReturnSeconds = 0.5f;

    /// <summary>The zone under the pointer, or null.</summary>
    [NotCopied]
    public WoShiXiaoChuShiQuYu? target;

    public FoodsEnum foodsEnum;

    /// <summary>The animated picture of a grill food.</summary>
    public Figure? food_skele;

    /// <summary>A marker switched on while the item is held.</summary>
    public SceneObject? parent;

    public SceneObject myParent = null!;

    /// <summary>The id the orders name.</summary>
    public int foodInfoId = -1;

    public StapleFoodData? stapleFoodData;

    /// <summary>The order line the item serves; null when it is not ordered.</summary>
    public IngredientData? ingredientData;

    /// <summary>On a grill food, the seasoning its line wants; on a seasoning, its own id.</summary>
    public int tiaoliaoIndex = -1;

    public int foodCount;

    /// <summary>The size in the orders' coding.</summary>
    public int size = -1;

    /// <summary>A grill food's raw picture.</summary>
    public Image? l1Image;

    public Func<SceneObject>? starTemplate;
    public SceneObject? star;

    /// <summary>The slot the item goes back to.</summary>
    public SceneObject? originalParent;

    private WoShiXiaoChuShiGameView? mGameView;
    private FoodAudioGroup? mFoodAudioGroup;
    private PemriAnimator? mPemriAnimator;

    public WoShiXiaoChuShiGameView gameView => mGameView = mGameView.Live() ?? InParents<WoShiXiaoChuShiGameView>()!;

    public FoodAudioGroup? foodAudio => mFoodAudioGroup ??= InChildren<FoodAudioGroup>();

    public ShiCaiAudio? shiCaiAudio => Get<ShiCaiAudio>();

    public PemriAnimator? pemriAnimator => mPemriAnimator ??= Get<PemriAnimator>();

    public Image? image => Get<Image>();

    /// <summary>The item is being dragged.</summary>
    [field: NotCopied]
    public bool isHeld { get; private set; }

    /// <summary>Sent back after a missed drop, on its way to the slot where it vanishes.</summary>
    [field: NotCopied]
    public bool isReturning { get; private set; }

    /// <summary>The item is not where a child takes it: in the hand, between hand and shelf, or still where it was let go.</summary>
    public bool isAway => isHeld || isReturning || Object.Parent == gameView.dragParent;

    void IPressHandler.OnPress(PointerEvent e) => OnPointerDownEvent();

    void IDragHandler.OnDrag(PointerEvent e) => OnDragEvent(e);

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (!isHeld)
            return;

        isHeld = false;
        OnPointerUpEvent();
    }

    public virtual void OnDragEvent(PointerEvent e)
    {
        if (isHeld)
            Object.WorldPosition = e.Position;
    }

    public virtual void OnPointerDownEvent()
    {
        ConsoleLog.Info("按下");
        if (image is { TakesHits: false })
            return;

        Object.Parent!.InParents<FoodDragParent>()?.Object.BringToFront();
        var copy = Object.Parent!.Add(this.Copy());
        SetInsGameData(copy);
        copy.Object.Name = Object.Name;
        parent?.SetActive(true);
        SetSizeParent();
        image?.TakesHits = false;
        isHeld = true;
        shiCaiAudio?.PlayAudio();
        if (foodAudio is { downAudio: { } down, downAudioClip: { } clip })
            Playaudio(down, clip, false);
        gameView.StopHints();
    }

    /// <summary>Lets the pointer carry the item.</summary>
    protected void SetHeld() => isHeld = true;

    public virtual void SetInsGameData(WoShiXiaoChuShiFood copy)
    {
        copy.stapleFoodData = stapleFoodData;
        copy.ingredientData = ingredientData;
        copy.originalParent = Object.Parent;
    }

    public virtual void OnPointerUpEvent() { }

    /// <summary>Sends the item back to its slot, where it vanishes; a wrong action also costs points.</summary>
    public virtual void Shake(bool isError)
    {
        if (isError)
        {
            gameView.score = Math.Max(gameView.score - Penalty, LowestScore);
            Playaudio(foodAudio?.fankui_audio, gameView.audioClips[WrongClip], false);
            gameView.player.Live()?.Puzzle();
        }
        else
        {
            PlayUpAudio();
        }

        image?.TakesHits = false;
        isReturning = true;
        pemriAnimator?.PlayErrorAnimation(1);
        Object.SetParent(originalParent!);
        Object.MoveTo(Vector2.Zero, ReturnSeconds).OnComplete(Destroy);
        gameView.RestartHints();
    }

    public void PlayUpAudio()
    {
        if (foodAudio is { upAudio: { } up, upAudioClip: { } clip })
            Playaudio(up, clip, false);
    }

    public static void Playaudio(AudioSource? audioSource, AudioClip? audioClip, bool isLoop) =>
        WoShiXiaoChuShiQuYu.Playaudio(audioSource, audioClip, isLoop);

    public void PlayRight() => Playaudio(foodAudio?.fankui_audio, gameView.audioClips[RightClip], false);

    public void PlayClip(int index) => Playaudio(foodAudio?.fankui_audio, gameView.audioClips[index], false);

    public virtual void SetParent(SceneObject zone)
    {
        Object.SetParent(zone);
        Object.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Turns the item clear and switches its children off, but for its sounds and its star.</summary>
    public virtual void SetImageColorHide()
    {
        image?.Color = new Color(1, 1, 1, 0);
        foreach (var child in Object.Children)
        {
            if (!child.Name.EndsWith("AudioObj") && !child.Name.EndsWith("star") && !child.Name.EndsWith("saTiaoLiao"))
                child.IsActive = false;
        }
    }

    public void HideStar() => star?.SetActive(false);

    /// <summary>Shows the served item in the bubble, and checks the order.</summary>
    public void ShowTipFood()
    {
        gameView.ShowQiPao(ingredientData, null);
        gameView.IsWanCheng();
    }

    /// <summary>Hands a grilled food to the customer.</summary>
    public IEnumerable<Wait> MovePlayer()
    {
        Object.SetParent(gameView.playerDrag);
        Object.MoveTo(Vector2.Zero, 1);
        HideStar();
        yield return Wait.Seconds(0.8f);
        SetImageColorHide();
        gameView.IsWanCheng();
    }

    public virtual IEnumerable<Wait> PlayL1TiaoLiao(FoodsEnum seasoning, SceneObject seasoningObject)
    {
        yield break;
    }

    /// <summary>Adds a part to the pizza or the wok, and when the dish is whole sends it on.</summary>
    public virtual IEnumerable<Wait> L3L4PanDuan(int foodid)
    {
        var view = gameView;
        if (view.level == 3)
        {
            view.SetL3L4thisfoodid(foodid);
            if (view.GetstapleFoodData() is not { } dish)
                yield break;

            ConsoleLog.Info("0000");
            PlayClip(8);
            yield return Wait.Seconds(1);
            if (view.foodPisa.Live() is { } pizza)
                Run(pizza.MoveToKaoXiang(dish));
        }
        else if (view.level == 4)
        {
            yield return Wait.Seconds(1);
            view.SetL3L4thisfoodid(foodid);
            if (view.GetstapleFoodData() is not { } dish)
                yield break;

            view.L4ThisStapleFoodData = dish;
            var skins = view.foodZhuShi.skinnames.ToList();
            ConsoleLog.Info($"**********  {Json.Write(skins)}");
            skins.RemoveAt(0);
            Run(view.InszhuShi_Clone(skins, dish));
        }
    }

    public void SetData(StapleFoodData? stapleFoodData, IngredientData? ingredientData) =>
        (this.stapleFoodData, this.ingredientData) = (stapleFoodData, ingredientData);

    protected override void OnCreate()
    {
        myParent ??= Object.Parent!;
        originalParent ??= Object.Parent;
        WoShiXiaoChuShiQuYu.OnTargetEnter += OnTargetEnter;
        WoShiXiaoChuShiQuYu.OnTargetExit += OnTargetExit;
    }

    protected override void OnDestroy()
    {
        WoShiXiaoChuShiQuYu.OnTargetEnter -= OnTargetEnter;
        WoShiXiaoChuShiQuYu.OnTargetExit -= OnTargetExit;
    }

    protected void SetSizeParent()
    {
        Object.Scale = Vector2.One;
        Object.SetParent(gameView.dragParent);
    }

    private void OnTargetEnter(WoShiXiaoChuShiQuYu zone) => target = zone;

    private void OnTargetExit(WoShiXiaoChuShiQuYu zone) => target = null;
}

/// <summary>A kind of food with its own count of servings in the question, shared by all its copies.</summary>
public abstract class CountedFood<TSelf> : WoShiXiaoChuShiFood where TSelf : CountedFood<TSelf>
{
    static CountedFood() => Statics.ResetWith(ClearData);

    public static int numCount { get; set; }

    public static void ClearData() => numCount = 0;
}

/// <summary>The sound sources of an item, on a child whose name ends in "AudioObj" so that they outlive its hiding.</summary>
public sealed class FoodAudioGroup : Component
{
    public AudioSource? downAudio, upAudio, chao1, fankui_audio;
    public AudioClip? downAudioClip, upAudioClip;
}

/// <summary>Says the name of a food when it is pressed.</summary>
public sealed class ShiCaiAudio : Component
{
    public string audioName = "";

    public void PlayAudio()
    {
        if (audioName != "" && WoShiXiaoChuShiResManager.Instance?.shicaiAudioDic.GetValueOrDefault(audioName) is { } clip)
            Get<AudioSource>()?.Play(clip);
    }
}

/// <summary>Marks the holder of a shelf that comes to the front while one of its items is lifted.</summary>
public sealed class FoodDragParent : Component;

/// <summary>The kitchen's cheer: one of its effects and one of its sounds, at random.</summary>
public sealed class BeiJingFenWei : Component
{
    public AudioClip[] audioClips = [];

    protected override void OnFirstFrame()
    {
        var effects = Object.Children;
        if (effects.Count > 0)
            effects[Rng.Range(0, effects.Count)].IsActive = true;
        if (audioClips.Length > 0)
            Get<AudioSource>()?.Play(audioClips[Rng.Range(0, audioClips.Length)]);
    }
}
