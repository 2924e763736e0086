using Vornwise.Games.ChuanYueXianJing.Data;

namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// The car, dragged from cell to cell. It only jumps onto a cell; the cell that its collider then touches moves the
/// trail on and turns it.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>The tag by which the cells tell the car from the drone and the radar.</summary>
    public const string PlayerTag = "Player";

    /// <summary>
    /// The car's animations: at rest, a step onto a new cell, showing after the preview, through the portal, back at
    /// the start after a fall, and the fall itself, which the explosion plays on a car of its own.
    /// </summary>
    public const string Idle = "idle", Step = "step", Appear = "appear", Arrive = "arrive", Wince = "wince", Fall = "fall";

    /// <summary>The car's world corners: bottom left, top left, top right, bottom right.</summary>
    public readonly Vector2[] rtCorners = new Vector2[4];

    public Vector2 startPos;

    /// <summary>The start heading, in degrees.</summary>
    public float starRot;

    public ChuanYueXianJingGameView gameView = null!;

    /// <summary>The board's cell container.</summary>
    public SceneObject baikuaiGrid = null!;

    /// <summary>Blocks the drag until the next press, after a return to the start.</summary>
    public bool chongshenDrag;

    public bool canDrag;

    /// <summary>Set when the car starts; no drag counts before.</summary>
    public bool reViewDrag;

    public GuankaRoot guankaRoot = null!;

    /// <summary>The cells, in the order that a drag tries them.</summary>
    public List<BaiKuangController> baikuaiTrans = [];

    /// <summary>The car radar's ring.</summary>
    public SceneObject chezaileida = null!;

    public Figure body = null!;
    public AudioSource audioSource = null!;

    public Cell startIndex;

    /// <summary>Shows the car, which hides at levels 3 and 4 until the opening shows it.</summary>
    public void Showelf()
    {
        var hidden = body.Color.A == 0;
        body.Color = Color.White;
        if (hidden)
            PlayThenRest(Appear);
    }

    public void HideSelf() => body.Color = Color.White.WithAlpha(0);

    public void ShowLeida() => chezaileida.SetActive(true);

    public void HideLeida() => chezaileida.SetActive(false);

    /// <summary>Records the car's present world corners, and answers them.</summary>
    public Vector2[] GetCorners() => WorldCorners.Record(Object, rtCorners);

    /// <summary>A step onto a new cell: a tick, and a little hop of the car's body.</summary>
    public void PlayStep()
    {
        audioSource.Play();
        PlayThenRest(Step);
    }

    /// <summary>A happy spin on the portal.</summary>
    public void PlayArrive() => body.Play(Arrive);

    private void PlayThenRest(string animation) => body.PlayThenLoop(animation, Idle);

    /// <summary>Brings the car back to its start after a fall, blocked until it is pressed again.</summary>
    public void ResetPos()
    {
        chongshenDrag = true;
        Object.SetActive(true);
        (Object.Position, Object.Rotation) = (startPos, starRot);
        gameView.TimuRest = false;
        PlayThenRest(Wince);
    }

    /// <summary>The first cell whose centre lies within a world unit of a point, if any.</summary>
    public BaiKuangController? GetCurBaiKuai(Vector2 point)
    {
        foreach (var cell in baikuaiTrans)
        {
            if (Vector2.Distance(cell.Object.WorldPosition, point) < WorldUnit.Size)
                return cell;
        }

        return null;
    }

    protected override void OnFirstFrame()
    {
        reViewDrag = true;
        baikuaiTrans = baikuaiGrid.AllInChildren<BaiKuangController>();
        guankaRoot = InParents<GuankaRoot>()!;
        gameView = InParents<ChuanYueXianJingGameView>()!;

        startIndex = gameView.board.Start;
        startPos = gameView.CentreOf(startIndex.X, startIndex.Y);
        starRot = gameView.config.playerRotArray;
        (Object.Position, Object.Rotation) = (startPos, starRot);
        GetCorners();
        if (gameView.level >= GuankaRoot.LateLevel)
            HideSelf();
    }
}
