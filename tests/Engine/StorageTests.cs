using System.Text.Json;

namespace Vornwise.Tests.Engine;

/// <summary>The JSON that stored files rely on, and what becomes of a file that cannot be used.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Fields_are_written_base_first_and_read_over_their_defaults()
    {
        var row = Json.Read<Row>("""{"sizes":[0.5],"name":null,"unknown":1}""")!;

        Assert.Equal("""{"level":1,"name":"关","sizes":[0.5]}""", Json.Write(row));
        Assert.Null(Json.Read<Row>(" "));
    }

    [Theory]
    [InlineData("""{"level":"one"}""")]
    [InlineData("""{"level":1e40}""")]
    [InlineData("""{"sizes":[null]}""")]
    [InlineData("[]")]
    [InlineData("{")]
    public void A_text_of_another_shape_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Row>(text));

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(file.Path, damage);
            Assert.Null(file.Read<Row>());
        }

        Assert.True(file.Write("{}"));
        Assert.Equal(["{}", "first", "second"], Directory.GetFiles(app.DataFolder).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_replaced()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        File.WriteAllText(file.Path, """{"level":7}""");
        using (File.Open(file.Path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(file.Read<Row>());

        Assert.False(file.Write("{}"));
        Assert.Equal(7, file.Read<Row>()!.level);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_mentioned_once()
    {
        var obstacle = Path.Combine(app.DataFolder, "a file, not a folder");
        File.WriteAllText(obstacle, "");
        var file = new StoredFile(Path.Combine(obstacle, "row.data"));
        ConsoleLog.Enabled = false;

        Assert.False(file.Write("{}") || file.Write("{}"));
        Assert.Single(app.Errors);
    }

    public class BaseRow
    {
        public int level = 1;
    }

    public sealed class Row : BaseRow
    {
        public string name = "关";
        public List<double> sizes = [0.7, 0.35];
    }
}
