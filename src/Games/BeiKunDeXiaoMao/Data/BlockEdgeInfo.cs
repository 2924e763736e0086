namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>The cells a piece covers: a run along one row (horizontal) or one column (vertical).</summary>
public sealed class BlockEdgeInfo
{
    public int minX;
    public int maxX;
    public int minY;
    public int maxY;

    /// <summary>The span under a record. Centres are taken in single precision and nudged, so that 2.5 and 3 both land right.</summary>
    public void Cover(ObstacleInfo info)
    {
        var (x, y) = ((float)info.x, (float)info.y);
        if (info.isHeng)
        {
            maxX = Nearest(x + 0.1f);
            minX = maxX - (info.l - 1);
            minY = (int)MathF.Floor(y);
            maxY = minY;
        }
        else
        {
            maxY = Nearest(y + 0.1f);
            minY = maxY - (info.l - 1);
            minX = (int)MathF.Floor(x);
            maxX = minX;
        }
    }

    /// <summary>The nearest whole number; a half goes to the even one.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
