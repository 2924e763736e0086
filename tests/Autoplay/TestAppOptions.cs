using Vornwise.Shell.Config;

namespace Vornwise.Autoplay;

/// <summary>How a <see cref="TestApp"/> is started.</summary>
public sealed record TestAppOptions
{
    public string App { get; init; } = "Vornwise";

    public bool Developer { get; init; }

    /// <summary>Whether the machine has a program that opens pages and folders, and it works.</summary>
    public bool OpensAddresses { get; init; } = true;

    /// <summary>A folder that outlives the app, to test a restart; by default a temporary one.</summary>
    public string? DataFolder { get; init; }

    public string ResourceFolder { get; init; } = StageOptions.ShippedResources;

    /// <summary>Fixed, so that a failure repeats; a random test passes its own and prints it.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Changes the app list before start-up reads it, as another build would have it.</summary>
    public Action<List<AppConfig>>? EditAppList { get; init; }

    /// <summary>Whether a loading scene prepares its pictures and sounds, as the program does; off, tests run faster.</summary>
    public bool Preloads { get; init; }

    /// <summary>Registered after the program's own, which they may replace.</summary>
    public IModule[] ExtraModules { get; init; } = [];
}
