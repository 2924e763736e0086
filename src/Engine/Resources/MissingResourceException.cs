namespace Vornwise.Engine.Resources;

/// <summary>Code or configuration named something that the program does not have.</summary>
public sealed class MissingResourceException(string kind, string name) : Exception($"The {kind} \"{name}\" is missing.");
