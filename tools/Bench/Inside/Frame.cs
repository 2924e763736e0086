namespace Vornwise.Bench.Inside;

/// <summary>What one frame cost the main thread. Times are milliseconds on the wall clock.</summary>
/// <param name="Logic">Input and logic.</param>
/// <param name="Whole">The same, then drawing and handing the picture to the display.</param>
/// <param name="Bytes">Allocated in both.</param>
/// <param name="WasDrawn">Whether anything visible had changed.</param>
internal readonly record struct Frame(double Logic, double Whole, long Bytes, bool WasDrawn);
