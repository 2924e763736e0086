namespace Vornwise.Engine;

/// <summary>What the surroundings hand to a <see cref="Stage"/>: the window gives real ones, a test its own.</summary>
public sealed record StageOptions
{
    public static readonly string ShippedResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The per-user folder for preferences and progress.</summary>
    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = ShippedResources;

    public Random Random { get; init; } = new();

    /// <summary>
    /// Opens a web address, a page or a folder outside the program. The task answers whether that worked, also a
    /// moment later, since the system's opener may fail after it has started.
    /// </summary>
    public Func<string, Task<bool>> OpenAddress { get; init; } = _ => Task.FromResult(true);

    public IReadOnlyList<IModule> Modules { get; init; } = [];

    /// <summary>Whether a loading scene prepares its pictures and sounds. Off where nothing is shown or heard.</summary>
    public bool Preloads { get; init; } = true;
}
