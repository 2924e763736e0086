namespace Vornwise.Games.MiFengSongXin.Play;

/// <summary>A window of a house: its resident, and on the stop floor an address to tap, perhaps under a web or a cuttlefish.</summary>
public sealed partial class WindowButton : Component
{
    /// <summary>The entries of an animation set: a right answer, the wait for the letter, and the greeting.</summary>
    public const int RightAnim = 0;
    public const int WaitAnim = 1;
    public const int AppearAnim = 3;

    /// <summary>The houses whose residents differ by skin, and those whose residents differ by how they move.</summary>
    private static readonly string[] SkinHouses = ["b3", "d3", "e3"];
    private static readonly string[] MovingHouses = ["a3", "c3", "e3"];

    /// <summary>The resident. Its object carries the window's button and animator.</summary>
    public Figure skeletonGraphic = null!;

    public List<string> pifu = [];

    /// <summary>What the residents of a house may wear besides their skin, one thing a window, so that neighbours differ.</summary>
    public string[] wear = [];
    public List<string> animName = [];
    public List<string> animName2 = [];

    /// <summary>The animation set in use.</summary>
    public List<string> thisAnimName = [];

    public Button button = null!;
    public XiaoFangZi xiaoFangZi = null!;

    /// <summary>The house is the stop floor (ceng).</summary>
    public bool isThisCeng;

    public PemriAnimator pemriAnimator = null!;

    /// <summary>The address on the window's plate.</summary>
    public Text text = null!;

    /// <summary>The spider web (zhizhuwang) and the ink cuttlefish (moyu).</summary>
    public Image zhizhuwang = null!;
    public Figure moyu = null!;
    public bool haveZhiZhuWang;
    public bool haveMoYu;
    public Button? moyuButton;

    /// <summary>The resident's own sounds, chosen with its look.</summary>
    public List<AudioClip> monsterAudioClips = [];

    public AudioSource monsterAudio = null!;
    public AudioSource thisAudio = null!;
    public AudioSource doorAudio = null!;
    public AudioSource moyuAudio = null!;
    public Dictionary<WindowSound, AudioClip> thisClips = [];

    private MiFengSongXinGameView? mMiFengSongXinGameView;

    public MiFengSongXinGameView miFengSongXinGameView =>
        mMiFengSongXinGameView = mMiFengSongXinGameView.Live() ?? InParents<MiFengSongXinGameView>()!;

    /// <summary>The window answers a tap now.</summary>
    public bool TakesTaps => button.Enabled && isThisCeng && !haveZhiZhuWang && hasTapHandler;

    private bool hasTapHandler;

    public void InitData(
        bool haveMoYu,
        bool haveZhiZhuWang,
        string optionText,
        XiaoFangZi xiaoFangZi,
        FigureData skeletonDataAsset,
        List<string> pifu,
        List<string> animName,
        List<string> animName2,
        bool isThisCeng)
    {
        (this.haveMoYu, this.haveZhiZhuWang, this.isThisCeng, this.xiaoFangZi) = (haveMoYu, haveZhiZhuWang, isThisCeng, xiaoFangZi);
        (this.pifu, this.animName, this.animName2) = (pifu, animName, animName2);
        skeletonGraphic.Data = skeletonDataAsset;
        PlaySkeleAnim();

        // The plate hangs from the resident, and stays where it is whatever the resident's bounds.
        var plate = text.Object.Parent!;
        var plateAt = plate.Position;
        skeletonGraphic.FitToBounds();
        plate.Position = plateAt;
        button = skeletonGraphic.Get<Button>()!;
        if (isThisCeng)
            Furnish(optionText);
        pemriAnimator = skeletonGraphic.Get<PemriAnimator>()!;
    }

    /// <summary>Plays one of the resident's sounds.</summary>
    public void PlauMonsterAudio() =>
        MiFengSongXinGameView.PlayAudio(monsterAudio, monsterAudioClips.Count > 1 ? monsterAudioClips.GetRandomItem()! : monsterAudioClips[0]);

    /// <summary>A tap on the resident, once the window takes taps.</summary>
    public void ButtonOnclick() => Run(FanKui());

    /// <summary>A tap on the cuttlefish, which swims away and leaves the window to be tapped.</summary>
    public void MoYuButtonOnclick()
    {
        MiFengSongXinGameView.PlayAudio(moyuAudio, thisClips[SoundSlots.AnyFrom(WindowSound.Cuttlefish0)]);
        moyuButton!.Interactable = false;
        moyu.TakesHits = false;
        moyu.Play("go2", loop: true);

        var parent = miFengSongXinGameView.moyuParent;
        parent.BringToFront();
        moyu.Object.SetParent(parent);
        moyu.MoveTo(new Vector2(moyu.Object.AnchoredPosition.X, 0), 2);
        SetTapHandler();
    }

    private void Furnish(string optionText)
    {
        if (haveZhiZhuWang)
        {
            zhizhuwang.SetActive(true);
            return;
        }

        text.Value = optionText;
        if (!haveMoYu)
        {
            SetTapHandler();
            return;
        }

        moyu.SetActive(true);
        moyu.Play("idle1", loop: true);
        moyuButton = moyu.Get<Button>()!;
        moyuButton.Clicked += MoYuButtonOnclick;
    }

    private void SetTapHandler()
    {
        button.Clicked += ButtonOnclick;
        hasTapHandler = true;
    }

    /// <summary>Dresses the resident by the house's name, in one of two looks at random.</summary>
    private void PlaySkeleAnim()
    {
        var house = xiaoFangZi.Object.Name;
        var v = Rng.Range(0, 2);
        var skin = pifu[SkinHouses.Contains(house) ? v : 0];
        thisAnimName = MovingHouses.Contains(house) && v == 1 ? animName2 : animName;
        monsterAudioClips = miFengSongXinGameView.ResidentSounds(house, v);
        if (wear.Length == 0)
            skeletonGraphic.SetSkin(skin);
        else
            skeletonGraphic.SetSkin(skin, wear[(xiaoFangZi.windowButtons.Count + house[0]) % wear.Length]);
        skeletonGraphic.Play(thisAnimName[AppearAnim]);
    }
}
