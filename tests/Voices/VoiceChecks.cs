using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Voices;

/// <summary>What every spoken clip must be, as far as a test can hear it.</summary>
internal static class VoiceChecks
{
    /// <summary>Speech peaks where the effects do, and its loudness lies this many decibels from theirs at most.</summary>
    private const double PeakDb = -3, PeakTolerance = 0.5, LoudnessTolerance = 2;

    /// <summary>Syllables a second over the phrases: about four, quicker in a short call whose syllables are neutral.</summary>
    private const double SlowestPace = 3.4, FastestPace = 6;

    /// <summary>The longest clip, in seconds, since a child waits for the end of an order before it can cook.</summary>
    public const double LongestClip = 12;

    /// <summary>The largest mean of a clip, of full scale: an offset thumps at the ends of each phrase.</summary>
    public const double LargestOffset = 0.005;

    /// <summary>Sounds longer than this are music, which plays under the effects.</summary>
    public const double LongestEffect = 6;

    private static readonly Lazy<double> effects = new(() =>
    {
        var clips = from ogg in Directory.GetFiles(Path.Join(Sources.Root, "Resources"), "*.ogg", SearchOption.AllDirectories)
                    let sound = new Speech(ogg)
                    where sound.Tag("VOICE") == null && sound.Seconds <= LongestEffect
                    select sound.RmsDb(0, sound.Seconds);
        return clips.Average();
    });

    /// <summary>The loudness of the effects in the resources, as the mean of their root mean squares in dB.</summary>
    public static double EffectsDb => effects.Value;

    /// <summary>A pause at a comma or full stop, and the longest hush allowed inside a phrase.</summary>
    private const double ShortestPause = 0.1, LongestPause = 0.5, LongestHush = 0.25, HushDb = -45;

    /// <summary>
    /// Where a syllable starts or ends inside a cross-fade (to a few samples), a hard cut would jump further than the
    /// voice does in the milliseconds around it; a fade does not. Around is a pitch period of the lowest voice, so that
    /// a glottal pulse that happens to fall on the edge is weighed against the pulses beside it.
    /// </summary>
    private const double Edge = 3.0 / Speech.Rate, Around = 0.008, ClickOverVoice = 2;

    public static void AssertMadeFrom(Speech clip, VoiceLine line)
    {
        Assert.Equal((line.Voice, line.Text, line.Pinyin), (clip.Tag("VOICE"), clip.Tag("TEXT"), clip.Tag("PINYIN")));
        Assert.Equal(line.Pauses + 1, clip.Phrases.Count);
        Assert.Equal(line.Syllables.Length - clip.Phrases.Count, clip.Joins.Count);
    }

    public static void AssertWellJoined(Speech clip, VoiceLine line)
    {
        var phrases = clip.Phrases;
        var spoken = phrases.Sum(phrase => phrase.End - phrase.Start);
        Assert.InRange(line.Syllables.Length / spoken, SlowestPace, FastestPace);
        Assert.InRange(clip.Seconds, 0, LongestClip);
        Assert.InRange(clip.Seconds - phrases[^1].End, -Speech.Step, Speech.Step);
        Assert.All(phrases.Zip(phrases.Skip(1)), pair => Assert.InRange(pair.Second.Start - pair.First.End, ShortestPause, LongestPause));
        Assert.All(phrases, phrase => Assert.InRange(clip.LongestQuiet(phrase.Start, phrase.End, HushDb), 0, LongestHush));

        Assert.All(clip.Joins.SelectMany(join => new[] { join.Start, join.End }), edge =>
        {
            var voice = Math.Max(clip.LargestStep(edge - Around, edge - Edge), clip.LargestStep(edge + Edge, edge + Around));
            Assert.InRange(clip.LargestStep(edge - Edge, edge + Edge), 0, ClickOverVoice * voice);
        });
    }

    /// <summary>
    /// Seconds that a syllable lasts at least, between the middles of its cross-fades: a shorter one is not heard, and
    /// the size in an order such as 一大份 is lost.
    /// </summary>
    private const double ShortestSyllable = 0.08;

    /// <summary>The tags' seconds are written to a tenth of a millisecond.</summary>
    private const double Written = 0.0001;

    /// <summary>
    /// Where the tags put a syllable, its voice or its hiss sounds over half of it and 40 ms at least, no quieter than
    /// 40 dB under full scale; a voice counts as voiced where a frame is this much alike a period later, since the
    /// man's recordings are rough.
    /// </summary>
    private const double SoundingShare = 0.5, ShortestSound = 0.04, QuietestDb = -40, Voiced = 0.5;

    /// <summary>By the clip's tags each syllable lasts long enough to be heard, and each join follows the one before inside a phrase.</summary>
    public static void AssertEverySyllableLasts(Speech clip, VoiceLine line)
    {
        Assert.All(clip.Syllables(line.PhraseLengths).Zip(line.Syllables), syllable =>
            Assert.True(syllable.First.End - syllable.First.Start >= ShortestSyllable - Written,
                $"{syllable.Second} lasts {syllable.First.End - syllable.First.Start:F4} s from {syllable.First.Start:F4} s."));
        Assert.All(clip.Joins.Zip(clip.Joins.Skip(1)), pair =>
            Assert.True(pair.Second.Start >= pair.First.End - Written, $"The join at {pair.Second.Start:F4} s goes back before {pair.First.End:F4} s."));
        Assert.All(clip.Joins, join => Assert.Contains(clip.Phrases, phrase =>
            phrase.Start <= join.Start && join.Start < join.End && join.End <= phrase.End + Written));
    }

    /// <summary>Each syllable's voice or hiss is heard where the clip's tags say it is.</summary>
    public static void AssertEverySyllableSounds(Speech clip, VoiceLine line)
    {
        Assert.All(clip.Syllables(line.PhraseLengths).Zip(line.Syllables), syllable =>
        {
            var (start, end) = syllable.First;
            var sounding = clip.Sounding(start, end, QuietestDb, Voiced);
            Assert.True(sounding >= Math.Max(ShortestSound, SoundingShare * (end - start)),
                $"{syllable.Second} sounds for {sounding:F2} s of {start:F4}-{end:F4} s.");
        });
    }

    /// <summary>At the effects' peak and near their loudness, and without an offset.</summary>
    public static void AssertAtHouseLevel(Speech clip)
    {
        Assert.InRange(clip.PeakDb, PeakDb - PeakTolerance, PeakDb + PeakTolerance);
        Assert.InRange(clip.RmsDb(0, clip.Seconds), EffectsDb - LoudnessTolerance, EffectsDb + LoudnessTolerance);
        Assert.InRange(clip.Samples.Average(), -LargestOffset, LargestOffset);
    }

    /// <summary>Syllables a second over the phrases.</summary>
    public static double Pace(Speech clip, VoiceLine line) => line.Syllables.Length / clip.Phrases.Sum(phrase => phrase.End - phrase.Start);
}
