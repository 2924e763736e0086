namespace Vornwise.DevTests.Drag;

/// <summary>A place for trying something; empty.</summary>
public sealed class Test3 : Component;
