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

    [Theory]
    [InlineData("""{"spot":[3,1]}""", """{"spot":{"id":3,"d":1}}""")]
    [InlineData("""{"spot":{"id":3,"d":1}}""", """{"spot":{"id":3,"d":1}}""")]
    [InlineData("""{"byCell":{"12":{"id":1,"d":0},"-3":[2,3]}}""", """{"byCell":{"12":{"id":1,"d":0},"-3":{"id":2,"d":3}}}""")]
    [InlineData("""{"byTurn":{"2":"half","0":"none"}}""", """{"byTurn":{"2":"half","0":"none"}}""")]
    [InlineData("""{"byTurn":{"Quarter":"q"}}""", """{"byTurn":{"1":"q"}}""")]
    [InlineData("""{"bySize":{"0.5":true,"12":false}}""", """{"bySize":{"0.5":true,"12":false}}""")]
    public void A_shape_of_its_own_and_keys_that_are_not_strings_read_and_write_back(string text, string written)
        => Assert.Contains(written[1..^1], Json.Write(Json.Read<Board>(text)));

    [Theory]
    [InlineData("""{"spot":[3]}""")]
    [InlineData("""{"byCell":{"twelve":[1,0]}}""")]
    [InlineData("""{"byTurn":{"Sideways":"x"}}""")]
    public void A_shape_or_key_that_does_not_fit_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Board>(text));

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
    public void A_setting_that_does_not_fit_is_left_out_and_the_file_kept_as_it_was()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "preferences.json"));
        const string Text = """{"music":"on","rest":5,"name":"关"}""";
        File.WriteAllText(file.Path, Text);

        Assert.Equal(new Dictionary<string, string> { ["music"] = "on", ["name"] = "关" }, file.Read<Dictionary<string, string>>());
        Assert.Equal(Text, File.ReadAllText(file.Path + ".damaged-1"));
    }

    [LinuxFact]
    public void A_save_writes_through_no_link_and_leaves_no_temporary_file()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        var victim = Path.Combine(app.DataFolder, "victim");
        File.WriteAllText(victim, "mine");
        File.CreateSymbolicLink($"{file.Path}.{Environment.ProcessId}.tmp", victim);

        Assert.True(file.Write("{}"));
        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.Equal("{}", File.ReadAllText(file.Path));
        Assert.Single(Directory.GetFiles(app.DataFolder, "*.tmp"));

        StoredFile.TidyTemporaries(app.DataFolder);
        Assert.Empty(Directory.GetFiles(app.DataFolder, "*.tmp"));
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

    public enum Turn { None, Quarter, Half }

    /// <summary>A pair in a table, an object in a save.</summary>
    [JsonShape(typeof(SpotShape))]
    public struct Spot
    {
        public int id;
        public int d;
    }

    public sealed class SpotShape : JsonShape<Spot>
    {
        public override Spot Read(JsonElement json) => json.ValueKind == JsonValueKind.Array
            ? new Spot { id = json[0].GetInt32(), d = json[1].GetInt32() }
            : Json.ReadFields<Spot>(json);
    }

    public sealed class Board
    {
        public Spot? spot;
        public Dictionary<int, Spot>? byCell;
        public Dictionary<Turn, string>? byTurn;
        public Dictionary<float, bool>? bySize;
    }

    public sealed class Row : BaseRow
    {
        public string name = "关";
        public List<double> sizes = [0.7, 0.35];
    }
}
