namespace Vornwise.Engine.Input;

/// <summary>The pointer at one moment, in canvas units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved; at the start of a drag, since the press.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
/// <param name="Velocity">Canvas units a second over the last tenth of a second: at a release, how fast it was flicked.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 Velocity = default);
