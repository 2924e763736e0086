namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// The root of a level's board (guanka, a stage). It runs the question's opening: the pits show for a moment and
/// hide, and only then may the car be taken; the first time, a tutorial shows the way.
/// </summary>
public sealed partial class GuankaRoot : Component
{
    /// <summary>From this level on, car and portal hide until the pits have been seen.</summary>
    public const int LateLevel = 3;

    /// <summary>The question's pits, as the play view places them.</summary>
    public readonly List<KengController> kengs = [];

    /// <summary>The tutorial's hint.</summary>
    public SceneObject tips = null!;

    public CarController carController = null!;
    public Cuansongmen cuansongmen = null!;

    /// <summary>The tutorial's route marks, from the car to the portal.</summary>
    public Image[] luxianPos = [];

    public ChuanYueXianJingGameView gameView = null!;

    /// <summary>The pointing hand that runs along the route.</summary>
    public SceneObject handAnim = null!;

    public Button btnOk = null!;

    /// <summary>Darkens the board beneath the lit safe cells.</summary>
    public SceneObject shade = null!;

    /// <summary>Darkens the board while the hand first runs.</summary>
    public SceneObject blackImage = null!;

    /// <summary>Set when the car is pressed; it stops the hand.</summary>
    public bool hideHand;

    public List<Vector2> handPath = [];
    public Tween? pathTween;

    /// <summary>Stops every pit's flashing, as a fall does.</summary>
    public void DisKengFlash()
    {
        foreach (var keng in kengs)
            keng.DisableFlash();
    }

    /// <summary>Lights the safe cells.</summary>
    public void LightingArea() => SetSafeCells(true);

    public void DisableArea() => SetSafeCells(false);

    protected override void OnCreate()
    {
        btnOk.Clicked += btnOkClick;
        gameView = InParents<ChuanYueXianJingGameView>()!;
        carController = InChildren<CarController>()!;
        cuansongmen = InChildren<Cuansongmen>()!;
    }

    protected override void OnFirstFrame()
    {
        if (gameView.level is 1 or 2)
            Run(Guide1());
        else if (gameView.level is 3 or 4)
            Run(Guide3());
    }

    /// <summary>
    /// The safe cells light up in a picture of their own, over a darkened board, so that the child does not take them
    /// for the trail of a car that has already been driven, and so that they are brighter in lightness and not only in hue.
    /// </summary>
    private void SetSafeCells(bool on)
    {
        shade.SetActive(on);
        foreach (var cell in gameView.grid)
        {
            if (cell == null)
                continue;

            cell.image.Sprite = on ? cell.SafePicture : BaiKuangController.TrailPicture;
            cell.image.Enabled = on;
        }
    }

    private void FadePitsIn()
    {
        foreach (var keng in kengs)
            keng.showSelfWithAlpha();
    }

    private void FadePitsOut()
    {
        foreach (var keng in kengs)
            keng.disableSelfWithAlpha();
    }
}
