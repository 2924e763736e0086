namespace Vornwise.Engine.Animation;

/// <summary>What a tween writes, so that a later tween can take it over.</summary>
[Flags]
internal enum TweenedProperty
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Size = 16,
    Opacity = 32,
    Color = 64,
    Fill = 128,
}
