namespace Vornwise.Shell.Parental;

/// <summary>One choice of play time, with its label; 0 minutes or fewer is no limit.</summary>
public sealed record RestTimeInfo(int minute = -1, string content = "");
