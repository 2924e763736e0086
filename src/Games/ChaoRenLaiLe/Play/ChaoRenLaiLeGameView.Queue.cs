using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// Adding tiles to the queue and taking them out.
public sealed partial class ChaoRenLaiLeGameView
{
    /// <summary>The most tiles that the normal tray holds.</summary>
    private const int windowsNumber = 16;

    private const float DisabledOpacity = 0.5f;

    /// <summary>By <see cref="Command"/>.</summary>
    public Button[] commandButtons = [];

    public Button clearbutton = null!;
    public GridLayout btnSampleParent = null!;
    public TrayLayout normalTray = null!;
    public TrayLayout compactTray = null!;
    public Func<BtnSample> pre_BtnSample = null!;
    public Sprite[] btnSampleSprites = [];

    /// <summary>The queue, in the order in which it runs.</summary>
    public List<BtnSample> btnSamples = [];

    /// <summary>Makes the tray tall for a long queue, or normal again once the tiles fit.</summary>
    public void SetBtnSampleParent(bool isAdd)
    {
        if (isAdd)
            compactTray.ApplyTo(btnSampleParent);
        else if (btnSamples.Count <= windowsNumber)
            normalTray.ApplyTo(btnSampleParent);
    }

    /// <summary>Switches the command buttons and the clear button.</summary>
    public void SetAllButtonEnable(bool interactable)
    {
        foreach (var button in commandButtons.Append(clearbutton))
            SetInteractable(button, interactable);
    }

    private void BindButtons()
    {
        foreach (var command in Enum.GetValues<Command>())
            commandButtons[(int)command].Clicked += () => InsBtnSample(command);
        clearbutton.Clicked += ClearBtnSamples;
    }

    private void InsBtnSample(Command command)
    {
        SetEmoji();
        if (btnSamples.Count >= ChaoRenLaiLeRoundData.MostCommands)
            return;
        if (btnSamples.Count >= windowsNumber)
            SetBtnSampleParent(isAdd: true);

        var tile = btnSampleParent.Add(pre_BtnSample());
        tile.InitData(btnSampleSprites[(int)command], command, this);
        btnSamples.Add(tile);
    }

    private void ClearBtnSamples()
    {
        clearbutton.Get<AudioSource>()!.Play();
        SetEmoji();
        btnSamples.ForEach(tile => tile.Destroy());
        btnSamples.Clear();
        SetBtnSampleParent(isAdd: false);
    }

    private static void SetInteractable(Button button, bool interactable) =>
        button.Faded(interactable ? 1 : DisabledOpacity).Interactable = interactable;
}
