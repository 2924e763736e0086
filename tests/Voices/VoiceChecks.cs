namespace Vornwise.Tests.Voices;

/// <summary>What every spoken clip must be, as far as a test can hear it.</summary>
internal static class VoiceChecks
{
    /// <summary>Speech peaks where the effects do; its loudness over the phrases lies in this band.</summary>
    private const double PeakDb = -3, PeakTolerance = 0.5, QuietestDb = -20, LoudestDb = -12;

    /// <summary>The seconds a syllable takes on average, for a child who listens.</summary>
    private const double ShortestSyllable = 0.15, LongestSyllable = 0.45;

    /// <summary>A pause at a comma or full stop, and the longest hush allowed inside a phrase.</summary>
    private const double ShortestPause = 0.1, LongestPause = 0.5, LongestHush = 0.25, HushDb = -45;

    /// <summary>
    /// Where a syllable starts or ends inside a cross-fade (to a few samples), a hard cut would jump further than the
    /// voice does in the milliseconds around it; a fade does not.
    /// </summary>
    private const double Edge = 3.0 / Speech.Rate, Around = 0.002, ClickOverVoice = 2;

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
        Assert.InRange(spoken / line.Syllables.Length, ShortestSyllable, LongestSyllable);
        Assert.InRange(clip.Seconds - phrases[^1].End, -Speech.Step, Speech.Step);
        Assert.All(phrases.Zip(phrases.Skip(1)), pair => Assert.InRange(pair.Second.Start - pair.First.End, ShortestPause, LongestPause));
        Assert.All(phrases, phrase => Assert.InRange(clip.LongestQuiet(phrase.Start, phrase.End, HushDb), 0, LongestHush));

        Assert.All(clip.Joins.SelectMany(join => new[] { join.Start, join.End }), edge =>
        {
            var voice = Math.Max(clip.LargestStep(edge - Around, edge - Edge), clip.LargestStep(edge + Edge, edge + Around));
            Assert.InRange(clip.LargestStep(edge - Edge, edge + Edge), 0, ClickOverVoice * voice);
        });
    }

    public static void AssertAtHouseLevel(Speech clip)
    {
        Assert.InRange(clip.PeakDb, PeakDb - PeakTolerance, PeakDb + PeakTolerance);
        var spoken = clip.Phrases.Sum(phrase => phrase.End - phrase.Start);
        var energy = clip.Phrases.Sum(phrase => Math.Pow(10, clip.RmsDb(phrase.Start, phrase.End) / 10) * (phrase.End - phrase.Start));
        Assert.InRange(10 * Math.Log10(energy / spoken), QuietestDb, LoudestDb);
    }
}
