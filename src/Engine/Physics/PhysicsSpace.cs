namespace Vornwise.Engine.Physics;

/// <summary>Gives the bodies below its object another scale or another gravity.</summary>
public sealed class PhysicsSpace : Component
{
    /// <summary>The canvas is ten of these high.</summary>
    public const float DefaultUnitSize = WorldUnit.Size;

    internal static readonly PhysicsSpace Default = new();

    /// <summary>Canvas units to one world unit, in which velocities, forces and gravity are given.</summary>
    public float UnitSize { get; set; } = DefaultUnitSize;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
}
