namespace Vornwise.Framework.Utility;

/// <summary>Marks where a scene would ask for permission to track; nothing is tracked, so it does nothing.</summary>
public sealed class ATTAuth : Component;
