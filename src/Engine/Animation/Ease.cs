namespace Vornwise.Engine.Animation;

/// <summary>How a motion is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the first value and jumps at the end.</summary>
    Step,
}
