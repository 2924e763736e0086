namespace Vornwise.Games.ChaoRenLaiLe.Play;

// Running the queue, and starting over after a fall or a miss.
public sealed partial class ChaoRenLaiLeGameView
{
    private const int RunFace = 0;
    private const int ResetFace = 1;
    private const int ResetCost = 2;

    /// <summary>Runs the queue, and after a miss resets the hero.</summary>
    public Button OKbutton = null!;

    public Sprite[] OKbuttonSprites = [];

    /// <summary>The points lost so far.</summary>
    public int errorScore;

    /// <summary>The tile that is running; 0 whenever the queue can be edited.</summary>
    public int btnSamplesIndex;

    public void SetOKbuttonEnable(bool isEnable) => SetInteractable(OKbutton, isEnable);

    /// <summary>The hero has landed in his start window.</summary>
    public void BeginEditing()
    {
        SetAllButtonEnable(true);
        SetOKbuttonEnable(true);
        OKbutton.Enabled = true;
    }

    public void RunNextTile()
    {
        btnSamplesIndex++;
        StartHeroMove2();
    }

    /// <summary>The run has missed: OK becomes the reset button, and is all that can be pressed.</summary>
    public void SetOKbutton()
    {
        SetOKbuttonFace(ResetFace, () =>
        {
            OKbutton.Get<AudioSource>()!.Play();
            ChongZhiHero();
        });
        SetOKbuttonEnable(true);
        OKbutton.Get<PemriAnimator>()!.PlaySpring1Animation();
        hero.DefaultHeroAnim_first();
    }

    /// <summary>Resets (chongzhi) the hero and the windows. The queue stays, so that the child can mend it.</summary>
    public void ChongZhiHero()
    {
        SetAllButtonEnable(true);
        OKbutton.Enabled = false;
        btnSamplesIndex = 0;
        errorScore += ResetCost;
        SetEmoji();
        InsHero(windows[round.heroIndex]);
        InitWindows();
        isFirstDuiHua = true;
        routine_duihuaThis = Run(ShowDuiHua());
        btnSamples.ForEach(tile => tile.SetButton(true));
    }

    private void OkButtonOnclick()
    {
        SetEmoji();
        OKbutton.Get<AudioSource>()!.Play();
        if (btnSamples.Count == 0)
            return;

        SetAllButtonEnable(false);
        SetOKbuttonEnable(false);
        btnSamples.ForEach(tile => tile.SetButton(false));
        StartHeroMove2();
    }

    private void StartHeroMove2()
    {
        var tile = btnSamples[btnSamplesIndex];
        tile.PlayPemriAnimator();
        hero.Move(tile.moveTypeIndex, isLast: btnSamplesIndex == btnSamples.Count - 1);
    }

    private void SetOKbuttonFace(int face, Action onClick)
    {
        OKbutton.Get<Image>()!.Sprite = OKbuttonSprites[face];
        OKbutton.ClearListeners();
        OKbutton.Clicked += onClick;
    }
}
