using System.Globalization;
using NVorbis;

namespace Vornwise.Tests.Voices;

/// <summary>A spoken clip as a test hears it: its samples, and what ./dev voices wrote into it about its making.</summary>
internal sealed class Speech
{
    public const int Rate = 44100;

    /// <summary>The steps in which loudness and pitch are followed.</summary>
    public const double Step = 0.01;

    private readonly Dictionary<string, string> tags;

    public Speech(string path)
    {
        using var reader = new VorbisReader(path);
        Samples = new float[reader.TotalSamples];
        for (var filled = 0; filled < Samples.Length && reader.ReadSamples(Samples, filled, Samples.Length - filled) is > 0 and var count;)
            filled += count;
        tags = reader.Tags.All.ToDictionary(tag => tag.Key, tag => string.Join(' ', tag.Value), StringComparer.OrdinalIgnoreCase);
    }

    public float[] Samples { get; }

    public double Seconds => (double)Samples.Length / Rate;

    /// <summary>A line of the manifest that the clip carries, or null.</summary>
    public string? Tag(string key) => tags.GetValueOrDefault(key);

    /// <summary>The stretches of speech without a pause, in seconds.</summary>
    public List<(double Start, double End)> Phrases => Pairs("PHRASES");

    /// <summary>The cross-fades between two syllables of a phrase, in seconds.</summary>
    public List<(double Start, double End)> Joins => Pairs("JOINS");

    /// <summary>
    /// Where each syllable is heard, by the phrases and joins with the count of syllables in each phrase: from its
    /// phrase's start or the middle of the cross-fade that it shares with the one before, to the middle of the one
    /// that it shares with the one after or its phrase's end.
    /// </summary>
    public List<(double Start, double End)> Syllables(IEnumerable<int> phraseLengths)
    {
        var joins = Joins;
        List<(double Start, double End)> syllables = [];
        var join = 0;
        foreach (var (phrase, count) in Phrases.Zip(phraseLengths))
        {
            var start = phrase.Start;
            for (var k = 1; k < count; k++, join++)
            {
                var middle = (joins[join].Start + joins[join].End) / 2;
                syllables.Add((start, middle));
                start = middle;
            }

            syllables.Add((start, phrase.End));
        }

        return syllables;
    }

    public static double Db(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    public double PeakDb => Db(Samples.Max(Math.Abs));

    /// <summary>The loudness of a stretch in seconds, as its root mean square in dB.</summary>
    public double RmsDb(double start, double end)
    {
        var span = Window(start, end);
        return Db(Math.Sqrt(Energy(span) / Math.Max(span.Length, 1)));
    }

    /// <summary>The longest run of steps quieter than a level, within a stretch, in seconds.</summary>
    public double LongestQuiet(double start, double end, double belowDb)
    {
        double run = 0, longest = 0;
        for (var at = start; at + Step <= end; at += Step)
        {
            run = RmsDb(at, at + Step) < belowDb ? run + Step : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }

    /// <summary>The largest change from one sample to the next within a stretch.</summary>
    public double LargestStep(double start, double end)
    {
        var largest = 0.0;
        for (var i = Math.Max((int)Math.Round(start * Rate), 1); i <= Math.Min((int)Math.Round(end * Rate), Samples.Length - 1); i++)
            largest = Math.Max(largest, Math.Abs(Samples[i] - Samples[i - 1]));
        return largest;
    }

    /// <summary>
    /// The pitch in Hz of each voiced step, by autocorrelation over 15 ms: short enough for a man's quick fourth tone,
    /// whose periods grow too much within 25 ms to look alike.
    /// </summary>
    public List<double> Pitches() => Pitches(0, Seconds);

    /// <summary>The pitch in Hz of each voiced step within a stretch in seconds, such as one syllable of a phrase.</summary>
    public List<double> Pitches(double from, double to)
    {
        const double Frame = 0.015, Voiced = 0.75, Lowest = 70, Highest = 500;
        int size = (int)(Frame * Rate), shortest = (int)(Rate / Highest), longest = (int)(Rate / Lowest);
        var (first, end) = (Math.Clamp((int)(from * Rate), 0, Samples.Length), Math.Clamp((int)(to * Rate), 0, Samples.Length));
        var loudest = Samples.AsSpan(first, end - first).ToArray().Max(Math.Abs);
        List<double> pitches = [];
        for (var start = first; start + size + longest < end; start += (int)(Step * Rate))
        {
            var frame = Samples.AsSpan(start, size + longest);
            if (Math.Sqrt(Energy(frame[..size]) / size) < loudest / 10)
                continue;

            var correlations = new double[longest + 1];
            for (var lag = shortest; lag <= longest; lag++)
                correlations[lag] = Correlation(frame[..size], frame.Slice(lag, size));
            var best = correlations.Max();
            // The shortest lag that nearly matches the best, lest a multiple of the period be taken for it.
            var period = Array.FindIndex(correlations, shortest, c => c >= 0.9 * best);
            if (best >= Voiced)
                pitches.Add((double)Rate / period);
        }

        return pitches;
    }

    /// <summary>
    /// Seconds of a stretch that sound as speech: steps of which a frame of 15 ms lies within it, no quieter than a level,
    /// and either voiced (alike enough to itself a pitch period later) or fricative (noise whose zero crossings come
    /// as often as those of a tone of 2 kHz or more). A syllable that is hardly there has few such steps.
    /// </summary>
    public double Sounding(double from, double to, double quietestDb, double voiced)
    {
        const double Frame = 0.015, Lowest = 70, Highest = 500, FricativeCrossings = 2 * 2000.0 / Rate;
        int size = (int)(Frame * Rate), shortest = (int)(Rate / Highest), longest = (int)(Rate / Lowest);
        var sounding = 0;
        for (var start = Math.Max((int)Math.Ceiling(from * Rate), 0); start + size <= to * Rate && start + size + longest < Samples.Length;
             start += (int)(Step * Rate))
        {
            var frame = Samples.AsSpan(start, size + longest);
            if (Db(Math.Sqrt(Energy(frame[..size]) / size)) < quietestDb)
                continue;

            var crossings = 0;
            for (var i = 1; i < size; i++)
                crossings += Math.Sign(frame[i]) != Math.Sign(frame[i - 1]) ? 1 : 0;
            var alike = 0.0;
            for (var lag = shortest; lag <= longest && alike < voiced; lag++)
                alike = Math.Max(alike, Correlation(frame[..size], frame.Slice(lag, size)));
            if (alike >= voiced || (double)crossings / size >= FricativeCrossings)
                sounding++;
        }

        return sounding * Step;
    }

    /// <summary>A pitch in semitones above 100 Hz.</summary>
    public static double Semitones(double hertz) => 12 * Math.Log2(hertz / 100);

    private static double Energy(ReadOnlySpan<float> span)
    {
        var sum = 0.0;
        foreach (var sample in span)
            sum += sample * sample;
        return sum;
    }

    private static double Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum / Math.Sqrt(Energy(a) * Energy(b) + 1e-12);
    }

    private ReadOnlySpan<float> Window(double start, double end)
    {
        var from = Math.Clamp((int)(start * Rate), 0, Samples.Length);
        var to = Math.Clamp((int)(end * Rate), from, Samples.Length);
        return Samples.AsSpan(from, to - from);
    }

    /// <summary>Stretches written as "0.250-0.280 0.510-0.540".</summary>
    private List<(double Start, double End)> Pairs(string key) =>
    [
        .. from stretch in (Tag(key) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let ends = stretch.Split('-').Select(end => double.Parse(end, CultureInfo.InvariantCulture)).ToArray()
           select (ends[0], ends[1]),
    ];
}
