namespace Vornwise.Engine;

/// <summary>The unit of the physics and of whatever games place in "world units": a tenth of the canvas's height.</summary>
public static class WorldUnit
{
    /// <summary>Canvas units to one world unit.</summary>
    public const float Size = 108;

    public static float ToCanvas(float worldUnits) => worldUnits * Size;

    public static Vector2 ToCanvas(Vector2 worldUnits) => worldUnits * Size;
}
