namespace Vornwise.Engine.Animation;

/// <summary>One number of a pose that keyframes can drive.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
}
