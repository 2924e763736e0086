namespace Vornwise.Games.ChaoRenLaiLe.Play;

// The friend who waits for the hero: dress, voice and speech bubble.
public sealed partial class Window
{
    public const int StandPose = 1;
    public const int BackPose = 2;

    // The faces before these are the wanted foods, by target type.
    public const int EatingFace = 3;
    public const int ComeHereFace = 4;
    public const int WorryFace = 5;

    private const string bodyPartName = "body";
    private const int Puppy = 1;
    private const float RequestSeconds = 3;
    private const float RemarkSeconds = 2;
    private static readonly string[] stateSkins = ["crawl", "stand", "back"];

    /// <summary>Where the bubble goes while the hero stands in its usual place.</summary>
    private static readonly Vector2 OverTheHead = new(-10, 76);

    public Figure skeleton_target = null!;
    public FigureData[] targetDataAssets = [];
    public List<SkinPartInfo> skinPartInfos = [];
    public AudioSource targetSource = null!;
    public AudioClip[] targetClips = [];
    public SpeechBubble emoji = null!;

    /// <summary>The pictures (biaoqing) for the bubble.</summary>
    public Sprite[] target_biaoqing = [];

    private int stateIndex;

    public int targetType => chaoRenLaiLeGameView.round.targetType;

    private string bodyName => InPose(bodyPartName);

    /// <summary>Puts the friend into a pose.</summary>
    public void ChangeSkin(int stateIndex)
    {
        this.stateIndex = stateIndex;
        UpdateCharacterSkin();
    }

    /// <summary>Dresses the friend for the pose. Skins that the drawing lacks are left out.</summary>
    public void UpdateCharacterSkin()
    {
        var dress = skinPartInfos.Where(part => part.skinName != "").Select(part => InPose(part.skinName))
            .Where(skeleton_target.Data.HasSkin).ToList();
        dress.ForEach(skin => ConsoleLog.Info($"装扮 {skin}"));

        if (skeleton_target.Data.HasSkin(bodyName))
        {
            ConsoleLog.Info($"装扮 形态 {bodyName}");
            dress.Add(bodyName);
        }

        skeleton_target.SetSkin([.. dress]);
    }

    /// <summary>The friend asks for the food, or simply for the hero.</summary>
    public void ShowDuiHua()
    {
        if (targetType == Puppy)
            Bark();
        targetSource.Play(targetClips[targetType]);
        emoji.Show(target_biaoqing[chaoRenLaiLeGameView.isHaveReward ? targetType : ComeHereFace], RequestSeconds);
    }

    /// <summary>The friend remarks on a miss, and stays in sight if the hero stands in the same window.</summary>
    public void ShowDuiHua2(int face)
    {
        skeleton_target.Object.DrawOrder = Depths.BeforeHero;
        emoji.Show(target_biaoqing[face], RemarkSeconds);
    }

    /// <summary>The hero falls. The bubble stays until the reset.</summary>
    public void Worry() => emoji.Show(target_biaoqing[WorryFace]);

    public void Eat(float seconds)
    {
        emoji.At(OverTheHead).Show(target_biaoqing[EatingFace], seconds);
        audioSource.Play(audioClips[EatClip]);
        skeleton_target.Play("eat");
    }

    private void ShowTarget()
    {
        chaoRenLaiLeGameView.haveTargetWindow = this;
        audioSource.Play(audioClips[TargetOpensClip]);
        skeleton_target.Object.DrawOrder = null;
        skeleton_target.Data = targetDataAssets[targetType];
        skeleton_target.SetActive(true);
        skeleton_window.Play("open", onComplete: Greet);
    }

    private void Greet()
    {
        targetSource.Play(targetClips[targetType]);
        skeleton_window.Play("opened", loop: true);
        ChangeSkin(StandPose);
        if (targetType == Puppy)
            Bark();
        else
            skeleton_target.Play("idle01", loop: true);
    }

    private void Bark() => skeleton_target.Play("jiao", onComplete: () => skeleton_target.PlayThenLoop("jiao", "idle01"));

    private string InPose(string skin) => $"{stateSkins[stateIndex]}/{skin}";
}
