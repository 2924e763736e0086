using Vornwise.Framework.Utility;

namespace Vornwise.Tests.Framework;

public sealed class FolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public FolderTests()
    {
        folder.Write("new/top.txt", "new top");
        folder.Write("new/sub/f", "new f");
        folder.Write("old/top.txt", "old top");
        folder.Write("old/sub/own.txt", "own");
    }

    public void Dispose() => folder.Dispose();

    private string[] Files() =>
        [.. ZipUtility.getAllFies(folder.Root).Keys.Select(path => Path.GetRelativePath(folder.Root, path)).Order()];

    [Theory]
    [InlineData("old")]
    [InlineData("old/")]
    public void A_partial_update_copies_over_the_target_and_keeps_its_other_files(string target)
    {
        ZipUtility.UpdateFiles(folder["new"], folder[target], isfull: false);

        Assert.Equal(["new/sub/f", "new/top.txt", "old/sub/f", "old/sub/own.txt", "old/top.txt"], Files());
        Assert.Equal("new top", folder.Read("old/top.txt"));
    }

    [Fact]
    public void A_full_update_moves_the_source_into_the_targets_place()
    {
        ZipUtility.UpdateFiles(folder["new"], folder["old/"], isfull: true);

        Assert.Equal(["old/sub/f", "old/top.txt"], Files());
        Assert.Equal("new top", folder.Read("old/top.txt"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("old")]
    [InlineData("old/sub")]
    public void A_full_update_that_cannot_work_loses_nothing(string source)
    {
        var before = Files();

        Assert.ThrowsAny<IOException>(() => ZipUtility.UpdateFiles(folder[source], folder["old"], isfull: true));

        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_missing_folder_can_be_deleted_but_not_listed()
    {
        ZipUtility.DeleteFiles(folder["old"]);
        ZipUtility.DeleteFiles(folder["old"]);

        var failure = Assert.Throws<FileNotFoundException>(() => ZipUtility.getAllFies(folder["old"]));
        Assert.Equal($"目录:{folder["old"]}没有找到!", failure.Message);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("sub/../../x")]
    [InlineData("../old-sibling/x")]
    [InlineData("/etc/passwd")]
    public void A_name_may_not_lead_out_of_its_folder(string name) =>
        Assert.Throws<UnauthorizedAccessException>(() => PathUtility.ResolveInside(folder["old"], name));

    [Theory]
    [InlineData("sub/../x", "old/x")]
    [InlineData("..x", "old/..x")]
    public void A_name_may_wander_inside_its_folder(string name, string expected) =>
        Assert.Equal(folder[expected], PathUtility.ResolveInside(folder["old"], name));

    [Fact]
    public void Asset_paths_and_full_paths_convert_both_ways()
    {
        var file = new FileInfo(PathUtility.GetStreamingAssetsPath() + "maps/x.png");

        var assetPath = PathUtility.GetAssetPath(file);

        Assert.Equal("Assets/maps/x.png", assetPath);
        Assert.Equal(file.FullName, PathUtility.GetFileResolutionPath(assetPath, withAssets: true));
        Assert.Equal(file.FullName, PathUtility.GetFileResolutionPath(assetPath, withAssets: false));
    }
}
