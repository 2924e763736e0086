using Vornwise.Game.Widgets;
using Vornwise.Games.ZuoBingJiLing.Data;

namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The play area of one question: the customer comes, the order is memorised, and the cone is made.</summary>
public sealed partial class IceCreamMiddle : Component
{
    private const int StartButtonLevel = 1;

    private static readonly Vector2 NewConePlace = new(0, -320);

    public Image bg = null!;

    /// <summary>One for each level.</summary>
    public Sprite[] bgs = [];

    public AudioClip[] audioClips = [];
    public AudioSource bgm = null!;
    public Button startButton = null!;
    public SceneObject icecreem_monserParent = null!;

    /// <summary>Holds the countdown.</summary>
    public SceneObject bingqiling_bg = null!;

    public Func<IceCreamMonser> pre_monser = null!;
    public Func<JiShiQi> pre_jishiqi = null!;
    public Func<IceCream> pre_tiantong = null!;
    public Func<IceCreamShuoGuo> pre_shuiguo = null!;

    public MakingIceCreamView makingIceCreamView = null!;
    public ZuoBingJiLingLevelData data = null!;
    public IceCreamMonser iceCreamMonser = null!;
    public JiShiQi? jiShiQi;

    /// <summary>The cone, from the first right tap on.</summary>
    public IceCream? iceCream;

    public IceCreamShuoGuo? iceCreamShuoGuo;

    /// <summary>The names of the scoops that have landed, bottom first.</summary>
    public List<string> targets = [];

    public ZuoBingJiLingRoundData Round => data.datas[0];

    public void InitData(MakingIceCreamView makingIceCreamView, ZuoBingJiLingLevelData data, int levelIndex)
    {
        (this.makingIceCreamView, this.data) = (makingIceCreamView, data);
        startButton.Clicked += StartButtonOnClick;
        IceCreamMonser.ShowStartButton += ShowStartButton;
        bg.Sprite = bgs[makingIceCreamView.model.curLevel - 1];
        PlayView.ShowSideScenery(bg.Sprite);
        InsMonser(levelIndex);
        bgm.Play();
    }

    /// <summary>Plays one of the play area's sounds on the audio source of an object, in place of its last one.</summary>
    public void PlayAudio(Node source, PlayAreaSound sound) => source.Get<AudioSource>()!.Play(audioClips[(int)sound]);

    /// <summary>Puts a new, empty cone (tiantong) under a column.</summary>
    public IceCream InsTiantong(IceXiangying column)
    {
        iceCream.Live()?.Destroy();
        targets.Clear();
        iceCream = column.Add(pre_tiantong());
        iceCream.InitData();
        iceCream.Object.Position = NewConePlace;
        return iceCream;
    }

    /// <summary>Brings out the fruit (shuiguo) that a faultless cone earns.</summary>
    public IceCreamShuoGuo InsShuiGuo()
    {
        iceCreamShuoGuo = makingIceCreamView.middleParent1.Add(pre_shuiguo());
        iceCreamShuoGuo.InitData();
        return iceCreamShuoGuo;
    }

    protected override void OnDestroy() => IceCreamMonser.ShowStartButton -= ShowStartButton;

    private void InsMonser(int levelIndex)
    {
        iceCreamMonser = icecreem_monserParent.Add(pre_monser());
        iceCreamMonser.InitData(levelIndex, (int)makingIceCreamView.model.curLevelInfo.memorySeconds, this);
    }

    /// <summary>The order is on show, and the time to memorise it begins.</summary>
    private void ShowStartButton(int levelIndex, int limitedSeconds)
    {
        if (levelIndex == StartButtonLevel)
            startButton.SetActive(true);
        InsSceneObjects(xuxianParent.Object.SizeDelta.X, Dispensers.Count, limitedSeconds);
    }

    private void StartDaoJiShi(int limitedSeconds, Action action)
    {
        if (limitedSeconds == ZuoBingJiLingLevelInfo.NoCountdown)
            return;

        jiShiQi.Live()?.Destroy();
        jiShiQi = bingqiling_bg.Add(pre_jishiqi());
        jiShiQi.PlayDaoJiShi(limitedSeconds, action);
    }

    /// <summary>The end (jieshu) of the countdown.</summary>
    private void Jieshu()
    {
        jiShiQi.Live()?.Destroy();
        StartButtonOnClick();
    }

    /// <summary>Hides the order for good. The button does not stop a countdown, so this must bear repeating.</summary>
    private void StartButtonOnClick()
    {
        PlayAudio(this, PlayAreaSound.DispensersOpen);
        startButton.SetActive(false);
        iceCreamMonser.HideOrder();
        OpenDispensers();
    }
}
