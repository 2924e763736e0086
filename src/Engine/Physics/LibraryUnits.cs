using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vornwise.Engine.Physics;

/// <summary>The physics library is tuned for things about a metre across, whatever scale a scene counts in.</summary>
internal static class LibraryUnits
{
    public const float Metre = PhysicsSpace.DefaultUnitSize;

    public static LibraryVector ToMetres(this Vector2 canvas) => new(canvas.X / Metre, canvas.Y / Metre);

    public static Vector2 ToCanvas(this LibraryVector metres) => new Vector2(metres.X, metres.Y) * Metre;
}
