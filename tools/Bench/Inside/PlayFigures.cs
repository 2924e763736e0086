namespace Vornwise.Bench.Inside;

/// <summary>What a host found out about one game at one window size. Frames are in milliseconds.</summary>
internal sealed record PlayFigures(
    double LoadingSeconds,
    double SlowFrame,
    double? FarFrame,
    double MedianFrame,
    double MedianLogic,
    double SteadyBytes,
    double LongestOpening,
    double ResidentMiB);
