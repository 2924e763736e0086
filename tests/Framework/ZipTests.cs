using ICSharpCode.SharpZipLib.Zip;
using Vornwise.Framework.Utility;

namespace Vornwise.Tests.Framework;

public sealed class ZipTests : StageTest
{
    private readonly Packing packing = new();
    private readonly Unpacking unpacking = new();
    private readonly string[] sources;

    public ZipTests()
    {
        sources = [Folder.Write("in/a.txt", "甜品"), Folder["in/maps/"]];
        Folder.Write("in/maps/x.png", new string('x', 5000));
        Folder.Write("in/maps/deep/空.txt", "");
    }

    private string Archive => Folder["made/here/all.zip"];

    [Theory]
    [InlineData("")]
    [InlineData("open sesame")]
    public void What_is_packed_unpacks_the_same(string password)
    {
        Assert.True(ZipUtility.Zip(sources, Archive, password, packing));
        Assert.True(ZipUtility.UnzipFile(Archive, Folder["out"], password, unpacking));

        Assert.Equal(["a.txt", "maps/", "maps/x.png", "maps/deep/", "maps/deep/空.txt"], EntryNames());
        Assert.Equal(["a.txt", "maps/x.png", "maps/deep/空.txt", "maps/deep/", "maps/", "True"], packing.Events);
        Assert.Equal(["a.txt", "maps/x.png", "maps/deep/空.txt", "True"], unpacking.Events);
        Assert.All(unpacking.Events[..^1], name => Assert.Equal(Folder.Read("in/" + name), Folder.Read("out/" + name)));
    }

    [Fact]
    public void Without_the_password_nothing_is_overwritten()
    {
        ZipUtility.Zip(sources, Archive, "open sesame");
        Folder.Write("out/a.txt", "mine");

        Assert.False(ZipUtility.UnzipFile(Archive, Folder["out"], password: "", unpacking));

        Assert.Equal("mine", Folder.Read("out/a.txt"));
        Assert.Equal(["False"], unpacking.Events);
    }

    [Fact]
    public void Callbacks_can_leave_entries_out()
    {
        (packing.Refused, unpacking.Refused) = ("maps/deep/", "a.txt");

        Assert.True(ZipUtility.Zip(sources, Archive, null, packing));
        Assert.True(ZipUtility.UnzipFile(File.ReadAllBytes(Archive), Folder["out"], null, unpacking));

        Assert.Equal(["a.txt", "maps/", "maps/x.png"], EntryNames());
        Assert.Equal([Folder["out/maps/x.png"]], ZipUtility.getAllFies(Folder["out"]).Keys);
    }

    [Fact]
    public void An_unreadable_file_deep_in_a_folder_fails_the_archive()
    {
        using var locked = File.Open(Folder["in/maps/deep/空.txt"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.False(ZipUtility.Zip(sources, Archive, null, packing));

        Assert.Equal("False", packing.Events[^1]);
        Assert.StartsWith("[ZipUtility.ZipFile]: ", Assert.Single(App.Errors));
    }

    [Fact]
    public void Missing_or_damaged_input_is_reported_once_as_a_failure()
    {
        Assert.False(ZipUtility.Zip([Folder["nothing"]], Archive, null, packing));
        Assert.False(ZipUtility.Zip(null, Archive, null, packing));
        Assert.False(ZipUtility.UnzipFile(Folder["nothing"], Folder["out"], null, unpacking));
        Assert.False(ZipUtility.UnzipFile("no archive at all"u8.ToArray(), Folder["out"], null, unpacking));
        Assert.False(ZipUtility.UnzipFile(Archives.Of(("a", "b")), "", null, unpacking));

        Assert.Equal(Enumerable.Repeat("False", 5), packing.Events.Concat(unpacking.Events));
    }

    [Fact]
    public void An_entry_that_leads_out_of_the_folder_ends_the_unpacking()
    {
        var archive = Archives.Of(("sub/first", "1"), ("../x.txt", "escaped"), ("last", "3"));

        Assert.False(ZipUtility.UnzipFile(archive, Folder["out"], null, unpacking));

        Assert.Equal(["sub/first", "False"], unpacking.Events);
        Assert.False(File.Exists(Folder["x.txt"]));
    }

    private string[] EntryNames()
    {
        using var archive = System.IO.Compression.ZipFile.OpenRead(Archive);
        return [.. archive.Entries.Select(entry => entry.FullName)];
    }

    private sealed class Packing : ZipUtility.ZipCallback
    {
        public readonly List<string> Events = [];
        public string? Refused;

        public override bool OnPreZip(ZipEntry entry) => entry.Name != Refused;
        public override void OnPostZip(ZipEntry entry) => Events.Add(entry.Name);
        public override void OnFinished(bool result) => Events.Add($"{result}");
    }

    private sealed class Unpacking : ZipUtility.UnzipCallback
    {
        public readonly List<string> Events = [];
        public string? Refused;

        public override bool OnPreUnzip(ZipEntry entry) => entry.Name != Refused;
        public override void OnPostUnzip(ZipEntry entry) => Events.Add(entry.Name);
        public override void OnFinished(bool result) => Events.Add($"{result}");
    }
}
