namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>The corners of a piece of the board on the canvas, and the test by which a pit or the portal holds the car.</summary>
public static class WorldCorners
{
    /// <summary>Writes the corners, bottom left, top left, top right, bottom right, and answers them.</summary>
    public static Vector2[] Record(SceneObject piece, Vector2[] corners)
    {
        var rect = piece.Rect;
        corners[0] = piece.ToWorld(rect.Min);
        corners[1] = piece.ToWorld(new Vector2(rect.Min.X, rect.Max.Y));
        corners[2] = piece.ToWorld(rect.Max);
        corners[3] = piece.ToWorld(new Vector2(rect.Max.X, rect.Min.Y));
        return corners;
    }

    /// <summary>
    /// Whether a corner of the car lies strictly inside an upright rectangle. The car is smaller than a pit and the
    /// portal, so it is inside on their cell, and no corner reaches them from a neighbouring one.
    /// </summary>
    public static bool HoldsCar(Vector2[] corners, CarController car)
    {
        var (x0, y0, x3, y1) = (corners[0].X, corners[0].Y, corners[3].X, corners[1].Y);
        foreach (var corner in car.GetCorners())
        {
            if (corner.X > x0 && corner.X < x3 && corner.Y > y0 && corner.Y < y1)
                return true;
        }

        return false;
    }
}
