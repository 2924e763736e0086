/*
 * Holds the spoken clips under Resources to the voices.txt files beside them. Lines() reads those
 * files and feeds both the theories, whose path strings Open turns back into a line and its clip,
 * and the tests that average over many clips. VoiceChecks measures and judges a single clip; the
 * averages here have narrower limits, so they catch a drift that clip by clip would pass.
 */
using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Voices;

/// <summary>Every spoken clip in the resources, heard against the line of voices.txt that made it.</summary>
public sealed class VoiceClipTests
{
    /// <summary>Decibels by which speech may be quieter or louder than the effects, on average over all clips.</summary>
    private const double AverageLoudnessTolerance = 1;

    /// <summary>A voice's syllables a second, on average over its clips.</summary>
    private const double SlowestAveragePace = 3.8, FastestAveragePace = 4.8;

    private static readonly string Resources = Path.Join(Sources.Root, "Resources");

    /// <summary>Each line, by the path of its clip under Resources without ".ogg".</summary>
    public static TheoryData<string> Clips =>
    [
        .. from line in Lines() select Path.GetRelativePath(Resources, Path.Join(Path.GetDirectoryName(line.File), line.Name)),
    ];

    [Fact]
    public void Every_line_has_its_clip_and_every_spoken_clip_its_line()
    {
        var folders = Lines().GroupBy(line => Path.GetDirectoryName(line.File)!).ToList();

        // Assert.All passes on an empty list, so finding no voices.txt has to fail here.
        Assert.NotEmpty(folders);
        // Both sides are sorted alike and compared by position, so a missing clip, a leftover one
        // or a name used twice in a folder fails. An .ogg without a VOICE tag is left out and may
        // share the folder.
        Assert.All(folders, folder => Assert.Equal(
            folder.Select(line => line.Name).Order(),
            from ogg in Directory.GetFiles(folder.Key, "*.ogg")
            where new Speech(ogg).Tag("VOICE") != null
            orderby Path.GetFileNameWithoutExtension(ogg)
            select Path.GetFileNameWithoutExtension(ogg)));
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_its_line_well_joined_at_the_house_level(string clip)
    {
        var (line, speech) = Open(clip);

        VoiceChecks.AssertMadeFrom(speech, line);
        VoiceChecks.AssertWellJoined(speech, line);
        VoiceChecks.AssertAtHouseLevel(speech);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_syllable_lasts_by_the_tags_and_the_joins_run_forward(string clip)
    {
        var (line, speech) = Open(clip);

        // Goes first because the next check zips the clip's syllables with the line's, and Zip
        // drops a surplus without a word.
        VoiceChecks.AssertMadeFrom(speech, line);
        VoiceChecks.AssertEverySyllableLasts(speech, line);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_syllable_sounds_where_the_tags_put_it(string clip)
    {
        var (line, speech) = Open(clip);

        VoiceChecks.AssertMadeFrom(speech, line);
        VoiceChecks.AssertEverySyllableSounds(speech, line);
    }

    [Fact]
    public void Speech_is_on_average_as_loud_as_the_effects()
    {
        var speech = Lines().Select(line => new Speech(ClipOf(line))).Average(clip => clip.RmsDb(0, clip.Seconds));

        Assert.InRange(speech, VoiceChecks.EffectsDb - AverageLoudnessTolerance, VoiceChecks.EffectsDb + AverageLoudnessTolerance);
    }

    [Theory]
    [InlineData("woman")]
    [InlineData("man")]
    public void Each_voice_says_about_four_syllables_a_second(string voice)
    {
        // Trailing signs and digits 1 to 9 are cut, so "woman+2" counts as "woman".
        var paces = from line in Lines()
                    where line.Voice.TrimEnd('+', '-', '1', '2', '3', '4', '5', '6', '7', '8', '9') == voice
                    select VoiceChecks.Pace(new Speech(ClipOf(line)), line);

        // Each clip weighs the same, however long it is.
        Assert.InRange(paces.Average(), SlowestAveragePace, FastestAveragePace);
    }

    /// <summary>A clip, by its path under Resources without ".ogg", and the line that made it.</summary>
    private static (VoiceLine Line, Speech Speech) Open(string clip) =>
        (Lines().Single(line => line.File == Path.Join(Resources, Path.GetDirectoryName(clip), "voices.txt") && line.Name == Path.GetFileName(clip)),
            new Speech(Path.Join(Resources, clip + ".ogg")));

    private static string ClipOf(VoiceLine line) => Path.Join(Path.GetDirectoryName(line.File), line.Name + ".ogg");

    /// <summary>
    /// Each enumeration reads the files anew, and a malformed line throws. The paths start with
    /// Resources, as Open needs when it compares them.
    /// </summary>
    private static IEnumerable<VoiceLine> Lines() =>
        Directory.GetFiles(Resources, "voices.txt", SearchOption.AllDirectories).Order().SelectMany(VoiceLine.Read);
}
