/*
 * Keeps the queue of command tiles that the player builds and the run later steps through by
 * index. Each command button passes its Command to InsBtnSample, which adds a tile both to the
 * grid and to btnSamples; a tapped tile leaves both by itself. The two must stay in step, and
 * OkButtonOnclick switches the editing buttons off before a run so that indexes hold.
 */
using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// Adding tiles to the queue and taking them out.
public sealed partial class ChaoRenLaiLeGameView
{
    private const float DisabledOpacity = 0.5f;

    public Button btnUp = null!;
    public Button btnDown = null!;
    public Button btnLeft = null!;
    public Button btnRight = null!;
    public Button btnHand = null!;
    public Button clearbutton = null!;
    public GridLayout btnSampleParent = null!;
    public Func<BtnSample> pre_BtnSample = null!;
    /// <summary>
    /// Indexed by the number of the Command, so the order must be that of the enum, from Up to
    /// Grab.
    /// </summary>
    public Sprite[] btnSampleSprites = [];

    /// <summary>The queue, in the order in which it runs.</summary>
    public List<BtnSample> btnSamples = [];

    /// <summary>By <see cref="Command"/>.</summary>
    public IReadOnlyList<Button> commandButtons => field ??= [btnUp, btnDown, btnLeft, btnRight, btnHand];

    /// <summary>Switches the command buttons and the clear button.</summary>
    public void SetAllButtonEnable(bool interactable)
    {
        foreach (var button in commandButtons.Append(clearbutton))
            SetInteractable(button, interactable);
    }

    private void BindButtons()
    {
        // Handlers add up, so binding twice would queue two tiles for each press.
        btnUp.Clicked += MoveUP;
        btnDown.Clicked += MoveDown;
        btnLeft.Clicked += MoveLeft;
        btnRight.Clicked += MoveRight;
        btnHand.Clicked += HandButton;
        clearbutton.Clicked += ClearBtnSamples;
    }

    private void MoveUP() => InsBtnSample(Command.Up);

    private void MoveDown() => InsBtnSample(Command.Down);

    private void MoveLeft() => InsBtnSample(Command.Left);

    private void MoveRight() => InsBtnSample(Command.Right);

    private void HandButton() => InsBtnSample(Command.Grab);

    private void InsBtnSample(Command command)
    {
        SetEmoji();
        // RouteFinder.CanBeWon applies the same limit, so the shortest solution of a generated
        // board fits the queue.
        if (btnSamples.Count >= ChaoRenLaiLeRoundData.MostCommands)
            return;

        var tile = btnSampleParent.Add(pre_BtnSample());
        tile.InitData(btnSampleSprites[(int)command], command, this);
        btnSamples.Add(tile);
    }

    private void ClearBtnSamples()
    {
        clearbutton.Get<AudioSource>()!.Play();
        SetEmoji();
        // Calling the tile's own Remove here would change btnSamples while ForEach walks it, which
        // throws.
        btnSamples.ForEach(tile => tile.Destroy());
        btnSamples.Clear();
    }

    private static void SetInteractable(Button button, bool interactable) =>
        button.Faded(interactable ? 1 : DisabledOpacity).Interactable = interactable;
}
