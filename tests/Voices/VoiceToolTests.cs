using Vornwise.Tests.Framework;

namespace Vornwise.Tests.Voices;

/// <summary>./dev voices on lines of its own. It installs the recorded syllables where they are missing.</summary>
public sealed class VoiceToolTests(VoiceToolTests.Made made) : IClassFixture<VoiceToolTests.Made>
{
    /// <summary>Semitones by which a tone shapes its syllable, from its first quarter to its last.</summary>
    private const double RiseOverLevel = 1, Fall = 2;

    /// <summary>A first tone lies this many semitones above a third, and a second starts this far below a first.</summary>
    private const double HighOverLow = 5, RiseStart = 1;

    /// <summary>Semitones by which a second tone rises at least over its syllable, and a fourth falls.</summary>
    private const double LeastRise = 3, LeastFall = 4;

    /// <summary>
    /// Clips made once for the class: the four tones of one syllable, two stand-ins and a phrase, and second and
    /// fourth tones in both voices.
    /// </summary>
    public sealed class Made : IDisposable
    {
        /// <summary>Second tones, of which the woman's recordings rise too little (和 盘 还 一 sound level).</summary>
        public static readonly (string Character, string Syllable)[] Rising =
            [("黄", "huang2"), ("和", "he2"), ("盘", "pan2"), ("还", "hai2"), ("一", "yi2")];

        /// <summary>
        /// Fourth tones, among them each voice's shortest: the man's voice turns rough where it falls, and is rough all
        /// through in some (see Rough); the woman's 放 要 饭 份 are over in a tenth of a second.
        /// </summary>
        public static readonly Dictionary<string, (string Character, string Syllable)[]> Falling = new()
        {
            ["woman"] = [("放", "fang4"), ("要", "yao4"), ("饭", "fan4"), ("份", "fen4"), ("面", "mian4"), ("寸", "cun4"), ("四", "si4"), ("是", "shi4")],
            ["man"] = [("骂", "ma4"), ("串", "chuan4"), ("肉", "rou4"), ("要", "yao4"), ("个", "ge4"), ("用", "yong4"), ("面", "mian4"), ("寸", "cun4"), ("四", "si4"), ("是", "shi4")],
        };

        /// <summary>Fourth tones that the man's recordings say roughly all through, with no period that looks like the next.</summary>
        public static readonly (string Character, string Syllable)[] Rough = [("大", "da4"), ("辣", "la4"), ("豆", "dou4"), ("贝", "bei4")];

        public const string Lines = """
            # The tones, alone.
            ma1: woman 妈 ma1
            ma2: woman 麻 ma2
            ma3: woman 马 ma3
            ma4: woman 骂 ma4
            ma5: woman 吗 ma5
            wo1: woman 窝 wo1
            wo2: woman 我 wo2
            phrase: woman 你好，我要冰淇淋。 ni2 hao3, wo3 yao4 bing1 qi2 lin2.
            mu2: woman 模 mu2
            """;

        public static string AllLines => string.Join('\n',
            [
                Lines,
                .. from voice in Voices from tone in Rising.Concat(Falling[voice]) select $"{voice}-{tone.Syllable}: {voice} {tone.Character} {tone.Syllable}",
                .. from tone in Rough select $"man-{tone.Syllable}: man {tone.Character} {tone.Syllable}",
                .. from tone in Rough select $"man-yi-{tone.Syllable}-fen: man 一{tone.Character}份 yi2 {tone.Syllable} fen4",
                .. from voice in Voices select Phrase(voice),
            ]);

        /// <summary>A voice's fourth tones in one phrase, each said as quickly as inside an order, and a neutral 了 last.</summary>
        private static string Phrase(string voice) =>
            $"{voice}-phrase: {voice} {string.Concat(Falling[voice].Select(tone => tone.Character))}了 {string.Join(' ', Falling[voice].Select(tone => tone.Syllable))} le5";

        public static string[] Voices => ["woman", "man"];

        public Made()
        {
            Folder.Write("voices.txt", AllLines);
            (Status, Errors) = VoiceTool.Run(Folder.Root);
        }

        public TempFolder Folder { get; } = new();

        public int Status { get; }

        public string Errors { get; }

        internal Speech this[string name] => new(Folder[$"{name}.ogg"]);

        public void Dispose() => Folder.Dispose();
    }

    [LinuxFact]
    public void A_second_tone_rises_from_below_a_first_a_third_lies_low_and_a_fourth_falls()
    {
        Assert.Equal(0, made.Status);
        var (first, second, third, fourth) = (Track("ma1"), Track("ma2"), Track("ma3"), Track("ma4"));

        Assert.InRange(Change(second) - Change(first), RiseOverLevel, 24);
        Assert.InRange(Middle(first) - Middle(second[..(second.Length / 4)]), RiseStart, 24);
        Assert.InRange(Middle(first) - Middle(third), HighOverLow, 24);
        Assert.InRange(Change(fourth), -24, -Fall);
    }

    [LinuxTheory]
    [InlineData("woman")]
    [InlineData("man")]
    public void Second_tones_rise_and_fourth_tones_fall_in_both_voices_alone_and_at_the_pace_of_an_order(string voice)
    {
        Assert.Equal(0, made.Status);

        Assert.All(Made.Rising, tone => Assert.InRange(Change(Track($"{voice}-{tone.Syllable}")), LeastRise, 24));
        Assert.All(Made.Falling[voice], tone => Assert.InRange(Change(Track($"{voice}-{tone.Syllable}")), -24, -LeastFall));

        var phrase = made[$"{voice}-phrase"];
        var (spoken, joins) = (Assert.Single(phrase.Phrases), phrase.Joins);
        // Each syllable from the middle of the cross-fade that it shares with the one before to that of the one after.
        double[] middles = [.. joins.Select(join => (join.Start + join.End) / 2)], starts = [spoken.Start, .. middles], ends = [.. middles, spoken.End];
        Assert.All(Made.Falling[voice].Select((tone, k) => (tone.Syllable, Fall: Change([.. phrase.Pitches(starts[k], ends[k]).Select(Speech.Semitones)]))),
            tone => Assert.InRange(tone.Fall, -24, -LeastFall));
    }

    [LinuxFact]
    public void The_mans_rough_recordings_fall_alone_and_are_heard_between_their_neighbours()
    {
        Assert.Equal(0, made.Status);

        Assert.All(Made.Rough, tone =>
        {
            Assert.InRange(Change(Track($"man-{tone.Syllable}")), -24, -LeastFall);
            var line = Assert.Single(VoiceLine.Read(made.Folder["voices.txt"]), line => line.Name == $"man-yi-{tone.Syllable}-fen");
            VoiceChecks.AssertEverySyllableLasts(made[line.Name], line);
            VoiceChecks.AssertEverySyllableSounds(made[line.Name], line);
        });
    }

    [LinuxFact]
    public void A_tone_that_is_not_recorded_is_its_first_tone_reshaped()
    {
        Assert.Contains("voices.txt:6: ma5 is not recorded; its first tone ma1 stands in, shorter and lower", made.Errors);
        Assert.Contains("voices.txt:8: wo2 is not recorded; its first tone wo1 stands in, bent into a rise", made.Errors);
        // Neither mu1 nor mu2 is recorded.
        Assert.Contains("voices.txt:10: mu2 is not recorded; its fourth tone mu4 stands in, bent into a rise", made.Errors);

        Assert.True(made["ma5"].Seconds < made["ma1"].Seconds);
        Assert.True(Middle(Track("ma5")) < Middle(Track("ma1")));
        Assert.InRange(Change(Track("wo2")) - Change(Track("wo1")), RiseOverLevel, 24);
        Assert.InRange(Change(Track("mu2")), RiseOverLevel, 24);
    }

    [LinuxFact]
    public void A_phrase_is_joined_and_levelled_like_every_clip()
    {
        var line = Assert.Single(VoiceLine.Read(made.Folder["voices.txt"]), line => line.Name == "phrase");
        var clip = made[line.Name];

        VoiceChecks.AssertMadeFrom(clip, line);
        VoiceChecks.AssertWellJoined(clip, line);
        VoiceChecks.AssertEverySyllableLasts(clip, line);
        VoiceChecks.AssertEverySyllableSounds(clip, line);
        VoiceChecks.AssertAtHouseLevel(clip);
    }

    [LinuxFact]
    public void The_same_lines_give_the_same_bytes()
    {
        using var again = new TempFolder();
        again.Write("voices.txt", Made.AllLines);

        Assert.Equal(0, VoiceTool.Run(again.Root).Status);

        Assert.All(Directory.GetFiles(made.Folder.Root, "*.ogg"), ogg =>
            Assert.Equal(File.ReadAllBytes(ogg), File.ReadAllBytes(again[Path.GetFileName(ogg)])));
    }

    [LinuxTheory]
    [InlineData("a: woman 你好 ni3", "the text says 2 characters and the pinyin 1")]
    [InlineData("a: woman 你 nii3", "\"nii3\" is not a syllable of Mandarin")]
    [InlineData("a: woman 你 ni", "\"ni\" is not a syllable with a tone number")]
    [InlineData("a: woman 你 ni6", "\"ni6\" is not a syllable with a tone number")]
    [InlineData("a: child 你 ni3", "\"child\" is no voice")]
    [InlineData("a: woman 3个 san1 ge4", "\"3\" is not said")]
    [InlineData("a: woman 星 xing1", "the woman's recordings lack xing1")]
    [InlineData("ok: woman 好 hao3", "\"ok\" is also on line 2")]
    [InlineData("a woman 你 ni3", "expected \"name: voice")]
    public void A_faulty_line_is_refused_with_its_number_and_nothing_is_made(string line, string message)
    {
        using var folder = new TempFolder();
        folder.Write("voices.txt", $"# The second line is sound.\nok: woman 好 hao3\n{line}\n");

        var (status, errors) = VoiceTool.Run(folder.Root);

        Assert.NotEqual(0, status);
        Assert.Contains($"voices.txt:3: {message}", errors);
        Assert.Empty(Directory.GetFiles(folder.Root, "*.ogg"));
    }

    /// <summary>A clip's pitch in semitones, step by step.</summary>
    private double[] Track(string clip) => [.. made[clip].Pitches().Select(Speech.Semitones)];

    private static double Change(double[] track)
    {
        var quarter = Math.Max(track.Length / 4, 1);
        return Middle(track[^quarter..]) - Middle(track[..quarter]);
    }

    private static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
