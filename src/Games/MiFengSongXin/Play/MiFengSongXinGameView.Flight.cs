using Vornwise.Games.MiFengSongXin.Data;

namespace Vornwise.Games.MiFengSongXin.Play;

// The intro, the time to memorise the address, and the bee's flight (fei) up or down the tower to the stop floor.
public sealed partial class MiFengSongXinGameView
{
    public const int IntroAsset = 0;
    public const int OpeningAsset = 1;
    public const int ClimbAsset = 2;
    public const int LoopAsset = 3;
    public const int PlainAsset = 4;

    private const float IntroShowSeconds = 2;

    /// <summary>The intro routine ends this long before the intro film would.</summary>
    private const float IntroLeadSeconds = 3;

    private const float PlainDelaySeconds = 1.3f;
    private const float PlainGlideSeconds = 4;
    private const float ClimbDelaySeconds = 1.5f;
    private const float ClimbSeconds = 5;
    private const float LoopSeconds = 2.6666667f;
    private const float FloorMoveSeconds = 2;
    private const float ArrivalSeconds = 2;
    private const int GroundFloor = 4;

    /// <summary>Where the ground floor's scenery rises to, to show the sea bed.</summary>
    private const float SeaBedHeight = 1255;

    /// <summary>Where the front layer stands once the flight is over.</summary>
    private const float FrontHeight = 12;

    /// <summary>Plays the intro (guochang donghua) and the flights.</summary>
    public TimelinePlayer guochangdonghua = null!;

    /// <summary>0 intro, 1 opening of every flight, 2 climb, 3 loop, 4 plain flight.</summary>
    public Timeline[] playableAssets = [];

    /// <summary>The houses' outer holder, and their container, which moves to the stop floor.</summary>
    public SceneObject allFangZi_Trs = null!;
    public SceneObject allFangZi_Trs2 = null!;

    /// <summary>The front (qian) layer, the building (loufang) and the background (bg) that holds them.</summary>
    public SceneObject bgqian = null!;
    public SceneObject loufang = null!;
    public SceneObject bg = null!;

    /// <summary>The background's film of the climb.</summary>
    public TimelinePlayer bgAnim = null!;

    public Button okButton = null!;

    /// <summary>The countdown (daojishi) and its number.</summary>
    public SceneObject daojishi = null!;
    public Text daojishi_text = null!;

    /// <summary>A window has been answered right, after which the flight neither shows a finding nor waits for OK.</summary>
    public bool IsAnswered { get; set; }

    /// <summary>The bee has reached the stop floor.</summary>
    public bool HasArrived { get; private set; }

    private IEnumerable<Wait> PlayGuoChangDongHua1()
    {
        guochangdonghua.Play(playableAssets[IntroAsset]);
        yield return Wait.Seconds(IntroShowSeconds);

        if (Round.missIndex != MiFengSongXinRoundData.None)
            ShowNewFinding();
        if (level >= 2)
            Run(ShowDaoJiShi());
        yield return Wait.Seconds(playableAssets[IntroAsset].Duration - IntroLeadSeconds);

        guochangdonghua.Timeline = null;
        mifeng.Play("idle", loop: true);
        shuimu.Play("idle1", loop: true);
        if (level == 1 && !IsAnswered)
        {
            okButton.SetActive(true);
            okButton.Clicked += OkButtonClick;
        }
    }

    private void OkButtonClick()
    {
        okButton.SetActive(false);
        Run(MoveFangZi());
    }

    private IEnumerable<Wait> ShowDaoJiShi()
    {
        daojishi.SetActive(true);
        for (var i = (int)model.curLevelInfo.limitedSeconds; i > 0; i--)
        {
            daojishi_text.Value = $"{i}";
            yield return Wait.Seconds(1);
        }

        daojishi.SetActive(false);
        Run(MoveFangZi());
    }

    private IEnumerable<Wait> MoveFangZi()
    {
        guochangdonghua.Play(playableAssets[OpeningAsset]);
        var steps = Round.memoryType switch
        {
            1 => Climb(),
            2 => Loop(),
            _ => Plain(),
        };
        foreach (var step in steps)
            yield return step;

        MoveToFloor();
        yield return Wait.Seconds(ArrivalSeconds);

        HasArrived = true;
        if (Round.missIndex != MiFengSongXinRoundData.None)
            yield break;

        // A finding explains the stop floor's windows, so it waits until the tower has come in to show them.
        yield return Wait.Until(() => allFangZi_Trs.Position == Vector2.Zero);
        if (!IsAnswered)
            ShowNewFinding();
    }

    private IEnumerable<Wait> Plain()
    {
        yield return Wait.Seconds(PlainDelaySeconds);

        guochangdonghua.Play(playableAssets[PlainAsset]);
        mifeng.Play("idle", loop: true);
        allFangZi_Trs.SetParent(allFangZi_Trs.Parent!.Parent!);
        allFangZi_Trs.MoveTo(Vector2.Zero, PlainGlideSeconds).Eased(Ease.Linear);
        allFangZi_Trs2.Position = new Vector2(0, HeightOf(defaultCeng));
        if (Round.stopIndex != defaultCeng)
            yield return Wait.Seconds(PlainGlideSeconds);
    }

    private IEnumerable<Wait> Climb()
    {
        yield return Wait.Seconds(ClimbDelaySeconds);

        SetUpClimb(playableAssets[ClimbAsset]);
        yield return Wait.Seconds(ClimbSeconds);

        guochangdonghua.Stop();
        mifeng.Play("idle", loop: true);
        ReturnBuilding();
        top.BringToFront();
    }

    private IEnumerable<Wait> Loop()
    {
        yield return Wait.Seconds(playableAssets[OpeningAsset].Duration);

        SetUpClimb(playableAssets[LoopAsset]);
        yield return Wait.Seconds(LoopSeconds);

        mifeng.Play("idle", loop: true);
        guochangdonghua.Stop();
        ReturnBuilding();
        loufang.AnchoredPosition = Vector2.Zero;
        top.BringToFront();
    }

    /// <summary>Puts the building back into the background, behind the tower.</summary>
    private void ReturnBuilding()
    {
        loufang.SetParent(bg);
        loufang.SiblingIndex = allFangZi_Trs.SiblingIndex;
    }

    private void SetUpClimb(Timeline flight)
    {
        allFangZi_Trs.SetParent(allFangZi_Trs.Parent!.Parent!);
        loufang.SetParent(guochangdonghua);
        allFangZi_Trs2.Position = new Vector2(0, HeightOf(defaultCeng));
        guochangdonghua.Play(flight);
    }

    private void MoveToFloor()
    {
        var floor = Round.stopIndex;
        if (floor == defaultCeng)
            return;

        bgqian.AnchoredPosition = bgqian.AnchoredPosition with { Y = FrontHeight };
        if (floor == GroundFloor)
        {
            bgAnim.MoveYTo(SeaBedHeight, FloorMoveSeconds).Eased(Ease.Linear);
            allFangZi_Trs2.MoveYTo(HeightOf(floor), FloorMoveSeconds).Eased(Ease.Linear);
        }
        else
        {
            bgAnim.Play();
            allFangZi_Trs2.MoveYTo(HeightOf(floor), FloorMoveSeconds);
        }
    }

    /// <summary>Shows the question's finding, once.</summary>
    public void ShowNewFinding() => ShowNewFindingOnce(data.newFindingsIndex);
}
