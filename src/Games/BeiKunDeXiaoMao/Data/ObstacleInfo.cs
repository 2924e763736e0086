namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>One plank (or the kitten): its centre in cells, its axis and its length.</summary>
public sealed class ObstacleInfo
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    public double x;
    public double y;

    /// <summary>0 lies and slides along x, 1 stands and slides along y.</summary>
    public int d;

    /// <summary>2 or 3 cells.</summary>
    public int l;

    public ObstacleInfo() { }

    /// <summary>From [x, y, d, l]; any other count gives a plank of zeros, which keeps the later planks' indexes.</summary>
    public ObstacleInfo(List<double>? numbers)
    {
        if (numbers is not { Count: 4 })
            return;

        (x, y, d, l) = (numbers[0], numbers[1], (int)numbers[2], (int)numbers[3]);
    }

    public ObstacleInfo(double x, double y, int d, int l) => (this.x, this.y, this.d, this.l) = (x, y, d, l);

    public ObstacleInfo(ObstacleInfo other) : this(other.x, other.y, other.d, other.l) { }

    public bool isHeng => d == Horizontal;
}
