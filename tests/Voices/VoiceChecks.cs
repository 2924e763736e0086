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
    private const double LargestOffset = 0.005;

    /// <summary>Sounds longer than this are music, which plays under the effects.</summary>
    private const double LongestEffect = 6;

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
