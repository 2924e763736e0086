namespace Vornwise.DevTests.Misc;

/// <summary>A place for trying something on the rabbit game; empty.</summary>
public sealed class XiaoTuTest : Component;
