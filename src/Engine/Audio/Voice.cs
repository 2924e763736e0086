/*
 * Follows one playing of a clip on two sides. The stage's side moves Time on in Advance and so
 * decides IsOver, while Mixer.Read calls MixInto, which adds samples to the output. Those come
 * through ReadSample, which calls Begin for the first one and Refill whenever the chunk is used
 * up. The flags for looping, pausing and stopping, with the source's settings, carry control from
 * the first side to the second.
 */
using NVorbis;

namespace Vornwise.Engine.Audio;

/// <summary>One playing of a clip. The stage's clock says when it is over, so that holds also without a device.</summary>
internal sealed class Voice(AudioClip clip, AudioSource source, float startTime)
{
    private const int ChunkLength = 2048;

    // From here on, these belong to the audio thread.
    private readonly int first = (int)(startTime * Mixer.SampleRate);
    private short[]? effect;
    private float[]? chunk;
    private VorbisReader? stream;
    private int cursor;
    private int chunkEnd;
    private float previous;
    private float next;
    /// <summary>
    /// Starts at 1 so that the first output sample makes MixInto read from the clip.
    /// </summary>
    private double between = 1;
    /// <summary>
    /// Below 0 means not mixed yet: the first buffer then takes the wanted gain at once instead of
    /// fading in.
    /// </summary>
    private float gain = -1;
    private bool isDrained;

    public AudioClip Clip => clip;
    public AudioSource Source => source;
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Seconds of the clip played so far.</summary>
    public float Time { get; private set; } = startTime;

    public bool IsOver => IsStopped || (!Loops && Time >= clip.Duration);

    /// <summary>Seconds since it was over; the device may still need its tail.</summary>
    public float Afterlife { get; private set; }

    public void Advance(float seconds)
    {
        if (IsOver)
            Afterlife += seconds;
        else if (!IsPaused)
            Time = Loops ? (Time + seconds * source.Pitch) % clip.Duration : Time + seconds * source.Pitch;
    }

    public void MixInto(Span<float> output)
    {
        var isHeld = IsStopped || IsPaused;
        var wanted = isHeld || source.Mute ? 0 : source.Volume;
        if (gain < 0)
            gain = wanted;
        // A held voice is mixed for one more buffer while its gain slides to 0, and then keeps its
        // place for a resume. A muted one reads on, so it stays in step.
        if (isDrained || (isHeld && gain == 0))
            return;

        // The gain slides over the buffer, because a sudden stop would click.
        var (pitch, slide) = (source.Pitch, (wanted - gain) / output.Length);
        for (var i = 0; i < output.Length; i++)
        {
            // Steps through the clip at the source's pitch: at 1.5 the first three output samples
            // read one, one and two clip samples.
            for (; between >= 1; between--)
                (previous, next) = (next, ReadSample());
            output[i] += float.Lerp(previous, next, (float)between) * (gain + slide * i);
            between += pitch;
        }

        gain = wanted;
    }

    /// <summary>
    /// Being drained makes later calls of MixInto return early, so the disposed stream is not read
    /// again.
    /// </summary>
    public void Close()
    {
        isDrained = true;
        stream?.Dispose();
    }

    private float ReadSample()
    {
        if (cursor >= chunkEnd && !isDrained)
            isDrained = !(effect == null && chunk == null ? Begin() : Refill());
        return isDrained ? 0 : effect != null ? effect[cursor++] / (float)short.MaxValue : chunk![cursor++];
    }

    private bool Begin()
    {
        // An effect is one chunk that is already full. A start at or past its end returns false,
        // which drains the voice.
        if (clip.Samples is { } samples)
        {
            (effect, cursor, chunkEnd) = (samples, first, samples.Length);
            return cursor < chunkEnd;
        }

        (chunk, stream) = (new float[ChunkLength], clip.Open());
        if (first > 0)
            stream.SeekTo(Math.Min(first, stream.TotalSamples - 1));
        return Refill();
    }

    private bool Refill()
    {
        // An effect has no stream, so resetting the cursor is enough to repeat it; a loop restarts
        // at the clip's beginning, not at startTime.
        cursor = 0;
        if (stream == null)
            return Loops;

        chunkEnd = stream.ReadSamples(chunk, 0, ChunkLength);
        // A loop at its end opens a new reader and tries once more; if that gives nothing either,
        // the voice drains.
        if (chunkEnd == 0 && Loops)
        {
            stream.Dispose();
            stream = clip.Open();
            chunkEnd = stream.ReadSamples(chunk, 0, ChunkLength);
        }

        return chunkEnd > 0;
    }
}
