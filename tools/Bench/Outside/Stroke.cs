namespace Vornwise.Bench.Outside;

/// <summary>The pixels at which the pointer went down and up: the same for a tap, apart for a swipe.</summary>
internal readonly record struct Stroke(Vector2 From, Vector2 To);
