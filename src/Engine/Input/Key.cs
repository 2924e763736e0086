namespace Vornwise.Engine.Input;

/// <summary>The keys that scenes react to.</summary>
public enum Key
{
    A,
    D,
    Space,
}
