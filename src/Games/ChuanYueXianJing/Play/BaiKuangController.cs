namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// A cell of the board (bai kuang, the white frame). Its picture is the car's trail mark, off until the car has been
/// here; as the car enters, the trail grows or, on a step back, shrinks.
/// </summary>
public sealed class BaiKuangController : Component, IContactHandler
{
    /// <summary>Headings in degrees, counter-clockwise from facing right.</summary>
    public const float Right = 0, Up = 90, Left = 180, Down = 270;

    /// <summary>The engine's tolerance for equal vectors, on their squared difference.</summary>
    private const float SameDirection = 1e-10f;

    /// <summary>The world corners when the cell started.</summary>
    public readonly Vector2[] rtCorners = new Vector2[4];

    public ChuanYueXianJingGameView gameView = null!;

    /// <summary>The index along the board's width.</summary>
    public int row;

    /// <summary>The index up the board's height.</summary>
    public int col;

    /// <summary>The heading of the car when it last came in.</summary>
    public float angle;

    public Image image = null!;

    /// <summary>What a cell shows behind the car.</summary>
    public const string TrailPicture = "ChuanYueXianJing/pieces#trail";

    /// <summary>What a safe cell shows when the tutorial lights it, in the look of the cell (<see cref="Data.BoardShape.LookOf"/>).</summary>
    public static readonly string[] SafePictures = [.. Enumerable.Range(0, Data.BoardShape.Looks).Select(look => $"ChuanYueXianJing/pieces#safe{look}")];

    public string SafePicture => SafePictures[Data.BoardShape.LookOf(row, col)];

    /// <summary>The heading of a step: right, up, left, or down for anything else.</summary>
    public static float GetAngle(Vector2 direction)
    {
        direction = Vector2.Normalize(direction);
        if (Vector2.DistanceSquared(direction, Vector2.UnitX) < SameDirection)
            return Right;
        if (Vector2.DistanceSquared(direction, Vector2.UnitY) < SameDirection)
            return Up;
        return Vector2.DistanceSquared(direction, -Vector2.UnitX) < SameDirection ? Left : Down;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != CarController.PlayerTag || gameView.curTimuDone)
            return;

        var trail = gameView.kuaiList;
        var car = other.Object;
        gameView.curGrid = this;
        if (trail.Contains(this))
        {
            var left = gameView.lastKuai!;
            trail.Remove(left);
            left.image.Enabled = false;
            if (trail.Count > 0)
            {
                angle = GetAngle(trail[^1].Object.WorldPosition - left.Object.WorldPosition);
                car.Rotation = angle;
            }

            gameView.lastKuai = trail.Count > 0 ? trail[^1] : null;
        }
        else
        {
            gameView.lastKuai = this;
            trail.Add(this);
            if (trail.Count > 1)
            {
                angle = GetAngle(Object.WorldPosition - trail[^2].Object.WorldPosition);
                car.Rotation = angle;
            }
        }

        if (trail.Count > 1)
        {
            car.Get<CarController>()?.PlayStep();
            gameView.startCheckCell = true;
        }

        if (gameView.startCheckCell)
            CheckCell(angle);
    }

    /// <summary>With the car radar, makes the pit straight ahead of the car flash, and only that one.</summary>
    public void CheckCell(float heading)
    {
        if (gameView.newFindType != Data.AidKind.CarRadar || gameView.lastKuai is not { } car)
            return;

        var (r, c) = (car.row, car.col);
        var (x, y) = heading switch { Right => (r + 1, c), Up => (r, c + 1), Left => (r - 1, c), _ => (r, c - 1) };
        var ahead = Data.Cell.KeyOf(x, y);
        ConsoleLog.Info($"{heading} {ahead}");
        foreach (var (key, keng) in gameView.kengDic)
        {
            if (key == ahead)
                keng.EnableFlash();
            else
                keng.DisableFlash();
        }
    }

    protected override void OnFirstFrame()
    {
        gameView = InParents<ChuanYueXianJingGameView>()!;
        WorldCorners.Record(Object, rtCorners);
    }
}
