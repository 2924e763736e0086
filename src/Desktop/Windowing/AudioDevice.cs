using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Feeds mono samples to the loudspeaker, from a thread of SDL's.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int SampleRate = 44100;
    const int SamplesPerRead = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Action<Span<float>>> source;

    /// <summary>Stays silent where there is no device. Opening one can take a tenth of a second.</summary>
    public AudioDevice(Action<Span<float>> read)
    {
        // Without a sound card ALSA has nothing to offer but a page of errors on the console.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        source = new GCHandle<Action<Span<float>>>(read);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Action<Span<float>>>.ToIntPtr(source));
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint source, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var read = GCHandle<Action<Span<float>>>.FromIntPtr(source).Target;
        var samples = stackalloc float[SamplesPerRead];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerRead)
        {
            var count = Math.Min(left, SamplesPerRead);
            read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
