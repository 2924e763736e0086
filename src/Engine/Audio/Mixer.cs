using System.Collections.Concurrent;

namespace Vornwise.Engine.Audio;

/// <summary>Adds up the playing sounds for the audio device, which may ask from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The device runs a little behind the stage's clock.</summary>
    private const float TailSeconds = 0.5f;

    /// <summary>Above this level the mix is bent softly, so that many effects at once never clip.</summary>
    private const float Knee = 0.75f;

    private readonly List<Voice> voices = [];
    private readonly ConcurrentQueue<Exception> faults = new();

    /// <summary>A copy for the audio thread, so that a frame never waits for a decoder.</summary>
    private volatile Voice[] published = [];

    private Voice[] mixed = [];

    internal Mixer() { }

    /// <summary>Raised for each sound that starts, with whether it can be heard.</summary>
    public event Action<AudioClip, bool>? Started;

    /// <summary>The clips that can be heard now.</summary>
    public IEnumerable<AudioClip> Audible =>
        voices.Where(voice => !voice.IsOver && !voice.IsPaused && !voice.Source.Mute).Select(voice => voice.Clip);

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Read(Span<float> output)
    {
        var current = published;
        foreach (var voice in mixed)
        {
            if (Array.IndexOf(current, voice) < 0)
                voice.Close();
        }

        mixed = current;
        output.Clear();
        foreach (var voice in current)
        {
            try
            {
                voice.MixInto(output);
            }
            catch (Exception exception)
            {
                voice.Close();
                faults.Enqueue(exception);
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        published = [.. voices];
        Started?.Invoke(voice.Clip, !voice.Source.Mute);
        return voice;
    }

    /// <summary>Stops every voice of a source; a loop, since a game may stop a sound at each step.</summary>
    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.IsStopped = true;
        }
    }

    internal void Advance(float realSeconds)
    {
        while (faults.TryDequeue(out var fault))
            Stage.Current.Report(fault);
        foreach (var voice in voices)
            voice.Advance(realSeconds);
        if (voices.RemoveAll(static voice => voice.Afterlife > TailSeconds) > 0)
            published = [.. voices];
    }

    internal void StopAll()
    {
        voices.Clear();
        published = [];
    }
}
