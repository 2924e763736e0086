namespace Vornwise.Engine.Input;

/// <summary>A component that takes the wheel over its object.</summary>
public interface IWheelHandler
{
    /// <summary>Takes notches (y up, x right); false passes them up the tree.</summary>
    bool OnWheel(Vector2 notches);
}
