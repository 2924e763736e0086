namespace Vornwise.Engine.Animation;

/// <summary>The states that an <see cref="Animator"/> can be in, one clip each. The first plays by default.</summary>
/// <remarks>A flag named like a state holds the animator in it; of several raised, the last listed wins.</remarks>
public sealed class AnimatorController(params Clip[] states)
{
    public IReadOnlyList<Clip> States => states;
}
