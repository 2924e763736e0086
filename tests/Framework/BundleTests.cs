/*
 * Checks the loading, counting and unloading of asset bundles against real archives in a temporary
 * folder. The constructor writes the bundles, points the manager at them and loads the manifest,
 * which must come before any other load. Tests then request assets or levels, wait for each
 * operation through a routine on the stage, and compare the result with the reference counts and
 * logged errors.
 */
using Vornwise.Framework.Utility.Bundles;

namespace Vornwise.Tests.Framework;

public sealed class BundleTests : StageTest
{
    /// <summary>
    /// Town and props need each other, so loading must cope with a cycle. Ruin is sound itself but
    /// needs a damaged bundle. The order of the variants matters: the first is the fallback when no
    /// active one matches.
    /// </summary>
    private const string Manifest = """
        {
          "dependencies": { "town": ["props"], "props": ["chars", "town"], "ruin": ["damaged"] },
          "variants": ["chars.low", "chars.high"]
        }
        """;

    /// <summary>
    /// The child's x of 50 is what the level test looks for, as proof that the level was built.
    /// </summary>
    private const string Square = """
        { "name": "square", "children": [{ "name": "sweet", "x": 50, "picture": "TianPinShuDu/confetti#sweet" }] }
        """;

    public BundleTests()
    {
        Folder.Write("bundles/damaged", "no archive");
        Bundle("index", ("AssetBundleManifest", Manifest));
        Bundle("town", ("square", Square), ("haunted", """{ "components": ["System.Diagnostics.Process"] }"""));
        // The outside bundle really exists beside the bundle folder, so its refusal comes from its
        // path and not from a missing file.
        foreach (var name in new[] { "props", "ruin", "chars.low", "chars.high", "../outside" })
            Bundle(name);
        AssetBundleManager.SetSourceAssetBundleURL(Folder["bundles/"]);
        // With high preferred, a request for chars.low is served by chars.high.
        AssetBundleManager.ActiveVariants = ["high", "low"];
        Finish(AssetBundleManager.Initialize("index"));
    }

    [Fact]
    public void An_asset_arrives_with_all_that_its_bundle_needs_and_a_second_request_only_counts()
    {
        Assert.Equal("town", NameIn("town"));
        // With the file gone, the second request can succeed only from memory.
        File.Delete(Folder["bundles/town"]);
        Assert.Equal("town", NameIn("town"));

        // Town was requested twice and counts 2. Its dependencies stay at 1, as the second request
        // does not count them again.
        Assert.Equal([2, 1, 1, 0], Counts("town", "props", "chars.high", "chars.low"));
    }

    [Fact]
    public void Without_an_active_variant_the_first_is_taken_with_a_warning()
    {
        Assert.Equal("chars.high", NameIn("chars.low"));
        Assert.Empty(App.Errors);

        AssetBundleManager.ActiveVariants = ["medium"];

        Assert.Equal("chars.low", NameIn("chars"));
        Assert.Matches("^Ambigious asset bundle variant.*: chars.low$", Assert.Single(App.Errors));
    }

    /// <summary>
    /// Each failure logs one error and gives no asset. For ruin, the error names the dependency
    /// that failed, not the bundle requested.
    /// </summary>
    [Theory]
    [InlineData("damaged", "damaged is not a valid asset bundle.")]
    [InlineData("ruin", "damaged is not a valid asset bundle.")]
    [InlineData("absent", "absent")]
    [InlineData("../outside", "leads out of")]
    public void A_load_that_cannot_succeed_ends_with_its_error(string bundle, string error)
    {
        Assert.Null(NameIn(bundle));

        Assert.Contains(error, Assert.Single(App.Errors));
    }

    [Fact]
    public void Nothing_loads_without_a_manifest_and_all_is_well_once_there_is_one()
    {
        // Props holds no manifest, so this fails and also puts an end to the one the constructor
        // loaded.
        Assert.NotNull(Finish(AssetBundleManager.Initialize("props")).Error);
        Assert.Null(NameIn("town"));
        Assert.StartsWith("Please initialize AssetBundleManifest", App.Errors[^1]);

        Finish(AssetBundleManager.Initialize("index"));

        Assert.Equal("town", NameIn("town"));
    }

    [Theory]
    [InlineData("town")]
    [InlineData("props")]
    public void Unloading_ignores_the_count_and_the_next_request_brings_the_bundle_back(string unloaded)
    {
        NameIn("town");
        NameIn("town");

        AssetBundleManager.UnloadAssetBundle(unloaded);
        // Two requests had brought town to 2, yet one unload takes it to 0. The variant further
        // down keeps its count, so unloading does not reach it.
        Assert.Equal([0, 1], Counts(unloaded, "chars.high"));

        Assert.Equal("town", NameIn("town"));
    }

    [Fact]
    public void A_change_of_scene_unloads_every_bundle()
    {
        NameIn("town");
        // Read for its effect alone: the scene manager has to exist before the broadcast that it
        // answers.
        _ = PemriSceneManager.instance;

        EventManager.Broadcast(PemriEventType.changeScene, "anywhere");

        Assert.Equal([0, 0, 0], Counts("town", "props", "chars.high"));
        Assert.Equal("props", NameIn("props"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_joins_or_replaces_the_scene(bool isAdditive)
    {
        LoadEmptyScene();

        Finish(ABSceneLoaderManager.LoadLevelAsync("town", "square", isAdditive));

        Assert.Equal(50, App.Find("square/sweet").WorldPosition.X);
        Assert.Equal(isAdditive, App.Shows("empty"));
    }

    /// <summary>
    /// Town has no asset called nowhere, while haunted exists but names a class that is no
    /// component. Though the load was to replace the scene, the old one must outlast the failure.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("haunted")]
    public void A_level_that_cannot_be_built_leaves_the_scene_standing(string level)
    {
        LoadEmptyScene();

        Finish(AssetBundleManager.LoadLevelAsync("town", level, isAdditive: false));

        Assert.Single(App.Errors);
        Assert.True(App.Shows("empty"));
    }

    /// <summary>
    /// A bundle that is not loaded counts as 0.
    /// </summary>
    private static int[] Counts(params string[] bundles) =>
        Array.ConvertAll(bundles, name => AssetBundleManager.GetLoadedAssetBundle(name, out _)?.m_ReferencedCount ?? 0);

    /// <summary>Every bundle holds its own name as the asset "name".</summary>
    private void Bundle(string name, params (string, object)[] assets) =>
        File.WriteAllBytes(Folder["bundles/" + name], Archives.Of([("name", name), .. assets]));

    /// <summary>
    /// Gives the name of the bundle that really served the request, which shows the variant chosen,
    /// or null if the load failed.
    /// </summary>
    private string? NameIn(string bundle) =>
        Finish(AssetBundleManager.LoadAssetAsync(bundle, "name", typeof(string))).GetAsset<string>();

    /// <summary>Waits for an operation as a routine of the app would.</summary>
    private T Finish<T>(T operation) where T : AssetBundleLoadOperation
    {
        var waiter = App.Stage.Root.Add(Group("waiter").As<PemriMono>());
        // A level that replaces the scene would otherwise take the waiter with it, and its routine
        // would not see the operation end.
        waiter.Object.KeepAcrossScenes();
        var routine = waiter.Run([(AssetBundleLoadOperation)operation]);
        AwaitWorker(() => !routine.IsRunning);
        return operation;
    }
}
