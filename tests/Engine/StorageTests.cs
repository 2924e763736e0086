/*
 * Checks what Json reads and writes, and how StoredFile and Preferences treat files that are
 * damaged, blocked or replaced. Most tests put a text at a file's path in the app's data folder,
 * read it, and then look at the result and at the files beside it. A damaged content is copied to
 * a name ending in ".damaged-" and a number, while the save before the last good one stays at
 * BackupPath. The nested types at the end are the shapes that are stored.
 */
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
        // A null leaves the default name in place, an unknown key is passed over, and a given list
        // replaces the default one instead of adding to it.
        var row = Json.Read<Row>("""{"sizes":[0.5],"name":null,"unknown":1}""")!;

        Assert.Equal("""{"level":1,"name":"关","sizes":[0.5]}""", Json.Write(row));
        Assert.Null(Json.Read<Row>(" "));
    }

    /// <summary>
    /// Refused are a word or a number beyond the range of int for a level, a null inside a list of
    /// numbers, an array in place of an object, and a text cut short. StoredFile.Read is milder
    /// with a single value that does not fit: it keeps the default for it.
    /// </summary>
    [Theory]
    [InlineData("""{"level":"one"}""")]
    [InlineData("""{"level":1e40}""")]
    [InlineData("""{"sizes":[null]}""")]
    [InlineData("[]")]
    [InlineData("{")]
    public void A_text_of_another_shape_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Row>(text));

    /// <summary>
    /// Reading takes more forms than writing gives: a Spot may come as a pair but is written as an
    /// object, and an enum key may come as a name but is written as its number. The comparison
    /// drops the outer braces and looks for the rest within the text, so that other fields of Board
    /// do not matter.
    /// </summary>
    [Theory]
    [InlineData("""{"spot":[3,1]}""", """{"spot":{"id":3,"d":1}}""")]
    [InlineData("""{"spot":{"id":3,"d":1}}""", """{"spot":{"id":3,"d":1}}""")]
    [InlineData("""{"byCell":{"12":{"id":1,"d":0},"-3":[2,3]}}""", """{"byCell":{"12":{"id":1,"d":0},"-3":{"id":2,"d":3}}}""")]
    [InlineData("""{"byTurn":{"2":"half","0":"none"}}""", """{"byTurn":{"2":"half","0":"none"}}""")]
    [InlineData("""{"byTurn":{"Quarter":"q"}}""", """{"byTurn":{"1":"q"}}""")]
    [InlineData("""{"bySize":{"0.5":true,"12":false}}""", """{"bySize":{"0.5":true,"12":false}}""")]
    public void A_shape_of_its_own_and_keys_that_are_not_strings_read_and_write_back(string text, string written)
        => Assert.Contains(written[1..^1], Json.Write(Json.Read<Board>(text)));

    /// <summary>
    /// The pair of one fails at json[1] in SpotShape, which throws an IndexOutOfRangeException, so
    /// Json.Read has to turn that into a JsonException.
    /// </summary>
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
        // Ordered by name, the file itself comes first and then damaged-1 and damaged-2. Three
        // files in all also show that neither damaged text became a backup.
        Assert.Equal(["{}", "first", "second"], Directory.GetFiles(app.DataFolder).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_setting_that_does_not_fit_is_left_out_and_the_file_kept_as_it_was()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "preferences.json"));
        const string Text = """{"music":"on","rest":5,"name":"关"}""";
        File.WriteAllText(file.Path, Text);

        // The 5 is not a string, so "rest" is dropped while its neighbours stay; the copy still
        // holds it.
        Assert.Equal(new Dictionary<string, string> { ["music"] = "on", ["name"] = "关" }, file.Read<Dictionary<string, string>>());
        Assert.Equal(Text, File.ReadAllText(file.Path + ".damaged-1"));
    }

    /// <summary>What may stand at a file's name in place of a file, made by a command of the system.</summary>
    public static TheoryData<string, string> NoFiles => new()
    {
        { "a pipe", "mkfifo {0}" },
        { "a link to endless zeros", "ln -s /dev/zero {0}" },
        { "a link to endless noise", "ln -s /dev/urandom {0}" },
        { "a folder", "mkdir {0}" },
        { "a link to a pipe", "mkfifo {0}.pipe && ln -s {0}.pipe {0}" },
    };

    /// <summary>Ways a file can be lost, short of a name that holds no file at all.</summary>
    public static TheoryData<string, string> SpoiledSyntax => new()
    {
        { "one byte 0xFF between tokens", "{\"level\":\u00FF5}" },
        { "a deep list in an unknown field", $"{{\"level\":5,\"deep\":{new string('[', 100)}{new string(']', 100)}}}" },
        { "one string of 10 MB", $"{{\"level\":5,\"name\":\"{new string('x', 10 << 20)}\"}}" },
        { "cut short", "{\"level\":5" },
    };

    /// <summary>
    /// The commands need mkfifo and the devices under /dev, hence Linux only.
    /// </summary>
    [LinuxTheory]
    [MemberData(nameof(NoFiles))]
    public void A_name_that_holds_no_file_is_set_aside_at_once_and_the_last_good_save_is_read(string thing, string command)
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        // The second save moves the first to the backup, which is where level 4 comes from below.
        Assert.True(file.Write("""{"level":4}""") && file.Write("""{"level":5}"""));
        File.Delete(file.Path);
        // The path goes in within single quotes, and the shell joins a quoted path and a following
        // .pipe into one word.
        Run(string.Format(command, $"'{file.Path}'"));

        // Opening a pipe without a writer, or reading an endless device, would never return. The
        // reading therefore runs on a task with a time limit, so that a hang fails the test
        // instead of stopping the run.
        var reading = Task.Run(file.Read<Row>);
        Assert.True(reading.Wait(TimeSpan.FromSeconds(30)), $"Reading {thing} did not end.");

        Assert.Equal(4, reading.Result!.level);
        // The good save is also put back at the file's own name, not merely returned.
        Assert.Equal("""{"level":4}""", File.ReadAllText(file.Path));
        // LinkTarget looks at the link itself, so a link counts as kept whatever it points to.
        Assert.True(Path.Exists(file.Path + ".damaged-1") || new FileInfo(file.Path + ".damaged-1").LinkTarget != null, $"{thing} was not kept.");
    }

    [Theory]
    [MemberData(nameof(SpoiledSyntax))]
    public void Damage_to_the_syntax_costs_at_most_the_last_save(string damage, string text)
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        // After these saves the file holds 5 and the backup 4.
        Assert.All(new[] { 3, 4, 5 }, level => Assert.True(file.Write($$"""{"level":{{level}}}""")));
        File.WriteAllBytes(file.Path, [.. text.Select(c => (byte)c)]);

        Assert.Equal(4, file.Read<Row>()!.level);

        Assert.True(new FileInfo(file.Path + ".damaged-1").Length == text.Length, $"The file {damage} was not kept as it was.");
        Assert.True(file.Write("""{"level":6}"""));
        // The backup holds 4, the save that was recovered: the damaged text must not have taken
        // its place when 6 was written.
        Assert.Equal((6, 4), (file.Read<Row>()!.level, Json.Read<Row>(File.ReadAllText(file.BackupPath))!.level));
    }

    [Fact]
    public void Starting_afresh_leaves_no_last_save_behind()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        Assert.True(file.Write("""{"level":4}""") && file.Write("""{"level":5}"""));

        // Has to remove the backup too; otherwise the broken text below would bring level 4 back.
        file.Delete();
        File.WriteAllText(file.Path, "{");

        Assert.Null(file.Read<Row>());
    }

    /// <summary>A key given twice, by hand or by a tool: the text is damaged, and only the first is read.</summary>
    [Theory]
    [InlineData("""{"level":3,"name":"a","level":9}""", """{"level":3,"name":"a","sizes":[0.7,0.35]}""")]
    [InlineData("""{"sizes":[1,2],"level":2,"sizes":[]}""", """{"level":2,"name":"关","sizes":[1,2]}""")]
    [InlineData("""{"level":2,"sizes":[1],"level":2}""", """{"level":2,"name":"关","sizes":[1]}""")]
    public void A_key_given_twice_makes_the_file_damaged_and_the_first_is_read(string text, string read)
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        File.WriteAllText(file.Path, text);

        // Writing the row out again shows the fields that were not given as well, at their
        // defaults. In the third case both values are equal, and the file still counts as damaged.
        Assert.Equal(read, Json.Write(file.Read<Row>()));
        Assert.Equal(text, File.ReadAllText(file.Path + ".damaged-1"));
    }

    [Fact]
    public void A_setting_given_twice_keeps_the_first()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "preferences.json"));
        File.WriteAllText(file.Path, """{"agreement":"agreement","music":"on","agreement":""}""");

        Assert.Equal("agreement", file.Read<Dictionary<string, string>>()!["agreement"]);
        Assert.Single(Directory.GetFiles(app.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void A_stored_record_with_a_value_that_does_not_fit_is_kept_aside_and_never_as_the_last_good_save()
    {
        var path = Path.Combine(app.DataFolder, "preferences.json");
        // The row is JSON inside a JSON string: the outer text is sound, and the misfit shows only
        // when the row itself is read.
        const string Text = """{"row":"{\"level\":\"one\",\"name\":\"a\"}"}""";
        File.WriteAllText(path, Text);

        // The level falls back to its default of 1 while the name is kept. Reading twice must
        // still leave one copy.
        Assert.Equal((1, "a"), (Preferences.Current.Read<Row>("row")!.level, Preferences.Current.Read<Row>("row")!.name));
        // Setting a value saves the file. The text it replaces would normally become the backup,
        // but must not here, as a value in it did not fit.
        Preferences.Current["other"] = "x";

        Assert.Equal([Text], Directory.GetFiles(app.DataFolder, "*.damaged-*").Select(File.ReadAllText));
        Assert.False(File.Exists(path + StoredFile.BackupEnding));
    }

    [Fact]
    public void A_damaged_content_is_kept_once_however_often_it_is_read()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        File.WriteAllText(file.Path, """{"level":"one"}""");
        // The result is not null because only the level is lost. The broken "{" further down gives
        // null, as there is no backup to fall back on.
        for (var read = 0; read < 20; read++)
            Assert.NotNull(file.Read<Row>());

        File.WriteAllText(file.Path, """{"level":"two"}""");
        Assert.NotNull(file.Read<Row>());
        File.WriteAllText(file.Path, "{");
        Assert.Null(file.Read<Row>());
        File.WriteAllText(file.Path, "{");
        Assert.Null(file.Read<Row>());

        // Five writes and reads of four texts leave three copies, since the second "{" equals one
        // already kept.
        Assert.Equal(
            ["""{"level":"one"}""", """{"level":"two"}""", "{"],
            Directory.GetFiles(app.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    /// <summary>The writer is kept busy by a large save, so that the small ones wait their turn together.</summary>
    [Fact]
    public void Saves_made_while_the_writer_is_busy_end_with_the_newest()
    {
        var busy = new StoredFile(Path.Combine(app.DataFolder, "large.data"));
        var file = new StoredFile(Path.Combine(app.DataFolder, "n.data"));
        busy.Save($$"""{"padding":"{{new string('x', 16 << 20)}}"}""");
        for (var n = 1; n <= 200; n++)
            file.Save($$"""{"n":{{n}}}""");
        // Waits for the queued saves; without it the file might be missing or hold an older
        // number.
        StoredFile.FinishSaves();

        Assert.Equal("""{"n":200}""", File.ReadAllText(file.Path));
    }

    [LinuxFact]
    public void A_save_writes_through_no_link_and_leaves_no_temporary_file()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        var victim = Path.Combine(app.DataFolder, "victim");
        File.WriteAllText(victim, "mine");
        // Stands where a temporary name made of the path and the process id would fall. A save
        // that wrote through the link would change the victim.
        File.CreateSymbolicLink($"{file.Path}.{Environment.ProcessId}.tmp", victim);

        Assert.True(file.Write("{}"));
        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.Equal("{}", File.ReadAllText(file.Path));
        // The one left is the link made above, so the save has cleared away its own;
        // TidyTemporaries then removes the link too.
        Assert.Single(Directory.GetFiles(app.DataFolder, "*.tmp"));

        StoredFile.TidyTemporaries(app.DataFolder);
        Assert.Empty(Directory.GetFiles(app.DataFolder, "*.tmp"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_replaced()
    {
        var file = new StoredFile(Path.Combine(app.DataFolder, "row.data"));
        File.WriteAllText(file.Path, """{"level":7}""");
        // While the file is locked its content is unknown, which is not the same as missing. The
        // null must make this StoredFile refuse the later write, even though the lock is gone by
        // then.
        using (File.Open(file.Path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(file.Read<Row>());

        Assert.False(file.Write("{}"));
        Assert.Equal(7, file.Read<Row>()!.level);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_mentioned_once()
    {
        // A file where the folder should be makes the write fail whatever rights the user has.
        var obstacle = Path.Combine(app.DataFolder, "a file, not a folder");
        File.WriteAllText(obstacle, "");
        var file = new StoredFile(Path.Combine(obstacle, "row.data"));
        ConsoleLog.Enabled = false;

        // The first write gives false, so the second runs as well, and only one error may come of
        // the two.
        Assert.False(file.Write("{}") || file.Write("{}"));
        Assert.Single(app.Errors);
    }

    private static void Run(string command)
    {
        using var shell = System.Diagnostics.Process.Start("sh", ["-c", command])!;
        shell.WaitForExit();
        // A command that failed ends the test here, before a missing pipe or link can mislead the
        // checks that follow.
        Assert.Equal(0, shell.ExitCode);
    }

    public class BaseRow
    {
        public int level = 1;
    }

    /// <summary>
    /// Stored as numbers when used as keys, so changing the order would change what saved files
    /// mean.
    /// </summary>
    public enum Turn { None, Quarter, Half }

    /// <summary>A pair in a table, an object in a save.</summary>
    [JsonShape(typeof(SpotShape))]
    public struct Spot
    {
        public int id;
        public int d;
    }

    /// <summary>
    /// Overrides only the reading, so a Spot is written field by field. Elements after the second
    /// are ignored.
    /// </summary>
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

    /// <summary>
    /// The field names are the JSON keys. The defaults are not empty, so a test can tell a value
    /// that was left alone from one that was read.
    /// </summary>
    public sealed class Row : BaseRow
    {
        public string name = "关";
        public List<double> sizes = [0.7, 0.35];
    }
}
