namespace Vornwise.Autoplay.Rough;

/// <summary>A fault that rough play brought out, with all that is needed to bring it out again.</summary>
public sealed class RoughPlayException(string sitting, Exception cause) : Exception($"{sitting}: {cause.Message}", cause);
