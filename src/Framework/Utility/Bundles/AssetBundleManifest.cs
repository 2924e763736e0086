namespace Vornwise.Framework.Utility.Bundles;

/// <summary>Which bundles need which, and which come in variants; stored as JSON in a bundle of its own.</summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    /// <summary>For each bundle, those that it needs directly.</summary>
    public Dictionary<string, string[]> dependencies = [];

    /// <summary>The bundles that are variants, named like "chars.high".</summary>
    public string[] variants = [];

    /// <summary>All that a bundle needs, directly or not, each once.</summary>
    public string[] GetAllDependencies(string name)
    {
        List<string> found = [name];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. dependencies.GetValueOrDefault(found[i], []).Except(found)]);
        return [.. found.Skip(1)];
    }
}
